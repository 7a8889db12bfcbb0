/*
 * Paints a street at dusk as one room, with its marks, its lights and a card made from it. The
 * fixed scenery goes into a single layer from back to front, and the things that can change get
 * layers of their own, with open states hidden behind closed ones. Most shapes are given on a
 * plane in space: Facing takes a depth, OnLevel a height and OnSide a wall's x. Depth grows
 * towards the viewer, so marks and areas on such planes must be carried onto the picture with the
 * same depth their painting uses.
 */
using Coldbloom.Scenes.Ep07;
using static Coldbloom.Art.Ep07.Under;

namespace Coldbloom.Art.Ep07;

/// <summary>A wet street at dusk, running off to the right under a rose sky, with the sleepers still waiting for their bus.</summary>
sealed class Street : IPainter
{
    /// <summary>
    /// Ground and Horizon are heights, the road's edges are x positions, and Far is the depth at
    /// which walls and road end, negative because it lies away from the viewer.
    /// </summary>
    const float Ground = 820, Horizon = 560, RoadLeft = 880, RoadRight = 1960, Far = -5200;

    public void PaintInto(Gallery gallery)
    {
        var street = gallery.Room("ep07/street", new(1560, Horizon, 1400));
        // The order is back to front: the road has to cover the foot of the sky, and the shelter
        // and kiosk have to stand before the walls.
        street.Layer("street", at =>
        {
            Sky(at);
            Facades(at);
            Road(at);
            Shelter(at);
            Kiosk(at);
            Lamps(at);
        });
        // The shelter and the kiosk stand out from the far wall, so their marks are where their faces are drawn.
        var (shelter, kiosk) = (street.Space.Facing(160), street.Space.Facing(240));
        // Given as on the shelter's plane at depth 160, then carried to the picture. A change of
        // depth in Shelter must be made here too, or the marks drift off the figures.
        street.Spot("sleepers", Rect(430, 520, 420, 260).Transformed(shelter));
        street.Spot("bus-sign", Rect(560, 300, 110, 200).Transformed(shelter));
        // The window's lower part lies under the search button once the street is panned, so only the clock's half is marked.
        street.Spot("kiosk-window", Rect(Window.Left, Window.Top, Window.Width, 84).Transformed(kiosk));
        // Both states are painted by one method and share one area, so showing one and hiding the
        // other leaves the place to click unchanged.
        street.Layer("shutter", at => Shutter(at, isOpen: false)).Area(ShutterFront.Transformed(kiosk));
        street.Layer("shutter-open", at => Shutter(at, isOpen: true)).Area(ShutterFront.Transformed(kiosk)).Hidden();
        street.Layer("supply-box", at => SupplyBox(at, isOpen: false));
        street.Layer("supply-box-open", at => SupplyBox(at, isOpen: true)).Hidden();
        street.Layer("bin", Bin);
        street.Layer("umbrella", Umbrella);
        street.Layer("sandwich", at =>
        {
            // The paper goes down first so that the sandwich, shrunk to 0.18, lies on it.
            at.Plump(Blob(950, 690, 956, 650, 990, 640, 1024, 646, 1030, 690), Material.Paper.Shade(-0.1f), 10);
            at.At(992, 650, 0.18f, -12, () => Items.Sandwich(at));
        }).Area(Around(990, 668, 100, 70));
        street.Layer("manhole", at => at.Manhole(1320, Ground, 330, 120, isOpen: false));
        street.Layer("manhole-open", at => at.Manhole(1320, Ground, 330, 120, isOpen: true)).Hidden();
        street.Layer("bloom", at =>
        {
            at.Mycelium(1660, 905, 300, -10, 60, 9);
            at.BloomPatch(1640, 915, 70, 6);
        }).Area(Rect(1540, 840, 260, 120));

        street.Ambient(0x8a6f8a, vignette: 0.55f);
        street.Light(1560, 440, 1300, 380, Rose, 0.8f);
        street.Light(760, 420, 520, 620, Sodium, 0.9f);
        street.Light(2060, 420, 420, 560, Sodium, 0.7f);
        street.Light(1320, 960, 500, 200, 0xffd2b0, 0.5f);
        // Laid over the bloom patch at (1640, 915), so it has to move with it.
        street.Light(1650, 930, 300, 160, Ink.Teal, 0.45f);

        // Made last, once the street has its layers and lights.
        gallery.Card("ep07/card", street, 820, 120, 1500);
    }

