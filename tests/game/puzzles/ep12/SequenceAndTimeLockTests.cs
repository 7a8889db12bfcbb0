/*
 * Tests two locks: a row of buttons that each step through eight patterns, and a set of switches
 * that slide back off after a time. OpenRow and OpenLock build as many parts as they are given
 * arguments and leave the device in a field. The tests then press by name, let game time pass and
 * compare numbers, knob positions and gauges. Both locks raise Outcome only some time after they
 * are solved, so the opening is measured with SecondsUntil.
 */
namespace Coldbloom.Tests;

/// <summary>The pattern row and the spring-switch lock of the culture tower.</summary>
public sealed class SequenceAndTimeLockTests : CultureDeviceTest
{
    Puzzle_EP12_Sequence row = null!;
    Puzzle_EP12_TimeLocker timeLock = null!;

    /// <summary>
    /// The eight entries share one picture, because only their count matters here: it makes the
    /// patterns run from 0 to 7.
    /// </summary>
    static Sprite[] Patterns => [.. Enumerable.Range(0, 8).Select(_ => Sprite.Load("ui/icons/use"))];

    int[] Shown => [.. row.buttons.Select(button => button.myNum)];

    /// <summary>A row of buttons; those given a pattern keep it at the start.</summary>
    void OpenRow(int seed, params int?[] fixedAt) => Open(view =>
    {
        row = view.Add(new Puzzle_EP12_Sequence { state_clearEvent = Outcome });
        foreach (var (place, pattern) in fixedAt.Index())
        {
            // The press handler is made before the component it calls, so it captures this
            // variable, which is filled before anyone can press.
            Puzzle_EP12_Sequence_Button? button = null;
            var key = Pressable(view, $"pattern-{place}", -300 + place * 150, 0, () => button!.Click());
            button = key.Add(new Puzzle_EP12_Sequence_Button
            {
                sp_pattern = Patterns,
                img_pattern = key.Add(new Image()),
                manager = row,
                isFix = pattern is not null,
                myNum = pattern ?? 0,
            });
        }
    }, seed);

    void OpenLock(params float[] times) => Open(view =>
    {
        var root = view.Child("switches").Stretch();
        timeLock = view.Add(new Puzzle_EP12_TimeLocker { state_clearEvent = Outcome, tr_buttonRoot = root });
        foreach (var (place, time) in times.Index())
        {
            Puzzle_EP12_TimeLocker_Item? item = null;
            var key = Pressable(root, $"switch-{place}", -300 + place * 200, 0, () => item!.Click_Button());
            var knob = Part(key, "knob", size: 30);
            item = key.Add(new Puzzle_EP12_TimeLocker_Item
            {
                manager = timeLock,
                myButton = key.Get<Button>(),
                rt_button = knob,
                img_gauge = Part(key, "gauge", 0, -60, 20).Add(new Image()),
                posX_off = -20,
                posX_on = 20,
                moveTime = time,
            });
        }
    });

    [Fact]
    public void Each_tap_shows_the_next_pattern_and_the_row_opens_when_each_shows_its_place()
    {
        OpenRow(seed: 3, 0, 1, null);
        Assert.True(SolutionOffered);
        Assert.Equal([0, 1], Shown[..2]);
        // Steps forward from the random start to pattern 2, wrapping after 7. A start of 5 gives
        // (2 - 5 + 8) % 8 = 5 taps: 6, 7, 0, 1, 2.
        var taps = (2 - Shown[2] + 8) % 8;
        for (var tap = 0; tap < taps; tap++)
        {
            Assert.False(IsOpened);
            Press("pattern-2");
        }
        Assert.Equal("effect_puzzleClear", Path.GetFileName(AudioCtrl.instance.audioSource_effect.Clip?.Path));
        // Press has already used up part of the delay, which is why this range lies lower than the
        // one after the hint, where no time has passed.
        Assert.InRange(SecondsUntil(() => IsOpened), 0.7, 0.9);
        Assert.All(row.buttons, button => Assert.Equal((Colour.Cyan, false), (button.img_pattern.Colour, button.Object.Get<Button>().Interactable)));
        Assert.False(SolutionOffered);
    }

