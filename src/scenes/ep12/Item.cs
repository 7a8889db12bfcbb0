namespace Coldbloom.Scenes.Ep12;

/// <summary>The items of episode 12, by their ids in the item table. The last device knows the charge and the black mushroom by theirs.</summary>
public enum Item
{
    CultureCase = 1,
    EmptyCase = 2,
    LevelFiveCard = 3,
    Fuse = 4,
    JunctionKey = 5,
    FiringCord = 6,
    Timer = 7,
    ChargeBlock = 14,
    DetonatorCap = 15,
    PrimedBlock = 16,
    TimedBlock = 17,
    Charge = Puzzle_EP12_LastDevice.Bomb,
    FrozenMushroom = 19,
    BlackMushroom = Puzzle_EP12_LastDevice.Mushroom,
}