    /// <summary>
    /// Both are in the numbers of the kiosk's front plane at depth 240, not the picture's. Kiosk,
    /// Shutter and the marks share them, which keeps frame, shutter and click area in line.
    /// </summary>
    static readonly Shape ShutterFront = Rect(1684, 596, 236, 250);
    static readonly Shape Window = Rect(1950, 560, 170, 210);

    static void Sky(Brush at)
    {
        // Five colours need five stops. The fill is 600 high, so rose at 0.88 falls at 528, just
        // above the horizon at 560, and the last 40 run on below the horizon, leaving no gap.
        at.Fill(Rect(0, 0, 2496, Horizon + 40), Paint.Down(0x251d3e, 0x5a3a62, 0xb0607a, Rose, 0xffd2b0).At(0, 0.35f, 0.65f, 0.88f, 1));
        for (var cloud = 0; cloud < 9; cloud++)
        {
            var (x, y) = (at.Dice.Between(0, 2496), at.Dice.Between(90, 380));
            at.Fill(Oval(x, y, at.Dice.Between(180, 420), at.Dice.Between(14, 30)), ((Ink)0x8a4a66).Alpha(0.5f), 18);
            at.Fill(Oval(x - 20, y + 8, at.Dice.Between(120, 300), 8), Rose.Alpha(0.35f), 8);
        }
        at.Glowing(() => at.Glow(1560, Horizon - 10, 300, 0xffe0c0, 0.5f));
        at.Skyline(Horizon + 8, 150, 90, 0x4a3656, 0.35f);
        // A haze 60 high and strongest in its middle, which is the horizon itself, to soften the
        // seam between sky and street.
        at.Fill(Rect(0, Horizon - 30, 2496, 60), Paint.Down(Rose.Alpha(0), ((Ink)0xe8a0a0).Alpha(0.35f), Rose.Alpha(0)));
    }

    /// <summary>Tall terraces down both sides, their windows dark but for a few.</summary>
    static void Facades(Brush at)
    {
        foreach (var (x, near, wall) in new (float, float, Ink)[] { (700, 1100, 0x5a4a5e), (2140, 900, 0x4e4a62) })
        {
            // The corners run round the wall: far top, far foot, near foot, near top. The top at
            // -600 is well above the picture, so no roof line shows.
            var face = Poly([at.Space.Project(x, -600, Far), at.Space.Project(x, Ground, Far), at.Space.Project(x, Ground, near),
                at.Space.Project(x, -600, near)]);
            at.Fill(face, Paint.Across(((Ink)wall).Darker(0.3f), wall, ((Ink)wall).Lighter(0.1f)));
            at.OnSide(x, () =>
            {
                // On this side plane a rectangle's first number is depth and its second height.
                // Stopping 300 short of the near edge leaves at least 80 beyond a pane 220 wide.
                for (var z = Far + 80; z < near - 300; z += 420)
                {
                    at.Fill(Rect(z + 380, -600, 30, Ground + 600), Ink.Black.Alpha(0.25f));
                    // Six rows, from -420 to 530; the lowest ends at 650, clear of the plinth that
                    // starts at 710.
                    for (var y = -420f; y < 640; y += 190)
                    {
                        var pane = Rect(z, y, 220, 120);
                        var lit = at.Dice.Chance(0.08f);
                        // Eight larger than the pane on each side and painted first, so what the
                        // pane leaves uncovered becomes its frame.
                        at.Fill(pane.Inset(-8), ((Ink)wall).Darker(0.45f));
                        if (lit) at.Glowing(() => at.Fill(pane, Paint.Down(0xffd08a, 0xc87a3a)));
                        else at.Fill(pane, Paint.Down(0x2a2234, 0x46304a, Rose.Darker(0.55f)));
                        at.Stroke(Line(pane.MidX, pane.Top, pane.MidX, pane.Bottom), ((Ink)wall).Darker(0.2f), 6);
                    }
                }
                at.Fill(Rect(Far, Ground - 110, near - Far, 110), Paint.Down(((Ink)wall).Darker(0.2f), ((Ink)wall).Darker(0.5f)));
            });
        }
    }

