/*
 * Numbers the remarks that the episode's fitters pass to Say and Locked. The number selects the
 * table row, so reordering or renaming members leaves the spoken line alone, while changing a
 * value makes Wren say something else.
 */
namespace Coldbloom.Scenes.Ep10;

/// <summary>Wren's remarks in episode 10, by their ids in the one-line dialogue table.</summary>
enum Line
{
    Frost = 10001,
    LabDoorDead = 10002,
    KeypadRivets = 10003,
    Trolley = 10004,
    CabinetNoFuse = 10005,
    BoardRule = 10006,
    PowerBack = 10007,
    Calendar = 10008,
    Tiles = 10009,
    GlassWriting = 10010,
    ForbiddenDoor = 10011,
    FrozenPipe = 10012,
    Lockers = 10013,
    BatteryRule = 10014,
    TerminalNoDisk = 10016,
    GasDead = 10017,
    GrowthChart = 10018,
    Bed = 10019,
    SticksDark = 10020,
    Window = 10021,
    Bloom = 10022,
    Vent = 10023,
    Photo = 10025,
    Drawer = 10026,
    LockerOpen = 10027,
    GasVented = 10028,
    StickLockOpen = 10029,
    Cartridges = 10030,
}
