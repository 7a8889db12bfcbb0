/*
 * Paints the tile panel seen close to, with the tiles upright in a row. The wall, the housing and
 * four empty sockets share one layer, and then each entry of Answers.Tiles gets a layer and area
 * of its own above them. HallwayC paints the same entries as a small square of turned tiles, so
 * both views follow one table.
 */
using Coldbloom.Scenes.Ep10;

namespace Coldbloom.Art.Ep10;

/// <summary>The panel of four loose tiles in hallway C.</summary>
sealed class TilesCloseUp : IPainter
{
    public void PaintInto(Gallery gallery) => Tiles(gallery.CloseUp("ep10/tiles"));

    static void Tiles(Painting view)
    {
        view.Layer("frame", at =>
        {
            // Hallway C's violet plated wall, rimed, a pipe along the top and its caged lamp over the panel.
            at.Fill(view.All, Paint.Down(0x2a2c48, 0x14152a));
            at.Plating(view.All.Inset(-40), 360, 280, Material.Painted(0x34365a));
            at.Streaks(view.All, 26, ((Ink)0x06060e).Alpha(0.4f));
            at.Worn(view.All, 1.4f);
            at.Frost(view.All, 90, 0.4f);
            at.PipeRun(-20, 1460, 70, 30, Material.DarkSteel.Shade(0.2f));
            at.Icicles(-20, 1460, 86, 44);
            at.Conduit(8, 1320, 140, 1320, 900);
            at.CagedLamp(720, 136, 26, 0xe8f0ff);
            at.Cable(-20, 760, 200, 880, 50, 0x0a0b14, 14);
            var panel = Rect(180, 180, 1080, 500, 14);
            at.Housing(panel, Material.Painted(0x3a3d60), 20, 6);
            at.Worn(panel, 1.3f);
            at.Chips(panel, 50, 0x6a6e90);
            at.Screws(panel, 22, 10);
            // Taking the inset panel away leaves a rim 30 wide, so the frost keeps off the
            // sockets.
            at.Frost(panel - panel.Inset(30), 30, 0.45f);
            at.Solid(Around(720, 630, 220, 30, 3), Material.Metal(0xa8acc0), 1.5f);
            at.Print(Around(720, 630, 190, 14), 2);
            foreach (var i in Enumerable.Range(0, 4))
            {
                at.Solid(Around(360 + 240 * i, 430, 232, 232, 10), Material.Painted(0x2e3050), 2);
                // The recess reaches up to y 320, so it must be painted before the teal bar, which
                // comes down to 330.
                at.Recess(Around(360 + 240 * i, 430, 220, 220, 8), Material.Rubber, 10);
                // The frame's bar runs right to the tile's edge, so an upright tile carries it on unbroken.
                at.Fill(Around(360 + 240 * i, 310, 60, 40, 4), Ink.Teal);
            }
        });
        foreach (var (tile, (digit, rivet)) in Answers.Tiles.Index())
        {
            // The same sum as the sockets' centres: 360, 600, 840 and 1080. Change both together.
            var x = 360 + 240 * tile;
            view.Layer($"tile-{tile}", at =>
            {
                at.Solid(Around(x, 430, 200, 200, 8), Material.Painted(0xc9d6e0), 4);
                at.Fill(Glyphs($"{digit}", x, 430, 120), 0x2a3442);
                at.Fill(Around(x, 505, 70, 10, 4), 0x2a3442);
                // Its top is 339 - 9 = 330, the tile's upper edge and the foot of the frame's bar,
                // and both are 60 wide, so they meet exactly.
                at.Fill(Around(x, 339, 60, 18, 4), Ink.Teal);
                // The rivet number must be a valid index into Marks.Rivets.
                at.Fill(Circle(x - 75, 355, 13), Marks.Rivets[rivet]);
            }).Area(Around(x, 430, 200, 200));
        }
        view.Ambient(0x6a6a98, 0.6f);
        view.Light(720, 430, 800, 500, 0xcfe4ff, 0.7f);
        // This pool of light shares the caged lamp's x and colour, so it should move with the
        // lamp.
        view.Light(720, 170, 360, 200, 0xe8f0ff, 0.5f);
    }
}
