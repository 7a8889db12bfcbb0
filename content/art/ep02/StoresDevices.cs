/*
 * Paints three close-ups for the stores: a rail of coloured crates, an open compartment holding a
 * crank, and the lift motor's controller. PaintInto creates each painting and hands it to its own
 * method, which adds layers, clickable spots and a light. The crate puzzle's layout comes from
 * Start and Slots, which are read together by index. The wall finish and the crank come from the
 * painters of the lower level, so a change there shows here as well.
 */
using static Coldbloom.Art.Ep02.Clearance;

namespace Coldbloom.Art.Ep02;

/// <summary>The close-ups of the stores: the crate rail, the compartment behind it and the lift motor's controller.</summary>
sealed class StoresDevices : IPainter
{
    /// <summary>
    /// One character per slot, left to right: Y is a yellow crate, B a blue one and the underscore
    /// the empty place. Its length must not exceed the number of Slots, or the lookup by index
    /// throws.
    /// </summary>
    public const string Start = "YYY_BBB";
    /// <summary>
    /// The x of each slot's centre; crates, numerals, spots and areas all read it, so the rail
    /// stays aligned when it changes.
    /// </summary>
    public static readonly float[] Slots = [.. Spread(220, 1220, 7)];
    const float RailY = 500;

    public void PaintInto(Gallery gallery)
    {
        Crates(gallery.CloseUp("ep02/crates", new(720, 200, 2000)));
        Compartment(gallery.CloseUp("ep02/compartment"));
        Motor(gallery.CloseUp("ep02/lift-motor"));
    }

    static void Crates(Painting view)
    {
        view.Layer("rail", at =>
        {
            LowerDevices.SteelWall(at, view.All, Material.Painted(0x6b6e58));
            at.Solid(Rect(480, 60, 480, 250, 10), Olive.Shade(0.1f), 5);
            at.Screws(Rect(480, 60, 480, 250), 22, 10);
            at.Box(80, RailY, -40, 1280, 40, 160, Material.Metal(0x8a8f94));
            // The rail's near face: it starts at depth -40 and is 160 deep, which gives 120.
            at.Facing(120, () =>
            {
                foreach (var x in Spread(110, 1330, 26)) at.Solid(Circle(x, RailY + 12, 10), Material.Chrome, 2);
                foreach (var (slot, x) in Slots.Index())
                {
                    at.Fill(Glyphs($"{slot + 1}", x, RailY + 80, 44), 0xf3ead8);
                }
                at.Fill(Arrow(120, RailY + 140, 28, 180), 0x2f6fb8);
                at.Fill(Arrow(1320, RailY + 140, 28), 0xe0ad2a);
                at.Solid(Rect(80, RailY + 40, 1280, 160), Material.DarkSteel, 3);
                // Numerals count from 1 but layer and spot names from 0, so slot-3 stands over the
                // numeral 4.
                foreach (var (slot, x) in Slots.Index()) at.Fill(Glyphs($"{slot + 1}", x, RailY + 110, 46), 0xf3ead8);
                at.Fill(Arrow(150, RailY + 170, 26, 180), 0x5a9ae8);
                at.Fill(Arrow(1290, RailY + 170, 26), 0xffc94a);
            });
            at.Recess(Circle(1300, 120, 40), Material.DarkSteel, 6);
        });
        foreach (var (slot, x) in Slots.Index()) view.Spot($"slot-{slot}", Around(x, RailY - 80, 20, 20));
        foreach (var (slot, place) in Start.Index())
        {
            // Crate names keep the starting slot: Start yields box-0 to box-2, gap, then box-4 to
            // box-6, and no box-3. The name therefore identifies a crate, not the place it may
            // stand in later.
            var name = place == '_' ? "gap" : $"box-{slot}";
            view.Layer(name, at => Crate(at, Slots[slot], place)).Area(Around(Slots[slot], RailY - 80, 150, 160));
        }
        view.Layer("led", at => at.LitLed(1300, 120, 26, Ink.White));
        view.Layer("reset", at =>
        {
            at.Recess(Circle(160, 150, 70), Material.DarkSteel, 8);
            at.Dome(Circle(160, 150, 54), Material.Plastic(0xe8e2d0));
            at.Stroke(Arc(160, 150, 26, -60, 300), 0x20262c, 7);
            at.Fill(Arrow(173, 126, 16, 0), 0x20262c);
        });
        view.Light(720, 260, 900, 600, 0xffb25a, 1);
    }

