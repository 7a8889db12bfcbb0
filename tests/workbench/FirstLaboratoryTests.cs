namespace Coldbloom.Tests;

/// <summary>
/// The laboratory's gauge: running out, going on for gold and starting again each leave the episode winnable, and it speaks
/// only of what this episode has.
/// </summary>
public sealed class FirstLaboratoryTests
{
    [Fact]
    public void Running_out_then_continuing_then_retrying_still_clears_the_laboratory()
    {
        using var game = new HeadlessGame(new GameSetup { Seed = 3 });
        var player = new Player(game);
        player.StartEpisode(8);
        // The gauge stands still while the opening holds the play screen.
        player.Settle();
        OutOfTime.RunOut(game);
        OutOfTime.ContinueForGold(game);

        InventoryCtrl.instance.Add_Item(36);
        OutOfTime.RunOut(game);
        OutOfTime.Retry(game);
        Assert.Empty(InventoryCtrl.instance.list_myItems);
        Assert.Equal(HealthCtrl.instance.maxTime, HealthCtrl.instance.timeLeft, tolerance: 5);

        Playthrough.Run(Walkthrough.Named("Episode08"), game);
        Assert.True(JsonData.instance.dic_episodeSaveData[8].isClear);
    }

    [Fact]
    public void The_gauge_speaks_only_of_food_where_there_is_no_mask()
    {
        using var game = new HeadlessGame(new GameSetup { Seed = 1 });
        var player = new Player(game);
        player.StartEpisode(8);
        player.Settle();

        HealthCtrl.instance.Click_Button();
        game.Wait(3);
        var line = DialogueNormalCtrl.instance.text_dialogue.Text;
        Assert.Contains("eat", line);
        Assert.DoesNotContain("mask", line);
    }
}
