/*
 * Plays episode 6 in headless games and judges it by the sounds recorded, the saved progress and
 * the state of the inventory. Two tests run the shared walkthrough, one slowly and one after two
 * game overs; a third only moves a Player between views and counts beeps. The last needs no game
 * and compares the radio's code table with Answers.
 */
using Coldbloom.Scenes.Ep06;

namespace Coldbloom.Tests;

/// <summary>The shelter's last day: its gauge, running out of it, and the radio's pictures.</summary>
public sealed class SignalTests
{
    const double RadarSecondsPerTurn = 4;

    /// <summary>
    /// Single throws unless exactly one walkthrough belongs to episode 6, so a second one would
    /// fail the tests that use this.
    /// </summary>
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
        // Starting over must empty the inventory, since the walkthrough below plays the episode
        // from its beginning.
        Assert.Empty(InventoryCtrl.instance.list_myItems);

        Playthrough.Run(Signal, game);
        Assert.True(JsonData.instance.dic_episodeSaveData[6].isClear);
    }

    [Fact]
    public void The_radar_beside_the_radio_beeps_at_each_of_its_blips_on_every_turn_and_only_while_it_is_seen()
    {
        using var game = new HeadlessGame(new() { Seed = 1 });
        var player = new Player(game);
        player.StartEpisode(6);
        player.Settle();
        var blips = Places.All.Single(place => Places.IsCalled(place, "radio")).FindAll<Puzzle_EP6_Raidar_Light>().Count();
        // With no blips the range below would be -1 to 1, and silence would pass.
        Assert.NotEqual(0, blips);

        player.GoTo("radio");
        game.Sounds.Clear();
        game.Wait(2 * RadarSecondsPerTurn);
        // Listening may begin anywhere in a turn, so a beep can be gained or lost at the edges:
        // three blips over two turns allow 5 to 7.
        Assert.InRange(game.Sounds.Count(sound => sound == "sfx_beep"), 2 * blips - 1, 2 * blips + 1);

        player.GoTo("bedroom");
        game.Sounds.Clear();
        game.Wait(2 * RadarSecondsPerTurn);
        Assert.DoesNotContain("sfx_beep", game.Sounds);
    }

    [Fact]
    public void The_radio_s_pictures_show_the_digits_of_its_code_table()
    {
        Assert.Equal(Answers.ChannelDigits, Enumerable.Range(0, 10).Select(Puzzle_EP6_Radio.RanNumToCodeNum));
    }
}
