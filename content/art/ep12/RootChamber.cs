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
            // The cave's walls: roots in ranks, darker the nearer.
            foreach (var ring in Enumerable.Range(0, 5))
            {
                var reach = 300 + ring * 260;
                foreach (var angle in Spread(0, 348, 18 + ring * 4))
                {
                    var from = Polar(1250, 560, reach, angle + at.Dice.Within(6));
                    var to = Polar(1250, 560, reach + 300, angle + at.Dice.Within(14));
                    at.Tube(Curve(from.X, from.Y, (from.X + to.X) / 2 + at.Dice.Within(50), (from.Y + to.Y) / 2 + at.Dice.Within(50), to.X, to.Y), Material.Wood(0x1a2a24).Shade(-ring * 0.12f), 20 + ring * 12);
                }
            }
            at.Mycelium(1250, 560, 900, -90, 180, 12);
            at.Fill(Oval(1250, 980, 1400, 200), Paint.Radial(0x0c2a26, 0x040c0c));
            at.Mist(Rect(0, 400, 2496, 680), Tower.Glow, 0.2f);
            at.Motes(Rect(200, 100, 2100, 900), 160, Tower.Glow, 3);
        });
        room.Layer("knot", at =>
        {
            at.Glow(1250, 620, 520, Tower.Glow, 0.5f);
            foreach (var angle in Spread(0, 340, 14))
            {
                var from = Polar(1250, 640, 120, angle);
                var to = Polar(1250, 640, 420, angle + 30);
                at.Tube(Curve(from.X, from.Y, (from.X + to.X) / 2, (from.Y + to.Y) / 2 - 40, to.X, to.Y), Material.Wood(0x2a5a50), 36);
                at.Glowing(() => at.Stroke(Curve(from.X, from.Y, (from.X + to.X) / 2, (from.Y + to.Y) / 2 - 40, to.X, to.Y), Tower.Glow.Alpha(0.5f), 4));
            }
        });
        room.Layer("ilse", at =>
        {
            at.Fill(Oval(1250, 700, 300, 90), ((Ink)0x041410).Alpha(0.8f), 20);
            at.Sleeper(1250, 690, 460, 0x7fa8a0);
            at.Mycelium(1100, 690, 300, -160, 40, 5);
            at.Mycelium(1400, 690, 300, -20, 40, 5);
        }).Area(Rect(990, 560, 520, 220));
        room.Layer("lamp", at =>
        {
            at.Stroke(Line(950, 980, 1000, 340), 0x1a1a1a, 10);
            at.Solid(Poly(960, 300, 1120, 340, 1090, 400, 950, 360), Material.Painted(0x4a3a2a), 3);
            at.Glow(1080, 400, 240, 0xff8a50, 0.9f);
        }).Area(Rect(920, 280, 220, 160));
        room.Layer("device", at =>
        {
            at.Shadow(Rect(1620, 880, 320, 40), 20, 0.7f);
            at.Box(1640, 560, 120, 280, 320, 160, Tower.Steel);
            at.Display(Rect(1680, 600, 120, 60, 6), 0x06100e);
            at.Recess(Circle(1780, 740, 50), Material.DarkSteel, 8);
            at.Pipe(Tower.Steel, 40, 1640, 820, 1520, 820, 1440, 760);
            at.Mycelium(1640, 820, 200, -140, 40, 4);
        }).Area(Rect(1600, 520, 360, 400));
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
