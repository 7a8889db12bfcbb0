/*
 * Exercises the lift's floor toggles, the cover over B1, the device that picks an ending and the
 * check that records endings. OpenLift and OpenDevice build the objects and keep them in fields,
 * which the tests then read and change. Instead of playing the rooms through, the tests show or
 * hide the flag objects the components watch, then wait a little game time for them to notice.
 * Several cases turn on whether a flag counts while its parent is hidden: for the cover and the
 * ending record it does, for the last device it does not.
 */
namespace Coldbloom.Tests;

/// <summary>The lift's floor panel with its B1 cover, and the last device that chooses the ending.</summary>
public sealed class LiftAndEndingTests : CultureDeviceTest
{
    Puzzle_EP12_Elevator lift = null!;
    Puzzle_EP12_Elevator_Condition cover = null!;
    SceneObject moved = null!, rooms = null!;
    SceneObject[] cleared = [];

    static readonly string[] Pictures = ["ui/icons/bag", "ui/icons/key", "ui/icons/use"];

    static string Card => "LEVEL5 " + JsonData.UIText("puzzle_ep2_needCard");

    static string ChooseAFloor => JsonData.UIText("puzzle_ep2_pushFloor");

    bool[] Readers => [.. lift.state_moveFloor.Select(reader => reader.Object.IsShown)];

    void OpenLift() => Open(view =>
    {
        moved = Part(view, "moved").Hidden();
        rooms = Part(view, "rooms");
        // The clear flags are children of rooms, which lets a test hide them all through the
        // parent without touching their own switches.
        cleared = [.. new[] { "R2", "R3", "R4" }.Select(room => Part(rooms, room).Hidden())];
        lift = view.Add(new Puzzle_EP12_Elevator
        {
            image_floor = Part(view, "indicator").Add(new Image()),
            obj_moveCondition = moved,
            sp_floor = [.. Pictures.Select(Sprite.Load)],
            tmp_info = Part(view, "info").Add(new Label()),
            allToggles = [.. Pictures.Select((_, floor) => Part(view, $"floor-{floor}", -200 + floor * 150, -200).Add(new Toggle()))],
            state_moveFloor = [.. Pictures.Select(_ => Script(Switch(moved)))],
        });
        // Check_Toggle is called when a toggle goes off as well as on. Each pass has its own floor
        // variable, so each handler keeps its own index.
        foreach (var (floor, toggle) in lift.allToggles.Index()) toggle.Changed += () => lift.Check_Toggle(floor);
        foreach (var reader in lift.state_moveFloor) reader.Object.Hide();
        cover = view.Add(new Puzzle_EP12_Elevator_Condition
        {
            clear_R2 = cleared[0],
            clear_R3 = cleared[1],
            clear_R4 = cleared[2],
            obj_block_B1 = Part(view, "b1-cover"),
        });
    });

    [Fact]
    public void Choosing_a_floor_asks_for_the_card_and_a_reported_move_makes_it_current()
    {
        OpenLift();
        Assert.Equal((ChooseAFloor, false), (lift.tmp_info.Text, lift.allToggles[0].Interactable));

        lift.allToggles[1].IsOn = true;
        Assert.Equal(Card, lift.tmp_info.Text);
        Assert.Equal("sfx_button_metal_light", LastSound);
        Assert.Equal([false, true, false], Readers);
        // Floor 1 stays on throughout, so switching floor 2 on and off again must bring the choice
        // back to 1 with the card still asked for.
        lift.allToggles[2].IsOn = true;
        lift.allToggles[2].IsOn = false;
        Assert.Equal((Card, 1), (lift.tmp_info.Text, lift.moveFloorNum));
        lift.allToggles[1].IsOn = false;
        Assert.Equal((ChooseAFloor, false), (lift.tmp_info.Text, lift.IsSelectAnyFloor()));
        Assert.Equal([false, false, false], Readers);

        lift.allToggles[2].IsOn = true;
        // Showing this flag by hand reports the move, as the script of any reader would. The lift
        // has to take the report by hiding the flag again, or the same move would still be
        // pending.
        moved.Show();
        Game.Wait(0.1);
        Assert.Equal((2, false, false), (lift.myFloorNum, moved.IsShown, lift.allToggles[2].Interactable));
        Assert.Same(lift.sp_floor[2], lift.image_floor.Sprite);
        Assert.Equal([false, false, false], Readers);

        // A move reported with no floor chosen leaves the lift where it stands.
        moved.Show();
        Game.Wait(0.1);
        Assert.Equal((2, false), (lift.myFloorNum, moved.IsShown));
    }

