/*
 * Plays a four-slot symbol pad that works only while its card object is shown. OpenDoor builds the
 * pad and must come before Enter, which presses keys by symbol number. The fourth symbol triggers
 * the judgement: a wrong entry blinks and empties the slots, a right one turns the lamp cyan and
 * runs the outcome. Shown turns the slots' pictures back into text, so a test can compare the
 * whole entry at once.
 */
namespace Coldbloom.Tests;

/// <summary>The vehicle bay's door pad: four symbols judged together, working while the key card is in its slot.</summary>
public sealed class DoorPatternLockTests : LabDeviceTest
{
    static readonly int[] Answer = [2, 2, 0, 3];

    Puzzle_EP11_DoorPatternLock door = null!;
    SceneObject card = null!;
    SceneObject[] keys = [];

    // Symbols 0 to 3 have pictures of their own; symbol 4 looks like 0 here.
    /// <summary>The slots' symbols, a dash for an empty slot.</summary>
    string Shown => string.Concat(door.img_inputNums.Select(slot => slot.Object.IsShown ? $"{Array.IndexOf(door.sp_nums, slot.Sprite)}" : "-"));

    void OpenDoor(bool withCard = true)
    {
        Open(view =>
        {
            card = Part(view, "card");
            // Set before the lock is added, so the lock finds the card in or out from its first
            // frame.
            card.SetActive(withCard);
            door = view.Add(new Puzzle_EP11_DoorPatternLock
            {
                state_clearEvent = Outcome,
                sp_nums = [.. new[] { "use", "key", "close", "bag", "use" }.Select(icon => Sprite.Load($"ui/icons/{icon}"))],
                img_inputNums = [.. Enumerable.Range(0, 4).Select(i => Part(view, $"slot-{i}", -300 + 200 * i, 300).Hidden().Add(new Image()))],
                obj_buttons = [],
                obj_hintImage = [.. Enumerable.Range(0, 4).Select(i => Part(view, $"ring-{i}", -300 + 200 * i, 150).Hidden())],
                img_led = Lamp(view, "led"),
                obj_card_equip = card,
                arr_answer = Answer,
            });
            keys = [.. Enumerable.Range(0, 5).Select(i => Pressable(view, $"key-{i}", -400 + 200 * i, -200, () => door.Click_Pattern(i)))];
            // The lock is added before its keys exist, so it starts with an empty array that is
            // replaced here, still inside the Open callback.
            door.obj_buttons = [.. keys.Select(key => key.Get<Button>())];
        }, episode: 11);
    }

    void Enter(params int[] symbols)
    {
        foreach (var symbol in symbols) Press(keys[symbol]);
    }

    [Fact]
    public void The_card_powers_the_pad_and_taking_it_out_withdraws_the_solution_at_once()
    {
        OpenDoor(withCard: false);
        Assert.False(SolutionOffered);

        card.Show();
        Game.Wait(0.05);
        Assert.Equal(("sfx_scifi_power_on", true), (LastSound, SolutionOffered));
        // Leaves the entry half full, so the empty slots and the count of 0 seen at the end prove
        // that removing the card dropped it.
        Enter(1, 3);

        card.Hide();
        Game.Wait(0.02);
        Assert.False(SolutionOffered);
        card.Show();
        Game.Wait(0.02);
        Assert.Equal(("----", 0, true), (Shown, door.inputCount, SolutionOffered));
    }

    [Fact]
    public void Order_matters_and_a_wrong_four_blink_and_empty_the_slots()
    {
        OpenDoor();
        // 2 0 2 3 holds the same symbols as the answer 2 2 0 3 with the middle two exchanged, so
        // only a comparison by place rejects it.
        Enter(2, 0, 2);
        Assert.Equal("202-", Shown);
        Enter(3);
        Assert.Equal(("sfx_failed_light", true), (LastSound, IsBlocked));
        Settle();
        Assert.Equal(("----", false), (Shown, IsOpened));

        // Landing in the first slot shows that the count went back to 0 together with the
        // pictures.
        Enter(1);
        Assert.Equal("1---", Shown);
    }

    [Fact]
    public void The_right_four_open_the_door_and_stay_shown_and_a_key_pressed_then_is_ignored()
    {
        OpenDoor();
        Enter(2, 2, 0);
        Press(keys[3]);
        Assert.True(IsBlocked);
        Assert.InRange(SecondsUntil(() => IsOpened), 1.4, 1.8);
        Assert.Equal(Colour.Cyan, door.img_led.Colour);
        Assert.Equal("2203", Shown);

        // The entry is full: a fifth key has no slot, and must neither fail nor change what is shown.
        Press(keys[1]);
        Game.Wait(1);
        Assert.Equal(("2203", 4), (Shown, door.inputCount));
    }

    [Fact]
    public void The_solution_presses_the_answer_from_any_entry_half_a_second_apart()
    {
        OpenDoor();
        // Two wrong symbols stand in the slots. The hint has to discard them, or its first press
        // would land in the third slot.
        Enter(3, 1);
        PressSolutionHint();
        Game.Wait(0.1);
        Assert.Equal(("2---", true), (Shown, door.obj_hintImage[0].IsShown));
        Assert.True(IsBlocked);
        // About 0.6 seconds after the hint, the second press has been made and the third has not.
        // The ring has moved on to the second slot, one ring showing at a time.
        Game.Wait(0.5);
        Assert.Equal(("22--", "-+--"), (Shown, string.Concat(door.obj_hintImage.Select(ring => ring.IsShown ? "+" : "-"))));

        Game.WaitUntil(() => IsOpened);
        Assert.False(IsBlocked);
        Assert.All(door.obj_hintImage, ring => Assert.False(ring.IsShown));
    }
}
