/*
 * Plays one episode from start to finish as a fixed script of taps, item uses and lock solutions,
 * with codes and settings read from Answers. Play runs top to bottom and its order matters, since
 * items picked up or combined in one step are spent in later ones. ThawTheStore and SolveBoard
 * handle the two longer puzzles, and both first clear whatever state the device was left in.
 */
using Coldbloom.Scenes.Ep10;

namespace Coldbloom.Workbench;

/// <summary>What Eats the Bloom: power to the halls, the cold store's lockers, the terminal, the gas, and the bed.</summary>
sealed class Episode10() : Walkthrough(10)
{
    const double BeamsSettle = 1, NeedleTurn = 0.3;

    protected override void Play()
    {
        Tap("hallway-a", "amp-10");
        Tap("hallway-c", "tool-roll");
        Tap("hallway-c", "volt-20");
        Visit("tiles");
        Divide(Item.ToolRoll);
        Use(Item.Pliers, "hallway-c", "pipe");
        Tap("hallway-b", "fuse-casing");
        Tap("hallway-b", "amp-25");
        Visit("calendar");
        Combine(Item.FuseWire, Item.FuseCasing);
        Use(Item.Fuse, "hallway-b", "cabinet");
        Solve("cpu-board", SolveBoard);
        Solve("keypad", () => Press([.. Answers.Keypad.Select(digit => $"key-{digit}")]));
        Tap("hallway-a", "door-open");

        ThawTheStore();

        Use(Item.DataDisk, "terminal", "slot");
        Solve("terminal", () => DialWheels(Numbered("wheel", 4), Answers.FirstPassword));
        At("terminal", () =>
        {
            for (var page = 1; page < 8; page++) Press("right");
            Press("message");
            Press("done");
        });

        Use(Item.ValveKey, "gas-control", "keyhole-armed");
        // Presses are counted, not read back, so a setting of 3 means three presses from where the
        // dial stands, and 0 leaves it untouched.
        Solve("gas-control", () =>
        {
            foreach (var (dial, setting) in Answers.Gas.Index())
            {
                for (var turn = 0; turn < setting; turn++)
                {
                    Press($"dial-{dial}");
                    Wait(NeedleTurn);
                }
            }
        });

        At("terminal", () => Press("secret"));
        Solve("terminal", () => DialWheels(Numbered("wheel", 4), Answers.SecondPassword));

        Tap("hallway-c", "forbidden-open");
        Solve("stick-lock", () =>
        {
            // Leaving the lock also ends the pressing, because a light can no longer be seen once
            // the view has closed.
            foreach (var stick in Enumerable.Range(0, Answers.Sticks.Length)) PressUntil($"raise-{stick}", () => !IsAt("stick-lock") || IsShown($"light-{stick}"));
        });
        Use(Item.SporeVial, "forbidden", "bed-open");
    }

    /// <summary>Each pair of cartridges in turn, from empty slots, taking out what the last pair left.</summary>
    void ThawTheStore()
    {
        Thaw(Item.Amp25, Item.Volt20, "in-5");
        Thaw(Item.Amp25, Item.Volt60, "in-1");
        Thaw(Item.Amp10, Item.Volt60, "in-3");
        Thaw(Item.Amp50, Item.Volt20, "in-0");
        Thaw(Item.Amp50, Item.Volt90, "in-4");
        Thaw(Item.Amp10, Item.Volt90, "in-2");
    }

    void Thaw(Item amp, Item volt, string content)
    {
        At("battery", () =>
        {
            // The filter is lazy, so each cartridge is checked just before its own press;
            // Item.Amp25 becomes "fitted-amp25".
            foreach (var fitted in Cartridges.Select(item => $"fitted-{item.ToString().ToLowerInvariant()}").Where(IsShown)) Press(fitted);
        });
        Use(amp, "battery", "amp-slot");
        Use(volt, "battery", "volt-slot");
        Tap("lab", content);
    }

    static readonly Item[] Cartridges = [Item.Amp10, Item.Amp25, Item.Amp50, Item.Volt20, Item.Volt60, Item.Volt90];

    /// <summary>Finishes any round that earlier presses began, so that the board resets, and then presses the answer.</summary>
    void SolveBoard()
    {
        // Joining the rows makes a position in the string the cell's number, so with rows five
        // wide, row 1, column 2 would be cell 7.
        var cells = string.Concat(Answers.CpuBoard);
        while (IsShown("count-0") && IsAt("cpu-board"))
        {
            // This query runs afresh at each use, so Any and First both read the present lights;
            // '#' cells are never pressed.
            var dark = Enumerable.Range(0, cells.Length).Where(index => cells[index] != '#' && ColourOf($"cell-led-{index}") != Colour.White);
            if (!dark.Any()) break;
            Press($"cell-{dark.First()}");
            // The extra 1 makes a wait of 2, leaving time for a finished round to reset before
            // count-0 is read again.
            Wait(BeamsSettle + 1);
        }
        foreach (var (index, mark) in cells.Index())
        {
            // Presses stop as soon as the board is no longer in view.
            if (mark != 'o' || !IsAt("cpu-board")) continue;
            Press($"cell-{index}");
            Wait(BeamsSettle);
        }
    }
}
