namespace Coldbloom.Tests;

/// <summary>Running an episode's gauge out, and the game-over screen's two ways on, for the episodes that have a gauge.</summary>
static class OutOfTime
{
    /// <summary>Touches nothing until the game-over screen is up and takes touches, and returns how long the gauge lasted.</summary>
    public static double SecondsUntilOver(HeadlessGame game, double longest = 1300)
    {
        var start = game.Seconds;
        game.WaitUntil(() => Manager_UI.instance.isOpen_GameOver, longest, "the gauge to run out");
        var seconds = game.Seconds - start;
        game.WaitUntil(() => !Manager_UI.instance.isBlock, 5, "the game-over screen to take touches");
        return seconds;
    }

    /// <summary>Leaves the gauge its last two seconds, and waits for the game-over screen.</summary>
    public static void RunOut(HeadlessGame game)
    {
        HealthCtrl.instance.timeLeft = 2;
        SecondsUntilOver(game, 5);
    }

    /// <summary>Pays to go on: the price leaves the wallet, and play resumes where it stopped with a full gauge.</summary>
    public static void ContinueForGold(HeadlessGame game)
    {
        var (gold, price) = (GoldManger.instance.myGold, GoldManger.instance.useGold_continue);
        Assert.True(price > 0 && gold >= price, $"{gold} gold cannot pay {price} to go on.");
        Press(game, "game-over/continue");
        game.WaitUntil(() => !Manager_UI.instance.isOpen_GameOver && !Manager_UI.instance.isBlock, 10, "play to go on");
        Assert.Equal(gold - price, GoldManger.instance.myGold);
        Assert.False(HealthCtrl.instance.isTimePause);
        Assert.Equal(HealthCtrl.instance.maxTime, HealthCtrl.instance.timeLeft, tolerance: 2);
    }

    /// <summary>Starts the episode over in a new scene, with the wallet as it was.</summary>
    public static void Retry(HeadlessGame game)
    {
        var (gold, lost) = (GoldManger.instance.myGold, PlayCtrl.instance);
        Press(game, "game-over/retry");
        game.WaitUntil(() => Instance.Find<PlayCtrl>() is { } fresh && fresh != lost, 20, "the episode to load again");
        game.Wait(1);
        Assert.False(Manager_UI.instance.isOpen_GameOver);
        Assert.Equal(gold, GoldManger.instance.myGold);
    }

    public static void Press(HeadlessGame game, string name)
    {
        game.WaitUntil(() => Sight.Tappable(name) is not null && !Manager_UI.instance.isBlock, 5, $"{name} to be tappable");
        game.Tap(Sight.MiddleOf(Sight.Find(name)));
        game.Wait(0.5);
    }
}
