namespace Coldbloom.Game.Puzzles;

/// <summary>The five by five cells of a laser grid, and its effects. A cell is live while its own switch is on.</summary>
public static class LaserGrid
{
    public const int Size = 5;
    const int FewestDraws = 3, MostDraws = 4;

    /// <summary>Every place of the grid, row by row.</summary>
    public static IEnumerable<(int Row, int Col)> Places => Enumerable.Range(0, Size * Size).Select(index => (index / Size, index % Size));

    public static void Fill(SceneObject[,] cells, SceneObject root)
    {
        foreach (var (row, col) in Places) cells[row, col] = root.Children[row * Size + col];
    }

    /// <summary>Three or four random places, which may repeat.</summary>
    public static List<T> Draw<T>(Func<int, int, T> place) =>
        [.. Enumerable.Range(0, Chance.Range(FewestDraws, MostDraws + 1)).Select(_ => place(Chance.Range(0, Size), Chance.Range(0, Size)))];

    public static bool AnyLive(SceneObject[,] cells) => cells.Cast<SceneObject>().Any(cell => cell.IsShown);

    public static void PutOut(SceneObject cell, ParticleSystem burst)
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_electronic_effect_2);
        cell.Hide();
        Spark(burst, cell);
    }

    public static void Spark(ParticleSystem spark, SceneObject at)
    {
        spark.Object.WorldPosition = at.WorldPosition;
        spark.Play();
    }

    public static IEnumerable<Wait> PowerDown(SceneObject laser, IEnumerable<ILaserButton> buttons)
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_scifi_power_off);
        LaserButtons.Disable(buttons);
        var group = laser.Get<CanvasGroup>();
        yield return Wait.Over(1, progress => group.Alpha = 1 - progress);
        laser.Hide();
    }
}
