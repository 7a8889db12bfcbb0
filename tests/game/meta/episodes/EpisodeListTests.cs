/*
 * Exercises the episode cards in the menu: moving the carousel, the marks and notes a clear
 * leaves, and what a reset takes away. Most tests call the base class's Clear to show the clear
 * screen without playing, then go from there to the list. Before a second clear they hide the
 * title menu that the first one led to. Restarts over the same folder tell what was saved from
 * what was merely on screen.
 */
using Coldbloom.Scenes;

namespace Coldbloom.Tests;

public sealed class EpisodeListTests : ShellTest
{
    static int MiddleCard => EpisodeCtrl.instance.carousel.CentredPanel;

    [Fact]
    public void The_arrows_the_numbers_and_a_drag_move_the_carousel()
    {
        Tap("start", "episodes/next", "episodes/next", "episodes/previous");
        Assert.Equal(1, MiddleCard);

        // Card 12 is the last, so the next arrow leaves the carousel there.
        Tap("go-to-12", "episodes/next");
        Assert.Equal(12, MiddleCard);

        var card = Sight.MiddleOf(Sight.Find("episode-12"));
        // Dragging to the right brings in the card before, 11.
        Game.Drag(0.3, card, card + new Vector2(300, 0));
        Game.Wait(1);
        Assert.Equal(11, MiddleCard);
    }

    [Fact]
    public void A_reset_from_the_pause_menu_leaves_the_episode_under_way_the_current_one()
    {
        // Swaps episode 3 for a bare play screen, so the test reaches the pause button without the
        // episode's own content.
        static void Bare(SceneDraft scene) => PlayScreen.Build(scene).Opening.handEvents.Add(new() { myEventType = MyEventType.EpisodeTitle });
        Start(new() { Scenes = new Dictionary<string, Action<SceneDraft>>(SceneCatalogue.All) { ["Episode_3"] = Bare } });
        Tap("start", "go-to-3", "episode-3/play");
        Game.WaitUntil(() => Sight.Tappable("pause-button") is not null);

        Tap("pause-button", "episodes-tab", "reset", "popup/yes");

        // The reset must not send the number back to 0, neither in memory nor in the stored
        // preference, while episode 3 is still being played.
        Assert.Equal(("Episode_3", 3, 3), (Scene.Name, EpisodeCtrl.instance.myEpisodeNum, Preferences.Get("my.episode")));
    }

    [Fact]
    public void A_first_clear_is_celebrated_on_its_card_once_and_is_there_after_a_restart()
    {
        Clear(3);
        Game.Wait(2);
        // The button isn't there yet after two seconds; the Tap that follows waits for it.
        Assert.Null(Sight.Tappable("clear/episodes"));
        Tap("clear/episodes");
        // Touch stays blocked while the card plays its animation, and the note can be tapped once
        // that is over.
        Assert.True(Manager_UI.instance.isBlock && EpisodeCtrl.instance.episodeItems[3].anim.IsPlaying);
        Game.WaitUntil(() => Sight.Tappable("episode-3/note") is not null, 3);

        UI_MenuCtrl.instance.Hide_TitleMenu();
        Clear(3);
        Tap("clear/episodes");
        // No block this time: a repeated clear brings no celebration.
        Assert.False(Manager_UI.instance.isBlock);

        Start();
        Tap("start");
        Assert.NotNull(Sight.Tappable("episode-3/note"));
        Assert.Single(Sight.All("cleared"));
    }

    [Fact]
    public void The_note_pays_once_and_stays_readable_after_a_reset_and_a_second_clear()
    {
        Clear(7);
        Tap("clear/note", "clear-note/collect", "popup/ok");
        // Closes the note, to get back to the clear screen under it.
        Game.Back();
        Tap("clear/episodes", "reset", "popup/yes");
        // The reset moves the carousel to card 0 and removes the marks, but the note's 100 gold
        // stays on top of the first 300.
        Assert.Equal((0, false, "400"), (MiddleCard, Sight.Shows("cleared"), TextOf("menu/wallet")));

        Start();
        Tap("start");
        Assert.Equal((0, false), (MiddleCard, Sight.Shows("cleared")));

        UI_MenuCtrl.instance.Hide_TitleMenu();
        Clear(7);
        Tap("clear/episodes", "episode-7/note");
        Assert.Equal(JsonData.instance.dic_episodeData[7].summary_note, TextOf("clear-note/entry"));
        // The reset didn't make the note payable again, though its text can still be read.
        Assert.False(Sight.Shows("clear-note/collect"));
    }

    [Fact]
    public void Every_card_note_and_achievement_has_room_for_its_text_in_every_shipped_language()
    {
        foreach (var language in Enum.GetValues<GameLanguage>())
        {
            // Skips languages that the enum knows but that have no text folder.
            if (!Directory.Exists(Path.Combine(Resources.Folder, "TextData", language.FolderCode()))) continue;
            // Without saved settings the next start takes its language from the locale, not from
            // the round before.
            File.Delete(Data["SaveData_Setting.json"]);
            Start(new() { Locale = language.Tag() });
            Assert.Equal(language, JsonData.instance.myGameLanguage);

            foreach (var tab in new[] { UI_MenuCtrl.MenuState.Episode, UI_MenuCtrl.MenuState.Achivement })
            {
                UI_MenuCtrl.instance.Show_Menu(UI_MenuCtrl.MenuType.Title, tab);
                AssertFits("menu");
            }
            foreach (var episode in JsonData.instance.dic_episodeData.Keys)
            {
                UI_ClearNote.instance.Show_Note(episode);
                AssertFits("clear-note");
                UI_ClearNote.instance.Click_Close();
            }
        }

        void AssertFits(string screen)
        {
            // Gives the new screen two frames before its labels are measured. A failure lists the
            // texts that overflow.
            Game.Step(2);
            Assert.Empty(Sight.Labels(Sight.Find(screen)).Where(label => label.Overflows).Select(label => label.Text));
        }
    }

    [Fact]
    public void Each_ending_has_its_own_mark_which_a_reset_leaves()
    {
        static (bool, bool, bool) Marks() => (Sight.Shows("ending-1"), Sight.Shows("ending-2"), Sight.Shows("episode-12/cleared"));
        Start();
        // Stands for having reached the second ending. It needs a running game, hence the Start
        // before it.
        Preferences.Set("my.ending2", 1);
        Clear(12);
        Tap("clear/episodes");
        Game.Wait(1);
        Assert.Equal((false, true, true), Marks());

        Tap("reset", "popup/yes");
        Start();
        Tap("start");
        // The reset takes the card's cleared mark but not the ending's, even after a restart.
        Assert.Equal((false, true, false), Marks());

        UI_MenuCtrl.instance.Hide_TitleMenu();
        Clear(12);
        Tap("clear/episodes");
        Game.Wait(3);
        Assert.Equal((false, true, true), Marks());
    }
}
