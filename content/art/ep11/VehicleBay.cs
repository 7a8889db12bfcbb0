namespace Coldbloom.Art.Ep11;

/// <summary>
/// The vehicle bay at the top of the lift, seen low from its left-hand corner: a long hangar of ribbed steel under sodium
/// lamps, the orange crawler filling its middle, the bay door's windows white with storm, the charging car by the wall, and
/// a dark corner of fuel cans that only a flare shows.
/// </summary>
sealed class VehicleBay : IPainter
{
    const float Left = 420, Right = 1500, Top = 300, Floor = 700;

    /// <summary>
    /// The left edge of the corner of fuel cans, at the crawler's tail, with the cans packed close enough that the last stack
    /// stands well clear of the buttons down the right of the screen.
    /// </summary>
    const float CornerX = 1790, CanPitch = 38;
    static readonly Material Wall = Material.Painted(0x55606a), CrawlerPaint = Material.Painted(0xe8641e);

    public void PaintInto(Gallery gallery)
    {
        var room = gallery.Room("ep11/vehicle-bay", new(760, 520));
        room.Layer("room", at =>
        {
            at.Interior(
                Rect(Left, Top, Right - Left, Floor - Top),
                wall =>
                {
                    at.Plating(wall, 220, 200, Wall);
                    at.HazardStripes(Rect(wall.Left, Floor - 40, wall.Width, 40), 40);
                    at.Streaks(wall, 40);
                    at.Worn(wall, 1.4f);
                },
                floor =>
                {
                    at.Tiles(floor, 240, 240, Material.Stone(0x4e565c));
                    foreach (var x in Spread(600, 1300, 2)) at.Fill(Around(x, 500, 14, 1000), ((Ink)0xf0c020).Alpha(0.45f));
                    at.Stains(floor, 26, Ink.Black.Alpha(0.3f));
                },
                ceiling => at.Ribbed(ceiling, 90, Material.Painted(0x3a424a)));
            // The bay door on the back wall, its windows white with storm.
            at.Solid(Rect(640, 320, 700, 380, 6), Material.Painted(0x6a747c), 3, 4);
            foreach (var y in Spread(340, 680, 9)) at.Stroke(Line(650, y, 1330, y), ((Ink)0x2a3036).Alpha(0.5f), 3);
            foreach (var x in Spread(700, 1280, 5))
            {
                at.Fill(Rect(x - 40, 400, 80, 50, 4), Paint.Down(0xffffff, 0xdfe8ee));
                at.Glow(x, 425, 80, 0xf4f8ff, 0.4f);
            }
            at.Mist(Rect(640, 380, 700, 90), 0xf4f8ff, 0.2f);
            at.Frost(Rect(640, 320, 700, 380), 40, 0.5f);
            foreach (var x in new[] { 700f, 1200f }) at.CagedLamp(x, 290, 18, Ink.Amber);
            at.Pipe(Material.Steel, 14, 0, 200, 600, 270, 1600, 270);
            at.Pipe(Material.Rust, 10, 1600, 250, 2496, 160);
            at.Crack(1900, 1000, 260, 170);
            at.Pendant(1120, 260, 30, Ink.Amber, Material.Painted(0x2a3036));
            Structure(at);
            at.Frost(Rect(0, 0, 2496, 1080), 80, 0.22f);
        });

        // The crawler: a long orange body on two tracks, its hatch and its winch housing facing us.
        room.Layer("crawler", at => at.At(0, 190, 0.8f, () =>
        {
            at.Shadow(Oval(1520, 950, 900, 80), 40, 0.6f);
            at.Solid(Rect(780, 860, 1500, 110, 40), Material.Rubber, 6, 6);
            foreach (var x in Spread(840, 2220, 12)) at.Solid(Circle(x, 915, 40), Material.DarkSteel, 3);
            at.Solid(Poly(820, 860, 860, 560, 1200, 470, 2050, 470, 2250, 620, 2260, 860), CrawlerPaint, 8, 10);
            at.Solid(Poly(900, 600, 1220, 510, 1500, 510, 1500, 640, 900, 660), Material.Painted(0x1c2630), 4);
            at.Glass(Poly(920, 610, 1220, 525, 1485, 525, 1485, 630, 920, 648), 0xbfd8e6);
            at.HazardStripes(Rect(820, 820, 1440, 36), 44);
            at.Worn(Rect(820, 470, 1440, 400), 2);
            at.Fill(Glyphs("11", 1700, 560, 60), ((Ink)0x1c2630).Alpha(0.7f));
            // Panel seams, a roof rail and beacon, the exhaust stack, and the headlamps, dark while it is parked.
            foreach (var x in new[] { 1540f, 1820, 2100 }) at.Seam(Line(x, 480, x, 820), 3, 0.7f);
            at.Seam(Line(840, 700, 2255, 700), 3, 0.6f);
            at.Solid(Rect(1260, 440, 700, 16, 6), Material.DarkSteel, 2);
            foreach (var x in Spread(1290, 1930, 5)) at.Solid(Rect(x - 6, 452, 12, 22, 2), Material.DarkSteel, 1);
            at.Solid(Around(1600, 425, 50, 34, 12), Material.Plastic(0xe8a020), 2);
            at.Solid(Rect(1990, 360, 34, 150, 8), Material.Steel.Shade(-0.3f), 2);
            at.Solid(Rect(1982, 350, 50, 20, 6), Material.DarkSteel, 2);
            foreach (var y in new[] { 600f, 680 }) at.Dome(Circle(2235, y, 20), Material.Chrome.Shade(-0.3f));
            at.Bolts(Line(830, 850, 2250, 850), 70, 5, Material.DarkSteel);
        }));
        room.Layer("hatch", at => at.At(0, 190, 0.8f, () =>
        {
            at.Solid(Rect(1560, 600, 220, 250, 12), CrawlerPaint.Shade(-0.12f), 4, 4);
            at.Handle(1590, 700, 1590, 780, 10);
            at.Stroke(Circle(1740, 640, 18), 0x2f6fb8, 6);
            at.Solid(Rect(1690, 670, 60, 80, 6), Material.DarkSteel, 2, 3);
        }));
        room.Layer("hatch-open", at => at.At(0, 190, 0.8f, () =>
        {
            at.Recess(Rect(1560, 600, 220, 250, 12), Material.DarkSteel.Shade(-0.7f), 16);
            at.Glow(1670, 700, 140, Ink.Amber, 0.3f);
        })).Hidden();
        room.Layer("winch", at => at.At(0, 190, 0.8f, () =>
        {
            at.Solid(Rect(1880, 640, 300, 190, 10), Material.Painted(0x3a424a), 4, 4);
            at.Fill(Gear(2030, 735, 60, 48, 12) - Circle(2030, 735, 16), ((Ink)0xe8641e).Alpha(0.9f));
            at.Screws(Rect(1880, 640, 300, 190), 16, 7);
        }));

        // The charging car against the left wall, and the route card pinned above it.
        room.Layer("car", at =>
        {
            at.Shadow(Oval(500, 940, 260, 40), 30, 0.6f);
            at.Solid(Rect(320, 710, 380, 220, 30), Material.Painted(0xe6e2d6), 6, 8);
            at.Glass(Rect(360, 740, 160, 90, 10), 0xbfd8e6);
            foreach (var (x, ink) in new[] { (390f, 0xd8402f), (630f, 0x2f6fb8) })
            {
                at.Solid(Circle(x, 930, 56), Material.Rubber, 4);
                at.Solid(Circle(x, 930, 26), Material.Painted(ink), 2);
            }
            at.Fill(Circle(660, 750, 14), 0x3e9a5a);
        });
        room.Layer("route", at => at.OnSide(Left, () =>
        {
            at.Solid(Rect(200, 380, 200, 150, 4), Material.Paper, 2, 4);
            at.Stroke(Curve(220, 500, 300, 470, 260, 420, 380, 400).Dashed(8, 7), 0x1c2630, 4);
            at.Stroke(Circle(375, 400, 12), 0x2f6fb8, 4);
        }));

        // The corner of fuel cans; dark until the flare burns there.
        room.Layer("cans", at =>
        {
            var colours = BayCloseUps.CanColours;
            var counts = Coldbloom.Scenes.Ep11.Answers.CarWheels;
            // Stacked by colour, one stack to a colour, so that each can be counted.
            foreach (var (stack, (colour, count)) in colours.Zip(counts).Index())
            {
                var x = CornerX + 26 + stack * CanPitch;
                for (var can = 0; can < count; can++) Can(at, x, 810 - can * 54, Material.Painted(colour));
            }
        }).Hidden();
        room.Layer("dark-corner", at =>
        {
            at.Fill(Rect(CornerX - 20, 500, 210, 360, 20), ((Ink)0x0c1014).Alpha(0.95f), 30);
            foreach (var stack in Enumerable.Range(0, 4)) Can(at, CornerX + 26 + stack * CanPitch, 810, Material.Painted(0x20262c));
        }).Area(Rect(CornerX - 20, 500, 210, 360));
        room.Layer("flare-glow", at => at.Glow(CornerX + 84, 700, 200, 0xff5c6c, 0.7f)).Hidden();
        // The lift's door stops short of the charging car in front of it, so that the two never read as one.
        room.Layer("lift-door", at =>
        {
            at.Solid(Rect(440, 400, 170, 250, 6), Material.Painted(0xd8641e), 3, 4);
            at.Recess(Rect(460, 420, 130, 210, 4), Material.DarkSteel.Shade(-0.6f), 8);
            at.ExitArrow(525, 525, 90);
        });
        room.Layer("bloom", at => at.BloomPatch(1400, 1010, 90, 7)).Area(Rect(1300, 900, 220, 180));

        room.Ambient(0x7a7f8a, vignette: 0.6f);
        room.Light(1120, 300, 900, 700, Ink.Amber, 0.9f);
        room.Light(1120, 820, 700, 220, Ink.Amber, 0.5f);
        room.Light(990, 430, 600, 300, 0xf4f8ff, 0.6f);
        room.Light(260, 760, 400, 300, Ink.Amber, 0.5f);
        room.Light(1400, 1010, 260, 140, Ink.Teal, 0.45f);
    }

