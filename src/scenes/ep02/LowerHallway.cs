/*
 * Furnishes the ground-floor hallway and fits its crank generator. The desk holds the hex key for
 * the keypad's cover. Generator hands the crank and the red and green lamps to a
 * Puzzle_EP2_WingControl2, and returns the power flag that the lift's keypad waits for.
 */
namespace Coldbloom.Scenes.Ep02;

/// <summary>The ground-floor hallway: the dead lift with its keypad, the crank generator that wakes it, and Tomas's post.</summary>
static class LowerHallway
{
    public static void Furnish(Episode episode, Place hall)
    {
        hall["board"].OnTap(Say(Line.Board));
        hall["stand"].OnTap(Say(Line.Stand));
        hall["cap"].OnTap(Sound(sfx_cloth), Say(Line.Cap));
        hall["bloom"].OnTap(Say(Line.Bloom)).Spores();
        hall["lift"].OnTap(Locked(Line.LiftIsDead));
        hall["lift-lamp"].Pulse(2.4f, dimmest: 0.6f);

        var desk = episode.CloseUp("desk");
        hall["desk"].OnTap(Open(desk));
        desk["log"].OnTap(Sound(sfx_scroll), Say(Line.Log));
        desk["thermos"].OnTap(Say(Line.Thermos));
        desk["photo"].OnTap(Say(Line.Photo));
        desk["hex-key"].OnTap(Give(Item.HexKey), Done(hall["desk"]));
    }

    /// <summary>The crank generator. The first turn to green wakes the lift's keypad for good.</summary>
    public static SceneObject Generator(Episode episode, Place hall)
    {
        var view = episode.CloseUp("generator", searchable: false);
        hall["generator"].OnTap(Open(view));
        var crank = view["crank"];
        crank.Touchable();
        var wing = crank.Object.Add(new Puzzle_EP2_WingItem());
        view["led"].Image.Colour = Colour.Red;
        // Raised when the crank is taken back out and lowered when it is fitted, so it stays down
        // before the first fitting.
        var free = episode.Flag("generator-crank-free");
        var generator = view.Add(new Puzzle_EP2_WingControl2
        {
            state_getItemEvent = episode.Outcome("generator-gives-crank", Hide(crank, hall["generator-crank"]), Show(free), Give(Item.Crank)),
            wingItem = wing,
            img_colorLed = view["led"].Image,
            obj_wing = crank,
            obj_button = view["release"],
            obj_greenCapsule = hall["generator-green"],
            obj_greenZoom = view["green"],
            obj_redCapsule = hall["generator-red"],
            obj_redZoom = view["red"],
        });
        view["release"].OnPress(generator.Click_ReleaseButton);
        view["socket"]
            .OnTap(Say(Line.GeneratorNeedsCrank))
            .OnUse(Item.Crank, Switch([crank, view["release"], hall["generator-crank"]], [free], sfx_equip_heavy), Say(Line.GeneratorRule));

        var power = episode.Flag("lift-has-power");
        // Watches the green lamp itself, not an event of the puzzle. Nothing here lowers power
        // again, so the lift keeps it even if the lamp turns red.
        episode.When([view["green"]], Show(power), Say(Line.GeneratorIsOn), Mission(2));
        // Power alone is not enough: the crank has to be out again too, since the pump upstairs
        // needs it.
        episode.When([power, free], Done(hall["generator"]));
        return power;
    }
}
