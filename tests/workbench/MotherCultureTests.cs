/*
 * Plays two walkthroughs of episode 12 to the end, each in a game of its own, then compares the
 * ending flags and the saved achievements with the choice that was made.
 */
namespace Coldbloom.Tests;

/// <summary>The tower's two ways out: each records its own ending and achievement, and leaves the other open.</summary>
public sealed class MotherCultureTests
{
    [Theory]
    [InlineData("Episode12ByMorning", true, nameof(AchivementId.EP12_LastChoise1), nameof(AchivementId.EP12_LastChoise2))]
    [InlineData("Episode12LongThaw", false, nameof(AchivementId.EP12_LastChoise2), nameof(AchivementId.EP12_LastChoise1))]
    public void Each_choice_at_the_last_device_records_its_own_ending(string walkthrough, bool byCharge, string reached, string open)
    {
        using var game = new HeadlessGame(new() { Seed = 3 });
        Playthrough.Run(Walkthrough.Named(walkthrough), game);

        Assert.True(JsonData.instance.dic_episodeSaveData[12].isClear);
        // Compares both flags at once, so setting both endings fails as surely as setting the
        // wrong one.
        Assert.Equal((byCharge, !byCharge), (EpisodeCtrl.ReachedEnding1, EpisodeCtrl.ReachedEnding2));
        var events = UI_Menu_Achivement.instance.dic_achivementSaveDataEvent;
        Assert.True(events[reached].isComplete);
        // An achievement still open may have no entry at all or one that is not complete; either
        // passes.
        Assert.False(events.TryGetValue(open, out var other) && other.isComplete);
    }
}
