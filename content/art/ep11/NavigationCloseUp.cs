using Coldbloom.Scenes.Ep11;

namespace Coldbloom.Art.Ep11;

/// <summary>
/// The crawler's navigation console, seen two ways: above, the round chart table with its handle and two pull keys; below,
/// the chart itself with twelve points to mark, a red cross to lay the course film by, and the verdict lamp.
/// </summary>
sealed class NavigationCloseUp : IPainter
{
    public const float FilmScale = 2.4f;
    public static readonly Vector2 ChartCentre = new(720, 430);

    /// <summary>The points; those of the course lie under the film's holes.</summary>
    public static readonly Vector2[] Points =
    [
        new(420, 200), new(504, 286), new(610, 170), new(980, 300), new(816, 238), new(1060, 620),
        new(936, 526), new(520, 470), new(760, 380), new(648, 598), new(880, 690), new(300, 420),
    ];

    public void PaintInto(Gallery gallery)
    {
        var view = gallery.CloseUp("ep11/navigation");
        view.Layer("housing", at =>
        {
            at.Coat(view.All, Material.Painted(0x1e2329));
            at.Solid(Rect(30, 20, 1380, 820, 24), Material.Painted(0x39414a), 6, 10);
            at.Worn(Rect(30, 20, 1380, 820), 2);
        });

        // Above: the table and its handle.
        view.Layer("table-well", at =>
        {
            at.Recess(Circle(640, 430, 330), Material.DarkSteel.Shade(-0.5f), 14);
            at.Recess(Rect(1080, 250, 220, 420, 20), Material.DarkSteel.Shade(-0.4f), 10);
        });
        view.Layer("table", at =>
        {
            at.Solid(Circle(640, 430, 300), Material.Paper.Shade(-0.05f), 4, 6);
            foreach (var ring in new[] { 100f, 200f, 280f }) at.Stroke(Circle(640, 430, ring), ((Ink)0x4a6a7a).Alpha(0.5f), 3);
            at.Stroke(Line(340, 430, 940, 430), ((Ink)0x4a6a7a).Alpha(0.5f), 3);
            at.Stroke(Line(640, 130, 640, 730), ((Ink)0x4a6a7a).Alpha(0.5f), 3);
            // A picture of the shelf to look at, not to work: the open sea along one side, the station, the crawler's bay
            // and the ship at the ice's edge, with north marked.
            at.Fill(Blob(360, 250, 520, 170, 760, 160, 900, 260, 930, 330, 700, 300, 480, 330), ((Ink)0x6a9ab8).Alpha(0.55f));
            at.Stroke(Curve(360, 330, 500, 300, 700, 320, 930, 330).Ragged(5, 16), ((Ink)0x4a6a7a).Alpha(0.8f), 4);
            at.Solid(Around(600, 560, 60, 44, 6), Material.Painted(0x5a646c), 2);
            at.Solid(Around(700, 520, 40, 30, 4), Material.Painted(0xd8641e), 2);
            at.Fill(Poly(700, 250, 800, 250, 780, 282, 718, 282), 0x3a4a56);
            at.Fill(Rect(744, 214, 10, 36), 0x3a4a56);
            at.Fill(Arrow(640, 190, 60, -90), 0xd8402f);
        }).Area(Around(640, 430, 620, 620));
        view.Layer("handle", at =>
        {
            at.Rod(Rect(1180, 300, 40, 300, 14), Material.Chrome, upright: true);
            at.Dome(Circle(1200, 300, 40), Material.Plastic(0xd8402f));
            at.Solid(Around(1200, 600, 90, 40, 10), Material.DarkSteel, 3);
        }).Area(Around(1200, 600, 120, 640));
        view.Layer("turn-left", at => PullKey(at, 1130, 730, 180)).Area(Around(1130, 730, 90, 80));
        view.Layer("turn-right", at => PullKey(at, 1270, 730, 0)).Area(Around(1270, 730, 90, 80));
        // The way down to the chart, where the course is set: the biggest key on the console, a chart sheet on it.
        view.Layer("to-chart", at =>
        {
            at.Key(Around(1290, 120, 170, 140, 18), Material.Plastic(0x2f6f6a));
            at.Solid(Around(1262, 120, 70, 86, 4), Material.Paper, 1, 2);
            foreach (var y in new[] { 100f, 120, 140 }) at.Stroke(Line(1234, y, 1290, y), ((Ink)0x4a6a7a).Alpha(0.6f), 2);
            at.Fill(Circle(1252, 108, 6), 0x1c2630);
            at.Fill(Circle(1276, 134, 6), 0x1c2630);
            at.Fill(Arrow(1338, 120, 44, 90), 0xf3f6f8);
        }).Area(Around(1290, 120, 170, 140));

        // Below: the chart.
        view.Layer("chart", at =>
        {
            var sheet = Rect(200, 90, 1000, 690, 10);
            at.Solid(sheet, Material.Paper, 3, 4);
            for (var x = 250f; x < 1200; x += 100) at.Stroke(Line(x, 90, x, 780), ((Ink)0x4a6a7a).Alpha(0.25f), 2);
            for (var y = 140f; y < 780; y += 100) at.Stroke(Line(200, y, 1200, y), ((Ink)0x4a6a7a).Alpha(0.25f), 2);
            at.Fill(Blob(220, 110, 700, 100, 1180, 120, 1150, 300, 900, 330, 600, 300, 260, 330), ((Ink)0xdfe9ee).Alpha(0.9f));
            at.Stroke(Curve(230, 330, 600, 300, 900, 340, 1180, 310).Ragged(6, 20), ((Ink)0x4a6a7a).Alpha(0.8f), 4);
            var cross = ChartCentre + FilmScale * new Vector2(-130, 80);
            at.Stroke(Line(cross.X - 24, cross.Y - 24, cross.X + 24, cross.Y + 24), 0xd8402f, 9);
            at.Stroke(Line(cross.X - 24, cross.Y + 24, cross.X + 24, cross.Y - 24), 0xd8402f, 9);
        });
        view.Spot("chart-film", Rect(200, 90, 1000, 690));
        foreach (var (index, point) in Points.Index())
        {
            view.Layer($"point-{index}", at =>
            {
                at.Fill(Circle(point.X, point.Y, 12), 0x1c2630);
                at.Stroke(Circle(point.X, point.Y, 20), ((Ink)0x1c2630).Alpha(0.6f), 3);
            }).Area(Around(point.X, point.Y, 70, 70));
            view.Layer($"mark-{index}", at => at.Glowing(() => at.Stroke(Circle(point.X, point.Y, 26), 0xff3a2a, 7)))
                .Area(Around(point.X, point.Y, 70, 70)).Hidden();
        }
        view.Layer("film", at => at.At(ChartCentre.X, ChartCentre.Y, FilmScale, 0, () => ShelfItems.CourseFilm(at))).Hidden();
        view.Layer("verdict", at => at.LitLed(1300, 780, 22, Ink.White)).Hidden();
        view.Layer("to-table", at => PullKey(at, 1300, 100, -90)).Area(Around(1300, 100, 90, 80));
        view.Light(720, 430, 900, 600, 0xfff6e8, 0.6f);
    }

    static void PullKey(Brush at, float x, float y, float angle)
    {
        at.Key(Around(x, y, 90, 80, 14), Material.Plastic(0x2a3036));
        at.Fill(Arrow(x, y, 40, angle), 0xf3f6f8);
    }
}
