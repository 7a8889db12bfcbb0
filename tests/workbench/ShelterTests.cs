namespace Coldbloom.Tests;

/// <summary>The shelter's gauge: what happens when it runs out, and whether a slow player who eats what she finds outlasts it.</summary>
public sealed class ShelterTests
{
    static Walkthrough Shelter => Walkthrough.All().Single(guide => guide.Name == "Episode05");

    [Theory]
    [InlineData(15)]
    [InlineData(20)]
    public void A_player_who_thinks_before_every_step_and_eats_what_she_finds_beats_the_gauge(double thinkSeconds)
    {
        using var game = new HeadlessGame(new() { Seed = 2 });
        Playthrough.Run(Shelter, game, new() { ThinkSeconds = thinkSeconds });
        Assert.DoesNotContain("effect_gameOver", game.Sounds);
    }

    [Fact]
    public void A_player_who_never_eats_runs_out_continues_for_gold_runs_out_again_starts_over_and_still_gets_out()
    {
        using var game = new HeadlessGame(new() { Seed = 4 });
        var player = new Player(game);
        player.StartEpisode(5);
        player.Settle();

        // Standing still in the living room, with nothing failing yet, the gauge lasts its full length.
        Assert.InRange(SecondsUntilOver(game), 1150, 1200);
        Press(game, "game-over/continue");
        game.Tap(Sight.MiddleOf(Sight.Find("game-over/continue")));
        game.WaitUntil(() => Sight.Tappable("pause-button") is not null, 5);
        Assert.Equal((200, HealthCtrl.instance.maxTime), (GoldManger.instance.myGold, HealthCtrl.instance.timeLeft), new Near());

        Assert.InRange(SecondsUntilOver(game), 1150, 1200);
        var lost = PlayCtrl.instance;
        Press(game, "game-over/retry");
        game.WaitUntil(() => Instance.Find<PlayCtrl>() is { } fresh && fresh != lost, 20);
        Assert.Equal(200, GoldManger.instance.myGold);

        Playthrough.Run(Shelter, game);
        Assert.True(JsonData.instance.dic_episodeSaveData[5].isClear);
    }

    static double SecondsUntilOver(HeadlessGame game)
    {
        var start = game.Seconds;
        game.WaitUntil(() => Manager_UI.instance.isOpen_GameOver, 1300);
        var seconds = game.Seconds - start;
        game.Wait(2);
        return seconds;
    }

    static void Press(HeadlessGame game, string name)
    {
        game.WaitUntil(() => Sight.Tappable(name) is not null, 5);
        game.Tap(Sight.MiddleOf(Sight.Find(name)));
        game.Wait(0.5);
    }

    sealed class Near : IEqualityComparer<(int, float)>
    {
        public bool Equals((int, float) x, (int, float) y) => x.Item1 == y.Item1 && Math.Abs(x.Item2 - y.Item2) < 2;

        public int GetHashCode((int, float) value) => value.Item1;
    }
}
