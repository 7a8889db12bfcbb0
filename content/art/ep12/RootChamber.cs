namespace Coldbloom.Art.Ep12;

/// <summary>
/// B1, the root chamber, seen from its door: a cave of teal roots grown into one great knot, Ilse asleep in the middle of
/// it under an old heat lamp, the feeder plugged into the root on the right, and the door's three spring switches.
/// </summary>
sealed class RootChamber : IPainter
{
    public void PaintInto(Gallery gallery)
    {
        var room = gallery.Room("ep12/root-chamber", new(1250, 540));
        room.Layer("room", at =>
        {
            at.Fill(Rect(0, 0, 2496, 1080), Paint.Radial(0x0e3a34, 0x06181a, 0x020606));
            // The cave: ranks of roots from the dark edges towards the knot, the nearer the thicker and the darker.
            foreach (var rank in Enumerable.Range(0, 4))
            {
                var reach = 1500 - rank * 260;
                foreach (var angle in Spread(0, 350, 16 + rank * 3))
                {
                    var turn = angle + at.Dice.Within(8);
                    Root(at, Polar(1250, 600, reach, turn), Polar(1250, 600, reach - 700, turn + at.Dice.Within(25)), 70 - rank * 12, Material.Wood(0x14241f).Shade(0.1f * rank));
                }
            }
            at.Mycelium(1250, 600, 1000, -90, 180, 14);
            at.Fill(Oval(1250, 1000, 1500, 220), Paint.Radial(0x0c2a26, 0x040c0c));
            at.Mist(Rect(0, 420, 2496, 660), Tower.Glow, 0.22f);
            at.Motes(Rect(200, 100, 2100, 900), 200, Tower.Glow, 3);
            // The wall that Wren came through, at the frame's edges.
            at.Fill(Rect(0, 0, 180, 1080), Paint.Across((Ink)0x020404, ((Ink)0x020404).Alpha(0)));
            at.Fill(Rect(2316, 0, 180, 1080), Paint.Across(((Ink)0x020404).Alpha(0), (Ink)0x020404));
        });
        room.Layer("knot", at =>
        {
            at.Glow(1250, 640, 560, Tower.Glow, 0.55f);
            foreach (var angle in Spread(0, 345, 24))
            {
                var turn = angle + at.Dice.Within(6);
                Root(at, Polar(1250, 660, 520, turn), Polar(1250, 660, 150, turn + 40), 46, Material.Wood(0x2a5a50));
            }
            // The cradle the roots have made for her.
            at.Fill(Oval(1220, 730, 380, 130), Paint.Radial(0x2a7a6a, 0x0e3a32, 0x04120f));
            foreach (var angle in Spread(0, 340, 12))
            {
                var rim = Polar(1220, 730, 1, angle) * new Vector2(380, 130) + new Vector2(1220, 730) * 0;
                at.Tube(Curve(1220 + rim.X * 0.7f, 730 + rim.Y * 0.7f, 1220 + rim.X, 730 + rim.Y, 1220 + rim.X * 1.1f, 730 + rim.Y * 1.2f), Material.Wood(0x2a5a50), 28);
            }
        });
        room.Layer("ilse", at =>
        {
            // White hair, threaded with teal, fanned out over the roots behind her head.
            at.Fill(Blob(1150, 690, 1170, 630, 1230, 600, 1290, 620, 1300, 690, 1220, 720), Paint.Radial(0xf3f6f4, 0xb8c8c4));
            at.Glowing(() => at.Stroke(Curve(1165, 670, 1200, 630, 1260, 625), Tower.Glow.Alpha(0.6f), 3));
            at.Sleeper(1210, 700, 640, 0xa8c8c0);
            at.Mycelium(980, 690, 260, -170, 40, 6);
            at.Mycelium(1460, 700, 260, -10, 40, 6);
        }).Area(Rect(860, 600, 760, 200));
        room.Layer("lamp", at =>
        {
            // An old heat lamp on a stand, angled down over her.
            at.Stroke(Line(900, 1000, 880, 330), 0x1a1a1a, 14);
            at.Stroke(Line(880, 330, 1000, 380), 0x1a1a1a, 10);
            at.Stroke(Line(830, 1000, 970, 1000), 0x1a1a1a, 12);
            at.Solid(Poly(960, 330, 1110, 380, 1080, 460, 940, 410), Material.Painted(0x6a4a2a), 3);
            at.Glowing(() => at.Fill(Oval(1030, 430, 60, 24), Paint.Radial(0xffe0b0, 0xff7a3a)));
            at.Glow(1040, 470, 280, 0xff8a50, 0.9f);
        }).Area(Rect(820, 300, 300, 720));
        room.Layer("device", at =>
        {
            at.Shadow(Rect(1620, 880, 320, 40), 20, 0.7f);
            at.Box(1720, 560, 120, 260, 320, 160, Tower.Steel);
            at.Display(Rect(1750, 600, 120, 60, 6), 0x06100e, () => at.Glowing(() => at.Stroke(Curve(1760, 630, 1790, 610, 1820, 640, 1860, 620), Tower.Glow, 3)));
            at.Recess(Circle(1840, 740, 50), Material.DarkSteel, 8);
            at.Fill(Circle(1840, 740, 36), Paint.Radial(0x5ff5d0, 0x0e3a34));
            at.Pipe(Tower.Steel, 40, 1720, 820, 1600, 820, 1520, 760);
            at.Mycelium(1720, 820, 200, -140, 40, 4);
        }).Area(Rect(1680, 520, 340, 400));
        room.Layer("back", at => at.ExitArrow(700, 980, 180));
        room.Layer("bloom", at =>
        {
            at.BloomPatch(820, 940, 110, 9);
            at.BloomPatch(1760, 990, 80, 6);
        }).Area(Rect(640, 820, 360, 180));

        room.Ambient(0x2e6a60, vignette: 0.75f);
        room.Light(1250, 620, 700, 500, Ink.Teal, 0.8f);
        room.Light(1080, 480, 360, 320, 0xff9a60, 1);
        room.Light(1790, 700, 300, 300, 0xbff5ea, 0.4f);

        gallery.CutScene("ep12/root", room, 790, 330, 920);
        gallery.Card("ep12/card", room, 560, 180, 1380);
        Door(gallery.CloseUp("ep12/root-door"));
        Device(gallery.CloseUp("ep12/last-device"));
    }

