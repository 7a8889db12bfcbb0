namespace Coldbloom.Art;

/// <summary>A square laser grid about a point of a close-up. With its toggles it is two pitches wider than it has lines.</summary>
sealed record LaserGridFace(float X, float Y, float Pitch, int Lines = 5)
{
    /// <summary>The window that the beams cross.</summary>
    public Shape Well => Around(X, Y, Pitch * Lines, Pitch * Lines, Pitch * 0.1f);

    /// <summary>The dark well with a socket at each crossing and a nozzle at each end of a line, for the first layer.</summary>
    public void Bed(Brush at, Material lining)
    {
        at.Recess(Well, lining, Pitch * 0.16f);
        foreach (var cell in Crossings())
        {
            at.Solid(Circle(cell.X, cell.Y, Pitch * 0.27f), lining.Shade(0.1f), 2, 4);
            at.Recess(Circle(cell.X, cell.Y, Pitch * 0.18f), Material.Rubber.Shade(-0.4f), 4);
        }
        foreach (var (_, _, end) in Ends(Pitch * Lines / 2)) at.Dome(Circle(end.X, end.Y, Pitch * 0.13f), Material.Brass, 3);
    }

    /// <summary>The series "row-beam" and "column-beam". Painted white, a device can give each its own colour.</summary>
    public void Beams(Painting view, Ink ink, bool startHidden = false)
    {
        var length = Pitch * (Lines - 0.2f);
        for (var line = 0; line < Lines; line++)
        {
            Beam($"row-beam-{line}", Around(X, Y + Offset(line), length, 3));
            Beam($"column-beam-{line}", Around(X + Offset(line), Y, 3, length));
        }

        void Beam(string name, Shape ray)
        {
            var layer = view.Layer(name, at => at.Neon(ray, ink, 4)).Area(ray);
            if (startHidden) layer.Hidden();
        }
    }

    /// <summary>
    /// The hidden series "row-ray" and "column-ray": a line burning bright along its beam, painted white for a device to
    /// tint, and shown while the line is lit.
    /// </summary>
    public void Rays(Painting view)
    {
        var length = Pitch * (Lines - 0.2f);
        for (var line = 0; line < Lines; line++)
        {
            Ray($"row-ray-{line}", Around(X, Y + Offset(line), length, 12));
            Ray($"column-ray-{line}", Around(X + Offset(line), Y, 12, length));
        }

        void Ray(string name, Shape ray) => view.Layer(name, at =>
        {
            at.Neon(ray, Ink.White, 26);
            at.Neon(ray.Inset(3.5f), Ink.White, 6);
        }).Area(ray).Hidden();
    }

    /// <summary>The hidden series "cell": a crackling charge at each crossing, row by row.</summary>
    public void Cells(Painting view, Ink ink)
    {
        foreach (var (index, cell) in Crossings().Index())
        {
            view.Layer($"cell-{index}", at =>
            {
                at.Glow(cell.X, cell.Y, Pitch * 0.7f, ink, 0.9f);
                var arcs = Spread(0, 308, 7)
                    .Select(angle => Line([cell, Polar(cell.X, cell.Y, Pitch * 0.42f, angle + at.Dice.Within(20))]));
                at.Neon(Group(arcs).Ragged(Pitch * 0.06f, Pitch * 0.1f).Thick(2.5f), ink, 3);
                at.Neon(Circle(cell.X, cell.Y, Pitch * 0.16f), ink.Mix(Ink.White, 0.6f));
            }).Area(Circle(cell.X, cell.Y, Pitch / 2)).Hidden();
        }
    }

    /// <summary>The series "left", "right", "top" and "bottom", and a hidden white lamp for each, such as "left-lamp-0".</summary>
    public void Toggles(Painting view, Material material)
    {
        foreach (var (side, line, key) in Ends(Pitch * (Lines / 2f + 0.6f)))
        {
            var cap = Around(key.X, key.Y, Pitch * 0.76f, Pitch * 0.76f, Pitch * 0.16f);
            view.Layer($"{side}-{line}", at =>
            {
                at.Key(cap, material);
                at.Led(key.X, key.Y, Pitch * 0.17f, Ink.White, isOn: false);
            }).Area(cap);
            view.Layer($"{side}-lamp-{line}", at => at.LitLed(key.X, key.Y, Pitch * 0.18f, Ink.White)).Area(cap).Hidden();
        }
    }

    float Offset(int line) => (line - (Lines - 1) / 2f) * Pitch;

    IEnumerable<Vector2> Crossings() =>
        Enumerable.Range(0, Lines * Lines).Select(index => new Vector2(X + Offset(index % Lines), Y + Offset(index / Lines)));

    IEnumerable<(string Side, int Line, Vector2 Point)> Ends(float reach) => Enumerable.Range(0, Lines).SelectMany(line =>
        new (string, int, Vector2)[]
        {
            ("left", line, new(X - reach, Y + Offset(line))), ("right", line, new(X + reach, Y + Offset(line))),
            ("top", line, new(X + Offset(line), Y - reach)), ("bottom", line, new(X + Offset(line), Y + reach)),
        });
}
