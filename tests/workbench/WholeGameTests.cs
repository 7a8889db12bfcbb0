namespace Coldbloom.Tests;

/// <summary>The whole game, played through once by one player on one data folder.</summary>
public sealed class WholeGameTests
{
    /// <summary>One way through each episode, and both ways to end the last; episode 7's first way eats the spoiled sandwich.</summary>
    static readonly string[] Route =
    [
        "Episode00", "Episode01", "Episode02", "Episode03", "Episode04", "Episode05", "Episode06", "Episode07", "Episode08",
        "Episode09", "Episode10", "Episode11", "Episode12ByMorning", "Episode12LongThaw",
    ];

    [Fact]
    public void One_run_clears_every_episode_with_both_endings_and_earns_every_one_time_achievement()
    {
        using var folder = new TempFolder();
        using (var game = new HeadlessGame(new() { DataFolder = folder.Path }))
        {
            foreach (var name in Route) Playthrough.Run(Walkthrough.Named(name), game);
        }

        // What counts is what was saved: a new start on the same folder reads it back.
        using var again = new HeadlessGame(new() { DataFolder = folder.Path });
        again.Wait(1);
        Assert.All(Enumerable.Range(0, 13), episode => Assert.True(JsonData.instance.dic_episodeSaveData[episode].isClear, $"episode {episode}"));
        var records = UI_Menu_Achivement.instance.dic_achivementSaveDataEvent;
        Assert.Equal(15, records.Count);
        Assert.All(records.Values, record => Assert.True(record.isComplete, record.id));
    }
}