    /// <summary>A root from its thick end to its tip, tapering, with light running along it.</summary>
    static void Root(Brush at, Vector2 from, Vector2 to, float width, Material bark)
    {
        var bend = new Vector2(-(to.Y - from.Y), to.X - from.X) * at.Dice.Within(0.25f);
        var middle = (from + to) / 2 + bend;
        foreach (var (part, share) in new[] { (0.45f, 1f), (0.75f, 0.7f), (1f, 0.42f) })
        {
            var tip = Vector2.Lerp(Vector2.Lerp(from, middle, part), Vector2.Lerp(middle, to, part), part);
            at.Tube(Curve(from.X, from.Y, middle.X, middle.Y, tip.X, tip.Y), bark, width * share);
        }
        at.Glowing(() => at.Stroke(Curve(from.X, from.Y, middle.X, middle.Y, to.X, to.Y), Tower.Glow.Alpha(0.45f), Math.Max(2, width * 0.08f)));
    }

    /// <summary>Where each spring switch's track starts, left to right.</summary>
    static readonly float[] Tracks = [260, 610, 960];

    static void Door(Painting view)
    {
        view.Layer("frame", at =>
        {
            at.Fill(view.All, Paint.Down(0x0c1a1a, 0x050a0a));
            at.Plating(view.All.Inset(-100), 420, 300, Material.Painted(0x1c2a2a));
            foreach (var x in Tracks)
            {
                at.Recess(Rect(x, 660, 230, 60, 30), Material.DarkSteel, 8);
                at.Recess(Rect(x, 600, 230, 30, 8), Material.Rubber, 4);
                at.Fill(Arrow(x + 200, 690, 22, 0), ((Ink)0xf3eee2).Alpha(0.4f));
            }
            at.Mycelium(0, 860, 500, -40, 40, 6);
            at.Mycelium(1440, 0, 400, 140, 40, 5);
        });
        view.Layer("door", at =>
        {
            at.Shadow(Circle(720, 300, 270), 30, 0.8f);
            at.Solid(Circle(720, 300, 260), Tower.Steel, 8, 12);
            at.Recess(Circle(720, 300, 200), Material.DarkSteel, 8);
            at.HandWheel(720, 300, 120, Material.Painted(0xc8372c), 6);
            at.Bolts(Circle(720, 300, 235), 60, 10, Material.Chrome);
            at.Mycelium(480, 460, 260, -60, 30, 5);
        }).Area(Around(720, 300, 540, 540));
        view.Layer("door-open", at =>
        {
            at.Fill(Circle(720, 300, 260), Paint.Radial(0x5ff5d0, 0x0e3a34, 0x041010));
            at.Glow(720, 300, 320, Tower.Glow, 0.6f);
            at.Solid(Poly(980, 60, 1080, 100, 1080, 500, 980, 540), Tower.Steel, 4);
            at.ExitArrow(720, 300, 270);
        }).Area(Around(720, 300, 540, 540)).Hidden();
        foreach (var (index, x) in Tracks.Index())
        {
            view.Layer($"gauge-{index}", at => at.Glowing(() => at.Fill(Rect(x + 6, 604, 218, 22, 6), Paint.Across(0x5ff5d0, 0xffc978))))
                .Area(Rect(x + 6, 604, 218, 22));
            view.Layer($"knob-{index}", at =>
            {
                at.DropShadow(Around(x + 40, 690, 70, 90, 14), 8);
                at.Solid(Around(x + 40, 690, 70, 90, 14), Material.Plastic(0xd9d4c2), 3);
                at.Fill(Tower.Dots(1, x + 40, 690, 8), 0x1b2024);
            }).Area(Around(x + 40, 690, 80, 100));
        }
        view.Light(720, 300, 800, 600, 0xbff5ea, 0.6f);
    }

