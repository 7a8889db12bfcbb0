/*
 * Plays dialogues page by page and checks how taps, music, the pause menu and spoken lines work
 * around them. A tap on an unfinished page completes it, and a tap on a finished page turns it.
 * Steps after a dialogue wait for its end, and a second dialogue waits for the first.
 */
namespace Coldbloom.Tests;

public class DialogueTests : PlayTest
{
    static DialogueEventCtrl Dialogue => DialogueEventCtrl.instance;

    [Fact]
    public void A_tap_completes_a_page_and_the_next_turns_it_with_its_colour_and_music()
    {
        Start();
        var speaker = Thing(Talk("alarm"), Say(1));
        Tap(speaker);
        // The text already reads in full while the page is being written, so the touch icon is
        // what tells an unfinished page from a finished one.
        Assert.Equal(("Sealing.", Colour.Red, false), (Dialogue.myText.Text, Dialogue.myText.Colour, Dialogue.touchIcon.IsShown));
        Assert.Contains("bgm_event_tension", Game.Sounds);

        Tap("dialogue");
        Assert.Equal(("Sealing.", true), (Dialogue.myText.Text, Dialogue.touchIcon.IsShown));

        // The first tap turns the page and the second completes it, so the next one can end the
        // dialogue.
        Tap("dialogue", "dialogue");
        Assert.Equal(("Oh no.", Colour.White, ""), (Dialogue.myText.Text, Dialogue.myText.Colour, Line));
        Assert.DoesNotContain("bgm_ep1", Game.Sounds);

        Tap("dialogue");
        Assert.Equal((false, "One."), (Dialogue.isTalk, Line));
        Assert.Contains("bgm_ep1", Game.Sounds);

        Tap(speaker);
        Assert.False(Dialogue.isTalk);
    }

    [Fact]
    public void A_dialogue_that_starts_during_another_follows_it()
    {
        Start();
        Perform(Talk("alarm"));
        Outcome.Queue(Script(Talk("radio")));

        List<string> pages = [];
        while (Dialogue.isTalk)
        {
            // A second lets the page finish, so one tap turns it; otherwise that tap would only
            // complete it and the page would be listed twice.
            Game.Wait(1);
            pages.Add(Dialogue.myText.Text);
            Tap("dialogue");
        }
        Assert.Equal(["Sealing.", "Oh no.", "Stay awake."], pages);
    }

    [Fact]
    public void The_pause_menu_can_be_used_during_a_dialogue()
    {
        Start();
        Perform(Talk("radio"));

        Game.Back();
        Tap("resume");
        Game.Wait(1);
        Tap("dialogue");

        Assert.False(Dialogue.isTalk || Manager_UI.instance.isOpen_pauseMenu);
    }

    [Fact]
    public void A_line_under_way_steps_aside_for_a_view_that_opens_or_closes_but_one_said_with_it_shows()
    {
        Start();
        var view = View();
        var line = Sight.Find("line").Get<CanvasGroup>();
        Perform(Say(1));
        Game.Wait(1);

        Outcome.Queue(Script(Switch(view)));
        Game.Step(2);
        Assert.Equal((0f, "One."), (line.Alpha, Line));

        Outcome.Queue(Script(Say(2)));
        Game.Step(2);
        Assert.Equal((1f, "Two."), (line.Alpha, Line));

        Outcome.Queue(Script(Switch(null, view)));
        Game.Step(2);
        Assert.Equal((0f, "Two."), (line.Alpha, Line));

        Game.Wait(1);
        // Here the line belongs to the same script as the switch, so it must stay visible where
        // the earlier one was hidden.
        Outcome.Queue(Script(Switch(view), Say(1)));
        Game.Step(2);
        Assert.Equal((1f, "One."), (line.Alpha, Line));

        Outcome.Queue(Script(Switch(null, view), Say(2)));
        Game.Step(2);
        Assert.Equal((1f, "Two."), (line.Alpha, Line));
    }
}
