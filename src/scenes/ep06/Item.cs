namespace Coldbloom.Scenes.Ep06;

/// <summary>The items of episode 6, by their ids in the item table. The foods keep the ids that the gauge knows them by.</summary>
public enum Item
{
    RedCable = 1,
    BlueCable = 2,
    Fuse = 3,
    Syringe = 4,
    Serum = 5,
    SporeSample = 9,
    Vaccine = 10,
    RationPack = 12,
    HotRation = 13,
    Dose = 14,
}
