using Coldbloom.Scenes.Ep06;

namespace Coldbloom.Workbench;

/// <summary>Signal.</summary>
sealed class Episode06() : Walkthrough(6)
{
    protected override void Play()
    {
        At("dispenser", () =>
        {
            if (!IsShown("choice-ration-on")) Press("choice-ration");
            Press("take");
        });
        Tap("dispenser", "tray-ration");
        Use(Item.RationPack, "kitchen", "hotplate");
        Tap("kitchen", "hot-ration");
        At("kitchen", () => Eat(Item.HotRation));

        Solve("dispenser", () => DialWheels(Numbered("wheel", 4), Answers.LockerCode));
        Tap("dispenser", "red-cable");
        Tap("dispenser", "fuse");
        Tap("drawer", "blue-cable");
        Use(Item.RedCable, "breadboard", "red-port");
        Use(Item.BlueCable, "breadboard", "blue-port");
        Solve("breadboard", LayCables);

        Use(Item.Fuse, "exit", "fuse-box");
        Solve("levers", () =>
        {
            foreach (var (lever, down) in Answers.LeverPattern.Index())
            {
                if ((down == 1) != IsShown($"down-{lever}")) Press($"lever-{lever}");
            }
        });
        string[] frequencies = [];
        At("exit-lock", () => frequencies = [.. Numbered("frequency", 4).Select(Text)]);
        var code = new List<int>();
        At("radio", () =>
        {
            // Whatever was pressed before, the radio is to be on and past its sweep.
            WaitUntil(() => IsShown("power"));
            if (IsShown("off")) Press("power");
            WaitUntil(() => IsShown("code-bg"));
            if (frequencies.Length == 0) throw new OutOfReach("The door's frequencies are not read yet.");
            code.Clear();
            foreach (var frequency in frequencies)
            {
                var target = Array.FindIndex(Answers.Frequencies, each => $"{each:N1}" == frequency);
                if (target < 0) throw new OutOfReach($"The door lists no frequency of the radio's: \"{frequency}\".");
                while (Channel() != target) Press(Channel() < target ? "right" : "left");
                code.Add(Answers.ChannelDigits[Channel()]);
            }
        });
        Solve("exit-lock", () => DialWheels(Numbered("wheel", 4), code));

        Tap("living-room", "sample");
        Solve("gear", () =>
        {
            foreach (var (stick, level) in Answers.GearRing.Index())
            {
                // The case shuts its close-up as soon as it opens, which may come before the last stick.
                for (var taps = (level - Answers.GearStartLevels[stick] + 4) % 4; taps > 0 && IsAt("gear"); taps--) Press($"stick-{stick}");
            }
        });
        Combine(Item.Serum, Item.SporeSample);
        Combine(Item.Syringe, Item.Vaccine);
        Use(Item.Dose, "exit", "door-open");
    }

    /// <summary>The channel that the radio's picture belongs to.</summary>
    static int Channel() => int.Parse(SpriteName("code-picture")["code-".Length..], System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Lays the six cables side by side along one row, each across two columns, wherever they lie now.</summary>
    void LayCables()
    {
        // The two ports stand still on the board's frame and show where every socket lies.
        var (red, blue) = (PositionOf("red-port"), PositionOf("blue-port"));
        var scale = (blue.Y - red.Y) / (Answers.Port(blue: true).Y - Answers.Port(blue: false).Y);
        Vector2 OnScreen(Vector2 picture) => red + new Vector2(Math.Abs(scale), scale) * (picture - Answers.Port(blue: false));
        // A cable left across another's place sends that one back, so the rows are tried in turn until every lamp is on.
        for (var pass = 0; pass < 6 && !IsShown("cover"); pass++)
        {
            for (var cable = 0; cable < 6 && !IsShown("cover"); cable++)
            {
                Drag($"cable-{cable}", OnScreen(Answers.Socket(2 * cable, pass % 2 == 0 ? 2 : 0) + new Vector2(40, 0)));
            }
        }
    }
}
