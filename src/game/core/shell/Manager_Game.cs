namespace Coldbloom.Game.Core;

/// <summary>The root of the game components that the title and the episodes share.</summary>
public sealed class Manager_Game : Component
{
    public static Manager_Game instance => Instance.Of<Manager_Game>();

    protected override void OnCreate() => PersistentRoot.Settle(this);
}