    [Fact]
    public void A_button_wraps_from_seven_to_nought_and_the_hint_sets_every_place()
    {
        OpenRow(seed: 1, 7, null, null, null);
        Press("pattern-0");
        Assert.Equal(0, Shown[0]);
        Assert.Equal("sfx_button_screen_normal", LastSound);

        PressSolutionHint();
        Assert.Equal([0, 1, 2, 3], Shown);
        Assert.InRange(SecondsUntil(() => IsOpened), 0.85, 1.0);
    }

    [Fact]
    public void No_random_start_already_shows_the_answer()
    {
        for (var seed = 1; seed <= 12; seed++)
        {
            // Places 0 and 1 are already right, so a random 2 in the last place would be a solved
            // row before any tap.
            OpenRow(seed, 0, 1, null);
            Assert.NotEqual(2, Shown[2]);
            Dispose();
        }
    }

    [Theory]
    [InlineData(1.9, true)]
    [InlineData(2.1, false)]
    public void All_switches_must_be_on_at_once(double gap, bool opens)
    {
        OpenLock(2, 2);
        Press("switch-0");
        // Press itself waits 0.05 s, so this makes the two taps gap seconds apart. With a move
        // time of 2 s, the first switch is still on after 1.9 s and off after 2.1 s.
        Game.Wait(gap - 0.05);
        Press("switch-1");
        Game.Wait(1.5);
        Assert.Equal(opens, IsOpened);
    }

    [Fact]
    public void A_switch_slides_back_untouchable_the_clear_freezes_them_and_reopening_turns_them_off()
    {
        OpenLock(2, 3);
        var (first, second) = (timeLock.items[0], timeLock.items[1]);
        Press("switch-0");
        Assert.Equal((true, false), (first.isOn, first.myButton.Interactable));
        // The knob covers 40 units in 2 s. After the 0.05 s inside Press it has moved 1 unit, to
        // 19; a second later it is near -1 with the gauge just under half.
        Assert.InRange(first.rt_button.AnchoredPosition.X, 18f, 20f);
        Game.Wait(1);
        Assert.InRange(first.img_gauge.FillAmount, 0.4f, 0.6f);
        Assert.InRange(first.rt_button.AnchoredPosition.X, -2f, 2f);
        // This tap must not restart the slide. About 2.2 s pass from the first tap in all, enough
        // to end it, whereas a restart here would leave the switch on.
        Press("switch-0");
        Game.Wait(1.1);
        Assert.Equal((false, true, -20f, 0f), (first.isOn, first.myButton.Interactable, first.rt_button.AnchoredPosition.X, first.img_gauge.FillAmount));

        Press("switch-1");
        Game.Wait(0.5);
        // Only about half of the 3 s has to pass at most, so the switch can be off by now only
        // because the panel was reopened.
        Panel.Hide();
        Panel.Show();
        Game.Wait(0.1);
        Assert.Equal((false, 0f), (second.isOn, second.img_gauge.FillAmount));

        Press("switch-0");
        Game.Wait(0.5);
        Press("switch-1");
        var (knob, gauge) = (first.rt_button.AnchoredPosition.X, first.img_gauge.FillAmount);
        Assert.InRange(SecondsUntil(() => IsOpened), 0.9, 1.1);
        // The first switch had less than 1.5 s left when the lock was solved, so it would be off
        // by now had it not been frozen.
        Game.Wait(2);
        Assert.Equal((true, true), (first.isOn, second.isOn));
        Assert.Equal(knob, first.rt_button.AnchoredPosition.X, 1f);
        Assert.Equal(gauge, first.img_gauge.FillAmount, 0.02f);
        Assert.True(Panel.Get<ZoomObject>().show_search);
    }

    [Fact]
    public void The_lock_hint_holds_every_switch_on_and_opens()
    {
        OpenLock(1, 1, 1);
        PressSolutionHint();
        Assert.All(timeLock.items, item => Assert.Equal((true, 1f), (item.isOn, item.img_gauge.FillAmount)));
        Assert.InRange(SecondsUntil(() => IsOpened), 0.9, 1.1);
        Assert.False(SolutionOffered);
    }
}
