namespace Coldbloom.Game.Puzzles;

/// <summary>Records each ending, once, when the scene switches its flag on, and reports it to the game service.</summary>
public sealed class Puzzle_EP12_EndingCheck : Component
{
    /// <summary>Read by their own switches, whatever their parents.</summary>
    public required SceneObject condition_ending1, condition_ending2;
    public bool isClear_ending1, isClear_ending2;

    protected override void OnFirstFrame() =>
        (isClear_ending1, isClear_ending2) = (EpisodeCtrl.instance.isClear_ending1, EpisodeCtrl.instance.isClear_ending2);

    protected override void OnFrame()
    {
        Record(condition_ending1, ref isClear_ending1, EpisodeCtrl.ending1_saveName, Manager_GameSercice.Ending1);
        Record(condition_ending2, ref isClear_ending2, EpisodeCtrl.ending2_saveName, Manager_GameSercice.Ending2);
    }

    static void Record(SceneObject condition, ref bool isRecorded, string saveName, int report)
    {
        if (isRecorded || !condition.IsShown) return;
        Preferences.Set(saveName, 1);
        Manager_GameSercice.instance.Report_EpisodeClear(report);
        isRecorded = true;
    }
}
