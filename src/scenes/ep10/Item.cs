namespace Coldbloom.Scenes.Ep10;

/// <summary>The items of episode 10, by their ids in the item table. The battery device knows the cartridges by these ids.</summary>
public enum Item
{
    DataDisk = 1,
    Amp10 = 2,
    Amp25 = 3,
    Amp50 = 4,
    Volt20 = 5,
    Volt60 = 6,
    Volt90 = 7,
    ToolRoll = 8,
    Pliers = 9,
    ValveKey = 10,
    FuseCasing = 11,
    FuseWire = 12,
    Fuse = 13,
    IlseNotes = 14,
    SporeVial = 15,
}
