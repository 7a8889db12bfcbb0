/*
 * Sets up the centrifuge from the three specimens to the dose. Each accepted item shows its ample;
 * the clear outcome then hides the amples, shows the vaccine and puts the running machine in the
 * laboratory. Taking the vaccine plays the dose scene, retires the machine and runs the steps that
 * the caller passed in.
 */
namespace Coldbloom.Scenes.Ep01;

/// <summary>The centrifuge, which takes the reagent, the blood and the mushroom, and gives back a dose.</summary>
static class Centrifuge
{
    /// <summary>The machine runs for half a second and then its three-second spin, with the touch held, before it can be opened.</summary>
    const float RunSeconds = 3.6f;

    public static void Fit(Episode episode, Place lab, params Step[] afterTheDose)
    {
        var view = episode.CloseUp("centrifuge");
        lab["centrifuge"].OnTap(Open(view), Say(Line.CentrifugeWaits));
        lab["centrifuge-running"].OnTap(Open(view));

        var (reagent, blood, mushroom) = (view["reagent"], view["blood"], view["mushroom"]);
        var (vaccine, cover, running) = (view["vaccine"], view["cover"], view["running"]);
        // The overlay fades in by 0.3 seconds, holds until 2.5 and is gone at 3, the length of the
        // spin.
        running.Motion(3, clip => clip.Fade(running.Image, (0, 0), (0.3f, 1), (2.5f, 1), (3, 0)));
        var ran = episode.Flag("centrifuge-ran");
        var machine = view["machine"];
        // No tap steps are bound to the machine, as items are used on it through the component
        // below, so it is made touchable here.
        machine.Touchable();
        machine.Hinted();
        view["papers"].OnTap(Say(Line.CentrifugePapers));

        // The slots list the amples as reagent, blood, mushroom. The outcome's pause of 3.6
        // seconds outlasts the half second and the three-second spin by 0.1, so that the remark
        // about the dose comes after the machine has stopped.
        machine.Object.Add(new CustomEvent_Centifuge
        {
            state_useRegent = episode.Accepting("reagent-in", Item.Reagent, Show(reagent), Sound(sfx_equip_normal)),
            state_useBlood = episode.Accepting("blood-in", Item.BloodSpecimen, Show(blood), Sound(sfx_equip_normal)),
            state_useMushroom = episode.Accepting("mushroom-in", Item.MushroomSpecimen, Show(mushroom), Sound(sfx_equip_normal)),
            state_clearEvent = episode.Outcome(
                "centrifuge-runs",
                Show(ran, cover, vaccine),
                Hide(reagent, blood, mushroom),
                Swap(lab["centrifuge"], lab["centrifuge-running"]),
                Done(machine),
                Music(bgm_event_tension),
                Pause(RunSeconds),
                Say(Line.DoseReady)),
            obj_ampleRegent = reagent,
            obj_ample_blood = blood,
            obj_ample_mushroom = mushroom,
            obj_coverState = cover,
            obj_clear = running,
            obj_condition = ran,
            slots = [reagent, blood, mushroom],
        });

        var dose = episode.CutScene("dose");
        // The twin answers taps once the dose is taken, when the idle centrifuge is back in view
        // but its own tap is done.
        var spent = lab["centrifuge"].Twin("centrifuge-spent");
        spent.OnTap(Say(Line.CentrifugeDone));
        // The vaccine hides first so that it is taken once. The close-up closes and only then does
        // the scene cut back, so the player returns to the laboratory and not to the machine. The
        // caller's steps come last, when the room is in its final state.
        vaccine.OnTap(
            [
                Hide(vaccine),
                Sound(sfx_equip_normal),
                CutTo(dose),
                Talk("ep1_dose"),
                Award(AchivementId.EP1_Vaccine),
                Close(),
                CutBack(dose),
                Swap(lab["centrifuge-running"], lab["centrifuge"]),
                Show(spent),
                Done(lab["centrifuge"]),
                .. afterTheDose,
            ]);
    }
}
