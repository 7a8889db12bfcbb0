using Coldbloom.Scenes.Ep07;

namespace Coldbloom.Workbench;

/// <summary>Under the Street: the way through, eating on the way, and the spoiled sandwich for good measure.</summary>
sealed class Episode07() : UnderTheStreetWalk
{
    protected override void Play()
    {
        OnTheStreet();
        Eat(Item.Sandwich);
        Eat(Item.Chocolate);
        BelowTheStreet();
        Eat(Item.Peaches);
        AtTheGate();
    }
}

/// <summary>Under the Street with the gauge left to run out on the street, and gold paid to go on.</summary>
sealed class Episode07Continued() : UnderTheStreetWalk
{
    protected override void Play()
    {
        OnTheStreet();
        RunOutAndContinue();
        BelowTheStreet();
        AtTheGate();
    }
}

/// <summary>Under the Street played again from its opening, once the gauge has run out at the start.</summary>
sealed class Episode07Retried() : UnderTheStreetWalk
{
    protected override void Play()
    {
        RunOutAndRetry();
        OnTheStreet();
        BelowTheStreet();
        AtTheGate();
    }
}

/// <summary>The steps of episode 7, which its walkthroughs share.</summary>
public abstract class UnderTheStreetWalk() : Walkthrough(7)
{
    const double WheelRest = 0.6, TileTurn = 0.3;

    /// <summary>Each food, as soon as it is picked up: a walkthrough may eat it there.</summary>
    protected virtual void Found(Item food)
    {
    }

    /// <summary>The kiosk by the reflected clock, then the civil-defence box, then down the manhole.</summary>
    protected void OnTheStreet()
    {
        Tap("street", "kiosk-window");
        Solve("shutter-lock", () => SetShutter(wheels: 3, face: 3));
        Tap("kiosk", "chocolate");
        Found(Item.Chocolate);
        Tap("kiosk", "crowbar");
        Tap("street", "sandwich");
        Found(Item.Sandwich);

        Solve("supply-lock", () => SolveSupplyBox(wanted: [3, 1, 2, 0, 4]));
        Tap("supply-box", "first-aid-kit");
        Tap("supply-box", "biscuits");
        Found(Item.Biscuits);
        Divide(Item.FirstAidKit);
        Combine(Item.HandWarmer, Item.Vaccine);
        Combine(Item.Syringe, Item.ThawedVaccine);
        Use(Item.Crowbar, "street", "manhole");
    }

    /// <summary>The junction, the dark east pipe and its relays, and the pump in the west.</summary>
    protected void BelowTheStreet()
    {
        Tap("junction", "pass");
        Tap("junction", "bag");
        Found(Item.Peaches);
        Use(Item.GlowStick, "east", "dark");
        Tap("east", "valve-handle");
        Solve("relay", () => TurnHome(Numbered("tile", 12)));
        Use(Item.ValveHandle, "cabinet", "stub");
        Solve("pipes", SolvePipes);
    }

    /// <summary>Tomas, then the keypad from the four plates, then the pass.</summary>
    protected void AtTheGate()
    {
        Use(Item.LoadedSyringe, "gate", "tomas");
        Solve("gate-lock", () =>
        {
            var digits = new[] { "junction", "west", "east", "gate" }.Select(room => Visit(room, () => SpriteName("plate/digit")));
            Press(digits.Select(picture => $"key-{picture[^1]}"));
            Wait(2);
        });
        Use(Item.WorksPass, "gate-lock", "reader-lit");
    }

    /// <summary>Rolls each wheel on until its window shows the face that is wanted.</summary>
    void SetShutter(int wheels, int face)
    {
        var view = Places.Current;
        for (var wheel = 0; wheel < wheels; wheel++)
        {
            var (window, shown) = ($"wheel-{wheel}", $"wheel-{wheel}/face-{face}");
            PressUntil($"roll-{wheel}", () => !view.IsActive || Math.Abs(PositionOf(shown).Y - PositionOf(window).Y) < 10, WheelRest);
        }
    }

    /// <summary>Turns tiles a quarter at a time until each stands as it was drawn.</summary>
    void TurnHome(IEnumerable<string> tiles)
    {
        var view = Places.Current;
        foreach (var tile in tiles)
        {
            PressUntil(tile, () => !view.IsActive || IsUpright(AngleOf(tile)), TileTurn);
        }
    }

    static bool IsUpright(float angle) => Math.Abs(angle) < 1 || Math.Abs(angle - 360) < 1;

    /// <summary>Turns the three pipes of the main home, then puts each fitting back on the tile that it belongs on.</summary>
    void SolvePipes()
    {
        var view = Places.Current;
        TurnHome(["pipe-1", "pipe-5", "pipe-6"]);
        const int swaps = 4;
        for (var home = 0; home < swaps && view.IsActive; home++)
        {
            if (IsShown($"swap-{home}/{home}")) continue;
            var holder = Enumerable.Range(0, swaps).First(other => IsShown($"swap-{other}/{home}"));
            Press($"swap-{home}", $"swap-{holder}");
            Wait(1.2);
        }
    }
}
