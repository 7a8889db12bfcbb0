namespace Coldbloom.Scenes.Ep01;

/// <summary>The toxics cabinet, whose four wheels take the code that closes the computer's document.</summary>
static class ToxicsCabinet
{
    public static Puzzle_PoisonLocker Fit(Episode episode, Place lab)
    {
        var inside = episode.CloseUp("poison-cabinet");
        lab["cabinet-open"].OnTap(Open(inside));
        inside["cabinet"].OnTap(Say(Line.CabinetShelves));
        inside["reagent"].OnTap(Give(Item.Reagent), Give(Item.Stain), Hide(lab["reagent"]), Done(lab["cabinet-open"]), Talk("ep1_reagent"), Mission(2));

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
                Show(lab["reagent"]),
                Swap(view, inside, sfx_door_metal_light),
                Done(lab["monitor"])),
        });
        view.OnPress("wheel", cabinet.Click_Number);
        return cabinet;
    }
}
