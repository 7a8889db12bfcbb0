namespace Coldbloom.Workbench;

/// <summary>Plays a headless game as a person does: with the pointer and the back key, through real hit testing.</summary>
public sealed partial class Player(HeadlessGame game)
{
    /// <summary>Longer than the gap between two taps of a double tap, and than the pauses between a script's steps.</summary>
    const double QuietSeconds = 0.3;

    /// <summary>Longer than any cut-scene.</summary>
    const double LongestWait = 180;

    public HeadlessGame Game => game;

    public static bool IsInEpisode => Instance.Exists<PlayCtrl>();

    public static bool IsCleared => Instance.Find<Manager_UI>() is { isOpen_clear: true };

    /// <summary>Whether the game is doing something that the player can only watch or page through.</summary>
    public static bool IsBusy => WhyBusy() is not null;

    /// <summary>Called for each page of dialogue when it has been revealed, before it is turned.</summary>
    public Action? OnPage { get; set; }

    /// <summary>Pages through dialogue, and waits until the scripts and the touch block have ended.</summary>
    public void Settle(double quietSeconds = QuietSeconds)
    {
        var (deadline, quietSince) = (game.Seconds + LongestWait, game.Seconds);
        while (WhyBusy() is not null || game.Seconds < quietSince + quietSeconds)
        {
            var reason = WhyBusy();
            if (game.Seconds > deadline) throw new RunFailure($"After {LongestWait} s, {reason ?? "the game is still restless"}.");
            if (reason is not null && Instance.Find<UI_PauseCtrl>() is { isPause: true }) game.Back();
            else if (Instance.Find<DialogueEventCtrl>() is { isTalk: true } dialogue) TurnPage(dialogue);
            game.Step();
            if (reason is not null) quietSince = game.Seconds;
        }
    }

    /// <summary>Taps a part of the interface as soon as nothing covers it.</summary>
    public void Click(SceneObject control)
    {
        game.TryWaitUntil(() => Sight.TryPointOn(control) is not null, seconds: 3);
        game.Tap(control);
    }

    static string? WhyBusy()
    {
        if (!Instance.Exists<Manager_UI>() || LoadingCtrl.instance.obj_loading.IsActive) return "the scene is still loading";
        if (Manager_UI.instance.isBlock) return "the touch block is still on";
        if (UI_DataProccessing.instance.isDataLoading) return "the busy overlay is still up";
        if (Instance.Find<DialogueEventCtrl>() is { isTalk: true }) return "the dialogue is still open";
        if (Instance.Find<PlayCtrl>() is { IsRunningRoutines: true }) return "a script is still running";
        if (Instance.Find<Popup_EpisodeStart>() is { isStartEventDone: false }) return "the episode's title card has not been shown";
        return FadeCtrl.instance.fadeImg.Object.IsActive && !IsCleared ? "the screen is still faded to black" : null;
    }

    void TurnPage(DialogueEventCtrl dialogue)
    {
        if (Sight.TryPointOn(dialogue.obj_group) is not { } point)
        {
            if (!Manager_UI.instance.isBlock) CloseOnePanel();
            return;
        }
        if (dialogue.touchIcon.IsActive) OnPage?.Invoke();
        game.Tap(point);
    }
}
