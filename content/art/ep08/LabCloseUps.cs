/*
 * Paints four pictures seen near to: the staff photograph, the lock with its digit drums, the
 * panel of nine arrow tabs and the open cabinet. PaintInto asks the gallery for each view by name
 * and hands it to one static method, which adds the layers, spots and lights. Layers are added
 * from back to front, and a thing with a state of its own, such as an arrow or a lit lamp, gets
 * its own named layer. The class holds no changing state.
 */
using Coldbloom.Scenes.Ep08;

namespace Coldbloom.Art.Ep08;

/// <summary>The laboratory's close-ups: the staff photograph, the door's lock, the arrow-tab cabinet and its inside.</summary>
sealed class LabCloseUps : IPainter
{
    /// <summary>
    /// The tab panel's sizes hang on this pitch: 150 gives caps of 128 with gaps of 22, a recess of
    /// 500 and a glass of 480.
    /// </summary>
    public const float TabPitch = 150;
    static readonly Vector2 TabsMiddle = new(720, 400);

    public void PaintInto(Gallery gallery)
    {
        Photo(gallery.CloseUp("ep08/photo"));
        DoorLock(gallery.CloseUp("ep08/door-lock", new(300, 400, 2000)));
        TabLock(gallery.CloseUp("ep08/tab-lock"));
        Inside(gallery.CloseUp("ep08/cabinet", new(720, 430, 1800)));
    }

    static void Photo(Painting view)
    {
        // Hung high, so that the talk box below leaves every row in sight.
        var frame = Rect(250, 24, 940, 660, 10);
        var print = frame.Inset(56);
        // RowY gives the middle of a row, and its feet fall half a Height lower. Row 0 has its
        // middle at 80 + 135 = 215 and a height of 140, so its feet are at 285.
        float RowY(int row) => print.Top + 135 + row * 158;
        float Height(int row) => 140 + row * 6;
        view.Layer("wall", at =>
        {
            at.LabWall(view.All);
            at.Shadow(frame.Moved(24, 30), 30, 0.6f);
            at.Solid(frame, Lab.Oak, 7, 16);
            at.Worn(frame, 1.5f);
            at.Recess(frame.Inset(40), Material.Paper.Shade(-0.1f), 6);
            at.Fill(print, Paint.Down(0xd8ccab, 0xa2937a));
            at.Within(print, () =>
            {
                // The laboratory's steps, and the staff in rows upon them.
                foreach (var (step, y) in Spread(RowY(0) + Height(0) / 2 + 10, RowY(2) + Height(2) / 2 + 10, 3).Index())
                {
                    // A step lies 10 under its row's feet: row 1 stands on 373 + 73 = 446 and its
                    // step starts at 456. The height of 200 runs on beneath the next step, which
                    // paints over it; the last one passes the print's bottom, where Within cuts it
                    // off.
                    at.Fill(Rect(print.Left, y, print.Width, 200), ((Ink)0x8a7d62).Shade(-0.08f * step));
                    at.Stroke(Line(print.Left, y, print.Right, y), ((Ink)0xe8dcc0).Alpha(0.5f), 3);
                }
                // This band reaches down to 190 while the heads of the back row start at 145, so
                // it has to be painted before the people.
                at.Fill(Rect(print.Left, print.Top, print.Width, 110), Paint.Down(0xe8dec6, 0xc6b898));
                foreach (var (row, count) in Lab.PhotoRows)
                {
                    var (y, height) = (RowY(row), Height(row));
                    foreach (var (index, x) in Spread(print.Left + 120 + row * 10, print.Right - 120 - row * 10, count).Index())
                    {
                        // Every one of them in a white coat, so that a count of the coats is a count of the people.
                        Ink coat = 0xece4d2;
                        at.Fill(People.Standing(x, y + height / 2, height), 0x2c261e);

                        // Beside Sayle, in the middle of the back row, a woman with her hair pinned up.
                        var scale = height / 180f;
                        // The offsets are written for a figure 180 tall and scaled to this one:
                        // 140 / 180 puts the hair about 137 above the feet. Index 2 is a fixed
                        // place in the row, so look at it again if the row's count changes.
                        if (row == 0 && index == 2) at.Fill(Circle(x + 12 * scale, y + height / 2 - 176 * scale, 8 * scale), 0x8a7458);
                        // The coat is a plain rectangle cut by & to the figure's outline, so it
                        // can't stick out past the body. On a figure of 140 it covers about 190 to
                        // 267 out of 145 to 285, which leaves head and feet dark.
                        at.Fill(Rect(x - height * 0.14f, y - height * 0.18f, height * 0.28f, height * 0.55f, height * 0.05f)
                            & People.Standing(x, y + height / 2, height), coat.Mix(0x9a8c70, 0.35f));
                    }
                }
                at.Stains(print, 14, ((Ink)0x6a5a3a).Alpha(0.3f));
                at.Scratches(print, 40);
            });
            at.Glass(print);
            foreach (var (row, _) in Lab.PhotoRows)
            {
                var y = RowY(row);
                at.Solid(Around(frame.Left + 32, y, 40, 40 + row * 22, 8), Material.Paper, 1.5f, 2);
                // Row n carries n + 1 pips, centred on the row: row 1 has them at -11 and +11, row
                // 2 at -22, 0 and +22. Dividing by 2f matters, since whole-number division would
                // put row 1's at 0 and 22.
                at.Fill(Group(Enumerable.Range(0, row + 1).Select(pip => Circle(frame.Left + 32, y + (pip - row / 2f) * 22, 7))), 0xb82a1c);
            }
            at.Fill(Rect(print.Left + 300, print.Bottom + 8, print.Width - 600, 40, 4), Material.Brass.Ink);
            at.DoorMark(frame.Right - 40, frame.Top + 40, 34);
        });
        view.Spot("photo", print);
        view.Spot("mark", Circle(frame.Right - 40, frame.Top + 40, 40));
        view.Light(720, 300, 900, 700, Lab.Dusty, 0.8f);
    }

