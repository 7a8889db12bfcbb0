/*
 * Plays episode 3 from the breakers to the core. Play gives the order, and several codes are read
 * from the screen in one step and typed in a later one, so the reading steps must stay ahead of
 * the locks. The pipe panel has two sides, and ShowSide turns it before each step that needs one
 * of them. The longer methods solve the dealt keypad, the pipe tiles and the computer by reading
 * what is shown.
 */
using Coldbloom.Scenes.Ep03;

namespace Coldbloom.Workbench;

/// <summary>DARK.</summary>
sealed class Episode03() : Walkthrough(3)
{
    const int DoorKeys = 9, Lines = 4;

    /// <summary>
    /// Set at the computer and typed at the code lock. It is empty until then.
    /// </summary>
    string cabinetCode = "";

    protected override void Play()
    {
        Visit("breakers");
        Solve("door-keypad", () => TypeOnDealtKeys("3625"));

        Visit("gauges");
        Solve("charge-lock", () => TypeAfresh("6352"));
        Tap("charge-locker", "hex-bit");
        Tap("toolbox", "driver-handle");
        Combine(Item.DriverHandle, Item.HexBit);
        At("pipe-panel", () => ShowSide("to-grid"));
        Use(Item.HexDriver, "pipe-panel", "cover");
        At("pipe-panel", () => ShowSide("to-grid"));
        Solve("pipe-panel", TurnPipesBack);
        At("computer", () => cabinetCode = ReadComputer());
        Tap("control-room", "knob");
        At("pipe-panel", () => ShowSide("to-face"));
        Use(Item.Knob, "pipe-panel", "lever-stub");
        At("pipe-panel", () =>
        {
            ShowSide("to-face");
            if (IsShown("lamp-clear")) Press("unlock");
        });
        Solve("code-lock", () => TypeAfresh(cabinetCode));
        Tap("breakers", "fuse");
        Use(Item.Fuse, "scanner", "fuse-slot");
        var bagCode = "";
        // Each X-ray sprite's name ends in its digit, and the four last characters in order make
        // the bag's code.
        At("scanner", () => bagCode = string.Concat(Numbered("xray", 4).Select(place => SpriteName(place)[^1])));
        Solve("bag", () =>
        {
            if (IsShown("flip")) Press("flip");
            DialWheels(Numbered("wheel", 4), bagCode);
        });
        Tap("bag-open", "pouch");
        Divide(Item.Pouch);
        Use(Item.DirectorsCard, "core", "latch");
        Tap("core", "core-free");
        Use(Item.BootModule, "core", "slot-empty");
    }

    /// <summary>Learns which keys give the code's digits, three presses at a time, and then types it before the clock runs out.</summary>
    void TypeOnDealtKeys(string code)
    {
        var view = Places.Current;
        while (view.IsActive)
        {
            // Starts empty in every round, so nothing learned about the keys before a reset is
            // carried into the next.
            var found = new Dictionary<char, string>();
            foreach (var batch in Numbered("key", DoorKeys).Chunk(3))
            {
                if (code.All(found.ContainsKey) || Text("timer") == "RESET") break;
                foreach (var key in batch)
                {
                    Press(key);
                    if (!view.IsActive) return;
                    var entry = Text("entry");
                    // The entry's last character is what this key has just typed. TryAdd keeps the
                    // first key found for a digit.
                    if (entry.Length > 0) found.TryAdd(entry[^1], key);
                }
                // Three presses leave the entry one short of four, so a fourth fills it and lets
                // the keypad judge and clear it before the next batch. Should the guess happen to
                // be right, the view closes, hence the check after each press.
                Press(batch[0]);
                if (!view.IsActive) return;
                WaitUntil(() => !IsShown("block") || !view.IsActive, 3);
            }
            // A missing digit or a timer at RESET makes the round useless, so the keypad is left
            // to unblock and learning starts over.
            if (!code.All(found.ContainsKey) || Text("timer") == "RESET")
            {
                WaitUntil(() => !IsShown("block") || !view.IsActive, 5);
                continue;
            }
            Press(code.Select(digit => found[digit]));
            WaitUntil(() => !view.IsActive || !IsShown("block"), 5);
        }
    }

