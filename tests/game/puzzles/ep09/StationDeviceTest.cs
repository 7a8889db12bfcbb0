namespace Coldbloom.Tests;

/// <summary>A device of the polar station, on the play screen of episode 9, built of smaller parts.</summary>
public abstract class StationDeviceTest : DeviceTest
{
    protected override int Episode => 9;

    protected static List<int> Registered => UI_Menu_Achivement.instance.dic_puzzleSaveData.GetValueOrDefault(9) ?? [];

    protected static new SceneObject Part(SceneObject parent, string name, float x = 0, float y = 0, float size = 60) =>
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
}
