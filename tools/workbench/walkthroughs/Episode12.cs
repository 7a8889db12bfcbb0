using Coldbloom.Scenes.Ep12;

namespace Coldbloom.Workbench;

/// <summary>The Mother Culture, as far as the last device: each ending's walkthrough then makes its own choice there.</summary>
abstract class Episode12() : Walkthrough(12)
{
    const int Knobs = 3, Tiles = 8;

    protected override void Play()
    {
        // The lift may have left the lobby before the first step, and only a ride leads back to it.
        RideTo(Floor.Lobby);
        Tap("lobby", "fuse");
        Visit("directory");
        Solve("reception-drawer", () => Type(Answers.Reception));
        Divide(Item.CultureCase);

        RideTo(Floor.R2);
        foreach (var incubator in new[] { "incubator-1", "incubator-2", "incubator-3" }) Visit(incubator);
        At("incubator-keypad", () => { foreach (var code in Answers.Incubators) Enter(code); });
        Tap("incubator-hall", "cap");
        Tap("incubator-hall", "cord");
        Use(Item.FrozenMushroom, "incubator-hall", "warm-2");
        Tap("incubator-hall", "mushroom");

        RideTo(Floor.R3);
        Solve("shield", SolveShield);
        Visit("poster");
        Solve("cold-store", SetTheStages);

        RideTo(Floor.R4);
        Solve("laser-cage", ShootTheColours);
        Use(Item.JunctionKey, "cable-panel", "cover");
        Use(Item.Fuse, "cable-panel", "fuse-socket");
        Solve("cable-panel", TurnTheTilesUpright);

        Combine(Item.ChargeBlock, Item.DetonatorCap);
        Combine(Item.PrimedBlock, Item.Timer);
        Combine(Item.TimedBlock, Item.FiringCord);

        RideTo(Floor.B1);
        Solve("root-door", SlowestFirst);
        Choose();
    }

    /// <summary>Uses one of the two answers on the last device.</summary>
    protected abstract void Choose();

    /// <summary>Types the floor symbols into the drawer, after letting any entry left from before fail and clear.</summary>
    void Type(string symbols)
    {
        if (Text("entry").Length > 0)
        {
            PressUntil("key-0", () => Text("entry").Length == 0, pause: 0.3);
        }
        Press(symbols.Select(symbol => $"key-{Answers.ReceptionKeys.IndexOf(symbol)}"));
    }

    /// <summary>Fills any entry left from before to its six letters, so that the code starts afresh, and enters it.</summary>
    void Enter(string code)
    {
        for (var letters = Text("entry").Length; letters is > 0 and < 6; letters++) Press("key-0");
        Press([.. code.Select(letter => $"key-{letter - 'A'}"), "enter"]);
        Wait(1);
    }

    /// <summary>Takes the lift to a floor, if it is not there already.</summary>
    void RideTo(Floor floor) => At("lift-panel", () =>
    {
        if (SpriteName("indicator") == $"floor-{(int)floor}") return;
        if (!IsShown($"reader-{(int)floor}")) Press($"button-{(int)floor}");
        if (Holds(Item.LevelFiveCard)) Use(Item.LevelFiveCard, "lift-panel", $"reader-{(int)floor}");
        else Tap("lift-panel", $"ride-{(int)floor}");
    });

    /// <summary>Reads which cells are red and taps the ones that turn them all green, worked out over the tap's flips.</summary>
    void SolveShield()
    {
        var live = Answers.Shield.SelectMany((line, row) => line.Select((mark, col) => (row, col, mark)))
            .Where(cell => cell.mark != Answers.Hole).Select(cell => (cell.row, cell.col)).ToArray();
        var index = live.Index().ToDictionary(cell => cell.Item, cell => cell.Index);
        var flips = live.Select(cell => Reach(cell).Aggregate(0L, (mask, other) => mask | 1L << index[other])).ToArray();
        var red = live.Index().Aggregate(0L, (mask, cell) => IsRed(cell.Item) ? mask | 1L << cell.Index : mask);
        foreach (var tap in Taps(flips, red)) Press($"cell-{live[tap].row}-{live[tap].col}");
        Wait(1);

        static bool IsRed((int Row, int Col) cell)
        {
            var colour = ColourOf($"cell-{cell.Row}-{cell.Col}");
            return colour.R > colour.G;
        }

        // The tapped cell and the nearest live cell each way, across holes.
        IEnumerable<(int, int)> Reach((int Row, int Col) cell)
        {
            yield return cell;
            foreach (var (dr, dc) in new[] { (0, -1), (0, 1), (-1, 0), (1, 0) })
            {
                for (var (r, c) = (cell.Row + dr, cell.Col + dc); r >= 0 && c >= 0 && r < Answers.Shield.Length && c < Answers.Shield[r].Length; (r, c) = (r + dr, c + dc))
                {
                    if (Answers.Shield[r][c] == Answers.Hole) continue;
                    yield return (r, c);
                    break;
                }
            }
        }
    }