    static void Road(Brush at)
    {
        at.OnLevel(Ground, () =>
        {
            // On a level a rectangle's second number is depth. Starting at Far with a length of
            // 1400 - Far brings each strip up to depth 1400.
            at.Fill(Rect(0, Far, 2496, 1400 - Far), Paint.Down(0x3a3042, 0x2a2530));
            at.Fill(Rect(RoadLeft - 160, Far, 160, 1400 - Far), Paint.Down(0x5a505a, 0x4a4450));
            // The right pavement, 1960 + 180 = 2140, ends at the wall that Facades puts there.
            at.Fill(Rect(RoadRight, Far, 180, 1400 - Far), Paint.Down(0x5a505a, 0x4a4450));
            // The left kerb is set back by its own width and the right one is not, so both lie on
            // the pavement and the road keeps its full 1080.
            foreach (var kerb in (float[])[RoadLeft - 12, RoadRight]) at.Fill(Rect(kerb, Far, 12, 1400 - Far), 0x8a8088);
            // Dashes 220 long with gaps of 200, their middle at 1421 against the road's at 1420.
            for (var z = Far; z < 1300; z += 420) at.Fill(Rect(1410, z, 22, 220), ((Ink)0xe8e0d0).Alpha(0.55f));
            for (var z = Far; z < 1300; z += 90) at.Stroke(Line(RoadLeft - 160, z, RoadLeft - 12, z), Ink.Black.Alpha(0.25f), 2);
            at.Stains(Rect(RoadLeft, -600, RoadRight - RoadLeft, 1800), 50, Ink.Black.Alpha(0.2f));
        });
        // The wet road gives the sky back.
        var sheen = Paint.Down(Rose.Alpha(0.3f), ((Ink)0xb0607a).Alpha(0.16f), Rose.Alpha(0));
        // Drawn outside OnLevel, so these are picture numbers: 360 wide just under the horizon and
        // 1600 at the foot.
        at.Fill(Poly(1380, Horizon + 6, 1740, Horizon + 6, 2300, 1080, 700, 1080), sheen);
        at.Puddle(980, 950, 200, 34, 0xf0a090);
        at.Puddle(1880, 1010, 260, 40, 0xffb070);
        at.Puddle(1480, 880, 110, 14, 0xffd2b0);
        at.Crack(1600, 900, 260, 170);
    }

    static void Shelter(Brush at)
    {
        at.Facing(160, () =>
        {
            at.Solid(Rect(380, 240, 500, 30, 6), Iron, 3);
            foreach (var post in (float[])[392, 860]) at.Rod(Rect(post - 8, 262, 16, Ground - 262, 5), Iron, lift: 4);
            at.Glass(Rect(408, 280, 440, 380), ((Ink)0xc8d8e8).Alpha(0.12f));
            at.Solid(Rect(420, 640, 420, 26, 6), Material.Wood(0x6a4a30), 3);
            foreach (var leg in (float[])[440, 820]) at.Rod(Rect(leg - 5, 664, 10, 120, 3), Iron);
            at.Sleeper(432, 640, 260, 0x6a5a7a);
            // A woman who sat down to wait, and is waiting still.
            var seated = Blob(740, 640, 700, 630, 690, 560, 720, 500, 770, 492, 810, 520, 820, 600, 812, 640);
            at.Plump(seated, Material.Cloth(0x8a5a4a), 18);
            at.Plump(Oval(752, 478, 26, 30).Turned(20, 752, 478), Material.Cloth(0x2a211c), 8);
            at.Plump(Blob(700, 640, 700, 720, 740, 770, 780, 770, 790, 700), Material.Cloth(0x3a3040), 10);
            at.Rod(Rect(600, 262, 8, 40, 3), Iron);
            at.Solid(Rect(560, 300, 110, 200, 8), Material.Painted(0x2a6a9a), 3);
            at.Fill(Circle(615, 350, 32), 0xe8eef0);
            // The small rectangle is cut out of the body as a window, and the wheels are added
            // after the cut.
            var bus = Rect(588, 334, 54, 30, 6) - Rect(594, 339, 42, 11, 2);
            at.Fill(bus + Circle(600, 366, 6) + Circle(630, 366, 6), 0x1a3a5a);
            foreach (var y in Spread(410, 480, 4)) at.Fill(Rect(582, y, 66, 7, 3), ((Ink)0xe8eef0).Alpha(0.7f));
        });
        // This post is outside Facing and so stands in picture numbers, unlike the posts above.
        at.Rod(Rect(420, 250, 14, 580, 5), Iron, lift: 3);
        at.Grounded(Ground, Rect(380, 60, 500, 120));
    }

