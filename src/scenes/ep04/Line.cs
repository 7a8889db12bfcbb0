/*
 * Gives remarks names that the rooms pass to Say and Locked. The numbers are written out because
 * they are table ids, so reordering members is harmless but changing a value picks another remark.
 */
namespace Coldbloom.Scenes.Ep04;

/// <summary>Wren's remarks in episode 4, by their ids in the one-line dialogue table.</summary>
enum Line
{
    FrontDoor = 4001,
    Bloom = 4002,
    Board = 4003,
    DeskLocked = 4004,
    Strip = 4005,
    TomasAsleep = 4006,
    Bandage = 4007,
    Lamp = 4008,
    ShutterShut = 4009,
    BareHand = 4010,
    GloveOn = 4011,
    JunctionScrewed = 4012,
    PowerBack = 4013,
    LockerDead = 4014,
    WiresDone = 4015,
    GasTooThick = 4016,
    Cart = 4017,
    NoCoolant = 4018,
    CoolantIn = 4019,
    GateCold = 4020,
    Aimed = 4021,
    Plate = 4022,
    GateDead = 4023,
    Flicker = 4024,
    Cooled = 4025,
    Notes = 4026,
}
