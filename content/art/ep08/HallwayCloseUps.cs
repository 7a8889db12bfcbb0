/*
 * Paints the hallway's three close-ups, each in its own method, which PaintInto hands a painting
 * to fill. Changing states are layers stacked in the same place: the starting one shows, and its
 * alternative is registered later and hidden, so it can be revealed without repainting the
 * background. The iron door's wheels are counted from Answers, and the locker borrows its tin from
 * Ep08Items, so edits there show up here.
 */
using Coldbloom.Scenes.Ep08;

namespace Coldbloom.Art.Ep08;

/// <summary>The hallway's close-ups: the memory lock of the staff locker, its inside, and the iron door's panel.</summary>
sealed class HallwayCloseUps : IPainter
{
    const int Cells = 6;

    public void PaintInto(Gallery gallery)
    {
        MemoryLock(gallery.CloseUp("ep08/memory-lock"));
        Locker(gallery.CloseUp("ep08/locker", new(720, 300, 1800)));
        IronPanel(gallery.CloseUp("ep08/iron-panel", new(720, 430, 2000)));
    }

    /// <summary>
    /// Lays the cells out three to a row, counting from zero. The integer division must come before
    /// the multiplication: index 4 gives x 720 and y 260 + 1 * 230 = 490. A seventh cell would fall
    /// at y 720, on top of the lamp plate.
    /// </summary>
    static Vector2 CellAt(int index) => new(470 + index % 3 * 250, 260 + index / 3 * 230);

    static void MemoryLock(Painting view)
    {
        var door = Rect(230, 20, 980, 820, 16);
        view.Layer("door", at =>
        {
            at.Coat(view.All, Lab.Sage.Shade(-0.3f));
            at.Solid(door, Lab.Sage, 6, 12);
            at.Worn(door, 1.5f);
            at.Louvres(Rect(330, 40, 780, 60), 5);
            at.Recess(Rect(320, 130, 800, 500, 20), Material.Rubber, 10);
            at.Solid(Rect(300, 660, 840, 150, 16), Material.DarkSteel, 4, 6);
            for (var lamp = 0; lamp < Cells; lamp++) at.Led(430 + lamp * 116, 700, 16, Ink.Alarm, isOn: false);
        });
        for (var index = 0; index < Cells; index++)
        {
            var middle = CellAt(index);
            var socket = Around(middle.X, middle.Y, 190, 180, 20);
            view.Layer($"cell-{index}", at => at.Recess(socket, Material.DarkSteel, 8)).Area(socket);
            view.Layer($"cell-{index}-shut", at =>
            {
                at.Solid(socket.Inset(14), Material.Steel, 4, 6);
                at.Fill(Ring(middle.X, middle.Y, 40, 30), ((Ink)0x1b1d20).Alpha(0.6f));
            }).Area(socket);
            // Shut, open and core are stacked in this order over one socket, so the core's light
            // lies on top of the opened cell.
            view.Layer($"cell-{index}-open", at => at.Recess(socket.Inset(14), Material.Rubber.Shade(-0.4f), 10)).Area(socket).Hidden();
            view.Layer($"cell-{index}-core", at =>
            {
                at.Glowing(() => at.Fill(Circle(middle.X, middle.Y, 38), Paint.Radial(0xffffff, 0xb0b0b0)));
                at.Glow(middle.X, middle.Y, 90, Ink.White, 0.5f);
            }).Area(socket).Hidden();
        }
        for (var lamp = 0; lamp < Cells; lamp++)
        {
            // Declared inside the loop so that each callback captures its own x; lamp is one
            // variable shared by all passes. The sum repeats the dark lamp's position in the door
            // layer, so hiding a lit lamp uncovers the dark one.
            var x = 430 + lamp * 116;
            view.Layer($"lamp-{lamp}", at => at.LitLed(x, 700, 16, Ink.White)).Area(Circle(x, 700, 20));
        }
        var eye = Around(1160, 760, 110, 90, 16);
        view.Layer("memory", at =>
        {
            at.Key(eye, Material.Plastic(0xd9d4c2));
            at.Stroke(Svg("M1120 760 Q1160 725 1200 760 Q1160 795 1120 760 Z"), 0x1e1a12, 5);
            at.Fill(Circle(1160, 760, 12), 0x1e1a12);
        }).Area(eye);
        view.Layer("playing", at =>
        {
            at.Recess(eye, Material.Rubber, 4);
            at.Glowing(() => at.Fill(Circle(1160, 760, 16), 0x5ff5d0));
        }).Area(eye).Hidden();
        view.Spot("message", Rect(330, 790, 760, 56));
        view.Layer("locked", at => at.Rod(Rect(1130, 300, 60, 180, 20), Material.Chrome, lift: 10));
        // Both bolts end at y 480, so unlocking turns a rod of 180 into a stub of 60.
        view.Layer("unlocked", at => at.Rod(Rect(1130, 420, 60, 60, 20), Material.Chrome, upright: true, lift: 10)).Hidden();
        view.Light(720, 380, 900, 640, 0xe8f0d8, 0.75f);
    }

