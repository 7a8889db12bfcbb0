/*
 * Plays episode 2 across two floors, from the crates and generator on the first to the serum and
 * the lab's port on the second. Play holds the order of steps, with RideTo changing floors between
 * them. The remaining methods sort the crates, turn cranks and type on keypads. Cards and the
 * crank are used in more than one place, so moving a step can leave a later one without its item.
 */
using Coldbloom.Scenes.Ep02;

namespace Coldbloom.Workbench;

/// <summary>Clearance.</summary>
sealed class Episode02() : Walkthrough(2)
{
    const float CrankReach = 250;

    protected override void Play()
    {
        // Does nothing while the lift is still shut.
        RideTo(1);
        Tap("desk", "hex-key");
        Use(Item.HexKey, "lift-keypad", "cover");
        Solve("crates", SortCrates);
        Tap("compartment", "crank");
        Tap("warehouse", "fuse");
        Tap("warehouse", "hose");
        Tap("warehouse", "medical-kit");
        Use(Item.Crank, "generator", "socket");
        At("generator", () =>
        {
            // Turns until the green lamp shows, at most three times. The limit keeps a generator
            // that never responds from holding the run for ever.
            for (var turns = 0; !IsShown("green") && turns < 3; turns++) TurnCrank(370, 2);
        });
        At("generator", () => Press("release"));
        // The arguments are evaluated before Type begins, so the code is read at the motor and
        // only then typed on the keypad.
        At("lift-keypad", () => Type(Visit("lift-motor", () => Text("code")), "mark", "key-9"));

        RideTo(2);
        Tap("hallway-2f", "coupling");
        Combine(Item.Hose, Item.Coupling);
        Use(Item.Fuse, "terminal", "fuse-slot");
        Use(Item.SecurityCard, "terminal", "card-slot");
        At("terminal", () => Type("74183", "password", "key-0"));
        Use(Item.PumpHose, "pump", "hose-socket");
        Use(Item.Crank, "pump", "socket");
        At("pump", () =>
        {
            for (var turns = 0; !IsShown("screen-green") && turns < 8; turns++) TurnCrank(360, 2);
        });
        Use(Item.LevelFourCard, "hallway-2f", "reader-opens");
        Tap("hallway-2f", "lab-door-open");

        Solve("monitor", () =>
        {
            foreach (var (wheel, digit) in Numbered("wheel", 6).Zip("407361"))
            {
                // A wheel at zero may still carry the sprite named after the wheel itself, so that
                // counts as 0 too. A wheel no longer shown means the lock has opened.
                PressUntil(wheel, () => !IsShown(wheel) || SpriteName(wheel) == $"digit-{digit}" || (digit == '0' && SpriteName(wheel) == wheel));
            }
        });
        Tap("lab", "cabinet");
        Tap("cabinet", "serum");
        Divide(Item.MedicalKit);
        Combine(Item.Syringe, Item.Serum);
        Use(Item.Dose, "lab", "port");
    }

    /// <summary>Resets the rail, then moves the crates by the fifteen moves that sort them.</summary>
    void SortCrates()
    {
        // The list of slots is right only for the arrangement that a reset gives, so no move may
        // come before it.
        Press("reset");
        foreach (var slot in (int[])[2, 4, 5, 3, 1, 0, 2, 4, 6, 5, 3, 1, 2, 4, 3])
        {
            if (!IsShown("reset")) return;
            Press(PositionOf($"slot-{slot}"));
        }
    }

    /// <summary>Takes the crank by its grip and carries it anticlockwise round its axle.</summary>
    void TurnCrank(float degrees, double seconds)
    {
        var (axle, from) = (PositionOf("crank"), AngleOf("crank"));
        // One step for every ten degrees: 370 gives 37 steps and 38 points, the first at the
        // crank's present angle and the last exactly 370 further on.
        var steps = (int)(degrees / 10);
        Drag([.. Enumerable.Range(0, steps + 1).Select(step => axle + CrankReach * Angles.Direction(from + step * degrees / steps))], seconds);
    }

    /// <summary>Clears whatever half-entry a keypad holds with a key that is in no code, then types the code.</summary>
    void Type(string code, string entry, string spareKey)
    {
        // The password keypad shows its entry as text, the other as marks, so empty means no text
        // on one and none of ten marks on the other.
        var isEmpty = entry == "password" ? () => Text("password") == "" : (Func<bool>)(() => !Numbered(entry, 10).Any(IsShown));
        PressUntil(spareKey, () => !IsShown(spareKey) || isEmpty(), pause: 1.2);
        Press(code.Select(digit => $"key-{digit}"));
    }

    /// <summary>
    /// Looks in the first-floor hallway itself rather than in the current room, so it can be asked
    /// from anywhere.
    /// </summary>
    static bool LiftIsOpen => Places.Rooms.First(room => Places.IsCalled(room, "hallway-1f")).Children.Any(thing => thing.Name == "lift-open" && thing.IsShown);

    /// <summary>Takes the lift to a floor, if it is not there already.</summary>
    void RideTo(int floor)
    {
        if (!LiftIsOpen) return;
        // With neither card in hand, the security card is taken back out of the terminal, where
        // Play has left it.
        if (!Holds(Item.SecurityCard) && !Holds(Item.LevelFourCard)) Tap("terminal", "card");
        At("lift-panel", () =>
        {
            var face = SpriteName("indicator");
            // A sprite "floor-2" reads as 2, and one without that prefix counts as floor 1.
            if ((face.StartsWith("floor-", StringComparison.Ordinal) ? face[^1] - '0' : 1) == floor) return;
            // The button is pressed only when the floor's reader is not showing yet. The
            // level-four card goes first if it is held.
            if (!IsShown($"reader-{floor}")) Press($"button-{floor}");
            Use(Holds(Item.LevelFourCard) ? Item.LevelFourCard : Item.SecurityCard, "lift-panel", $"reader-{floor}");
        });
    }
}
