/*
 * Builds the controls of a food dispenser from a view's named objects and hands them to a
 * Puzzle_EP5_Supply, which handles their events. The three foods share one toggle group, so at
 * most one is chosen. The events are joined last, because their handlers are methods of the
 * finished puzzle object.
 */
namespace Coldbloom.Scenes;

/// <summary>Wires up the shelter's food dispenser.</summary>
static class Dispensers
{
    /// <summary>
    /// The close-up needs "choice-ration", "choice-tin" and "choice-flour" with their "-on" marks, their "stock-" counters
    /// and "tray-" items, "take", "dispensing" and "breakdown". What the tray holds is the episode's to script.
    /// </summary>
    public static Puzzle_EP5_Supply Dispenser(this Place view, MyState emptied, SceneObject lockerMode, (int Rations, int Tins, int Flour) stock)
    {
        // With all off allowed, tapping the chosen food again clears the choice.
        var group = new ToggleGroup { AllowsAllOff = true };
        // The food's name picks both the object and its mark, so "tin" needs "choice-tin" and
        // "choice-tin-on" in the view.
        Toggle Choice(string food)
        {
            var choice = view[$"choice-{food}"];
            return choice.Touchable().Add(new Toggle(false, group) { Mark = view[$"choice-{food}-on"], PressedLook = new(0.97f, 0.85f) });
        }
        Label Stock(string food) => view[$"stock-{food}"].Text("X0", 44, Theme.Bloom, Font.Bold);

        // The action is empty because the puzzle object that handles the click doesn't exist yet.
        var take = view["take"].OnPress(() => { });
        // A control checks for a canvas group on its own object too, so this one can make the
        // button unusable.
        take.Object.Add(new CanvasGroup());
        var blink = view["dispensing"].Motion(0.6f, clip => clip.Fade(view["dispensing"].Image, (0, 0), (0.15f, 1), (0.6f, 0)));
        var supply = view.Add(new Puzzle_EP5_Supply
        {
            state_emptyEvent = emptied,
            mode_supply = view.Part("supply", view["choice-ration"], view["choice-tin"], view["choice-flour"], view["take"]),
            mode_locker = lockerMode,
            toggle_fastfood = Choice("ration"),
            toggle_can = Choice("tin"),
            toggle_flour = Choice("flour"),
            obj_fastfood = view["tray-ration"],
            obj_can = view["tray-tin"],
            obj_flour = view["tray-flour"],
            obj_screenBlock = blink.Object,
            obj_screenEffect = view.Part("breakdown").Hidden().Add(new Animator(new AnimationClip("motion", 0.1f))).Object,
            tmp_fastFood = Stock("ration"),
            tmp_can = Stock("tin"),
            tmp_flour = Stock("flour"),
            button_recive = take,
            count_fastFood = stock.Rations,
            count_can = stock.Tins,
            count_flour = stock.Flour,
        });
        take.Clicked += supply.Click_RecieveButton;
        // Going from one food to another calls the handler twice, first for the toggle that went
        // off, then for the one that went on. Both calls already find the new choice on and the
        // old one off.
        foreach (var toggle in new[] { supply.toggle_fastfood, supply.toggle_can, supply.toggle_flour }) toggle.Changed += supply.Click_Toggle;
        return supply;
    }
}
