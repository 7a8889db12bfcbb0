namespace Coldbloom.Scenes.Ep09;

/// <summary>The items of episode 9, by their ids in the item table.</summary>
public enum Item
{
    IceAxe = 1,
    HeaterCell = 2,
    IceChunk = 3,
    Satchel = 4,
    Flask = 5,
    Notebook = 6,
    FlaskOfIce = 7,
    FlaskOfWater = 8,
    GrowingTray = 9,
    SeedPacket = 10,
    PlantedTray = 11,
    NutrientVial = 12,
}
