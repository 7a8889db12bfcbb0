namespace Coldbloom.Tests;

/// <summary>A bare play screen that also holds the specimens of episode 1, for its devices to be tried in an open view.</summary>
public abstract class Ep01PuzzleTest : PlayTest
{
    protected const int Reagent = 6, Blood = 7, Mushroom = 8;

    protected static List<int> SolvedPuzzles => UI_Menu_Achivement.instance.dic_puzzleSaveData.GetValueOrDefault(1) ?? [];

    protected void StartWithSpecimens()
    {
        Start(furnish: () =>
        {
            foreach (var id in new[] { Blood, Mushroom }) Play.AddItem(id, Sprite.Load("ui/icons/use"));
        });
        foreach (var id in new[] { Reagent, Blood, Mushroom })
        {
            PlayData.instance.dic_itemTextData[id] = new() { text_name = $"Specimen {id}", text_observe = "Cold.", text_hint = "" };
        }
    }

    /// <summary>A record that accepts one item and runs its steps when the item is used.</summary>
    protected static MyState Accepting(int item, params MyEvent[] steps)
    {
        var owner = new SceneObject("use");
        Manager_Game_Scripts().Adopt(owner);
        var state = owner.Add(new MyState { isUseItem = true, recycleOFF = true });
        state.useItemIds.Add(item);
        state.useItemEvents.AddRange(steps.Select(step => owner.Child("step").Add(step)));
        return state;
    }

    /// <summary>A script whose every run can be counted by a sound that nothing else makes.</summary>
    protected MyState Outcome(params SceneObject[] shows) =>
        Script([Switch(shows.FirstOrDefault()), new() { myEventType = MyEventType.SFX, audio_sfxData = SFX_Data.sfx_cloth }]);

    protected int OutcomeRuns => Game.Sounds.Count(sound => sound == "sfx_cloth");

    protected static SceneObject Lamp(SceneObject parent, float seconds = 0.6f)
    {
        var lamp = parent.Child("lamp").Place(0, 0, 40, 40).Hidden();
        lamp.Add(new Animator(new AnimationClip("blink", seconds)));
        return lamp;
    }

    static SceneObject Manager_Game_Scripts() => PlayCtrl.instance.Object;
}
