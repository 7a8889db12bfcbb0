/*
 * Tries out three food devices of episode 5, each built by its own Build method and handed back by
 * Furnish. The tests open the view first, then work the device by showing or hiding the parts it
 * watches, turning its handle or calling its click method. Frames have to pass after each change
 * before the result is read. The view, the outcome script and the count of outcomes come from
 * ShelterTest.
 */
using Coldbloom.Game.Puzzles;

namespace Coldbloom.Tests;

/// <summary>The shelter's food: the waffle iron, the dispenser and the can opener.</summary>
public sealed class FoodTests() : ShelterTest(episode: 5)
{
    /// <summary>
    /// Takes one time from inside each of the three bands. The limits between them, somewhere from
    /// 3 to 7 and from 7 to 12 seconds, are not pinned down here.
    /// </summary>
    [Theory]
    [InlineData(3, "rare")]
    [InlineData(7, "good")]
    [InlineData(12, "well")]
    public void A_waffle_is_as_done_as_the_time_it_cooked(double seconds, string result)
    {
        var waffle = Furnish(BuildWaffle);
        view.Show();
        Game.Wait(0.1);
        waffle.obj_waffle_flour.Show();
        // The iron shuts by itself shortly after the batter appears. The cooking time is waited
        // for only after that, and showing the open cover ends it.
        Game.Wait(0.3);
        Assert.True(waffle.obj_cover_close.IsShown);
        Game.Wait(seconds);
        waffle.obj_cover_open.Show();
        Game.Wait(0.1);

        // Compares the names of all the parts that are shown, so a second waffle left visible
        // fails just as a wrong one does.
        Assert.Equal([result], new[] { waffle.obj_waffle_rare, waffle.obj_waffle_good, waffle.obj_waffle_well }
            .Where(part => part.IsShown).Select(part => part.Name));
        Assert.Contains("ep5_sizzle", Game.Sounds);
    }

    [Fact]
    public void Closing_the_iron_as_the_batter_goes_in_still_shuts_it_on_the_batter()
    {
        var waffle = Furnish(BuildWaffle);
        view.Show();
        Game.Wait(0.1);
        waffle.obj_waffle_flour.Show();
        Game.Step();
        // Closes the view one frame after the batter went in. The iron must still end up shut,
        // with the batter hidden, although nobody is looking at it.
        view.Hide();
        Game.Wait(1);

        Assert.Equal((true, false, false), (waffle.obj_cover_close.IsShown, waffle.obj_cover_open.IsShown, waffle.obj_waffle_flour.IsShown));
    }

