using Coldbloom.Game.Puzzles;

namespace Coldbloom.Scenes;

/// <summary>
/// Shows what a laser grid's buttons do. A line's ray burns across the grid while both of its buttons are lit, and when a
/// fourth button fires the shot, the rays of its lines flash: cyan where the shot struck, red where it missed. Given the
/// grid's beams, a line whose beam goes out flashes cyan too, so that a shot fired for the player can be followed.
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
    float flashLeft;
    Colour flashColour;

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
            var lamp = button.Object.Children[0].Get<Image>();
            Flash(Lines.Where(line => line.Ends.All(shot.Contains)).Select(line => line.Ray), lamp.Colour == Colour.Red ? Missed : Lit);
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

    protected override void OnLateFrame()
    {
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
