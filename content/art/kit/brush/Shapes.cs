using SkiaSharp;

namespace Coldbloom.Art;

/// <summary>The makers of shapes, which every painter can call by their bare names. Angles run clockwise from the right.</summary>
static class Shapes
{
    static readonly SKTypeface Sans = Face("NotoSans-Bold.ttf"), Mono = Face("NotoSansMono-Bold.ttf");

    public static Shape Rect(float x, float y, float width, float height, float radius = 0) =>
        Build(path => path.AddRoundRect(SKRect.Create(x, y, width, height).Standardized, radius, radius));

    /// <summary>A rectangle given by its middle.</summary>
    public static Shape Around(float x, float y, float width, float height, float radius = 0) =>
        Rect(x - width / 2, y - height / 2, width, height, radius);

    public static Shape Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Shape Oval(float x, float y, float radiusX, float radiusY) =>
        Build(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY).Standardized));

    public static Shape Ring(float x, float y, float outer, float inner) => Circle(x, y, outer) - Circle(x, y, inner);

    /// <summary>An open part of a circle.</summary>
    public static Shape Arc(float x, float y, float radius, float from, float sweep) =>
        Build(path => path.AddArc(new SKRect(x - radius, y - radius, x + radius, y + radius), from, sweep));

    /// <summary>A closed outline through x, y pairs.</summary>
    public static Shape Poly(params float[] xy) => Poly(Pairs(xy));

    public static Shape Poly(IEnumerable<Vector2> points) =>
        Build(path => path.AddPoly([.. points.Select(point => (SKPoint)point)], close: true));

    /// <summary>An open line through x, y pairs.</summary>
    public static Shape Line(params float[] xy) => Line(Pairs(xy));

    public static Shape Line(IEnumerable<Vector2> points) =>
        Build(path => path.AddPoly([.. points.Select(point => (SKPoint)point)], close: false));

    /// <summary>A smooth open line through x, y pairs.</summary>
    public static Shape Curve(params float[] xy) => Spline(Pairs(xy), isClosed: false);

    /// <summary>A smooth closed outline through x, y pairs.</summary>
    public static Shape Blob(params float[] xy) => Spline(Pairs(xy), isClosed: true);

    public static Shape Svg(string pathData) =>
        new(SKPath.ParseSvgPathData(pathData) ?? throw new FormatException($"Bad path: {pathData}"));

    /// <summary>A regular polygon with a corner at the top.</summary>
    public static Shape Polygon(float x, float y, float radius, int corners) =>
        Poly(Enumerable.Range(0, corners).Select(i => Polar(x, y, radius, 360f * i / corners - 90)));

    public static Shape Star(float x, float y, float outer, float inner, int points = 5) =>
        Poly(Enumerable.Range(0, points * 2).Select(i => Polar(x, y, i % 2 == 0 ? outer : inner, 180f * i / points - 90)));

    public static Shape Gear(float x, float y, float outer, float inner, int teeth) =>
        Poly(Enumerable.Range(0, teeth * 4).Select(i => Polar(x, y, i % 4 < 2 ? outer : inner, 90f * (i - 0.5f) / teeth)));

    /// <summary>A broad arrow of this length that points along an angle.</summary>
    public static Shape Arrow(float x, float y, float size, float angle = 0) =>
        Poly(-0.5f, -0.15f, 0.04f, -0.15f, 0.04f, -0.4f, 0.5f, 0, 0.04f, 0.4f, 0.04f, 0.15f, -0.5f, 0.15f)
            .Transformed(SKMatrix.CreateScaleTranslation(size, size, x, y)).Turned(angle, x, y);

    /// <summary>Digits, symbols or a single letter, this tall and centred on a point. Words belong in the text tables.</summary>
    public static Shape Glyphs(string text, float x, float y, float height, bool mono = false)
    {
        const float capitalHeight = 0.714f;
        using var font = new SKFont(mono ? Mono : Sans, height / capitalHeight) { Hinting = SKFontHinting.None, LinearMetrics = true };
        return new(font.GetTextPath(text, new SKPoint(x - font.MeasureText(text) / 2, y + height / 2)));
    }

    /// <summary>Many shapes as one, without working out their overlaps.</summary>
    public static Shape Group(params IEnumerable<Shape> shapes) => Build(path =>
    {
        foreach (var shape in shapes) path.AddPath(shape.Path);
    });

    public static Vector2 Polar(float x, float y, float radius, float degrees) =>
        new(x + radius * float.CosPi(degrees / 180), y + radius * float.SinPi(degrees / 180));

    /// <summary>This many values evenly from one end to the other, both included.</summary>
    public static IEnumerable<float> Spread(float from, float to, int count) =>
        Enumerable.Range(0, count).Select(i => float.Lerp(from, to, count == 1 ? 0.5f : i / (count - 1f)));

    public static Shape Spline(IReadOnlyList<Vector2> points, bool isClosed) => Build(path =>
    {
        Vector2 Point(int i) => points[isClosed ? (i + points.Count) % points.Count : Math.Clamp(i, 0, points.Count - 1)];
        path.MoveTo(points[0]);
        for (var i = 0; i < points.Count - (isClosed ? 0 : 1); i++)
        {
            path.CubicTo(Point(i) + (Point(i + 1) - Point(i - 1)) / 6, Point(i + 1) - (Point(i + 2) - Point(i)) / 6, Point(i + 1));
        }
        if (isClosed) path.Close();
    });

    static Vector2[] Pairs(float[] xy) => [.. xy.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))];

    static SKTypeface Face(string file) => SKTypeface.FromFile(Path.Combine(Folders.Fonts, file));

    static Shape Build(Action<SKPathBuilder> trace)
    {
        using var path = new SKPathBuilder();
        trace(path);
        return new(path.Detach());
    }
}
