namespace Coldbloom.Scenes.Ep05;

/// <summary>The items of episode 5, by their ids in the item table. The foods keep the ids that the gauge knows them by.</summary>
public enum Item
{
    Toolbox = 1,
    Screwdriver = 2,
    Crank = 3,
    Flour = 4,
    Batter = 5,
    PaleWaffle = 6,
    BurntWaffle = 7,
    GoldenWaffle = 8,
    DirtyFilter = 9,
    Tin = 10,
    OpenTin = 11,
    RationPack = 12,
    HotRation = 13,
    Speaker = 14,
    CleanFilter = 15,
    Mask = 16,
    Cartridge = 17,
    GasMask = 100,
}
