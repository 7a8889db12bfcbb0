using static Coldbloom.Art.Ep05.Shelter;

namespace Coldbloom.Art.Ep05;

/// <summary>The camera terminal: its pages, and what each of the shelter's cameras sees.</summary>
sealed class CctvCloseUp : IPainter
{
    public void PaintInto(Gallery gallery) => Cctv(gallery.CloseUp("ep05/cctv", new(720, -200, 2200)));

    static void Cctv(Painting view)
    {
        var monitor = Rect(80, 40, 900, 700, 36);
        view.Layer("cctv", at =>
        {
            // The living room's panelled wall behind the coffee table, the air vent above, and the growth at its slats.
            at.Panelling(view.All, 96, Panel);
            at.Solid(Rect(-10, 560, 1460, 22), Beam, 3);
            at.Streaks(Rect(0, 0, 1440, 300), 16, Ink.Black.Alpha(0.3f));
            at.Worn(view.All, 1.2f);
            var vent = Rect(1060, 24, 300, 90, 6);
            at.Solid(vent.Inset(-8), Material.DarkSteel, 3, 4);
            at.Grating(vent, 14, 90, 0x141a18, 5);
            at.Screws(vent.Inset(-8), 8, 5);
            at.Creeping(1330, 110, 150, 60);
            at.Creeping(1080, 112, 90, 120);
            at.Box(-40, 760, -300, 1520, 40, 400, Material.Wood(0x5a3a20), 4);
            at.Stains(Rect(0, 770, 1440, 90), 6, ((Ink)0x1a100a).Alpha(0.4f));
            // What Sayle left by the terminal: a mug gone cold, a page of jottings and the flex that feeds it all.
            at.Note(Rect(930, 720, 260, 90), -4, () => at.Scribble(Rect(950, 730, 220, 60), 2));
            at.Rod(Rect(900, 790, 220, 10, 5).Turned(-8, 1010, 795), Material.Painted(0xd8a030));
            at.Cable(90, 700, 20, 870, 50, 0x3a3a36, 12);
            at.Mug(1420, 800, 0, 90, 0xe8e0d0);
            at.Shadow(monitor.Inset(-14), 30, 0.7f);
            at.Solid(monitor, Material.Plastic(0xc9c0a8), 8, 12);
            at.Worn(monitor, 1.3f);
            at.Recess(Rect(130, 90, 800, 560, 30), Material.Rubber, 12);
            at.Fill(Rect(150, 110, 760, 520, 24), 0x0a1210);
            at.Led(880, 700, 8, Ink.Teal);
            // The monitor's case: screws, a vent in the chin, a strip of tape with Sayle's note of what it watches.
            at.Screws(monitor, 22, 7);
            at.Louvres(Rect(170, 672, 220, 44), 4);
            at.Tape(640, 64, 150, -2);
            at.Scribble(Rect(580, 54, 120, 20), 1, ((Ink)0x27344d).Alpha(0.7f));
            at.Scratches(monitor, 10);
            at.Fill(Rect(80, 40, 900, 24, 36), ((Ink)0xfff4d8).Alpha(0.25f));
            var pad = Rect(1030, 160, 350, 580, 24);
            at.Cable(1036, 700, 970, 720, 40, 0x4a4a44, 8);
            at.Shadow(pad.Inset(-10), 20, 0.7f);
            at.Solid(pad, Material.Plastic(0xb0a890), 6, 10);
            at.Screws(pad, 18, 6);
            at.Worn(pad, 1.2f);
            at.Recess(Rect(1060, 190, 290, 100, 10), Material.Rubber, 6);
        });
        view.Spot("jottings", Rect(930, 720, 260, 90));
        view.Layer("cam-0", at => Camera(at, 0)).Hidden();
        view.Layer("cam-1", at => Camera(at, 1)).Hidden();
        view.Layer("cam-2", at => Camera(at, 2)).Hidden();
        view.Layer("prompt", at => at.Glowing(() =>
        {
            // A padlock over five empty boxes: the terminal wants five digits before it shows its cameras.
            at.Stroke(Arc(530, 280, 40, 180, 180), Screen, 12);
            at.Fill(Around(530, 330, 120, 90, 12), Screen);
            at.Fill(Circle(530, 322, 12), 0x0a1210);
            at.Fill(Around(530, 344, 8, 26, 3), 0x0a1210);
            // The field the keypad types into, with a place for each of the five digits under it.
            at.Stroke(Around(530, 470, 400, 100, 12), Screen.Alpha(0.8f), 5);
            foreach (var x in Spread(410, 650, 5)) at.Fill(Around(x, 534, 40, 6, 3), Screen.Alpha(0.6f));
            CameraMark(at, 300, 200, Screen.Alpha(0.7f));
        }));
        view.Spot("caption", Rect(170, 120, 240, 60));
        view.Layer("prev", at => PageButton(at, 260, 180)).Hidden();
        view.Layer("next", at => PageButton(at, 800, 0)).Hidden();
        view.Spot("entry", Rect(340, 420, 380, 100));
        foreach (var (key, digit) in new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 0 }.Index())
        {
            var (x, y) = (key == 9 ? 1205 : 1105 + key % 3 * 100, 350 + key / 3 * 100f);
            view.Layer($"key-{digit}", at =>
            {
                at.Key(Around(x, y, 84, 78, 12), Material.Plastic(0xe8e0d0));
                at.Fill(Glyphs($"{digit}", x, y + 16, 44), 0x1a1a14);
            });
        }
        view.Layer("dark", at =>
        {
            at.Fill(Rect(150, 110, 760, 520, 24), 0x050807);
            at.Glass(Rect(150, 110, 760, 520, 24));
        });
        // Until the terminal has power its keys answer that they are dead.
        view.Spot("pad-dead", Rect(1030, 160, 350, 580, 24));
        view.Ambient(0x5a5048, vignette: 0.55f);
        view.Light(520, 380, 900, 620, Lamplight, 0.7f);
        view.Light(40, 160, 420, 420, Lamplight, 0.6f);
        view.Light(1300, 90, 300, 200, Ink.Teal, 0.3f);
    }

    static void PageButton(Brush at, float x, float angle) => at.Glowing(() =>
    {
        at.Fill(Circle(x, 580, 40), ((Ink)0x0b1418).Alpha(0.8f));
        at.Fill(Arrow(x, 580, 40, angle), Screen);
    });

    /// <summary>What each camera sees: the shelter's door, the stair to the street, and the street itself, in bloom.</summary>
    public static void Camera(Brush at, int camera)
    {
        var screen = Rect(150, 110, 760, 520, 24);
        at.Within(screen, () =>
        {
            if (camera == 0)
            {
                at.Fill(screen, Paint.Down(0x2a3a34, 0x0a1410));
                at.Solid(Rect(380, 220, 300, 410, 10), Material.Painted(0x4a5a4a), 4);
                at.HandWheel(530, 420, 60, Material.Painted(0x6a3a2a));
                at.Creeping(400, 630, 200, -40);
            }
            else if (camera == 1)
            {
                at.Fill(screen, Paint.Down(0x1a2a2a, 0x0a1010));
                for (var i = 0; i < 8; i++) at.Fill(Rect(230 + i * 30, 600 - i * 60, 600 - i * 60, 60), ((Ink)0x4a5a54).Shade(-i * 0.05f));
                at.Fill(Rect(560, 140, 120, 60), 0x9fd8c8);
                at.Glow(620, 170, 200, Ink.Teal, 0.5f);
            }
            else
            {
                at.Fill(screen, Paint.Down(0x0a2a3a, 0x1a4a4a));
                foreach (var (x, w, h) in new[] { (150f, 140f, 300f), (300, 100, 220), (410, 160, 360), (580, 120, 260), (710, 200, 320) })
                {
                    at.Fill(Rect(x, 630 - h, w, h), 0x0a1a1e);
                    at.Glow(x + w / 2, 630 - h, w * 0.8f, Ink.Teal, 0.6f);
                    at.Mycelium(x + w / 2, 630 - h, h * 0.6f, -90, 80, 5);
                }
                at.Motes(screen, 120, Ink.Teal, 3);
                at.Mist(Rect(150, 450, 760, 180), 0x9fffe6, 0.35f);
            }
            // The picture of a camera: scan lines and a timestamp strip.
            for (var y = 110f; y < 630; y += 6) at.Fill(Rect(150, y, 760, 2), Ink.Black.Alpha(0.18f));
        });
    }
}
