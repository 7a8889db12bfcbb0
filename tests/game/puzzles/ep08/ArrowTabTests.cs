/*
 * Checks the three by three panel of arrow tabs, where a tap turns the neighbours of the tapped
 * tab. OpenPanel builds the locker and its tabs and keeps both in fields, which the tests then
 * press and read. A tab's number from 0 to 3 is its direction, and the panel is solved when all of
 * them are 0.
 */
namespace Coldbloom.Tests;

public sealed class ArrowTabTests : LabDeviceTest
{
    const int Size = Puzzle_EP8_TabLocker.Size;

    Puzzle_EP8_TabLocker locker = null!;
    Puzzle_EP8_TabLocker_Item[] tabs = [];

    /// <summary>
    /// Each read makes a new array, so a copy kept before a tap is not changed by it.
    /// </summary>
    int[] Arrows => [.. tabs.Select(tab => tab.myArrowNum)];

    void OpenPanel(int seed = 1)
    {
        Open(view =>
        {
            var root = view.Child("tabs").Stretch();
            locker = view.Add(new Puzzle_EP8_TabLocker
            {
                tr_itemRoot = root,
                img_led = Lamp(view, "led"),
                img_screen = Part(view, "screen", 0, 0, 900).Add(new Image { Colour = Colour.Clear }),
                state_clearEvent = Outcome,
            });
            for (var i = 0; i < Size * Size; i++)
            {
                // Tabs run row by row from the top left: tab 5 is in column 2 of row 1, at 200, 0.
                // The press action is empty because the tab does not exist yet; its click is
                // attached below.
                var key = Pressable(root, $"tab-{i}", -200 + 200 * (i % Size), 200 - 200 * (i / Size), () => { });
                var tab = key.Add(new Puzzle_EP8_TabLocker_Item
                {
                    manager = locker,
                    obj_arrows = [.. Enumerable.Range(0, 4).Select(direction => Part(key, $"arrow-{direction}"))],
                });
                key.Get<Button>().Clicked += tab.Click;
            }
        }, seed);
        tabs = [.. locker.tr_itemRoot.Children.Select(key => key.Get<Puzzle_EP8_TabLocker_Item>())];
    }

    /// <summary>Every seed scrambles the panel, and none leaves it solved or judges it on the way.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void The_panel_never_starts_solved(int seed)
    {
        OpenPanel(seed);

        Assert.False(locker.IsSolved);
        Assert.False(IsOpened || IsBlocked);
        Assert.True(SolutionOffered);
    }

    [Theory]
    [InlineData(0, new[] { 1, 3 })]
    [InlineData(1, new[] { 0, 2, 4 })]
    [InlineData(4, new[] { 1, 3, 5, 7 })]
    public void A_tap_turns_only_the_neighbours(int tapped, int[] turned)
    {
        OpenPanel();
        var before = Arrows;
        Press(tabs[tapped].Object);

        // The tapped tab must be missing from this list, as it does not turn itself.
        var changed = Enumerable.Range(0, Size * Size).Where(i => Arrows[i] != before[i]).ToArray();
        Assert.Equal(turned, changed);
        Assert.All(turned, i => Assert.Equal((before[i] + 1) % 4, Arrows[i]));
        Assert.Equal("sfx_button_screen_high", LastSound);
        // Exactly one arrow is shown on each tab, the one its number names.
        Assert.All(tabs, tab => Assert.Equal([tab.myArrowNum], Enumerable.Range(0, 4).Where(d => tab.obj_arrows[d].IsShown)));
    }

    [Fact]
    public void Four_taps_on_one_tab_change_nothing()
    {
        OpenPanel();
        var before = Arrows;
        for (var tap = 0; tap < 4; tap++) Press(tabs[4].Object);
        // Each neighbour has gone round four quarter turns and is back where it began.
        Assert.Equal(before, Arrows);
    }

    [Fact]
    public void The_solution_hint_points_every_tab_home_and_opens_the_locker_once()
    {
        OpenPanel();
        PressSolutionHint();
        Assert.InRange(SecondsUntil(() => IsOpened), 1.7, 1.9);

        Assert.All(Arrows, arrow => Assert.Equal(0, arrow));
        Assert.Equal((Colour.Cyan, true, false), (locker.img_led.Colour, locker.img_screen.TakesTouches, SolutionOffered));
        Assert.Contains(33, UI_Menu_Achivement.instance.dic_puzzleSaveData.GetValueOrDefault(8) ?? []);

        // Reopening a solved locker must not bring the offer back.
        Panel.Hide();
        Panel.Show();
        Game.Wait(0.2);
        Assert.False(SolutionOffered);
    }
}
