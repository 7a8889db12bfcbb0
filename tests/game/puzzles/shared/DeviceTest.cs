namespace Coldbloom.Tests;

/// <summary>A device in an open close-up of plain rectangles, on the play screen of its episode.</summary>
public abstract class DeviceTest : PlayTest
{
    SceneObject opened = null!;

    protected SceneObject Panel { get; private set; } = null!;

    /// <summary>The device's outcome, which raises a flag.</summary>
    protected MyState Outcome { get; private set; } = null!;

    protected bool IsOpened => opened.IsShown;

    protected static string LastSound => Path.GetFileName(AudioCtrl.instance.audioSource_sfx.Clip?.Path ?? "");

    protected static string LastEffect => Path.GetFileName(AudioCtrl.instance.audioSource_effect.Clip?.Path ?? "");

    protected static bool SolutionOffered => PlayUI.instance.button_solution.Object.IsShown;

    protected abstract int Episode { get; }

    /// <summary>Builds the close-up and its device, then opens it.</summary>
    protected void Open(Action<SceneObject> build, int seed = 1, int? episode = null)
    {
        Start(episode: episode ?? Episode, seed: seed, furnish: () =>
        {
            Panel = View(searchable: false);
            opened = Flag();
            Outcome = Script(Switch(opened));
            build(Panel);
        });
        Panel.Show();
        Game.Wait(0.5);
    }

    protected static SceneObject Part(SceneObject parent, string name, float x = 0, float y = 0, float size = 80) =>
        parent.Child(name).Place(x, y, size, size);

    /// <summary>A pressable part bound to a handler.</summary>
    protected static SceneObject Pressable(SceneObject parent, string name, float x, float y, Action press)
    {
        var key = Part(parent, name, x, y);
        key.Add(new TouchArea());
        key.Add(new Button(press));
        return key;
    }

    protected void Press(SceneObject key)
    {
        Game.Tap(key);
        Game.Wait(0.05);
    }

    protected void Press(string name)
    {
        Game.Tap(name);
        Game.Wait(0.05);
    }

    protected static void PressSolutionHint() => PlayUI.instance.trickSolution!.Invoke();
}
