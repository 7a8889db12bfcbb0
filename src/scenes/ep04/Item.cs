namespace Coldbloom.Scenes.Ep04;

/// <summary>The items of episode 4, by their ids in the item table. The mask keeps the id that the gauge knows it by.</summary>
public enum Item
{
    HexKey = 1,
    Wallet = 2,
    PatternCard = 3,
    Photo = 4,
    Glove = 5,
    EmptyMask = 6,
    Filter = 7,
    Coolant = 8,
    AddressCard = 9,
    GasMask = 100,
}
