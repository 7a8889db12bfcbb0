/*
 * Wires the last room of the episode as a chain of three gates. The loaded syringe wakes Tomas and
 * shows the cured flag, which frees the keypad; the keypad's clear event swaps the dark reader for
 * the lit one; and the works pass on the lit reader opens the gate and runs the ending. The keypad
 * shares its digit pictures with the plates in the other rooms.
 */
namespace Coldbloom.Scenes.Ep07;

/// <summary>
/// The laboratory's gate: Tomas failing against its keypad, the keypad that takes the four digits of the survey plates in
/// any order, and the reader that then wants a works pass.
/// </summary>
static class LabGate
{
    const float DigitOffset = 26.6f, DigitSize = 36;


    /// <summary>
    /// The plates must end with the gate's own, because the closing picture echoes the last entry
    /// of img_hintNum, which is filled in the order of this array.
    /// </summary>
    public static void Fit(Episode episode, Place gate, Place junction, Thing[] plates)
    {
        gate["back"].OnTap(GoTo(junction, FadeEvent.MoveDown));
        gate["plate"].OnTap(Say(Line.Plate));
        gate["gate-shut"].OnTap(Shake(gate["gate-shut"], sfx_locked), Say(Line.GateIsShut));

        var cured = episode.Flag("tomas-cured");
        gate["tomas"]
            .OnTap(Talk("ep7_tomas"), Say(Line.Tomas))
            .OnUse(Item.LoadedSyringe, Sound(sfx_stabilization), Pause(1), Swap(gate["tomas"], gate["tomas-awake"], sfx_cloth), Show(cured),
                Talk("ep7_cured"), Mission(5));
        gate["tomas-awake"].OnTap(Say(Line.TomasAwake));

        var view = episode.CloseUp("gate-lock", searchable: false);
        // The keypad itself refuses the tap, and its twin opens the close-up. The twin is shown
        // only when the cured flag is, so the lock can't be reached while Tomas is in the way.
        var keypad = gate["keypad"];
        keypad.OnTap(Locked(Line.TomasIsInTheWay));
        var reachable = keypad.Twin("keypad-free");
        reachable.OnTap(Open(view));
        episode.When([cured], Show(reachable));

        view["mark"].OnTap(Say(Line.KeypadMark));
        // The pass gets the same refusal as a tap here. It goes through OnUseKeeping because the
        // lit reader still wants the pass later.
        view["reader"].OnTap(Locked(Line.ReaderIsDark)).OnUseKeeping(Item.WorksPass, Locked(Line.ReaderIsDark));
        var reader = view["reader-lit"];
        var awake = episode.CutScene("awake");
        // ClearEpisode stands last, after the gate, the closing picture, the talk and the award.
        // Both the keypad and its twin are marked done, since either can be the one that the
        // player touches.
        reader.OnUse(
            Item.WorksPass,
            Sound(sfx_beep, ringsFor: 0.2f),
            Sound(sfx_door_electronic_heavy),
            Switch([gate["gate-open"]], [gate["gate-shut"], view]),
            Done(keypad, reachable),
            Pause(1),
            Music(bgm_event_discovery),
            CutTo(awake),
            Talk("ep7_closing"),
            Award(AchivementId.EP7_Cure),
            ClearEpisode());

        var digits = Enumerable.Range(0, 10).Select(digit => Sprite.Load($"ep07/digits/digit-{digit}")).ToArray();
        // The empty action is only there to get a button for each key: the keypad needs the
        // buttons when it is made, and the real handlers need the keypad.
        var keys = view.Series("key").Select(key => key.OnPress(() => { })).ToArray();
        // The second key's time equals the clip's length, so the slide of 120 ends just as the
        // clip does. Change the two together.
        var scan = view["scan"].Motion(1.2f, clip => clip.Slide(view["scan"], new(0, -120), (0, 0), (1.2f, 1)));
        view["alert"].Image.Colour = Colour.White;
        var lockPad = view.Add(new Puzzle_EP7_NumLock
        {
            sp_num = digits,
            numButtons = keys,
            img_hintNum = [.. plates.Select(plate => plate.Place.LiveImage(plate, "digit", DigitOffset, 0, DigitSize))],
            img_inputNum = [.. view.Series("slot").Select(slot => Digit(slot.Object, 0, 0, 64))],
            img_alert = view["alert"].Image,
            anim_scan = scan,
            tmp_massage = view["message"].Text("", 30, Theme.Text),
            state_clearEvent = episode.Outcome("gate-code-taken", Swap(view["reader"], reader, sfx_scifi_power_on), Done(keypad)),
        });
        // A key's place in the series is the digit it enters, and also the index of its sprite:
        // the key at 3 enters 3 and shows digit-3. Reordering the keys would change what they
        // type.
        foreach (var (digit, key) in keys.Index()) key.Clicked += () => lockPad.Click_Num(digit);

        // The last picture looks on the gate's own plate, which shows its digit there too.
        var window = awake["plate-digit"];
        window.Object.Child("digit").Stretch().Add(new Image()).Object.Add(new Echo(lockPad.img_hintNum[^1]));
    }

    /// <summary>Where a digit picture goes, hidden until it has a digit.</summary>
    static Image Digit(SceneObject on, float x, float y, float size) =>
        on.Child("digit").Place(x, y, size, size).Add(new Image());
}
