using Coldbloom.Scenes.Ep04;

namespace Coldbloom.Workbench;

/// <summary>The Short Way Out.</summary>
sealed class Episode04() : ShortWayOutWalk
{
    protected override void Play()
    {
        IntoTheGas();
        ThroughTheGas();
    }
}

/// <summary>The steps of episode 4, which its walkthroughs share: the gas, and so the gauge, comes out between the two halves.</summary>
public abstract class ShortWayOutWalk() : Walkthrough(4)
{
    const int Lights = 25, Pads = 20, Slots = 6, Quarters = 4;

    static readonly (string Name, Colour Colour)[] CodeColours =
    [
        ("red", new(1, 0, 0)), ("yellow", new(1, 1, 0)), ("green", new(0, 1, 0)), ("blue", new(0, 0.6f, 1)), ("purple", new(1, 0, 1)),
    ];

    /// <summary>The wallet, the wires, the locker and the sign panel, whose shutter lets the gas out.</summary>
    protected void IntoTheGas()
    {
        Tap("tomas", "wallet");
        Divide(Item.Wallet);
        Tap("lobby", "hex-key");
        Tap("first-aid", "filter");

        Use(Item.HexKey, "wires", "cover");
        Solve("wires", TurnWiresHome);
        Solve("laser", SolveLaserGrid);
        Tap("locker", "empty-mask");
        Tap("locker", "glove");
        Combine(Item.Filter, Item.EmptyMask);
        Tap("hallway", "coolant");

        Use(Item.Glove, "signs", "hand-plate");
        Solve("signs", LightThePattern);
    }

    /// <summary>The mask on, then the transit room's two devices with the code and the coolant, and the gate.</summary>
    protected void ThroughTheGas()
    {
        Eat(Item.GasMask);
        Tap("hallway", "warp-door-pass");

        var code = Visit("marks", ReadMarks);
        Solve("desk-lock", () => EnterCode(code));
        Tap("desk", "address-card");

        Use(Item.Coolant, "warproom", "cooling");
        Solve("cooling-device", HuntPatterns);
        Solve("radar", AimDials);
        Tap("warproom", "gate-open");
    }

    /// <summary>Flashes every mark and reads the digits of the five colours, in the keypad's order.</summary>
    int[] ReadMarks()
    {
        var flashes = new Dictionary<string, int>();
        foreach (var (index, mark) in Numbered("mark", 9).Index())
        {
            Press(mark);
            var colour = ColourOf($"flash-{index}");
            var match = CodeColours.FirstOrDefault(code => Near(code.Colour, colour));
            if (match.Name is not null) flashes[match.Name] = index + 1;
        }
        return [.. CodeColours.Select(code => flashes[code.Name])];
    }

    static bool Near(Colour a, Colour b) => MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B) < 0.05f;

    /// <summary>Completes any entry left half made, which the keypad then refuses, and types the code.</summary>
    void EnterCode(int[] code)
    {
        var keys = Numbered("key", 9);
        var down = keys.Where(key => ColourOf($"{key}/text").A > 0.5f).ToList();
        if (down.Count > 0)
        {
            Press(keys.Except(down).Take(code.Length - down.Count));
            Wait(1);
        }
        Press(code.Select(digit => keys[digit - 1]));
    }

    void TurnWiresHome()
    {
        foreach (var (index, (_, _, sides)) in Answers.Wires.Index())
        {
            var piece = $"wire-{index}";
            PressUntil(piece, () => IsHome(AngleOf(piece), Answers.IsStraight(sides)), pause: 0.3);
        }
    }

    static bool IsHome(float angle, bool isStraight)
    {
        var quarters = (int)MathF.Round(((angle % 360) + 360) % 360 / 90) % Quarters;
        return quarters == 0 || (isStraight && quarters == 2);
    }

    /// <summary>Tries each pattern that a card can show, from a panel with nothing lit.</summary>
    void LightThePattern()
    {
        foreach (var pattern in Answers.SignPatterns)
        {
            PutOutLights();
            foreach (var (floor, cells) in pattern.Index())
            {
                Press($"floor-{floor}");
                Wait(1);
                Press(cells.Select(cell => $"light-{floor}-{cell.Row * 5 + cell.Column}"));
            }
            Wait(1.5);
            if (IsShown("power-on") || !IsAt("signs")) return;
        }
        throw new OutOfReach("No pattern opened the sign panel.");
    }

    void PutOutLights()
    {
        var lit = Enumerable.Range(0, Answers.Floors * Lights).Count(light => ColourOf(LightName(light)).G > 0.9f);
        if (lit == 0) return;
        Press("floor-0");
        Wait(1);
        Press(Enumerable.Range(0, Lights).Select(light => LightName(light)).Where(light => ColourOf(light).G < 0.9f).Take(4 - lit));
        Wait(1.5);
    }

    static string LightName(int light) => $"light-{light / Lights}-{light % Lights}";

    /// <summary>Presses a pad for each target still to find, level after level.</summary>
    void HuntPatterns()
    {
        for (var round = 0; round < 30 && IsAt("cooling-device") && Text("timer") != "SYSTEM ON"; round++)
        {
            var wanted = Numbered("target", Slots).Where(slot => IsShown($"{slot}/pattern") && ColourOf($"{slot}/pattern").A > 0.6f)
                .Select(slot => SpriteName($"{slot}/pattern")).ToList();
            foreach (var pattern in wanted)
            {
                var pad = Numbered("pad", Pads).First(pad => SpriteName($"{pad}/pattern") == pattern);
                Press(pad);
            }
            Wait(0.8);
        }
    }

    void AimDials()
    {
        foreach (var (index, quarters) in Answers.Radar.Index())
        {
            var dial = $"dial-{index}";
            PressUntil(dial, () => IsAimed(AngleOf(dial), quarters), pause: 0.3);
        }
        Wait(2);
    }

    static bool IsAimed(float angle, int quarters) => (int)MathF.Round(((-angle % 360) + 360) % 360 / 90) % Quarters == quarters;
}
