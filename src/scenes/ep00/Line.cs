namespace Coldbloom.Scenes.Ep00;

/// <summary>Wren's remarks in episode 0, by their ids in the one-line dialogue table.</summary>
enum Line
{
    Alarm = 1,
    Bloom = 2,
    Cartons = 3,
    Mug = 4,
    Coat = 5,
    Note = 6,
    Rota = 7,
    Photo = 8,
    Samples = 9,
    DrawerIsLocked = 10,
    Sticker = 11,
    TorchIsEmpty = 12,
    SupplyBoxRule = 13,
    Bandage = 14,
    CoverIsScrewedOn = 15,
    DuctIsDark = 16,
    Tags = 17,
    HatchIsBolted = 18,
    OverrideLock = 19,
    OverrideMark = 20,
    BoltIsBack = 21,
}
