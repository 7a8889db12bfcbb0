namespace Coldbloom.Scenes.Ep01;

/// <summary>The items of episode 1, by their ids in the item table. The centrifuge knows the three specimens by theirs.</summary>
public enum Item
{
    Scalpel = 1,
    SpecimenTube = 2,
    MushroomCap = 3,
    FirstAidCase = 4,
    Syringe = 5,
    Reagent = 6,
    BloodSpecimen = 7,
    MushroomSpecimen = 8,
    Swab = 9,
    SyringeOfBlood = 10,
    Stain = 11,
}
