namespace Coldbloom.Scenes.Ep03;

/// <summary>The items of episode 3, by their ids in the item table.</summary>
public enum Item
{
    DriverHandle = 1,
    HexBit = 2,
    HexDriver = 3,
    Fuse = 4,
    Pouch = 5,
    BootModule = 6,
    DirectorsCard = 7,
    InfectedCore = 8,
    Knob = 9,
}