    static void Kiosk(Brush at)
    {
        at.Grounded(Ground, Rect(1640, 40, 520, 200));
        // The box starts at depth 40 and is 200 deep, which puts its front at 240. The Facing(240)
        // calls here, in Shutter and in PaintInto depend on that sum.
        at.Box(1640, 500, 40, 520, Ground - 500, 200, Material.Painted(0x3d6a5a));
        at.Facing(240, () =>
        {
            var front = Rect(1640, 500, 520, Ground - 500);
            at.Worn(front, 1.5f);
            at.Solid(Rect(1630, 470, 540, 60, 6), Material.Painted(0xd8c8a0), 3);
            at.HazardStripes(Rect(1640, 520, 520, 14), 30);
            // Five scallops, one for each 104 of the 520 front, red at both ends because the even
            // ones are red.
            for (var i = 0; i < 5; i++) at.Fill(Around(1700 + i * 104, 500, 60, 30, 12), i % 2 == 0 ? 0xc84a3a : 0xe8d8b0);
            // Only the frame is painted here, 8 beyond the opening on each side; the shutter comes
            // in its own layer.
            at.Recess(ShutterFront.Inset(-8), Material.DarkSteel, 4);
            at.Recess(Window.Inset(-10), Material.DarkSteel, 4);
            at.Fill(Window, Paint.Down(0x2a2438, 0x4a3050, 0x6a4050));
            // The station clock behind the viewer shows in the glass, back to front.
            at.Within(Window, () =>
            {
                var (face, hands) = (((Ink)0xd8d0c0).Alpha(0.42f), ((Ink)0x1a1420).Alpha(0.6f));
                // Mirrored about the clock's own middle, which is also the window's, so it turns
                // round without moving. The hour is the one in Answers, reversed: three would be
                // seen as nine.
                at.Mirrored(2035, () => ClockFace(at, 2035, 640, 58, Answers.StoppedHour, face, hands));
                at.Fill(Poly(1950, 700, 2120, 600, 2120, 640, 1950, 740), Ink.White.Alpha(0.08f));
                at.Fill(Rect(1950, 560, 170, 20), Rose.Alpha(0.12f));
            });
            at.Glass(Window);
            at.Stains(Rect(1640, 700, 520, 120), 20, Ink.Black.Alpha(0.3f));
        });
    }

    static void Shutter(Brush at, bool isOpen)
    {
        at.Facing(240, () =>
        {
            // The open state shows the lit inside and a band 34 high of rolled-up shutter, then
            // leaves before the closed front and its lock are painted.
            if (isOpen)
            {
                at.Fill(ShutterFront, Paint.Down(0x2a1e14, 0x4a3422));
                at.Glowing(() => at.Fill(ShutterFront.Inset(20), ((Ink)0xffc078).Alpha(0.2f), 30));
                at.Solid(Rect(1690, 760, 224, 30, 4), Material.Wood(0x8a6a44), 3);
                at.Ribbed(Rect(1684, 596, 236, 34), 10, Material.Metal(0x9aa0a0), upright: false);
                return;
            }
            at.Ribbed(ShutterFront, 12, Material.Metal(0x9aa0a0), upright: false);
            at.Streaks(ShutterFront, 14);
            at.Worn(ShutterFront, 1.3f);
            // Centred on 1802, the middle of the shutter: 1684 + 236 / 2.
            var box = Rect(1762, 790, 80, 46, 5);
            at.Solid(box, Material.DarkSteel, 2.5f, 4);
            // Three small wheels are fixed here, while the close-up counts Answers.ShutterWheels;
            // a change to that number has to be matched by hand.
            foreach (var i in Enumerable.Range(0, 3)) at.Fill(Around(1780 + i * 22, 813, 14, 22, 2), 0xd8d0c0);
            at.Fill(ClockMark(1802, 770, 16), 0xf0e8d8);
        });
    }

