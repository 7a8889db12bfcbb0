namespace Coldbloom.Art;

/// <summary>The faces of old picture tubes: a dead one that gives back its room, and a lit one's lines, curve and spill.</summary>
static class PictureTubes
{
    /// <summary>A dead tube's dark face, lighter where its glass swells towards the viewer and falling away into its corners.</summary>
    public static void DeadTube(this Brush at, Shape face, Ink ink)
    {
        at.Fill(face, Paint.Radial(ink.Lighter(0.1f), ink, ink.Darker(0.55f), ink.Darker(0.8f)).At(0, 0.5f, 0.9f, 1.1f));
        at.TubeCurve(face);
    }

    /// <summary>The curve of a tube's glass: its corners sink into shadow and a soft highlight rides the swell above the middle.</summary>
    public static void TubeCurve(this Brush at, Shape face, float strength = 1) => at.Within(face, () =>
    {
        var (w, h) = (face.Width, face.Height);
        at.InnerShadow(face, Math.Min(w, h) * 0.05f, 0.55f * strength);
        foreach (var (x, y) in (ValueTuple<float, float>[])[(face.Left, face.Top), (face.Right, face.Top), (face.Left, face.Bottom), (face.Right, face.Bottom)])
        {
            at.Fill(Oval(x, y, w * 0.14f, h * 0.2f), Ink.Black.Alpha(0.4f * strength), w * 0.06f);
        }
        at.Glowing(() =>
        {
            at.Stroke(Curve(face.Left + w * 0.06f, face.Top + h * 0.42f, face.Left + w * 0.12f, face.Top + h * 0.14f,
                face.Left + w * 0.34f, face.Top + h * 0.05f), Ink.White.Alpha(0.07f * strength), h * 0.02f, h * 0.012f);
            at.Fill(Oval(face.MidX - w * 0.08f, face.Top + h * 0.3f, w * 0.36f, h * 0.26f), Ink.White.Alpha(0.025f * strength), h * 0.12f);
        });
    });

    /// <summary>The lines a lit tube is drawn in, and the faint bar of brighter ones that rolls slowly down it.</summary>
    public static void Scanlines(this Brush at, Shape face, float pitch = 4, float darkness = 0.22f, float? rollAt = null) =>
        at.Within(face, () =>
        {
            at.Fill(Group(Patterns.Cells(face, face.Width, pitch, 0).Select(row => Rect(row.Left, row.Top, row.Width, pitch * 0.4f))),
                Ink.Black.Alpha(darkness));
            var roll = face.Top + face.Height * (rollAt ?? 0.62f);
            at.Glowing(() => at.Fill(Rect(face.Left, roll - face.Height * 0.05f, face.Width, face.Height * 0.1f),
                Paint.Down(Ink.White.Alpha(0), Ink.White.Alpha(0.035f), Ink.White.Alpha(0)), face.Height * 0.02f));
        });

    /// <summary>A lit tube's light thrown out over the bezel round it, strongest at the glass's edge.</summary>
    public static void Spill(this Brush at, Shape face, Ink ink, float reach, float strength = 0.3f) => at.Glowing(() =>
    {
        at.Within(face.Surround(reach * 2), () =>
        {
            at.Stroke(face, ink.Alpha(strength), reach * 0.5f, reach * 0.45f);
            at.Stroke(face, ink.Lighter(0.3f).Alpha(strength * 0.8f), reach * 0.12f, reach * 0.08f);
        });
    });

    /// <summary>Tubes of light overhead, mirrored in a curved pane as streaks that bow with its glass.</summary>
    public static void MirroredLamp(this Brush at, float left, float right, float y, float bow, Ink ink, float strength = 0.25f) =>
        at.Glowing(() =>
        {
            var streak = Curve(left, y + bow, (left + right) / 2, y, right, y + bow);
            at.Stroke(streak, ink.Alpha(strength * 0.35f), 26, 12);
            at.Stroke(streak, ink.Alpha(strength), 7, 2.5f);
        });

    /// <summary>The greasy print a hand left on glass, smeared downwards where it slid off, seen only as the light catches it.</summary>
    public static void HandPrint(this Brush at, float x, float y, float size, float angle, Ink ink) => at.Turned(angle, x, y, () =>
    {
        var palm = Blob(x - size * 0.42f, y - size * 0.1f, x + size * 0.4f, y - size * 0.14f, x + size * 0.46f, y + size * 0.36f,
            x + size * 0.02f, y + size * 0.6f, x - size * 0.4f, y + size * 0.38f);
        var fingers = Group(
            Oval(x - size * 0.32f, y - size * 0.5f, size * 0.09f, size * 0.3f).Turned(-8),
            Oval(x - size * 0.1f, y - size * 0.62f, size * 0.09f, size * 0.36f).Turned(-2),
            Oval(x + size * 0.13f, y - size * 0.6f, size * 0.09f, size * 0.34f).Turned(4),
            Oval(x + size * 0.34f, y - size * 0.46f, size * 0.08f, size * 0.27f).Turned(10),
            Oval(x - size * 0.6f, y + size * 0.06f, size * 0.09f, size * 0.26f).Turned(-48));
        at.Fill(palm + fingers, ink.Alpha(0.7f), size * 0.05f);
        at.Within(palm + fingers, () =>
        {
            foreach (var line in Spread(-0.3f, 0.3f, 5))
            {
                at.Stroke(Arc(x + line * size, y + size * 0.1f, size * 0.5f, 200, 60), ink.Alpha(0.5f), size * 0.02f);
            }
        });
        at.Fill(Poly(x - size * 0.34f, y + size * 0.3f, x + size * 0.36f, y + size * 0.3f, x + size * 0.2f, y + size * 1.5f,
            x - size * 0.24f, y + size * 1.4f), Paint.Down(ink.Alpha(0.6f), ink.Alpha(0)), size * 0.1f);
    });

    /// <summary>The faint image a tube has burnt into itself from showing the same frame for years: corners and a crosshair.</summary>
    public static void BurntIn(this Brush at, Shape frame, Ink ink, float corner = 60)
    {
        var (l, t, r, b) = (frame.Left, frame.Top, frame.Right, frame.Bottom);
        var corners = Group(Line(l, t + corner, l, t, l + corner, t), Line(r - corner, t, r, t, r, t + corner),
            Line(l, b - corner, l, b, l + corner, b), Line(r - corner, b, r, b, r, b - corner));
        var (x, y) = (frame.MidX, frame.MidY);
        var cross = Group(Line(x - corner * 0.5f, y, x + corner * 0.5f, y), Line(x, y - corner * 0.5f, x, y + corner * 0.5f));
        at.Glowing(() =>
        {
            at.Stroke(Group(corners, cross), ink.Alpha(0.5f), 14, 8);
            at.Stroke(Group(corners, cross), ink, 4, 1.5f);
        });
    }

    /// <summary>Fine dust on an upright pane, thicker towards its foot, where the light picks out each speck.</summary>
    public static void PaneDust(this Brush at, Shape pane, int count, Ink ink) => at.Within(pane, () =>
    {
        for (var i = 0; i < count; i++)
        {
            var point = at.Dice.In(pane);
            var low = (point.Y - pane.Top) / pane.Height;
            at.Fill(Circle(point.X, point.Y, at.Dice.Between(0.5f, 1.5f)), ink.Alpha(at.Dice.Between(0.15f, 0.5f) * (0.4f + low)));
        }
    });
}
