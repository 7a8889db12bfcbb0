namespace Coldbloom.Scenes.Ep07;

/// <summary>The items of episode 7, by their ids in the item table. The gauge takes 9 to 12.</summary>
public enum Item
{
    Crowbar = 1,
    FirstAidKit = 2,
    Syringe = 3,
    GlowStick = 4,
    Vaccine = 5,
    LoadedSyringe = 6,
    ValveHandle = 7,
    WorksPass = 8,
    Chocolate = 9,
    Biscuits = 10,
    Peaches = 11,
    Sandwich = 12,
    HandWarmer = 13,
    ThawedVaccine = 14,
}
