namespace Coldbloom.Game.Puzzles;

/// <summary>The last device. The first frame its fitted item shows, the item last used on it chooses the ending.</summary>
public sealed class Puzzle_EP12_LastDevice : Component
{
    public const int Bomb = 18, Mushroom = 20;

    public required MyState state_equip_bomb, state_equip_mushroom;

    /// <summary>Shown by the device's own use-item scripts, which must accept only the two items above.</summary>
    public required SceneObject obj_equip;
    public bool isEquip;

    protected override void OnFrame()
    {
        if (isEquip || !obj_equip.IsActive) return;
        isEquip = true;
        var outcome = PlayCtrl.instance.lastUseItem switch
        {
            Mushroom => state_equip_mushroom,
            Bomb => state_equip_bomb,
            _ => null,
        };
        if (outcome is not null) Outcome.Fire(outcome, showCusor: false);
    }
}
