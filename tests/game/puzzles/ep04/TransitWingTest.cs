using Coldbloom.Game.Puzzles.EP4_Puzzle;

namespace Coldbloom.Tests;

/// <summary>A bare episode-4 play screen with the run's random data, on which each test builds one device.</summary>
public abstract class TransitWingTest : PlayTest
{
    protected Puzzle_EP4_RandomData Data => Puzzle_EP4_RandomData.instance;

    protected static bool IsRecorded(int puzzleId) =>
        UI_Menu_Achivement.instance.dic_puzzleSaveData.GetValueOrDefault(4)?.Contains(puzzleId) ?? false;

    /// <summary>Starts episode 4 with its random data, then lets <paramref name="furnish"/> build in an open view.</summary>
    protected void StartWith(Action<SceneObject> furnish, bool open = true)
    {
        Start(episode: 4, () =>
        {
            Play.Scripts.Add(new Puzzle_EP4_RandomData { arr_colorNum = new int[5] });
            var view = View(searchable: false);
            furnish(view);
            if (open) view.Show();
        });
        Game.Wait(0.1);
    }

    /// <summary>A script whose only step says line one, to see an outcome fire.</summary>
    protected MyState Outcome() => Script(Say(1));

    protected bool HasFired => Line == "One.";

    protected int Count(string sound) => Game.Sounds.Count(played => Path.GetFileNameWithoutExtension(played) == sound);

    protected static Image Lamp(SceneObject parent, string name) => parent.Child(name).Place(0, 0, 40, 40).Add(new Image());

    protected static Label Text(SceneObject parent, string name) => parent.Child(name).Place(0, 0, 200, 60).Add(new Label());
}