    /// <summary>Which taps, each once, flip exactly the red cells: Gaussian elimination over the flips, two colours being one bit.</summary>
    static List<int> Taps(long[] flips, long red)
    {
        var count = flips.Length;
        var rows = Enumerable.Range(0, count)
            .Select(cell => (Taps: Enumerable.Range(0, count).Aggregate(0L, (mask, tap) => (flips[tap] >> cell & 1) == 1 ? mask | 1L << tap : mask), Red: (red >> cell & 1) == 1))
            .ToList();
        var pivots = new List<int>();
        for (var (tap, row) = (0, 0); tap < count && row < count; tap++)
        {
            var found = rows.FindIndex(row, candidate => (candidate.Taps >> tap & 1) == 1);
            if (found < 0) continue;
            (rows[row], rows[found]) = (rows[found], rows[row]);
            for (var other = 0; other < count; other++)
            {
                if (other != row && (rows[other].Taps >> tap & 1) == 1) rows[other] = (rows[other].Taps ^ rows[row].Taps, rows[other].Red ^ rows[row].Red);
            }
            pivots.Add(tap);
            row++;
        }
        return [.. pivots.Where((_, row) => rows[row].Red)];
    }

    /// <summary>Steps each button round until it shows the stage of its own place, the poster's dots being the places.</summary>
    void SetTheStages()
    {
        var buttons = Numbered("button", Answers.GrowthButtons);
        if (buttons.Index().All(button => SpriteName($"pattern-{button.Index}") == $"stage-{button.Index}"))
        {
            for (var turn = 0; turn < 8; turn++) Press(buttons[^1]);
            return;
        }
        foreach (var (place, button) in buttons.Index().Skip(1))
        {
            PressUntil(button, () => !IsShown(button) || SpriteName($"pattern-{place}") == $"stage-{place}");
        }
    }

    /// <summary>Shoots each crossing of a row and a column of one colour, as long as the cage stands.</summary>
    void ShootTheColours()
    {
        foreach (var (row, col) in Answers.Cage)
        {
            if (!IsShown($"row-beam-{row}")) continue;
            ShootCrossing(row, col);
            Wait(0.8);
        }
        Wait(1.5);
    }

    /// <summary>Turns each tile until its cable stands at rest upright.</summary>
    void TurnTheTilesUpright()
    {
        foreach (var tile in Numbered("tile", Tiles))
        {
            var cable = $"cable-{tile[5..]}";
            PressUntil(tile, () => !IsShown(tile) || MathF.Abs(Angles.Wrap(AngleOf(cable) + 180) - 180) < 1, pause: 0.3);
        }
        Wait(2);
    }

    /// <summary>Waits for every switch to come back, then throws the slowest first and the quickest last.</summary>
    void SlowestFirst()
    {
        var knobs = Numbered("knob", Knobs);
        WaitUntil(() => Numbered("gauge", Knobs).All(gauge => FillOf(gauge) == 0), 8);
        foreach (var knob in Answers.TimeLock.Index().OrderByDescending(knob => knob.Item).Select(knob => knobs[knob.Index]))
        {
            PressNow(knob);
            Wait(0.3);
        }
        Wait(1.5);
    }
}

/// <summary>The Mother Culture, ended with the charge.</summary>
sealed class Episode12ByMorning : Episode12
{
    protected override void Choose() => Use(Item.Charge, "last-device", "port");
}

/// <summary>The Mother Culture, ended with the black mushroom.</summary>
sealed class Episode12LongThaw : Episode12
{
    protected override void Choose() => Use(Item.BlackMushroom, "last-device", "port");
}
