/*
 * Paints the growth chamber's close-up as a stack of layers. The first holds the fixed picture,
 * worked from the room's wall forward to the glass and the strip below it, and the later ones lie
 * over it. The tray, water, vial and lit lamp are separate layers that start hidden, apart from
 * the fixtures they belong to. Their positions and areas are plain numbers matched to those
 * fixtures, so a fixture and its layers have to move together.
 */
namespace Coldbloom.Art.Ep09;

/// <summary>The laboratory's growth chamber.</summary>
sealed class ChamberCloseUp : IPainter
{
    public void PaintInto(Gallery gallery) => ChamberView(gallery);

    static void ChamberView(Gallery gallery)
    {
        var view = gallery.CloseUp("ep09/chamber");
        view.Layer("chamber", at =>
        {
            // The laboratory's pale wall and tiles round the cabinet, a hose run in from the water main.
            at.Coat(view.All.Inset(-100), Material.Painted(0xe6ece4));
            at.Tiles(Rect(0, 560, 1440, 300), 120, 120, Material.Stone(0xc8d8cc), 0.6f);
            at.Streaks(Rect(0, 0, 1440, 560), 16, ((Ink)0x5a6a58).Alpha(0.22f));
            at.Conduit(10, 70, -20, 70, 880);
            at.Pipe(Material.Painted(0x3a6a8a), 16, 1470, 600, 1360, 600, 1360, 900);
            var unit = Rect(160, 40, 1120, 780, 30);
            at.Housing(unit, Material.Painted(0xd8e0dc), 20, 6);
            at.Worn(unit, 1.2f);
            at.Screws(unit, 24, 9);
            // Behind the glass the chamber goes back, foil-lined, with its grow lamp dark along the top.
            var window = Rect(220, 100, 1000, 560, 20);
            at.Opening(window, 0, 320, Material.Metal(0x8aa098), far =>
            {
                at.Coat(far, Material.Metal(0x7a9088));
                at.Ribbed(far, 46, Material.Metal(0x8aa098));
                at.Fill(far, Paint.Down(Ink.Black.Alpha(0.4f), Ink.Black.Alpha(0), Ink.Black.Alpha(0.3f)));
            }, () =>
            {
                // The housing starts at depth -300 and is 240 deep, so its front is at -60, the
                // plane the next line paints the dark tube on.
                at.Box(300, 112, -300, 840, 20, 240, Material.DarkSteel, 2);
                at.Facing(-60, () => at.Fill(Rect(300, 114, 840, 16, 6), Paint.Down(0xc8c8b8, 0x8a8a80)));
                // The wire rack the tray rests on, and drops of damp on the walls below it.
                at.Box(300, 556, -300, 840, 10, 290, Material.Steel.Shade(-0.1f), 1);
                at.OnLevel(556, () => at.Grating(Rect(300, -300, 840, 290), 36, 400, Material.Steel.Ink.Darker(0.3f), 2));
                at.Motes(Rect(240, 560, 960, 90), 40, ((Ink)0xe8f8f0).Alpha(0.5f), 2.5f);
                // The green tint goes on last inside the opening so that it lies over the lamp and
                // rack as well as the foil lining.
                at.Fill(window, Paint.Down(((Ink)0x1a3a2a).Alpha(0.45f), ((Ink)0x2a4a3a).Alpha(0.2f), ((Ink)0x0a1a10).Alpha(0.5f)));
            });
            at.Stroke(window, Material.Rubber.Ink, 10);
            at.Glass(window, 0xc8e8d8);
            at.Mist(window, 0xe8f8f0, 0.16f, 6);
            at.Fill(Rect(window.Left, window.Bottom - 70, window.Width, 70), Paint.Down(((Ink)0xe8f8f0).Alpha(0), ((Ink)0xe8f8f0).Alpha(0.14f)));
            // A strip of vents, a plate and the lamp's amber pilot between the glass and the base.
            at.Louvres(Rect(580, 690, 280, 40), 3);
            at.Placard(Around(720, 770, 220, 44), 0xc8d0c8);
            at.Print(Around(720, 770, 180, 20), 3);
            at.Led(1240, 70, 9, Ink.Amber);
            at.Mycelium(1440, 850, 260, -140, 40, 5);
        });
        view.Spot("rack", Rect(460, 380, 520, 140));
        view.Layer("tray", at => at.At(720, 470, 0.9f, 0, () => Items.Tray(at, planted: true))).Area(Rect(460, 380, 520, 140)).Hidden();
        view.Layer("reservoir", at =>
        {
            at.Solid(Rect(220, 690, 300, 110, 10), Material.Steel, 3, 4);
            at.Recess(Oval(370, 720, 80, 20), Material.DarkSteel.Shade(-0.5f), 6);
            at.Fill(Poly(370, 748, 390, 780, 350, 780), 0x2a8ac0);
        }).Area(Rect(220, 690, 300, 110));
        // The water's oval is 72 by 16 within the recess's 80 by 20, which leaves a dark rim
        // showing round it.
        view.Layer("water", at => at.Glowing(() => at.Fill(Oval(370, 720, 72, 16), Paint.Radial(0x8ad0f0, 0x2a6a9a)))).Area(Rect(220, 690, 300, 110)).Hidden();
        view.Layer("feeder", at =>
        {
            at.Solid(Rect(920, 690, 300, 110, 10), Material.Steel, 3, 4);
            at.Recess(Around(1070, 730, 60, 60, 10), Material.DarkSteel.Shade(-0.5f), 6);
        }).Area(Rect(920, 690, 300, 110));
        // The area begins 90 above the feeder's top at 690, to take in the vial standing out of
        // it, and ends level with the feeder at 800.
        view.Layer("vial", at => at.At(1070, 700, 0.35f, 0, () => Items.Vial(at))).Area(Rect(920, 600, 300, 200)).Hidden();
        // The lit tube runs from 260 to 1180, past both ends of the dark one at 300 to 1140, so it
        // covers it. The area stops at 300, clear of the rack's, which starts at 380.
        view.Layer("lamp-lit", at => at.Glowing(() =>
        {
            at.Fill(Rect(260, 110, 920, 30, 10), 0xfff0c0);
            at.Glow(720, 200, 500, 0xffe08a, 0.6f);
        })).Area(Rect(220, 100, 1000, 200)).Hidden();
        view.Ambient(0x8a9a90, 0.55f);
        view.Light(720, 420, 620, 360, 0xe8f8f0, 0.6f);
        view.Light(370, 740, 260, 120, 0xd8f0ff, 0.3f);
        view.Light(1070, 740, 260, 120, 0xfff0d8, 0.3f);
    }
}
