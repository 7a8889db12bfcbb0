namespace Coldbloom.Scenes.Ep12;

/// <summary>The lift's stops, by their numbers on its panel.</summary>
public enum Floor
{
    Lobby = 0,
    R2 = 1,
    R3 = 2,
    R4 = 3,
    B1 = 4,
}