    [Fact]
    public void The_can_opens_only_to_a_steady_anticlockwise_turn()
    {
        var opener = Furnish(BuildOpener);
        view.Show();
        opener.obj_can_lock.Show();
        Game.Step(2);

        // From 0 to 340 is 20 degrees clockwise, the wrong way round, so the crack must stay
        // empty.
        Turn(opener, 340);
        Assert.Equal(0, opener.img_crack.FillAmount);
        // Reaches 60 in a single frame. That is a jump and not a steady turn, so it must not count
        // either.
        Turn(opener, 60);
        Assert.Equal(0, opener.img_crack.FillAmount);
        // Sixteen frames of 20 degrees each bring the handle to 320 with the can still locked; the
        // last small step to 330 opens it.
        for (var angle = 20; angle <= 320; angle += 20) Turn(opener, angle);
        Assert.True(opener.obj_can_lock.IsShown);
        Turn(opener, 330);

        Assert.Equal((false, true, 0f), (opener.obj_can_lock.IsShown, opener.obj_can_open.IsShown, opener.tr_handle.Angle));
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void The_dispenser_offers_only_what_is_neither_held_nor_in_its_tray_and_breaks_down_empty_only_in_episode_6(int episode, bool breaks)
    {
        var supply = Furnish(BuildSupply, episode: episode);
        // Holding this item is what shuts the fastfood choice below, while the other two stay
        // open.
        InventoryCtrl.instance.Add_Item(Putrid);
        view.Show();
        Game.Wait(0.1);
        Assert.Equal((false, true, true), (supply.toggle_fastfood.Interactable, supply.toggle_can.Interactable, supply.toggle_flour.Interactable));
        Assert.False(supply.button_recive.Interactable);

        supply.toggle_can.IsOn = true;
        Assert.Equal(1f, supply.button_recive.Object.Get<CanvasGroup>().Alpha);
        supply.Click_RecieveButton();
        Assert.Equal(("X0", true, false), (supply.tmp_can.Text, supply.obj_can.IsShown, supply.toggle_can.Interactable));
        Assert.Equal(0.2f, supply.button_recive.Object.Get<CanvasGroup>().Alpha);
        // Sets the choice from code although the player could no longer tap it. The stock of one
        // is used up, so a second request must leave the count at X0 and not take it below zero.
        supply.toggle_can.IsOn = true;
        supply.Click_RecieveButton();
        Assert.Equal("X0", supply.tmp_can.Text);
        supply.toggle_can.IsOn = false;

        // Taken from the tray and reopened, an empty choice stays shut.
        supply.obj_can.Hide();
        view.Hide();
        view.Show();
        Game.Wait(0.1);
        Assert.False(supply.toggle_can.Interactable);

        // With the item gone and the view reopened, fastfood can be chosen. It and the flour are
        // the last stock, so the two requests that follow empty the machine.
        InventoryCtrl.instance.Remove_Item(Putrid);
        view.Hide();
        view.Show();
        Game.Wait(0.1);
        supply.toggle_fastfood.IsOn = true;
        supply.Click_RecieveButton();
        supply.toggle_flour.IsOn = true;
        supply.Click_RecieveButton();
        // Outlasts the two 0.3 s clips that BuildSupply gives the screens, so the switch to the
        // locker, if it comes, is over before the modes are read.
        Game.Wait(1);
        Assert.Equal((breaks, !breaks), (supply.mode_locker.IsShown, supply.mode_supply.IsShown));
        Assert.Equal(breaks ? 1 : 0, outcomes);
    }

    void Turn(Puzzle_EP5_Opner_Ctrl opener, float angle)
    {
        // Each angle gets a frame of its own, because several changes before one step would look
        // like a single large jump.
        opener.tr_handle.Angle = angle;
        Game.Step();
    }

    Puzzle_EP5_Supply BuildSupply()
    {
        // Lets the group stand with nothing chosen, as it does when the view opens and when the
        // test switches the tin off again.
        var group = new ToggleGroup { AllowsAllOff = true };
        Toggle Choice(string name) => Part(name).Add(new Toggle(false, group));
        var take = Part("take").Add(new Button());
        // The test reads this group's alpha to tell a ready button, at 1, from a dimmed one, at
        // 0.2.
        take.Object.Add(new CanvasGroup());
        var (supplyMode, blink, breakdown) = (Part("supply"), Part("dispensing", shown: false), Part("breakdown", shown: false));
        blink.Add(new Animator(new AnimationClip("motion", 0.3f)));
        breakdown.Add(new Animator(new AnimationClip("motion", 0.3f)));
        var supply = view.Add(new Puzzle_EP5_Supply
        {
            state_emptyEvent = outcome,
            mode_supply = supplyMode,
            mode_locker = Part("locker", shown: false),
            toggle_fastfood = Choice("ration"),
            toggle_can = Choice("tin"),
            toggle_flour = Choice("flour"),
            obj_fastfood = Part("tray-ration", shown: false),
            obj_can = Part("tray-tin", shown: false),
            obj_flour = Part("tray-flour", shown: false),
            obj_screenBlock = blink,
            obj_screenEffect = breakdown,
            tmp_fastFood = Text("ration-stock"),
            tmp_can = Text("tin-stock"),
            tmp_flour = Text("flour-stock"),
            button_recive = take,
            count_fastFood = 1,
            count_can = 1,
            count_flour = 1,
        });
        // The handler belongs to the supply object, so it can be attached only after that object
        // exists. Without it, changing a toggle would not reach Click_Toggle.
        foreach (var toggle in new[] { supply.toggle_fastfood, supply.toggle_can, supply.toggle_flour }) toggle.Changed += supply.Click_Toggle;
        return supply;
    }

    Puzzle_EP5_Waffle BuildWaffle()
    {
        ParticleSystem Steam(string name) => Part(name).Add(new ParticleSystem { Loops = true });
        return view.Add(new Puzzle_EP5_Waffle
        {
            obj_cover_close = Part("closed", shown: false),
            obj_cover_open = Part("open"),
            obj_waffle_flour = Part("batter", shown: false),
            obj_waffle_rare = Part("rare", shown: false),
            obj_waffle_good = Part("good", shown: false),
            obj_waffle_well = Part("well", shown: false),
            pa_cooking = Steam("steam"),
            pa_smoke_good = Steam("smoke"),
            pa_smoke_well = Steam("black-smoke"),
        });
    }

    Puzzle_EP5_Opner_Ctrl BuildOpener()
    {
        // One object is both the handle's target and the part whose angle counts, so Turn can set
        // the angle directly without dragging.
        var handle = Part("handle");
        return view.Add(new Puzzle_EP5_Opner_Ctrl
        {
            handle = handle.Add(new Puzzle_EP5_Opner_Handle { tr_target = handle }),
            tr_handle = handle,
            img_crack = Part("crack").Add(new Image { FillAmount = 0 }),
            obj_can_lock = Part("can", shown: false),
            obj_can_open = Part("open", shown: false),
        });
    }
}