    [Fact]
    public void B1_opens_once_the_three_rooms_are_cleared_whatever_their_parents()
    {
        OpenLift();
        // With the parent hidden none of the rooms can be seen, so B1 opens only if the cover
        // looks at each flag's own switch.
        rooms.Hide();
        cleared[0].Show();
        cleared[1].Show();
        Game.Wait(0.1);
        Assert.True(cover.obj_block_B1.IsShown);
        cleared[2].Show();
        Game.Wait(0.1);
        Assert.Equal((true, false), (cover.isEnable_B1, cover.obj_block_B1.IsShown));
    }

    Puzzle_EP12_LastDevice device = null!;
    SceneObject fitted = null!, bomb = null!, mushroom = null!;

    void OpenDevice() => Open(view =>
    {
        (bomb, mushroom) = (Flag(), Flag());
        var holder = Part(view, "holder");
        fitted = Part(holder, "fitted").Hidden();
        device = view.Add(new Puzzle_EP12_LastDevice
        {
            state_equip_bomb = Script(Switch(bomb)),
            state_equip_mushroom = Script(Switch(mushroom)),
            obj_equip = fitted,
        });
    });

    [Theory]
    [InlineData(Puzzle_EP12_LastDevice.Mushroom, false, true)]
    [InlineData(Puzzle_EP12_LastDevice.Bomb, true, false)]
    [InlineData(0, false, false)]
    public void The_item_last_used_chooses_one_ending_once_the_fitted_item_is_seen(int used, bool bombs, bool grows)
    {
        OpenDevice();
        PlayCtrl.instance.lastUseItem = used;
        // The item is switched on under a hidden holder. The device must wait until it can really
        // be seen, so neither ending may start yet.
        fitted.Parent!.Hide();
        fitted.Show();
        Game.Wait(0.2);
        Assert.Equal((false, false, false), (device.isEquip, bomb.IsShown, mushroom.IsShown));

        fitted.Parent.Show();
        Game.Wait(0.5);
        Assert.Equal((true, bombs, grows), (device.isEquip, bomb.IsShown, mushroom.IsShown));

        (bomb.IsShown ? bomb : mushroom).Hide();
        // The item changes after the choice is made, and no flag may rise again. In the case of 0
        // no ending was chosen, and the mushroom arriving now must still not start one: the choice
        // is spent.
        PlayCtrl.instance.lastUseItem = Puzzle_EP12_LastDevice.Mushroom;
        Game.Wait(0.5);
        Assert.False(bomb.IsShown || mushroom.IsShown);
    }

    [Fact]
    public void Each_ending_is_recorded_once_and_one_already_known_is_left_alone()
    {
        SceneObject first = null!, second = null!;
        Open(view =>
        {
            var endings = Part(view, "endings").Hidden();
            (first, second) = (Part(endings, "ending-1").Hidden(), Part(endings, "ending-2").Hidden());
        });
        // Marks the first ending as known before the check is added. Its preference therefore
        // stays 0 below although its flag is shown, while the second goes from 0 to 1.
        EpisodeCtrl.instance.isClear_ending1 = true;
        Panel.Add(new Puzzle_EP12_EndingCheck { condition_ending1 = first, condition_ending2 = second });
        Game.Wait(0.1);
        Assert.Equal((0, 0), (Preferences.Get(EpisodeCtrl.ending1_saveName), Preferences.Get(EpisodeCtrl.ending2_saveName)));

        first.Show();
        second.Show();
        Game.Wait(0.1);
        Assert.Equal((0, 1), (Preferences.Get(EpisodeCtrl.ending1_saveName), Preferences.Get(EpisodeCtrl.ending2_saveName)));

        // Once written, it is not written again however long its flag stays up.
        Preferences.Set(EpisodeCtrl.ending2_saveName, 0);
        // The stored value was put back to 0 while the flag is still up, so a second write would
        // show as a 1.
        Game.Wait(0.5);
        Assert.Equal(0, Preferences.Get(EpisodeCtrl.ending2_saveName));
    }
}
