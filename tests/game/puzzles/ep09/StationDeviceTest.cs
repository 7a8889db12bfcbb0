namespace Coldbloom.Tests;

/// <summary>A device of the polar station in an open close-up of plain rectangles, on the play screen of episode 9.</summary>
public abstract class StationDeviceTest : PlayTest
{
    SceneObject opened = null!;

    protected SceneObject Panel { get; private set; } = null!;

    protected MyState Outcome { get; private set; } = null!;

    protected bool IsOpened => opened.IsShown;

    protected static string LastSound => Path.GetFileName(AudioCtrl.instance.audioSource_sfx.Clip?.Path ?? "");

    protected static string LastEffect => Path.GetFileName(AudioCtrl.instance.audioSource_effect.Clip?.Path ?? "");

    protected static bool SolutionOffered => PlayUI.instance.button_solution.Object.IsShown;

    protected static List<int> Registered => UI_Menu_Achivement.instance.dic_puzzleSaveData.GetValueOrDefault(9) ?? [];

    /// <summary>Builds the close-up and its device, then opens it.</summary>
    protected void Open(Action<SceneObject> build)
    {
        Start(episode: 9, furnish: () =>
        {
            Panel = View(searchable: false);
            opened = Flag();
            Outcome = Script(new MyEvent { activeGameobjectArray = [opened] });
            build(Panel);
        });
        Panel.Show();
        Game.Wait(0.5);
    }

    protected static SceneObject Part(SceneObject parent, string name, float x = 0, float y = 0, float size = 60) =>
        parent.Child(name).Place(x, y, size, size);

    /// <summary>A part with an image, such as a lamp.</summary>
    protected static SceneObject Lamp(SceneObject parent, string name, float x = 0, float y = 0)
    {
        var lamp = Part(parent, name, x, y);
        lamp.Add(new Image());
        return lamp;
    }

    /// <summary>A pressable part with an image, bound to a handler that is looked up when it is pressed.</summary>
    protected static SceneObject Pressable(SceneObject parent, string name, float x, float y, Func<Action> press)
    {
        var key = Part(parent, name, x, y);
        key.Add(new Image { TakesTouches = true });
        key.Add(new Button(() => press()()));
        return key;
    }

    protected void Press(SceneObject key)
    {
        Game.Tap(key);
        Game.Wait(0.05);
    }

    protected void PressSolutionHint() => PlayUI.instance.trickSolution!.Invoke();
}
