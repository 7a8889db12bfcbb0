/*
 * Names the remarks that the rooms pass to Say and Locked. The numbers are the keys to the
 * dialogue table, so a member can be renamed or moved freely, but a new number would make it speak
 * another row.
 */
namespace Coldbloom.Scenes.Ep07;

/// <summary>Wren's remarks in episode 7, by their ids in the one-line dialogue table.</summary>
enum Line
{
    Sleepers = 7001,
    BusSign = 7002,
    KioskWindow = 7003,
    ShutterIsLocked = 7004,
    ShutterDial = 7005,
    Papers = 7006,
    SupplyBoxRule = 7007,
    SupplyNote = 7008,
    Bin = 7009,
    ManholeIsHeavy = 7010,
    StreetBloom = 7011,
    Worker = 7012,
    Passage = 7013,
    Plate = 7014,
    Ladder = 7015,
    CabinetIsShut = 7016,
    ValveHasNoWheel = 7017,
    TooDark = 7018,
    RelayBox = 7019,
    Tomas = 7020,
    TomasIsInTheWay = 7021,
    KeypadMark = 7022,
    ReaderIsDark = 7023,
    GateIsShut = 7024,
    TomasAwake = 7025,
    DrainedAndLit = 7026,
    PipeBoard = 7027,
    LampsOn = 7028,
}
