/*
 * Tests the copy of a player's progress kept on a server, and the gold that is mirrored there on
 * its own. Each test runs the whole game against a loopback server, where a folder stands for a
 * device and the key in it for the player. Progress moves when the player taps save or load on the
 * cloud screen, while gold goes up and comes down unasked. Server trouble is set through the
 * server's Trouble hook or by stopping it, and the tests then compare save files and server
 * records with those from before.
 */
using Coldbloom.Services;

namespace Coldbloom.Tests;

public sealed class CloudCopyTests : IDisposable
{
    const string Hints = "Episode3/SaveData_ItemHint_ep3.json";

    readonly LoopbackServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// Marks the episode cleared in the running game's data and writes the file, without the clear
    /// screen or its rewards.
    /// </summary>
    static void Clear(int episode)
    {
        JsonData.instance.dic_episodeSaveData[episode].isClear = true;
        JsonData.instance.Save_EpisodeSaveData();
    }

    /// <summary>
    /// Gives the places of the images that carry the clear mark. They match episode numbers, so [5]
    /// means that episode 5 alone is marked.
    /// </summary>
    static int[] Marked(Image[] marks) =>
        [.. marks.Index().Where(mark => mark.Item.Sprite == UI_SaveDataCloud.instance.mark_clear).Select(mark => mark.Index)];

    static void Save(HeadlessGame game)
    {
        game.TapAndAgree("cloud/save");
        game.ExpectPopup("message_saveComplete");
    }

    [Fact]
    public void Progress_and_gold_follow_the_key_to_a_second_folder()
    {
        int gold;
        using (var home = server.Play("home"))
        {
            home.OpenCloud();
            Assert.True(UI_SaveDataCloud.instance.obj_null.IsActive);
            Clear(1);
            UI_Menu_Achivement.instance.AchivementItemCheck(AchivementId.EP1_Vaccine);
            UI_Menu_Achivement.instance.Check_PuzzleComplete(7);
            // The spaces are deliberate: the file comes back without them, since a restore writes
            // the parsed data anew.
            File.WriteAllText(Path.Combine(home.DataFolder, Hints), """{ "3": true }""");
            GoldManger.instance.Add_Gold(77);
            gold = GoldManger.instance.myGold;
            Save(home);
            Assert.False(JsonData.instance.dic_episodeSaveData[1].isRewardDone);
            // Gold travels apart from the saved copy, so the run must not end before its record
            // has arrived.
            home.Await(() => server.Record("save_gold") == $"{gold}");
        }

        // With the same key, the second folder signs in as the same player.
        server.CopyKey("home", "away");
        using (var away = server.Play("away"))
        {
            // The gold arrives without any load being asked for.
            away.Await(() => GoldManger.instance.myGold == gold);
            // Gives this device progress of its own, to show below what a load replaces and what
            // it keeps.
            Clear(5);
            UI_Menu_Achivement.instance.AchivementItemCheck(AchivementId.EP5_Cook);
            away.OpenCloud();
            Assert.Equal([5], Marked(UI_SaveDataCloud.instance.ep_my));
            Assert.Equal([1], Marked(UI_SaveDataCloud.instance.ep_cloud));
            away.TapAndAgree("cloud/load");
            away.ExpectPopup("ui_restore_success");
            Assert.Equal([1], Marked(UI_SaveDataCloud.instance.ep_my));
        }

        // A fresh run reads everything from the files, so it shows that the restore was written
        // and not just displayed.
        using var nextRun = server.Play("away");
        nextRun.Wait(1);
        var (episodes, achievements) = (JsonData.instance.dic_episodeSaveData, UI_Menu_Achivement.instance);
        // Episodes are replaced: 5 is no longer clear. Episode 1 comes back with its reward marked
        // as done, although it was saved as not done, so its note can't pay again on a second
        // device.
        Assert.Equal((true, true, false), (episodes[1].isClear, episodes[1].isRewardDone, episodes[5].isClear));
        var completed = achievements.dic_achivementSaveDataEvent.Values.Where(record => record.isComplete);
        // Achievements are merged instead: the one earned here stays beside the one from the copy.
        Assert.Equal(["EP1_Vaccine", "EP5_Cook"], completed.Select(record => record.id));
        Assert.Equal([7], achievements.dic_puzzleSaveData[0]);
        Assert.Equal("""{"3":true}""", File.ReadAllText(Path.Combine(nextRun.DataFolder, Hints)));
        Assert.Equal(gold, GoldManger.instance.myGold);
    }