    static void Device(Painting view)
    {
        view.Layer("housing", at =>
        {
            at.Fill(view.All, Paint.Radial(0x0e3a34, 0x041010));
            foreach (var y in Spread(60, 800, 6)) at.Tube(Curve(0, y, 400, y + 60, 1000, y - 40, 1440, y + 30), Material.Wood(0x1a3a34), 40);
            at.Shadow(Rect(360, 80, 720, 720).Inset(-10), 30, 0.8f);
            at.Solid(Rect(360, 80, 720, 720, 30), Tower.Steel, 8, 12);
            at.Worn(Rect(360, 80, 720, 720), 1.6f);
            at.Screws(Rect(360, 80, 720, 720), 30, 12);
            at.Display(Rect(460, 140, 520, 90, 8), 0x06100e, () => at.Glowing(() => at.Stroke(Curve(480, 190, 560, 160, 640, 210, 720, 170, 800, 200, 960, 180), Tower.Glow, 4)));
            at.Pipe(Tower.Steel, 60, 720, 800, 720, 860);
            at.Mycelium(360, 800, 300, -60, 40, 6);
        });
        view.Layer("port", at =>
        {
            at.Recess(Circle(720, 500, 190), Material.DarkSteel, 14);
            at.Fill(Circle(720, 500, 150), Paint.Radial(0x5ff5d0, 0x0e3a34, 0x020808));
            at.Stroke(Circle(720, 500, 170), Material.Brass.Ink, 14);
        }).Area(Around(720, 500, 400, 400));
        view.Layer("charge-in", at => at.At(720, 500, 0.7f, 0, () => TowerItems.Charge(at))).Hidden();
        view.Layer("mushroom-in", at => at.At(720, 520, 0.8f, 0, () => TowerItems.BlackMushroom(at, isFrozen: false))).Hidden();
        view.Light(720, 400, 800, 600, 0xbff5ea, 0.6f);
    }
}
