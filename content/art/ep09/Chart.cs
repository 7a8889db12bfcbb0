/*
 * Paints the wall chart's close-up, with bars drawn from Answers.SeedVault so that the picture
 * follows the answer when that changes.
 */
using Coldbloom.Scenes.Ep09;
using static Coldbloom.Art.Ep09.Station;

namespace Coldbloom.Art.Ep09;

/// <summary>The chart on the laboratory wall.</summary>
sealed class ChartCloseUp : IPainter
{
    public void PaintInto(Gallery gallery) => ChartView(gallery);

    static void ChartView(Gallery gallery)
    {
        var view = gallery.CloseUp("ep09/chart");
        view.Layer("wall", at => StationWall(at, view.All, Material.Painted(0xe6ece4)));
        view.Layer("chart", at =>
        {
            var sheet = Rect(300, 60, 840, 740, 6);
            at.Note(sheet, -1.5f);
            for (var line = 0; line <= 8; line++) at.Stroke(Line(400, 700 - line * 70, 1080, 700 - line * 70), ((Ink)0x7aa0b0).Alpha(0.6f), 2);
            // One unit is 70, the spacing of the grid, so a height of 3 fills 490 to 700 and ends
            // on a line. At 150 apart, four bars fit before the grid stops at 1080.
            foreach (var (index, height) in Answers.SeedVault.Index())
            {
                at.Fill(Rect(460 + index * 150, 700 - height * 70, 90, height * 70, 4), Paint.Down(0x5ab06a, 0x2a7a3a));
            }
            at.Fill(Oval(1060, 130, 50, 26).Turned(-30, 1060, 130), 0x2a8a3a);
            at.Stroke(Curve(1030, 150, 1060, 130, 1090, 110), 0x1a5a2a, 4);
        }).Area(Rect(300, 60, 840, 740));
        view.Light(720, 400, 700, 500, 0xfff8e8, 0.6f);
    }
}
