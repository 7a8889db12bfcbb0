namespace Coldbloom.Scenes.Ep00;

/// <summary>The items of episode 0, by their ids in the item table.</summary>
public enum Item
{
    Screwdriver = 1,
    EmptyTorch = 2,
    Pouch = 3,
    Battery = 4,
    Radio = 5,
    Torch = 6,
}