    static void Crate(Brush at, float x, char colour)
    {
        // Centred 80 above RailY and 150 high, so the crate spans 345 to 495 and its foot stops 5
        // pixels above the rail.
        var face = Around(x, RailY - 80, 140, 150, 8);
        // The empty place gets just a faint dashed outline, and returns before the shadow and
        // solid body are drawn.
        if (colour == '_')
        {
            at.Stroke(face.Inset(6).Dashed(14, 10), ((Ink)0xf3ead8).Alpha(0.3f), 3);
            return;
        }
        // Anything other than Y or the underscore is painted blue. Blue passes 180 to Arrow, like
        // the blue arrow at the rail's left end, so the two colours point opposite ways.
        var yellow = colour == 'Y';
        at.DropShadow(face, 10);
        at.Solid(face, yellow ? Yellow : Blue, 6);
        at.Worn(face, 1.5f);
        at.Stroke(face.Inset(12), Ink.Black.Alpha(0.3f), 4);
        at.Fill(yellow ? Arrow(x, RailY - 80, 44) : Arrow(x, RailY - 80, 44, 180), 0x1b1d20);
    }

    static void Compartment(Painting view)
    {
        view.Layer("inside", at =>
        {
            LowerDevices.SteelWall(at, view.All, Material.Painted(0x6b6e58));
            var hole = Rect(260, 140, 920, 580, 14);
            at.Solid(hole.Inset(-30), Olive, 6, 10);
            at.Opening(hole, 0, 260, Olive.Shade(-0.3f), end => at.Fill(end, Paint.Down(0x2a2c24, 0x111210)), () =>
            {
                at.Glow(720, 300, 360, 0xffb25a, 0.35f);
                at.Cable(300, 200, 1140, 230, 60, 0x16191c, 10);
                at.Solid(Rect(880, 560, 200, 60, 6), Material.Cloth(0x8a3a2a), 3);
                at.Stroke(Curve(1100, 170, 1150, 230, 1170, 330), ((Ink)0xdfe6e6).Alpha(0.25f), 1.5f);
                at.Stroke(Curve(1130, 170, 1110, 250, 1170, 280), ((Ink)0xdfe6e6).Alpha(0.2f), 1.5f);
            });
            at.Worn(hole.Inset(-30) - hole, 1.6f);
            at.Bolts(hole.Inset(-16), 90, 7, Material.Steel);
            at.Solid(Rect(120, 150, 120, 560, 8), Olive.Shade(0.1f), 4);
            at.Handle(180, 360, 180, 500, 12);
        });
        view.Spot("rag", Rect(870, 545, 220, 90));
        // A layer of its own, so it can be hidden without repainting the cavity. At scale 1.3 the
        // grip's centre is at x 560 + 234 = 794, which is why the area is centred to the right of
        // the axle.
        view.Layer("crank", at => LowerHallway.Crank(at, 560, 470, 1.3f)).Area(Around(680, 470, 560, 180));
        view.Light(720, 430, 700, 500, 0xffb25a, 1);
    }

    static void Motor(Painting view)
    {
        view.Layer("controller", at =>
        {
            at.Fill(view.All, Panel.Shaded(Paint.Down, 0.05f, -0.25f));
            at.Worn(view.All, 1.4f);
            at.Screws(view.All, 40, 12);
            at.Display(Rect(320, 180, 800, 330, 16), 0x0f2b33);
            at.LiftMark(720, 600, 60);
            at.Louvres(Rect(220, 700, 1000, 120), 5);
            at.WarningSign(1220, 620, 44);
            at.Cable(140, 860, 300, 560, 40, 0x16191c, 14);
            at.Cable(1320, 860, 1180, 560, 40, 0x16191c, 14);
            at.Note(Rect(150, 420, 150, 190), -5, () => at.Print(Rect(162, 436, 126, 150), 8));
            at.Streaks(view.All, 20);
            foreach (var x in (float[])[200, 1240]) at.Led(x, 260, 14, 0x5cff8a);
            at.Fill(Arrow(400, 240, 26, 90), Screen.Alpha(0.7f));
            at.Fill(Arrow(1040, 240, 26, -90), Screen.Alpha(0.7f));
        });
        // Marks a region inside the display, which spans 320 to 1120 by 180 to 510; no digits are
        // painted by this method.
        view.Spot("code", Rect(400, 260, 640, 200));
        view.Spot("note", Rect(140, 410, 170, 210));
        view.Light(720, 340, 800, 500, Screen, 0.5f);
    }
}
