using Coldbloom.Game.Puzzles;

namespace Coldbloom.Scenes;

/// <summary>
/// Shows what a laser grid's buttons do. A line's ray burns across the grid while both of its buttons are lit, and when a
/// fourth button fires the shot, the rays of its lines flash: cyan where the shot struck, red where it missed. Given the
/// grid's beams, a line whose beam goes out flashes cyan too, so that a shot fired for the player can be followed. The first
/// miss, and the first time a grid's gauge fills and it deals new targets, may each fire a remark.
/// </summary>
sealed class LaserRays(ILaserButton[][] rows, ILaserButton[][] columns, Thing[] rowRays, Thing[] columnRays, Thing[]? beams = null)
    : Component
{
    const float FlashSeconds = 0.7f;
    const int ButtonsToFire = 4;

    static readonly Colour Lit = Colour.Hex(0x8ff7ff), Missed = Colour.Hex(0xff5a4a);

    readonly HashSet<ILaserButton> wasOn = [];
    readonly HashSet<Thing> flashing = [];
    bool[] beamWasShown = [];
    float flashLeft, lastCharge;
    Colour flashColour;

    public MyState? FirstMiss { get; init; }

    public MyState? FirstRedraw { get; init; }

    /// <summary>The grid's charge, which drops from full to empty only when it deals itself new targets.</summary>
    public Image? Gauge { get; init; }

    IEnumerable<(ILaserButton[] Ends, Thing Ray)> Lines => rows.Zip(rowRays).Concat(columns.Zip(columnRays));

    IEnumerable<ILaserButton> Buttons => rows.Concat(columns).SelectMany(ends => ends);

    // Bound only once every button has bound its own press, so that this sees each press after the grid has judged it.
    protected override void OnFirstFrame()
    {
        foreach (var button in Buttons) button.Object.Get<Button>().Clicked += () => Pressed(button);
        beamWasShown = [.. (beams ?? []).Select(beam => beam.Object.IsShown)];
    }

    void Pressed(ILaserButton button)
    {
        if (!wasOn.Contains(button) && wasOn.Count == ButtonsToFire - 1)
        {
            var shot = wasOn.Append(button).ToHashSet();
            var isMiss = button.Object.Children[0].Get<Image>().Colour == Colour.Red;
            Flash(Lines.Where(line => line.Ends.All(shot.Contains)).Select(line => line.Ray), isMiss ? Missed : Lit);
            if (isMiss && FirstMiss is not null) Outcome.Queue(FirstMiss);
        }
        Remember();
    }

    void Flash(IEnumerable<Thing> rays, Colour colour)
    {
        if (flashLeft <= 0 || colour != flashColour) flashing.Clear();
        flashing.UnionWith(rays);
        (flashColour, flashLeft) = (colour, FlashSeconds);
    }

    void Remember()
    {
        wasOn.Clear();
        wasOn.UnionWith(Buttons.Where(end => end.isOn));
    }

    protected override void OnEnable() => lastCharge = 0;

    protected override void OnLateFrame()
    {
        if (Gauge is not null)
        {
            if (lastCharge > 0.9f && Gauge.FillAmount < 0.1f && FirstRedraw is not null) Outcome.Queue(FirstRedraw);
            lastCharge = Gauge.FillAmount;
        }
        Remember();
        if (beams is not null)
        {
            var rays = rowRays.Concat(columnRays).ToArray();
            var goneOut = beams.Index().Where(beam => beamWasShown[beam.Index] && !beam.Item.Object.IsShown).Select(beam => rays[beam.Index]);
            if (goneOut.Any()) Flash(goneOut.ToArray(), Lit);
            beamWasShown = [.. beams.Select(beam => beam.Object.IsShown)];
        }
        flashLeft = Math.Max(0, flashLeft - Time.Delta);
        foreach (var (ends, ray) in Lines)
        {
            var isFlashing = flashLeft > 0 && flashing.Contains(ray);
            var isLit = ends.All(end => end.isOn);
            ray.Object.SetActive(isFlashing || isLit);
            if (isFlashing || isLit) ray.Image.Colour = isFlashing ? flashColour.WithAlpha(flashLeft / FlashSeconds) : Lit;
        }
    }
}
