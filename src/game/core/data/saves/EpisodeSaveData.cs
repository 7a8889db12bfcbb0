namespace Coldbloom.Game.Core;

/// <summary>The progress of one episode.</summary>
public sealed class EpisodeSaveData
{
    public int id;
    public bool isEnable, isUnlock, isClear, isCompensation;

    /// <summary>Whether the clear note's reward has been taken.</summary>
    public bool isRewardDone;
}
