namespace Coldbloom.Game.Core;

/// <summary>The scenes that the loading screen leads to.</summary>
public enum LoadingSceneType
{
    Title,
    Episode,
    Reset,
}