    static void SupplyBox(Brush at, bool isOpen)
    {
        // Painted before the box, and in picture numbers, so that the box covers the post where
        // they cross.
        at.Rod(Rect(1212, 420, 26, Ground - 420, 6), Iron, lift: 4);
        at.Grounded(Ground, Rect(1190, 40, 70, 40));
        at.Facing(60, () =>
        {
            var box = Rect(1150, 560, 150, 170, 10);
            at.Shadow(box.Moved(8, 10), 10, 0.5f);
            if (isOpen)
            {
                at.Solid(box, Signal.Shade(-0.3f), 4);
                at.Recess(box.Inset(12), Material.Rubber, 12);
                // The door, swung out to the left: it ends at 1150, where the box begins.
                at.Solid(Rect(1060, 560, 90, 170, 8), Signal, 4);
                return;
            }
            at.Solid(box, Signal, 4, 6);
            at.Worn(box, 1.6f);
            at.Fill(Around(1225, 600, 70, 22) + Around(1225, 600, 22, 70), 0xf0e8d8);
            var panel = Around(1225, 680, 100, 70, 5);
            at.Recess(panel, Material.Rubber, 3);
            // Which lamps are lit is left to chance, four in ten, and not read from Answers, so
            // the pattern seen from the street is no clue.
            foreach (var lamp in Patterns.Cells(panel.Inset(6), 17.6f, 11.6f, 0))
            {
                at.Led(lamp.MidX, lamp.MidY, 3, Ink.Amber, at.Dice.Chance(0.4f));
            }
        });
    }

    static void Bin(Brush at)
    {
        at.Grounded(Ground, Rect(1030, 200, 110, 70));
        at.Lathe(1085, Ground, 240, Material.Metal(0x3a5a4a), 44, 0, 50, 150, 54, 156);
        // The bin stands at depth 240 with a radius of about 50, so its stains lie on the plane at
        // 290, at its front.
        at.Facing(290, () =>
        {
            at.Stains(Rect(1030, 700, 110, 120), 8, Ink.Black.Alpha(0.3f));
        });
    }

    static void Umbrella(Brush at)
    {
        // An umbrella dropped by the shelter, still open, where someone sat down and did not get up.
        at.Facing(380, () =>
        {
            // The shaft below starts at (960, 760) and is painted after the canopy, so it lies
            // over the cloth.
            var canopy = Svg("M880 790 C900 730 990 712 1040 760 L1000 770 L975 752 L950 776 L920 760 Z");
            at.Shadow(canopy.Moved(10, 16), 10, 0.5f);
            at.Plump(canopy, Material.Cloth(0x8a2a3a), 12);
            at.Tube(Line(960, 760, 930, 820), Iron, 5);
        });
    }

    static void Lamps(Brush at)
    {
        foreach (var (x, z) in new[] { (760f, 120f), (2230f, 160f), (1000f, -1400f), (1860f, -1600f), (1100f, -3200f) })
        {
            // Foot and head are projected by hand and the rods drawn in picture numbers, so each
            // thickness and length has to be multiplied by the scale at that depth.
            var foot = at.Space.Project(x, Ground, z);
            var head = at.Space.Project(x, 120, z);
            var scale = at.Space.Scale(z);
            at.Rod(Rect(foot.X - 6 * scale, head.Y, 12 * scale, foot.Y - head.Y, 4 * scale), Iron);
            at.Rod(Rect(foot.X - 6 * scale, head.Y, 60 * scale * (x < 1500 ? 1 : -1), 10 * scale), Iron);
            // Lamps left of 1500 hang to the right and the others to the left, so that each leans
            // in over the street. At x 760 the lamp is 54 scaled units right of its post, at 2230
            // as far left.
            var lamp = new Vector2(foot.X + 54 * scale * (x < 1500 ? 1 : -1), head.Y + 18 * scale);
            at.Glowing(() =>
            {
                at.Fill(Oval(lamp.X, lamp.Y, 18 * scale, 9 * scale), 0xfff0c8);
                at.Glow(lamp.X, lamp.Y, 90 * scale, Sodium, 0.5f);
            });
            // The beam widens eightfold, from 30 to 240, on its way down to the level of the
            // post's foot.
            at.Beam(lamp, 30 * scale, new(lamp.X, foot.Y), 240 * scale, Sodium, 0.12f);
        }
    }
}