    [Theory, InlineData("down"), InlineData("slow"), InlineData("killed")]
    public void A_save_that_does_not_arrive_says_so_and_harms_nothing(string trouble)
    {
        // In the slow case nothing but the client's timeout ends the wait, so it is kept short.
        using var game = server.Play("home", timeoutSeconds: trouble == "slow" ? 5 : 30);
        game.OpenCloud();
        Save(game);
        Clear(2);
        // Taken after episode 2 is cleared, so files and copy differ and a change to either would
        // be noticed.
        var (files, copy) = (game.SaveFiles(), server.Record("save_episode"));

        // Forgets the calls of the first save, or the wait for WriteRecords below would be over at
        // once.
        server.Calls.Clear();
        server.Trouble = (_, context) => LoopbackServer.Hang(context);
        if (trouble == "down") server.Stop();
        game.TapAndAgree("cloud/save");
        Assert.True(UI_DataProccessing.instance.isDataLoading);
        if (trouble == "killed")
        {
            // Stops the server when the write has reached it but has had no answer.
            game.Await(() => server.Calls.Contains(Operation.WriteRecords));
            server.Stop();
        }

        game.ExpectPopup("ui_alert_networkConnect");
        // The screen must not show episode 2 as saved.
        Assert.Empty(Marked(UI_SaveDataCloud.instance.ep_cloud));
        Assert.Equal(files, game.SaveFiles());
        Assert.Equal(copy, server.Record("save_episode"));
    }

    [Fact]
    public void A_restore_from_a_flawed_or_unreachable_copy_changes_nothing()
    {
        using var game = server.Play("home");
        game.OpenCloud();
        // Each statement spoils a single record by deleting, replacing or shortening it. One flaw
        // must be enough to refuse the whole restore, including the records that are still good.
        string[] flaws =
        [
            "DELETE FROM records WHERE name = 'save_hintAll_ep12'",
            "UPDATE records SET value = '{}' WHERE name = 'save_hintAll_ep7'",
            "UPDATE records SET value = '{}|{\"1\":null}' WHERE name = 'save_hintAll_ep7'",
            "UPDATE records SET value = substr(value, 1, length(value) - 3) WHERE name = 'save_achivement'",
            "UPDATE records SET value = '{}|{}|{}|{}|{}|{}' WHERE name = 'save_achivement'",
            "UPDATE records SET value = '{}' WHERE name = 'save_episode'",
        ];
        foreach (var (episode, flaw) in flaws.Index())
        {
            // Saving again mends what the round before has spoilt, so one flaw is tested at a
            // time.
            Save(game);
            // A clear that the copy lacks: even a partial restore of the episodes would undo it
            // and change the files.
            Clear(episode);
            server.Query(flaw);
            ExpectNoRestore("message_restoreFailed");
        }
        Save(game);
        Clear(12);
        server.Drop(Operation.ReadRecords);
        ExpectNoRestore("ui_alert_networkConnect");

        void ExpectNoRestore(string message)
        {
            var files = game.SaveFiles();
            game.TapAndAgree("cloud/load");
            game.ExpectPopup(message);
            Assert.Equal(files, game.SaveFiles());
        }
    }

    [Theory, InlineData(Operation.SignIn), InlineData(Operation.ReadRecords)]
    public void A_new_install_mirrors_no_gold_until_the_cloud_has_answered(string failingCall)
    {
        int start;
        using (var home = server.Play("home"))
        {
            start = GoldManger.instance.startGold;
            home.Await(() => server.Record("save_gold") == $"{start}");
            GoldManger.instance.Add_Gold(900);
            home.Await(() => server.Record("save_gold") == $"{start + 900}");
        }

        server.CopyKey("home", "away");
        // The first run on the new device loses either its sign-in or its reading of the records.
        server.Drop(failingCall);
        using (var cutOff = server.Play("away"))
        {
            cutOff.Wait(3);
            cutOff.Await(() => cutOff.Log.Exists(line => line.Level == LogLevel.Error));
            // Earned before the cloud's sum is known. Mirroring now would overwrite start + 900
            // with start + 10.
            GoldManger.instance.Add_Gold(10);
        }

        server.Trouble = null;
        using var nextRun = server.Play("away");
        // Once the cloud answers, the 10 earned meanwhile are added to its sum: 900 + 10 = 910
        // above the start.
        nextRun.Await(() => server.Record("save_gold") == $"{start + 910}");
        Assert.Equal(start + 910, GoldManger.instance.myGold);
    }

    [Fact]
    public void The_cloud_screen_stays_shut_without_a_sign_in_or_a_server()
    {
        server.Drop(Operation.SignIn);
        using var game = server.Play("home");
        game.OpenSettings();
        game.Tap("settings/cloud data");
        Assert.Equal("Authentication error", game.ReadPopup());

        // With the server gone the same button gives the network message, not the sign-in error.
        server.Stop();
        game.Tap("settings/cloud data");
        game.ExpectPopup("ui_alert_networkConnect");
        Assert.False(Sight.Shows("cloud/save"));
    }
}