    /// <summary>A jerrycan from the front, far back in the bay, its foot on the line y: a squared body, a pressed cross and a handle.</summary>
    static void Can(Brush at, float x, float y, Material paint)
    {
        at.Solid(Rect(x - 15, y - 48, 30, 46, 4), paint, 3, 3);
        at.Engrave(Line(x - 9, y - 40, x + 9, y - 11), 1.4f);
        at.Engrave(Line(x + 9, y - 40, x - 9, y - 11), 1.4f);
        at.Solid(Rect(x - 8, y - 54, 11, 6, 2), paint.Shade(-0.2f), 1);
    }

    /// <summary>
    /// The bay's bones, all background: the roof trusses and the crane rail under them, cable trays and conduit along the back
    /// wall, vents, steel columns with their hazard bands, the bay's number, floor bays, and a pallet of stores wrapped for
    /// the winter.
    /// </summary>
    static void Structure(Brush at)
    {
        var steel = Material.Painted(0x3a434c);
        // Trusses across the roof, coming towards us.
        foreach (var z in new[] { 60f, 300 })
        {
            at.Facing(z, () =>
            {
                at.Solid(Rect(Left - 40, Top - 34, Right - Left + 80, 26, 2), steel, 2);
                foreach (var x in Spread(Left, Right, 9)) at.Stroke(Line(x, Top - 34, x, Top - 90), steel.Ink.Darker(0.2f), 6);
                at.Solid(Rect(Left - 40, Top - 100, Right - Left + 80, 14, 2), steel, 2);
            });
        }
        // The crane rail down the middle of the roof, its hoist parked far back with the hook up.
        at.Solid(Poly(1104, Top - 40, 1136, Top - 40, 1190, -20, 1050, -20), Material.DarkSteel, 2);
        at.Solid(Rect(1100, Top - 36, 40, 30, 4), Material.Painted(0xd8a020), 2);
        at.Chain(1120, Top - 8, Top + 40, 10, Material.Steel);
        at.Stroke(Arc(1120, Top + 52, 10, -30, 240), Material.Steel.Ink, 5);
        // Cable trays and conduit along the back wall, with junction boxes.
        at.Solid(Rect(Left, Top + 12, Right - Left, 14, 2), Material.DarkSteel, 1);
        foreach (var x in Spread(Left + 30, Right - 30, 14)) at.Stroke(Line(x, Top + 12, x, Top + 26), Material.Steel.Ink, 2);
        at.Tube(Curve(Left, Top + 20, 900, Top + 22, Right, Top + 18), Material.Rubber, 5);
        at.Pipe(Material.Steel, 6, Left + 10, Top + 40, 620, Top + 40, 620, Floor - 60);
        at.Solid(Rect(600, Floor - 80, 40, 50, 3), Material.Painted(0x5a646c), 2);
        at.Pipe(Material.Steel, 6, 1360, Top + 40, 1360, Floor - 120);
        at.Solid(Rect(1340, Floor - 140, 40, 50, 3), Material.Painted(0x5a646c), 2);
        // Vents high on the back wall either side of the door.
        foreach (var x in new[] { 480f, 1380 })
        {
            at.Recess(Rect(x - 40, Top + 50, 80, 56, 4), Material.DarkSteel, 4);
            at.Louvres(Rect(x - 34, Top + 56, 68, 44), 5);
        }
        // Steel columns at the back corners, banded where trucks would catch them.
        foreach (var x in new[] { Left + 8, Right - 8 })
        {
            at.Solid(Rect(x - 16, Top - 20, 32, Floor - Top + 20, 2), steel, 2);
            at.HazardStripes(Rect(x - 16, Floor - 90, 32, 70), 14);
        }
        // The bay's number stencilled over the door, and a warning beside it.
        at.Fill(Glyphs("B2", 990, Top + 0, 20), ((Ink)0xe8dcc0).Alpha(0.55f));
        at.WarningSign(1420, Top + 150, 20);
        // Floor bays picked out in yellow, and a cable snaking out from the wall to where the car charges.
        at.OnLevel(Floor, () =>
        {
            at.Stroke(Line(Left + 40, 120, Left + 40, 900), ((Ink)0xf0c020).Alpha(0.35f), 10);
            at.Stroke(Line(Right - 40, 120, Right - 40, 900), ((Ink)0xf0c020).Alpha(0.35f), 10);
            at.Fill(Arrow(960, 140, 90, -90), ((Ink)0xf0c020).Alpha(0.25f));
        });
        at.Cable(240, 780, 420, 930, 30, 0x1c2024, 10);
        // A pallet of stores wrapped against the cold, far back by the door, plainly nobody's business now.
        at.Box(1360, Floor - 90, 40, 110, 90, 60, Material.Wood(0x6a5032));
        at.Fill(Rect(1362, Floor - 88, 106, 70, 6), ((Ink)0xdfe8ee).Alpha(0.35f));
    }
}
