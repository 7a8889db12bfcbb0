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
        Assert.InRange(OutOfTime.SecondsUntilOver(game), 1150, 1200);
        OutOfTime.ContinueForGold(game);
        Assert.InRange(OutOfTime.SecondsUntilOver(game), 1150, 1200);
        OutOfTime.Retry(game);

        Playthrough.Run(Shelter, game);
        Assert.True(JsonData.instance.dic_episodeSaveData[5].isClear);
    }
}