    static void Locker(Painting view)
    {
        view.Layer("locker", at =>
        {
            at.Coat(view.All, Lab.Sage.Shade(-0.3f));
            at.Opening(Rect(300, 40, 840, 800, 10), 0, 360, Lab.Sage.Shade(-0.2f), end => at.Coat(end, Lab.Sage.Shade(-0.55f)), () =>
            {
                at.Box(300, 300, -360, 840, 14, 360, Lab.Sage);
                at.Rod(Rect(320, 120, 800, 14, 6), Material.Chrome, lift: 6);
            });
        });
        view.Layer("jacket", at =>
        {
            var coat = Svg("M820 150 C760 170 730 200 720 280 L700 620 L760 630 L770 720 C820 736 900 736 950 720 L960 630 L1010 620 L990 280 C980 200 950 170 890 150 Z");
            at.Plump(coat, Material.Cloth(0xe6e0cc), 18, 10);
            at.Stroke(Curve(855, 170, 850, 420, 856, 730), Ink.Black.Alpha(0.4f), 4, 2);
        });
        // The tin's base is 130 below its origin, so at scale 0.9 it lands at 200 + 117 = 317, by
        // the front edge of the shelf at 300 to 314. Move the two together.
        view.Layer("lunch-tin", at => at.At(520, 200, 0.9f, 0, () => Ep08Items.LunchTin(at, lift: 12)));
        view.Light(720, 380, 800, 600, 0xe8f0d8, 0.6f);
    }

    static void IronPanel(Painting view)
    {
        var plate = Rect(300, 120, 840, 620, 30);
        // Spaces the wheels evenly for as many digits as the code has. Four stand 180 apart; five,
        // at 135, are the limit before drums 130 wide overlap.
        var wheels = Spread(450, 990, Answers.IronDoor.Length).ToList();
        view.Layer("panel", at =>
        {
            at.Coat(view.All, Material.Metal(0x4a4e52));
            at.Bolts(Rect(40, 40, 1360, 780), 90, 12, Material.Steel);
            at.Worn(view.All, 1.8f);
            at.Shadow(plate.Moved(30, 34), 26, 0.6f);
            at.Prism(plate, 0, 50, Material.Metal(0x6a6e72), 8);
            // The prism rises 50 from the wall, so wear, rust and screws go on its projected front
            // face, not on the plain plate rectangle.
            var face = at.Space.Project(plate, 50);
            at.Worn(face, 1.6f);
            at.Streaks(face, 12, Material.Rust.Ink.Alpha(0.5f));
            at.Screws(face, 40, 15);
            at.IronMark(720, 230, 60);
            at.Recess(Rect(370, 330, 700, 250, 14), Material.Rubber, 10);
        });
        foreach (var (index, x) in wheels.Index())
        {
            view.Layer($"wheel-{index}", at => at.DigitDrum(Around(x, 455, 130, 210, 8), Material.Metal(0x4a4238)));
        }
        view.Layer("locked", at => at.Led(720, 660, 22, Ink.Alarm));
        view.Layer("unlocked", at => at.LitLed(720, 660, 22, Ink.Teal)).Hidden();
        view.Spot("mark", Circle(720, 230, 70));
        view.Light(720, 360, 900, 640, 0xe8f0d8, 0.7f);
    }
}
