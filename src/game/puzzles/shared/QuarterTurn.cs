namespace Coldbloom.Game.Puzzles;

/// <summary>Tiles that turn counter-clockwise in quarters, and count how many they stand away from their solved angle.</summary>
public static class QuarterTurn
{
    public const float Degrees = 90;
    public const int PerCircle = 4;
    const float Seconds = 0.2f;

    /// <summary>Turns tiles together, with touch blocked meanwhile.</summary>
    public static IEnumerable<Wait> Turn(params IEnumerable<SceneObject> tiles)
    {
        Manager_UI.instance.BlockTouch(true);
        foreach (var turn in tiles.Select(tile => Tween.RotateTo(tile, tile.Angle + Degrees, Seconds)).ToList()) yield return turn;
        Manager_UI.instance.BlockTouch(false);
    }

    /// <summary>Turns a tile and then judges its board. Start it with <see cref="Component.RunToEnd"/>.</summary>
    public static IEnumerable<Wait> TurnAndJudge(SceneObject tile, Action judge)
    {
        yield return Wait.For(Turn(tile));
        judge();
    }

    public static int Next(int quarters) => (quarters + 1) % PerCircle;

    /// <summary>A straight piece looks the same upside down.</summary>
    public static bool IsSolved(int quarters, bool isStick) => quarters == 0 || (isStick && quarters == PerCircle / 2);

    /// <summary>Sets a tile one to three quarters on from its solved angle, and returns how many.</summary>
    public static int Scramble(SceneObject tile, float solvedAngle)
    {
        var quarters = Chance.Range(1, PerCircle);
        tile.Angle = solvedAngle + Degrees * quarters;
        return quarters;
    }
}
