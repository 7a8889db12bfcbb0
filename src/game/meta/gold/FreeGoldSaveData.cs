namespace Coldbloom.Game.Meta;

/// <summary>The free-gold timer as it stood at one moment: the seconds it had charged by then, or that it was ready.</summary>
public sealed class FreeGoldSaveData
{
    public float myTimer;
    public DateTimeOffset myExitTime;
    public bool isFreeReady;
}
