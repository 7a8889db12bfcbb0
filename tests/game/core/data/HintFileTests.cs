/*
 * Plays episode 0 with a hint file already in place, once well formed but holding a single mission
 * and once cut off, and expects a saved record for each mission, with the opened hint kept only
 * from the readable file.
 */
namespace Coldbloom.Tests;

public sealed class HintFileTests : EpisodeShellTest
{
    const string MissionHints = "Episode0/SaveData_MissionHint_ep0.json";

    [Theory]
    [InlineData("""{"2":{"mission_num":2,"hint1_open":true}}""", new[] { 2 })]
    [InlineData("""{"2":""", new int[0])]
    public void Every_mission_gets_a_record_whatever_the_file_holds(string text, int[] opened)
    {
        WriteFile(MissionHints, text);

        Tap("pause-button", "episodes-tab");
        Play("episode-0/play");

        var records = Saved<Dictionary<int, MissionSaveData>>(MissionHints);
        Assert.Equal(PlayData.instance.dic_missonData.Keys.Order(), records.Keys.Order());
        Assert.Equal(opened, PlayData.instance.dic_missionSaveData.Values
            .Where(record => record.hint1_open).Select(record => record.mission_num));
    }
}
