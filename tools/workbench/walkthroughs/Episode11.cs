using Coldbloom.Scenes.Ep11;

namespace Coldbloom.Workbench;

/// <summary>Whiteout. A guide that watches the gearbox more closely can tilt it its own way.</summary>
public class Episode11() : Walkthrough(11)
{
    protected override void Play()
    {
        Visit("tally");
        Solve("cabinet", () => Press(Answers.Cabinet.Select(key => $"key-{key}")));
        Use(Item.SpareGear, "gear-train", "gap");
        Solve("gear-train", TurnTheGearsHome);
        Tap("lift-shaft", "ice");
        Divide(Item.SurvivalKit);
        Combine(Item.HandWarmer, Item.FrozenCard);
        Tap("lift-shaft", "battery");

        Visit("route");
        Use(Item.Flare, "vehicle-bay", "dark-corner");
        Use(Item.LiftBattery, "car-panel", "battery-bay");
        Solve("car-panel", () => DialWheels(Numbered("wheel", 4), Answers.CarWheels, Numbered("digit", 4)));
        Use(Item.KeyCard, "hatch-lock", "card-slot");
        Solve("hatch-lock", () => Press(Answers.Hatch.Select(symbol => $"key-{symbol}")));
        Use(Item.GasCartridge, "gearbox", "gas-socket");
        Solve("gearbox", TiltTheGears);
        Tap("gearbox", "film");

        At("navigation", () => Press("to-chart"));
        Use(Item.CourseFilm, "navigation", "chart-film");
        Solve("navigation", MarkTheCourse);
    }

    /// <summary>Turns each gear until its notch points straight up at its mark.</summary>
    void TurnTheGearsHome()
    {
        foreach (var gear in Numbered("gear", 4))
        {
            PressUntil(gear, () => !IsShown(gear) || MathF.Abs(Angles.Wrap(AngleOf(gear) + 180) - 180) < 1, pause: 0.3);
        }
    }

    /// <summary>Carries the drive up the first column, across the fourth row and up the last.</summary>
    protected virtual void TiltTheGears()
    {
        foreach (var tilt in "RURULDRDLD") Tilt(tilt);
    }

    /// <summary>Tilts the gearbox one way, by the first letter of left, right, up or down, and lets the gears settle.</summary>
    protected void Tilt(char way)
    {
        Press(way switch { 'L' => "tilt-left", 'R' => "tilt-right", 'U' => "tilt-up", _ => "tilt-down" });
        Wait(0.4);
    }

    /// <summary>Marks the four points under the film's holes; a wrong mark left from before spoils a four, which then starts afresh.</summary>
    void MarkTheCourse()
    {
        if (IsShown("to-chart")) Press("to-chart");
        var course = Answers.Course.Index().Where(point => point.Item).Select(point => point.Index).ToArray();
        for (var tries = 0; tries < 3 && IsShown("point-0"); tries++)
        {
            foreach (var point in course)
            {
                if (IsShown($"point-{point}") && !IsShown($"mark-{point}")) Press($"point-{point}");
            }
            Wait(1);
        }
    }
}
