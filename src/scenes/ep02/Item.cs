namespace Coldbloom.Scenes.Ep02;

/// <summary>The items of episode 2, by their ids in the item table.</summary>
public enum Item
{
    SecurityCard = 1,
    Crank = 2,
    Fuse = 3,
    Hose = 4,
    Coupling = 5,
    PumpHose = 6,
    MedicalKit = 7,
    Syringe = 8,
    Bandage = 9,
    LevelFourCard = 10,
    Serum = 11,
    HexKey = 12,
    Dose = 19,
}