    /// <summary>Types a code on a keypad that judges its fourth press, after letting any half-typed entry fail.</summary>
    void TypeAfresh(string code)
    {
        var view = Places.Current;
        // Fills up a half-typed entry so that it is judged and cleared: with two digits standing
        // and "6352" to type, key-6 is pressed twice. Without this the code would be split over
        // two entries.
        if (Text("entry").Length is > 0 and var typed && typed < code.Length)
        {
            Press(Enumerable.Repeat($"key-{code[0]}", code.Length - typed));
            WaitUntil(() => Text("entry") == "" || !view.IsActive, 5);
        }
        Press(code.Select(digit => $"key-{digit}"));
    }

    void ShowSide(string button)
    {
        // A button that is not showing is passed over, so asking for the side already in view does
        // no harm.
        if (IsShown(button)) Press(button);
    }

    /// <summary>Each tile stands as many quarters off as its row and its column were turned, so the first row and column tell all.</summary>
    void TurnPipesBack()
    {
        ShowSide("to-grid");
        var quarters = new int[Lines, Lines];
        for (var row = 0; row < Lines; row++)
        {
            for (var col = 0; col < Lines; col++)
            {
                // Brings the angle to 0 to 3 quarters. C# keeps the sign of a remainder, so -90
                // degrees gives -1, and adding 4 before the second remainder makes it 3.
                quarters[row, col] = ((int)Math.Round(AngleOf($"tile-{row}-{col}") / 90) % 4 + 4) % 4;
            }
        }
        // Column turns first bring the top row to zero. They shift each tile in the first column
        // by the same amount as its top tile, so a row is left with its own quarters less the
        // corner's. With 1 at the corner and 3 in row 2, col-0 is pressed three times and row-2
        // twice: 3 + 3 + 2 = 8, a multiple of four.
        var turns = Enumerable.Range(0, Lines).SelectMany(col => Enumerable.Repeat($"col-{col}", (4 - quarters[0, col]) % 4))
            .Concat(Enumerable.Range(0, Lines)
                .SelectMany(row => Enumerable.Repeat($"row-{row}", ((quarters[0, 0] - quarters[row, 0]) % 4 + 4) % 4)));
        foreach (var line in turns)
        {
            // Stops as soon as the panel is clear, since a further press would turn a line out of
            // place again.
            if (IsShown("clear-lamp") || !Places.Current.IsActive) return;
            Press(line);
        }
    }

    /// <summary>Reads the journal's four digits and the error code that the alert flashes, and adds them place by place.</summary>
    string ReadComputer()
    {
        // Closes whichever of the two pages was left open, so the reading starts from the
        // computer's buttons.
        ShowSide("journal-back");
        ShowSide("alert-back");
        Press("journal-button");
        var journal = "";
        for (var page = 1; page <= 4; page++)
        {
            PressUntil("page-right", () => Text("page-number") == $"{page}/4");
            // The digit is the last character but one of each page, so a page that ends in "7."
            // gives 7.
            journal += Text("page-text")[^2];
        }
        Wait(0.6);
        Settle();
        Press("journal-back");
        Press("alert-button");
        Settle();
        PressNow("stop");
        // The text changes while it flashes, so it is read only once it starts with the error's
        // words. Its last four characters are the code.
        WaitUntil(() => Text("alert-text").StartsWith("Error Code", StringComparison.Ordinal), 2);
        var error = Text("alert-text")[^4..];
        Settle();
        Press("alert-back");
        // Adds digits as characters, so '3' and '4' give '7'. Nothing is carried, so each pair
        // must come to nine or less.
        return string.Concat(journal.Zip(error, (a, b) => (char)(a + b - '0')));
    }
}
