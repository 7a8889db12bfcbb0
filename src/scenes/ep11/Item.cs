namespace Coldbloom.Scenes.Ep11;

/// <summary>The items of episode 11, by their ids in the item table.</summary>
public enum Item
{
    SpareGear = 1,
    SurvivalKit = 2,
    HandWarmer = 3,
    Flare = 4,
    FrozenCard = 5,
    KeyCard = 6,
    LiftBattery = 7,
    GasCartridge = 8,
    CourseFilm = 9,
}
