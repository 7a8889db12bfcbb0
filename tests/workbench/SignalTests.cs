using Coldbloom.Scenes.Ep06;

namespace Coldbloom.Tests;

/// <summary>The shelter's last day: its gauge, running out of it, and the radio's pictures.</summary>
public sealed class SignalTests
{
    static Walkthrough Signal => Walkthrough.All().Single(guide => guide.Episode == 6);

    [Fact]
    public void A_player_who_thinks_before_every_step_and_never_eats_still_beats_the_gauge()
    {
        using var game = new HeadlessGame(new() { Seed = 5 });
        Playthrough.Run(Signal, game, new() { ThinkSeconds = 25 });
        Assert.DoesNotContain("effect_gameOver", game.Sounds);
    }

    [Fact]
    public void Running_out_continuing_running_out_again_and_starting_over_still_gets_out()
    {
        using var game = new HeadlessGame(new() { Seed = 6 });
        var player = new Player(game);
        player.StartEpisode(6);
        player.Settle();

        OutOfTime.RunOut(game);
        OutOfTime.ContinueForGold(game);
        OutOfTime.RunOut(game);
        OutOfTime.Retry(game);
        Assert.Empty(InventoryCtrl.instance.list_myItems);

        Playthrough.Run(Signal, game);
        Assert.True(JsonData.instance.dic_episodeSaveData[6].isClear);
    }

    [Fact]
    public void The_radio_s_pictures_show_the_digits_of_its_code_table()
    {
        Assert.Equal(Answers.ChannelDigits, Enumerable.Range(0, 10).Select(Puzzle_EP6_Radio.RanNumToCodeNum));
    }
}
