namespace Coldbloom.Workbench;

// The exploration-time gauge, in the episodes that have one.
public abstract partial class Walkthrough
{
    const double LongestGauge = 3600;

    /// <summary>Touches nothing until the gauge runs out, and then pays to go on with a full gauge.</summary>
    protected void RunOutAndContinue() => run.Step("RunOutAndContinue()", () =>
    {
        RunOut();
        if (GoldManger.instance.myGold < GoldManger.instance.useGold_continue) throw new RunFailure("There is no gold to go on with.");
        Player.Click(Sight.Find("continue", UI_GameOverCtrl.instance.canvas_root.Object));
        Game.WaitUntil(() => !Manager_UI.instance.isOpen_GameOver, what: "the game-over screen to close");
        Player.Settle();
        if (Instance.Find<HealthCtrl>() is not { timeLeft: > 0, isTimePause: false }) throw new RunFailure("The gauge did not come back.");
    });

    /// <summary>Touches nothing until the gauge runs out, and then starts the episode again from its opening.</summary>
    protected void RunOutAndRetry() => run.Step("RunOutAndRetry()", () =>
    {
        RunOut();
        var before = Instance.Find<PlayCtrl>();
        Player.Click(Sight.Find("retry", UI_GameOverCtrl.instance.canvas_root.Object));
        Game.WaitUntil(() => Instance.Find<PlayCtrl>() is { } now && now != before, what: $"episode {Episode} to load again");
        Player.Settle();
    });

    void RunOut()
    {
        Game.WaitUntil(() => Manager_UI.instance.isOpen_GameOver, LongestGauge, what: "the gauge to run out");
        Player.Settle();
    }
}
