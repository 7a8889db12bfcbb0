namespace Coldbloom.Tests;

/// <summary>Tests of the platform alone, in a scene that is one canvas.</summary>
public abstract class PlatformTest : IDisposable
{
    HeadlessGame? game;

    protected List<string> Diary { get; } = [];

    protected HeadlessGame Game => game ?? throw new InvalidOperationException("The test has not started a game.");

    public void Dispose()
    {
        game?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts the game and returns its canvas. What is added to it afterwards comes to life at once.</summary>
    protected SceneObject Start(Action<SceneObject>? build = null, GameSetup? setup = null)
    {
        game = HeadlessGame.Of(scene =>
        {
            var canvas = scene.Root("canvas");
            canvas.Add(new Canvas(0));
            build?.Invoke(canvas);
        }, setup);
        return Scene.Roots[0];
    }

    /// <summary>Asserts what was written in the diary since it was last read.</summary>
    protected void Expect(params string[] entries)
    {
        Assert.Equal(entries, Diary);
        Diary.Clear();
    }

    protected static Vector2 At(float x, float y) => Screen.FromWorld(new(x, y));

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.1f, $"Expected {expected}, but found {actual}.");
}
