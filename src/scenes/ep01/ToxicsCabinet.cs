/*
 * Sets up the cabinet's lock and its inside, which holds the reagent and the stain. Solving the
 * lock swaps the closed cabinet for the open one in the room, and the lock's view for the inside.
 * No answer is set here; the puzzle is returned so that the caller can pass it to the computer's
 * reader.
 */
namespace Coldbloom.Scenes.Ep01;

/// <summary>The toxics cabinet, whose four wheels take the code that closes the computer's document.</summary>
static class ToxicsCabinet
{
    public static Puzzle_PoisonLocker Fit(Episode episode, Place lab)
    {
        var inside = episode.CloseUp("poison-cabinet");
        lab["cabinet-open"].OnTap(Open(inside));
        inside["cabinet"].OnTap(Say(Line.CabinetShelves));
        var (reagentTaken, stainTaken) = (episode.Flag("reagent-taken"), episode.Flag("stain-taken"));
        inside["reagent"].OnTap(Give(Item.Reagent), Show(reagentTaken), Hide(lab["reagent"]), Talk("ep1_reagent"), Mission(2));
        inside["stain"].OnTap(Give(Item.Stain), Show(stainTaken), Hide(lab["stain"]), Say(Line.Stain));
        // Reagent and stain may be taken in either order. Each raises its own flag, and the
        // cabinet counts as done when both are up.
        episode.When([reagentTaken, stainTaken], Done(lab["cabinet-open"]));

        var view = episode.CloseUp("poison-lock", searchable: false);
        lab["cabinet"].OnTap(Open(view), Say(Line.CabinetIsLocked));
        view["sign"].OnTap(Say(Line.CabinetSign));
        var led = view["led"];
        led.Motion(0.6f, clip => clip.Fade(led.Image, (0, 0), (0.1f, 1), (0.3f, 0.4f), (0.6f, 1)));
        var cabinet = view.Add(new Puzzle_PoisonLocker
        {
            tmp_inputNum = [.. view.Series("wheel").Select(wheel => wheel.Text("0", 110, Theme.Night, Font.Bold))],
            obj_clearLed = led,
            state_clearEvent = episode.Outcome(
                "cabinet-opens",
                Swap(lab["cabinet"], lab["cabinet-open"]),
                Show(lab["reagent"], lab["stain"]),
                Swap(view, inside, sfx_door_metal_light),
                Done(lab["monitor"])),
        });
        // One handler serves the whole wheel series, so the puzzle has to exist before this.
        view.OnPress("wheel", cabinet.Click_Number);
        return cabinet;
    }
}
