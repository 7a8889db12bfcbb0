using Coldbloom.Scenes.Ep09;

namespace Coldbloom.Workbench;

/// <summary>Seventy-Eight South.</summary>
sealed class Episode09() : Walkthrough(9)
{
    const int Size = 8, Places = 5, Signs = 6, Segments = 5;

    protected override void Play()
    {
        Visit("stakes");
        Solve("door-lock", () => DialWheels(Numbered("wheel", 4), Answers.DoorCode));
        Tap("sled", "axe");
        Use(Item.IceAxe, "sled", "crate");
        Tap("sled", "cell");
        Use(Item.IceAxe, "ice", "ridge");
        Visit("window");

        Tap("hallway", "satchel");
        Divide(Item.Satchel);
        Combine(Item.Flask, Item.IceChunk);
        Use(Item.FlaskOfIce, "hallway", "heater");
        Visit("seal-guide");
        Solve("seal", MarkTheSeal);
        Solve("cabinet-lock", () => TypeAndEnter(Answers.Cabinet));
        Tap("cabinet", "tray");

        Visit("chart");
        Solve("vault-lock", () => Press(Answers.SeedVault.Select(digit => $"key-{digit}")));
        Tap("vault", "seed");
        Combine(Item.GrowingTray, Item.SeedPacket);
        Use(Item.HeaterCell, "radio", "bay");
        Solve("nutrient-lock", PressTheSigns);
        Tap("nutrients", "vial");
        Solve("lamp-console", MixTheLamp);

        Use(Item.PlantedTray, "chamber", "rack");
        Use(Item.FlaskOfWater, "chamber", "reservoir");
        Use(Item.NutrientVial, "chamber", "feeder");
    }

    /// <summary>Lifts any marks, then marks the one cell of each row that the seal's rule leaves.</summary>
    void MarkTheSeal()
    {
        for (var cell = 0; cell < Size * Size; cell++)
        {
            if (IsShown($"cell-{cell}-select")) Press($"cell-{cell}");
        }
        foreach (var (row, col) in Answers.SealMarks.Index()) Press($"cell-{row * Size + col}");
    }

    /// <summary>Finishes whatever entry the keypad shows, so that the next digit starts a fresh one, then types the code.</summary>
    void TypeAndEnter(int[] code)
    {
        var entered = Enumerable.Range(0, Places).Count(place => Text($"digit-{place}").Length > 0);
        if (entered is > 0 and < Places) Press(Enumerable.Repeat("key-0", Places - entered));
        Press(code.Select(digit => $"key-{digit}"));
        Press("enter");
    }

    /// <summary>Lets any pressed signs up by finishing their entry, then presses the signs from fewest flashes to most.</summary>
    void PressTheSigns()
    {
        while (Enumerable.Range(0, Signs).Any(IsDown))
        {
            Press($"sign-{Enumerable.Range(0, Signs).First(sign => !IsDown(sign))}");
            Wait(1);
        }
        Press(Answers.CabinetSigns.Select(sign => $"sign-{sign}"));
    }

    static bool IsDown(int sign) => ColourOf($"sign-{sign}") == Colour.Grey;

    /// <summary>
    /// Taps each gauge round to the current swatch's level, reading the gauges again after every match. The last match may
    /// grow the plant at once, which leaves the console.
    /// </summary>
    void MixTheLamp()
    {
        for (var level = Lit(); IsAt("lamp-console") && level < Answers.LampColours.Length; level = Lit())
        {
            var (r, g, b) = Answers.LampColours[level];
            foreach (var (channel, wanted) in ((int[])[r, g, b]).Index())
            {
                while (IsAt("lamp-console") && Lit() == level && Filled(channel) != wanted) Press($"gauge-{channel}");
                if (!IsAt("lamp-console") || Lit() != level) break;
            }
        }
    }

    static int Lit() => Enumerable.Range(0, Answers.LampColours.Length).Count(level => IsShown($"level-{level}"));

    static int Filled(int channel) => Enumerable.Range(0, Segments).Count(segment => IsShown($"gauge-{channel}-segment-{segment}"));
}