    static void DoorLock(Painting view)
    {
        var plate = Rect(420, 110, 600, 660, 40);
        // The wheel count follows the answer's length. Three wheels stand at 545, 720 and 895;
        // four would be about 117 apart, less than a drum's width of 130, and would overlap.
        var wheels = Spread(545, 895, Answers.LabDoor.Length).ToList();
        view.Layer("plate", at =>
        {
            at.Coat(view.All, Lab.Sage);
            at.Worn(view.All, 1.6f);
            at.Solid(Rect(-40, -40, 200, 940), Lab.Sage.Shade(-0.2f), 6, 12);
            at.Rod(Rect(40, 300, 60, 300, 20), Material.Chrome, lift: 14);
            at.Shadow(plate.Moved(30, 36), 26, 0.6f);
            at.Prism(plate, 0, 40, Material.Brass, 8);
            // The wear and the screws belong on the raised front of the plate, so its outline is
            // projected by the same 40 that the prism was given. Change the two together.
            var face = at.Space.Project(plate, 40);
            at.Worn(face, 1.4f);
            at.Screws(face, 40, 14);
            at.DoorMark(720, 230, 70);
            at.Recess(Rect(470, 330, 500, 250, 16), Material.Rubber, 10);
            // The pips are in the same red as those beside the photograph's rows and count the
            // same way, so wheel-0 has one pip, as row 0 has.
            foreach (var (index, x) in wheels.Index()) at.Fill(Lab.Pips(x, 610, index + 1, 9), 0xb82a1c);
        });
        foreach (var (index, x) in wheels.Index())
        {
            view.Layer($"wheel-{index}", at => at.DigitDrum(Around(x, 455, 130, 210, 8), Material.Plastic(0xe4dfd0)));
        }
        view.Layer("led", at => at.LitLed(720, 680, 22, Ink.White));
        view.Spot("mark", Circle(720, 230, 80));
        view.Light(760, 360, 900, 660, Lab.Dusty, 0.8f);
    }

