namespace Coldbloom.Scenes.Ep08;

/// <summary>The items of episode 8, by their ids in the item table. The ration bar and the biscuits refill the gauge.</summary>
public enum Item
{
    FlatCell = 1,
    ChargedCell = 2,
    FlatPack = 3,
    ChargedPack = 4,
    LunchTin = 5,
    PunchedCard = 6,
    AddressCard = 7,
    CrankHandle = 8,
    CrankArm = 9,
    Crank = 10,
    RationBar = 36,
    Biscuits = 37,
}