    /// <summary>
    /// Turns a tab's index into its middle, row by row from the top left. The remainder picks the
    /// column and whole-number division the row: 0 gives (570, 250), 4 the panel's middle and 5
    /// gives (870, 400).
    /// </summary>
    static Vector2 Tab(int index) => TabsMiddle + new Vector2((index % 3 - 1) * TabPitch, (index / 3 - 1) * TabPitch);

    static void TabLock(Painting view)
    {
        var door = Rect(300, 40, 840, 780, 20);
        view.Layer("door", at =>
        {
            at.LabWall(view.All);
            at.Shadow(door.Moved(30, 30), 30, 0.6f);
            at.Solid(door, Lab.Sage, 7, 14);
            at.Worn(door, 1.6f);
            // Taking the inset door from the whole leaves a border 24 wide, which keeps the
            // chipped paint to the edges.
            at.Chips(door - door.Inset(24), 160, 0xcfc6ae);
            at.Recess(Around(TabsMiddle.X, TabsMiddle.Y, TabPitch * 3 + 50, TabPitch * 3 + 50, 18), Material.Rubber, 12);
            at.Handle(1080, 300, 1080, 520, 22);
            at.Solid(Around(720, 700, 120, 70, 10), Material.Brass, 3, 4);
            at.Led(720, 700, 20, Ink.White, isOn: false);
            foreach (var x in Spread(460, 980, 2)) at.Fill(Arrow(x, 110, 40, -90), ((Ink)0x3a3226).Alpha(0.8f));
        });
        for (var index = 0; index < 9; index++)
        {
            var middle = Tab(index);
            var cap = Around(middle.X, middle.Y, TabPitch - 22, TabPitch - 22, 16);
            view.Layer($"tab-{index}", at => at.Key(cap, Lab.Enamel)).Area(cap);
            for (var direction = 0; direction < 4; direction++)
            {
                // Direction 0 points up, then 1 right, 2 down and 3 left. The angle is declared
                // inside the loop so that each painter holds its own; the loop variable itself is
                // shared by all the lambdas that capture it.
                var angle = -90 + direction * 90f;
                view.Layer($"arrow-{index}-{direction}", at => at.Fill(Arrow(middle.X, middle.Y, 70, angle), 0x2f2820))
                    .Area(cap).Hidden();
            }
        }
        // Same place and size as the unlit lamp in the door layer, which shows again when this
        // layer is hidden.
        view.Layer("led", at => at.LitLed(720, 700, 20, Ink.White));
        view.Layer("screen", at => at.Glass(Around(TabsMiddle.X, TabsMiddle.Y, TabPitch * 3 + 30, TabPitch * 3 + 30, 14), 0xffffff));
        view.Light(720, 380, 900, 700, Lab.Dusty, 0.8f);
    }

    static void Inside(Painting view)
    {
        view.Layer("cabinet", at =>
        {
            at.SageCabinet(view.All, Rect(220, 60, 1000, 760, 10), 470);
            at.Fill(Oval(420, 460, 50, 14), ((Ink)0x4a3e2a).Alpha(0.5f));
            // Where the flat cell and the bar have lain, their shadows on the shelf and the floor.
            at.Shadow(Oval(872, 470, 110, 16), 12, 0.5f);
            at.Shadow(Oval(580, 720, 170, 26), 16, 0.45f);
        });
        view.Spot("shelf", Rect(260, 120, 300, 300));
        // Cell and bar have layers apart from their shadows, which stay in the cabinet layer. Move
        // an item and its shadow must follow by hand: the cell at 860 goes with 872, the bar at
        // 560 with 580.
        view.Layer("flat-cell", at => at.At(860, 330, 1, 0, () => Ep08Items.Cell(at, charged: false, lift: 12)));
        view.Layer("ration-bar", at => at.At(560, 640, 1, -8, () => Ep08Items.RationBar(at, lift: 12)));
        view.Ambient(0x7a7060, vignette: 0.66f);
        view.Light(720, 440, 640, 520, Lab.Dusty, 0.75f);
    }
}
