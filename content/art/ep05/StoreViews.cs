using Coldbloom.Scenes.Ep05;
using static Coldbloom.Art.Ep05.Shelter;

namespace Coldbloom.Art.Ep05;

/// <summary>The stores' close-ups: the numbered bays, the filter cleaner, the can opener, the locker's lock and its inside.</summary>
sealed class StoreViews : IPainter
{
    /// <summary>The centre of the filter's grid and the size of its tiles.</summary>
    public const float GridX = 720, GridY = 440, TileSize = 150;

    /// <summary>The centre of the circle lock and how far its places stand from it.</summary>
    public const float LockX = 720, LockY = 420, LockReach = 220;

    public void PaintInto(Gallery gallery)
    {
        Shelves(gallery.CloseUp("ep05/shelves", new(720, 430, 2600)));
        Cleaner(gallery.CloseUp("ep05/cleaner", new(720, 430, 2200)));
        Opener(gallery.CloseUp("ep05/opener", new(720, -500, 2200)));
        LockerLock(gallery.CloseUp("ep05/locker-lock", new(720, 430, 2200)));
        Locker(gallery.CloseUp("ep05/locker", new(720, 430, 2200)));
        City(gallery.CutScene("ep05/city"));
    }

    static void ConcreteWall(Brush at, Shape all)
    {
        at.Plating(all.Inset(-60), 300, 220, Concrete);
        at.Stains(all, 10, Ink.Black.Alpha(0.3f));
    }

    static void Shelves(Painting view)
    {
        view.Layer("shelves", at =>
        {
            ConcreteWall(at, view.All);
            at.Shelving(120, 840, 0, 1200, 160, [20, 290, 560, 820], Rack, Material.Painted(0xc98a3a), (shelf, y) =>
            {
                if (shelf == 3) return;
                for (var column = 0; column < 3; column++)
                {
                    var bay = (2 - shelf) * 3 + column + 1;
                    var x = 150 + column * 400f;
                    at.Facing(160, () =>
                    {
                        at.Solid(Rect(x + 6, y - 70, 60, 56, 6), Enamel, 2);
                        at.Fill(Glyphs($"{bay}", x + 36, y - 22, 40), 0x1a1a14);
                    });
                    var sign = Array.IndexOf(Answers.SignBays, bay);
                    if (sign < 0)
                    {
                        at.Carton(x + 100, y, 30, 220, 160, 110);
                        continue;
                    }
                    at.Crate(x + 90, y, 20, 250, 180, 120, Material.Wood(0xa07a4a));
                    at.Facing(140, () => at.Sign(sign, x + 215, y - 90, 100, 0x1a1410));
                }
            });
        });
        view.Spot("bays", Rect(120, 0, 1200, 860));
        view.Light(720, 200, 1000, 600, Tube, 0.9f);
    }

    static void Cleaner(Painting view)
    {
        var grid = Around(GridX, GridY, TileSize * 3 + 40, TileSize * 3 + 40, 14);
        view.Layer("cleaner", at =>
        {
            ConcreteWall(at, view.All);
            // The cleaner stands on the stores' floor against the wall, fed by a conduit from above.
            at.Fill(Rect(0, 806, 1440, 60), Material.Stone(0x5a5e58).Shaded(Paint.Down, -0.2f, 0.05f));
            at.Stroke(Line(0, 806, 1440, 806), Ink.Black.Alpha(0.5f), 3);
            at.Shadow(Rect(110, 800, 1280, 40), 20, 0.75f);
            at.Conduit(14, 980, -20, 980, 44);
            at.Conduit(14, 1040, -20, 1040, 44);
            var body = Rect(96, 40, 1250, 770, 30);
            at.Housing(body, Material.Painted(0xb4ae9a), 18, 8);
            at.Gap(body.Inset(22), 3);
            at.Worn(body, 1.5f);
            at.Screws(body, 30, 11);
            at.Dusted(140, 1300, 44, 10);
            foreach (var x in (float[])[980, 1040]) at.Gland(x, 56, 9);
            at.Handled(Rect(420, 120, 600, 640), 12);
            at.Handled(Rect(130, 560, 260, 200), 8);
            at.Chips(body, 12, 0x4a4638);
            at.Scuffed(Rect(96, 720, 1250, 90), 10);
            // The maker's plate and a warning to keep hands from the drum behind the grille.
            var plate = Rect(150, 110, 200, 76, 4);
            at.Solid(plate, Material.Brass, 2, 3);
            foreach (var y in (float[])[132, 148, 164]) at.Engrave(Line(170, y, y == 164 ? 260 : 330, y), 1.2f);
            at.Screws(plate, 9, 4);
            at.WarningSign(1190, 450, 24);
            // A band of the stores' blue along the foot, as on every machine down here, and the grime of the floor on it.
            at.Within(body, () => at.Solid(Rect(96, 700, 1250, 110), Material.Painted(0x3f6f7a), 3));
            at.Sprayed(Glyphs("05", 462, 758, 30), 0xe6dcc4, 0.6f);
            at.Scuffed(Rect(96, 730, 1250, 80), 14);
            at.RustRuns(130, 1320, 806, 24, 10);
            // The drum's service face, sunk a step into the casing, where the arrow keys come up round the window.
            at.Recess(Rect(404, 96, 632, 690, 26), Material.Painted(0x948e7c), 8);
            at.Gap(Rect(404, 96, 632, 690, 26), 3);
            at.Handled(Rect(420, 110, 600, 660), 10);
            at.Recess(grid.Inset(-30), Material.DarkSteel, 12);
            at.Within(grid, () =>
            {
                at.Fill(grid, Paint.Down(0x1a2a26, 0x0a1412));
                for (var i = 1; i < 3; i++)
                {
                    at.Stroke(Line(grid.Left + i * TileSize + 20, grid.Top, grid.Left + i * TileSize + 20, grid.Bottom), 0x2a3a36, 4);
                    at.Stroke(Line(grid.Left, grid.Top + i * TileSize + 20, grid.Right, grid.Top + i * TileSize + 20), 0x2a3a36, 4);
                }
            });
            at.Glass(grid);
            at.Recess(Rect(1080, 120, 220, 300, 16), Material.DarkSteel, 8);
            // The slot, with a filter drawn beside it and an arrow pointing in.
            at.Solid(Rect(130, 560, 260, 200, 14), Material.Painted(0xb8b0a0), 4);
            at.Recess(Rect(150, 600, 220, 120, 10), Material.Rubber, 8);
            at.Fill(Shapes.Arrow(260, 585, 34, 90), 0x3a4a3a);
            at.Stroke(Around(260, 520, 70, 70, 8), 0x3a4a3a, 5);
            for (var x = 236f; x <= 284; x += 12) at.Stroke(Line(x, 492, x, 548), 0x3a4a3a, 3);
            at.Grating(Rect(1080, 480, 220, 300), 16, 300, 0x8a8a7a, 4);
            at.Pipe(Material.Copper, 18, 1300, 760, 1400, 760, 1400, 900);
            at.Stains(Rect(100, 740, 400, 60), 5, ((Ink)0x3a3020).Alpha(0.4f));
            at.Puddle(1400, 840, 60, 10, Tube);
        });
        view.Spot("slot", Rect(150, 600, 220, 120));
        view.Layer("none", at => at.Glowing(() => at.Stroke(Around(1190, 270, 120, 120, 10), 0x6a7a6a, 8)));
        view.Layer("dirty", at => at.Glowing(() =>
        {
            at.Stroke(Around(1190, 270, 120, 120, 10), Ink.Alarm, 8);
            at.Fill(Circle(1190, 270, 26), Ink.Alarm);
        })).Hidden();
        view.Layer("clean", at => at.Glowing(() =>
        {
            at.Stroke(Around(1190, 270, 120, 120, 10), Ink.Teal, 8);
            at.Stroke(Line(1160, 272, 1184, 296, 1224, 246), Ink.Teal, 12);
        })).Hidden();
        view.Layer("filter-in", at => at.At(260, 660, 0.5f, () => Items.Filter(at, isClean: false))).Hidden();
        for (var tile = 0; tile < 9; tile++)
        {
            var (row, column) = (tile / 3, tile % 3);
            var centre = new Vector2(GridX + (column - 1) * TileSize, GridY + (row - 1) * TileSize);
            view.Layer($"tile-{tile}", at => at.Within(Around(centre.X, centre.Y, TileSize - 6, TileSize - 6, 8), () =>
            {
                at.At(GridX, GridY, 1.5f, () => Items.Filter(at, isClean: true));
                // Each tile's number on a plate of its own, clear against the filter and the grime over it.
                var (nx, ny) = (centre.X - TileSize / 2 + 30, centre.Y - TileSize / 2 + 30);
                at.Fill(Circle(nx, ny, 22), 0xf3eee2);
                at.Stroke(Circle(nx, ny, 22), 0x1a2a26, 3);
                at.Fill(Glyphs($"{tile + 1}", nx, ny + 11, 32), 0x1a1a14);
            })).Hidden();
        }
        // The grime leaves the corner of every place clear, so whichever tile stands there shows its number.
        var plates = Enumerable.Range(0, 9).Select(place => Circle(
            GridX + (place % 3 - 1) * TileSize - TileSize / 2 + 30, GridY + (place / 3 - 1) * TileSize - TileSize / 2 + 30, 26));
        view.Layer("dirt", at => at.Within(plates.Aggregate(grid.Inset(20), (clear, plate) => clear - plate), () =>
        {
            // Grime over the glass, and growth creeping in at the frame's edges, where it hides no tile's number.
            at.Fill(grid, ((Ink)0x3a3020).Alpha(0.4f));
            at.Stains(grid, 10, ((Ink)0x2a2010).Alpha(0.45f));
            at.Mycelium(GridX + 60, GridY + 235, 120, -80, 50, 5);
            at.Mycelium(GridX + 235, GridY + 40, 110, 180, 50, 5);
        })).Hidden();
        foreach (var line in Enumerable.Range(0, 3))
        {
            var along = (line - 1) * TileSize;
            Arrow(view, $"right-{line}", GridX + TileSize * 1.5f + 70, GridY + along, 0);
            Arrow(view, $"left-{line}", GridX - TileSize * 1.5f - 70, GridY + along, 180);
            Arrow(view, $"down-{line}", GridX + along, GridY + TileSize * 1.5f + 60, 90);
            Arrow(view, $"up-{line}", GridX + along, GridY - TileSize * 1.5f - 60, 270);
        }
        view.Layer("washed", at => at.At(260, 660, 0.5f, () => Items.Filter(at, isClean: true))).Hidden();
        view.Ambient(0x5e6a72, vignette: 0.72f);
        view.Light(720, 440, 560, 420, Tube, 0.55f);
        view.Light(260, 650, 200, 160, Tube, 0.3f);
    }

    static void Arrow(Painting view, string name, float x, float y, float angle) => view.Layer(name, at =>
    {
        at.Key(Around(x, y, 74, 74, 14), Material.Plastic(0x3f6f7a));
        at.Fill(Shapes.Arrow(x, y, 40, angle), 0xe8f1f2);
    }).Hidden();

    static void Opener(Painting view)
    {
        view.Layer("opener", at =>
        {
            ConcreteWall(at, view.All);
            at.Box(-40, 640, -300, 1520, 40, 400, Material.Wood(0x7a5a34), 4);
            at.Solid(Rect(500, 560, 440, 90, 12), Material.DarkSteel, 5);
            at.Solid(Rect(560, 120, 60, 460, 10), Material.Steel, 4);
            at.Solid(Rect(520, 110, 420, 80, 14), Material.Painted(0x9a2f24), 6);
            // The cutter hangs from the head over the seat, where the tin's lid will be.
            at.Rod(Around(700, 222, 16, 70, 6), Material.Steel, upright: true);
            at.Solid(Circle(700, 262, 22), Material.Chrome, 3);
            at.Fill(Circle(700, 262, 7), 0x1a1a1a);
            at.Dome(Circle(880, 300, 60), Material.Chrome);
            at.Rod(Rect(720, 290, 120, 20, 8), Material.Steel);
            // The seat on the base and the open jaws of the clamp above it, waiting for a tin.
            at.Solid(Oval(690, 548, 120, 22), Material.Rubber, 3);
            at.Rod(Rect(620, 430, 170, 18, 8), Material.Steel);
            at.Solid(Rect(600, 400, 26, 90, 8), Material.Painted(0x9a2f24), 4);
            at.Solid(Rect(780, 400, 26, 90, 8), Material.Painted(0x9a2f24), 4);
            at.Rod(Around(822, 445, 40, 20, 8), Material.Chrome);
            // Empty tins along the back of the bench, and a rag.
            foreach (var (x, h) in new[] { (160f, 150f), (260, 120), (1300, 140) }) at.Tin(x, 640, -120, 44, h, 0x3f8a3a);
            at.Plump(Blob(980, 600, 1120, 590, 1180, 630, 1080, 660, 960, 650), Material.Cloth(0xc9b48a), 14);
            at.Note(Rect(110, 130, 240, 200), -5, () =>
            {
                // Round the tin the other way from a clock's hands: the head at the top right points up and left.
                at.Stroke(Arc(230, 230, 60, -20, 250), 0x27344d, 8);
                at.Fill(Shapes.Arrow(282, 200, 34, -120), 0x27344d);
                at.Fill(Circle(230, 230, 24), 0x3f8a3a);
            });
        });
        // The whole opener takes the tin, wherever on it a tin is offered.
        view.Spot("clamp", Rect(500, 110, 440, 540));
        view.Spot("note", Rect(110, 130, 240, 200));
        view.Spot("tins", Rect(110, 460, 210, 200));
        view.Spot("tin-right", Rect(1250, 470, 110, 190));
        view.Spot("rag", Rect(950, 580, 240, 90));
        view.Layer("can", at => at.At(690, 400, 0.8f, () => Items.Tin(at, isOpen: false))).Hidden();
        view.Layer("crack", at => at.Stroke(Oval(690, 296, 88, 20), 0xffe040, 8)).Hidden();
        view.Layer("open-can", at => at.At(690, 400, 0.8f, () => Items.Tin(at, isOpen: true))).Hidden();
        view.Layer("crank", at =>
        {
            at.Rod(Rect(880, 286, 260, 28, 12), Material.Chrome);
            at.Rod(Around(1140, 300, 50, 90, 22), Material.Plastic(0x3a3a3a), upright: true);
            at.Dome(Circle(880, 300, 30), Material.DarkSteel);
        }).Area(Around(880, 300, 560, 560));
        view.Light(720, 300, 900, 600, Tube, 0.8f);
    }

    static void LockerLock(Painting view)
    {
        view.Layer("locker-lock", at =>
        {
            // The concrete wall either side, the locker's frame, and its door filling most of the view.
            ConcreteWall(at, view.All);
            var door = Rect(150, -30, 1140, 920, 6);
            foreach (var frame in new[] { Rect(96, -30, 54, 920), Rect(1290, -30, 58, 920) })
            {
                at.Shadow(frame.Moved(10, 0).Inset(-6), 14, 0.6f);
                at.Solid(frame, LockerPaint.Shade(-0.25f), 3);
                at.Worn(frame, 1.8f);
            }
            foreach (var y in (float[])[120, 700]) at.Solid(Rect(1296, y, 30, 90, 6), Material.DarkSteel, 2, 3);
            at.Solid(door, LockerPaint.Shade(0.08f), 5);
            at.Gap(door, 8);
            at.Worn(door, 1.6f);
            at.Handled(Rect(380, 300, 680, 300), 14);
            // Vents at the top right, the locker's number stencilled at the top left, rust run down from the door's foot.
            at.Recess(Rect(1060, 40, 200, 170, 8), LockerPaint.Shade(-0.35f), 6);
            at.Louvres(Rect(1076, 54, 168, 142), 7);
            at.Sprayed(Glyphs("4", 250, 140, 130), 0xe6dcc4, 0.8f);
            at.Tape(250, 262, 120, -3);
            at.RustRuns(150, 1290, 830, 40, 12);
            at.Scuffed(Rect(150, 760, 1140, 100), 16);
            at.Chips(door, 14, 0x2a2e2a);
            // The lock: a heavy chrome bezel bolted through the door round a sunken steel dial.
            at.Shadow(Circle(LockX + 10, LockY + 18, LockReach + 150), 22, 0.7f);
            at.Solid(Circle(LockX, LockY, LockReach + 148), Material.Chrome.Shade(-0.25f), 8);
            at.Bolts(Circle(LockX, LockY, LockReach + 134), 96, 8, Material.Steel);
            at.Solid(Circle(LockX, LockY, LockReach + 124), Material.DarkSteel.Shade(0.1f), 4);
            at.Recess(Circle(LockX, LockY, LockReach + 120), Material.DarkSteel, 14);
            at.Within(Circle(LockX, LockY, LockReach + 120), () =>
            {
                at.Scratches(Circle(LockX, LockY, LockReach + 120), 30);
                at.Glow(LockX - 120, LockY - 160, 260, Tube, 0.18f);
            });
            at.Stroke(Circle(LockX, LockY, LockReach), 0x1a2a24, 10);
            // Each pair of places is joined by a band of its colour: a token never jumps along its own band.
            foreach (var (group, ink) in new[] { Red, Green, Purple }.Index())
            {
                var from = -90 + group * 120 - 30;
                at.Stroke(Arc(LockX, LockY, LockReach, from, 60), ink.Alpha(0.8f), 16);
            }
            for (var place = 0; place < 6; place++)
            {
                var p = PlaceOf(place);
                var group = place / 2;
                var ink = group == 0 ? Red : group == 1 ? Green : Purple;
                at.Recess(Circle(p.X, p.Y, 62), Material.Rubber, 6);
                at.Stroke(Circle(p.X, p.Y, 66), ink, 8);
                at.Fill(TokenShape(group, p.X, p.Y, 18), ink.Alpha(0.55f));
            }
            at.Recess(Circle(LockX, LockY, 80), Material.Rubber, 6);
            at.Stroke(Circle(LockX, LockY, 84), 0xe8e0d0, 6);
            // The reset key's collar and the lamps' plate, both screwed through the door.
            at.Housing(Rect(150, 680, 140, 120, 12), Material.DarkSteel, 8, 3);
            at.Housing(Rect(1100, 680, 220, 120, 16), Material.Painted(0x2a4a40), 10, 4);
            at.Screws(Rect(1100, 680, 220, 120), 14, 5);
            foreach (var x in (float[])[1170, 1250]) at.Led(x, 740, 16, 0x4a4a48, isOn: false);
        });
        view.Spot("centre", Circle(LockX, LockY, 80));
        view.Layer("locked", at => at.LitLed(1170, 740, 16, Ink.Alarm));
        view.Layer("unlocked", at => at.LitLed(1250, 740, 16, Ink.Teal)).Hidden();
        view.Layer("reset", at =>
        {
            at.Key(Around(220, 740, 110, 80, 14), Material.Plastic(0xd8d0b8));
            at.Stroke(Arc(220, 740, 24, -60, 300), 0x1a1a14, 7);
            at.Fill(Shapes.Arrow(236, 716, 22, 0), 0x1a1a14);
        });
        // Each token starts in the group of the next colour round.
        foreach (var (colour, home) in new[] { ("red", 0), ("green", 1), ("purple", 2) })
        {
            for (var i = 0; i < 2; i++)
            {
                var p = PlaceOf((home + 1) % 3 * 2 + i);
                var ink = home == 0 ? Red : home == 1 ? Green : Purple;
                var group = home;
                view.Layer($"{colour}-{i}", at =>
                {
                    at.Dome(Circle(p.X, p.Y, 54), Material.Plastic(ink));
                    at.Fill(TokenShape(group, p.X, p.Y, 26), 0xf3eee2);
                });
            }
        }
        view.Ambient(0x56625e, vignette: 0.7f);
        view.Light(720, 380, 640, 520, Tube, 0.8f);
        view.Light(1210, 740, 260, 180, Tube, 0.3f);
        view.Light(220, 740, 200, 160, Tube, 0.3f);
    }

    /// <summary>The six coloured places, two to a colour, round the centre: red at the top, then green, then purple.</summary>
    public static Vector2 PlaceOf(int place) => Polar(LockX, LockY, LockReach, -90 + (place * 60 - 30));

    static Shape TokenShape(int group, float x, float y, float r) => group switch
    {
        0 => Circle(x, y, r),
        1 => Polygon(x, y + r * 0.15f, r * 1.15f, 3).Turned(-90),
        _ => Around(x, y, r * 1.6f, r * 1.6f, 3),
    };

    static void Locker(Painting view)
    {
        view.Layer("locker", at =>
        {
            // The locker beside it, shut, and the concrete under both.
            at.Fill(view.All, Paint.Down(0x1a2420, 0x0c120f));
            var neighbour = Rect(-40, 0, 210, 860);
            at.Solid(neighbour, LockerPaint, 4, 6);
            at.Louvres(Rect(20, 60, 110, 150), 6);
            at.Worn(neighbour, 1.6f);
            at.Scratches(neighbour, 8);
            at.Fill(Rect(0, 830, 1440, 30), Paint.Down(0x3a3e3a, 0x202420));
            // Inside: a steel box with a shelf and a coat hook, its back dented and scratched by years of use.
            var inside = Rect(200, 40, 1040, 790, 10);
            at.Solid(inside.Inset(-26), LockerPaint, 5, 8);
            at.Recess(inside, Material.DarkSteel, 30);
            at.Within(inside, () =>
            {
                // The box's own sides, top and floor running back to its rear panel.
                Shape left = Poly(200, 40, 240, 76, 240, 796, 200, 830), right = Poly(1240, 40, 1200, 76, 1200, 796, 1240, 830);
                Shape top = Poly(200, 40, 1240, 40, 1200, 76, 240, 76), bottom = Poly(240, 796, 1200, 796, 1240, 830, 200, 830);
                at.Fill(left, Material.DarkSteel.Shaded(Paint.Across, 0.25f, 0.05f));
                at.Fill(right, Material.DarkSteel.Shaded(Paint.Across, -0.5f, -0.3f));
                at.Fill(top, Material.DarkSteel.Shaded(Paint.Down, -0.7f, -0.5f));
                at.Fill(bottom, Material.DarkSteel.Shaded(Paint.Down, -0.1f, 0.15f));
                at.Stroke(Line(240, 76, 240, 796, 1200, 796, 1200, 76, 240, 76), Ink.Black.Alpha(0.45f), 2);
                at.Dusted(240, 1200, 806, 14);
                // The shelf's shadow on the back panel, and the mask's beneath its hook.
                at.Shadow(Rect(240, 318, 960, 26), 10, 0.55f);
                at.Shadow(Oval(846, 512, 120, 118), 26, 0.5f);
                foreach (var x in Spread(400, 1040, 3)) at.Seam(Line(x, 40, x, 830), 2, 0.5f);
                foreach (var cell in Patterns.Cells(Rect(640, 70, 200, 40), 20, 20, 0))
                {
                    at.Recess(Circle(cell.MidX, cell.MidY, 4), Material.Rubber, 2);
                }
                at.Scratches(inside, 14);
                at.Streaks(inside, 10, ((Ink)0x5a4a30).Alpha(0.25f));
                at.Note(Rect(1040, 360, 140, 170), 4, () =>
                {
                    at.Fill(Rect(1056, 380, 108, 110), Paint.Down(0x7a9ab8, 0xb8b090));
                    at.Fill(People.Standing(1110, 490, 90), 0x2a2a24);
                });
                at.Tape(1110, 362, 60, 4);
            });
            at.Rod(Rect(240, 60, 960, 10, 5), Material.Chrome);
            at.Solid(Rect(240, 300, 960, 20), Material.Steel, 3);
            at.Fill(Poly(240, 320, 1200, 320, 1214, 330, 226, 330), Material.Steel.Shaded(Paint.Down, -0.5f, -0.7f));
            at.Dusted(250, 1190, 300, 5);
            at.Tube(Curve(806, 320, 806, 338, 820, 346, 832, 336), Material.Chrome, 7);
            foreach (var (x, height, label) in ((float, float, Ink)[])[(900, 80, 0xc8502e), (960, 60, 0x5a7a9a), (1130, 90, 0xd8c890)])
            {
                at.Tin(x, 300, 0, 26, height, label);
            }
            at.Plump(Rect(560, 232, 200, 68, 30), Material.Cloth(0x4a5a6a), 24);
            foreach (var x in (float[])[600, 720]) at.Fill(Rect(x, 232, 14, 68, 3), ((Ink)0x3a2a1a).Alpha(0.8f));
            // The coat on its hook: collar, shoulders, sleeves and a pocket, worn thin at the cuffs.
            at.Tube(Curve(370, 62, 380, 76, 370, 90), Material.Chrome, 6);
            at.Plump(Blob(340, 92, 400, 92, 452, 140, 460, 380, 440, 630, 300, 636, 282, 380, 288, 140), Material.Cloth(0x6a7a4a), 22);
            at.Plump(Blob(336, 88, 404, 88, 400, 150, 370, 178, 340, 150), Material.Cloth(0x5a6a3a), 12);
            at.Plump(Blob(288, 150, 312, 160, 318, 560, 296, 580, 280, 560), Material.Cloth(0x5e6e40), 10);
            at.Plump(Blob(452, 150, 428, 160, 422, 560, 444, 580, 460, 560), Material.Cloth(0x5e6e40), 10);
            at.Stroke(Line(370, 178, 372, 630), ((Ink)0x2e3a1e).Alpha(0.7f), 3);
            at.Fill(Rect(390, 420, 44, 10, 3), ((Ink)0x3a4a2a).Alpha(0.8f));
            at.Worn(Rect(282, 88, 180, 550), 1.5f);
            at.Carton(700, 812, -120, 300, 110, 160);
            // The open door, swung out towards us on the right.
            at.OnLeaf(1266, 14, 0, 400, 832, -64, () =>
            {
                at.Solid(Rect(0, 0, 400, 832, 6), LockerPaint.Shade(-0.15f), 5);
                at.Recess(Rect(40, 40, 320, 752, 4), LockerPaint.Shade(-0.3f), 6);
                at.Louvres(Rect(110, 80, 180, 150), 6);
                at.Scratches(Rect(40, 300, 320, 400), 10);
                at.Worn(Rect(0, 0, 400, 832), 1.4f);
            });
        });
        view.Layer("mask", at => at.At(820, 480, 0.9f, () => Items.Mask(at, withCartridge: false)));
        view.Spot("coat", Rect(280, 70, 180, 570));
        // The rest of the locker answers too, if only to say that it holds nothing needed.
        view.Spot("blanket", Rect(550, 222, 220, 88));
        view.Spot("tins", Rect(870, 200, 290, 100));
        view.Spot("photo", Rect(1040, 360, 140, 170));
        view.Spot("box", Rect(540, 640, 330, 190));
        view.Ambient(0x4a5852, vignette: 0.6f);
        view.Light(720, 120, 900, 520, Tube, 0.8f);
        view.Light(820, 480, 420, 360, Tube, 0.4f);
    }

    static readonly Material LockerPaint = Material.Painted(0x4f6a5e);

    static void City(Painting view)
    {
        view.Layer("city", at =>
        {
            at.Fill(view.All, Paint.Down(0x04141e, 0x0a3a44));
            var dice = at.Dice;
            for (var row = 0; row < 3; row++)
            {
                for (var x = -40f; x < 2540;)
                {
                    var (width, height) = (dice.Between(90, 220), dice.Between(180, 560) * (1 - row * 0.25f));
                    var baseY = 860 + row * 110;
                    at.Fill(Rect(x, baseY - height, width, height + 300), ((Ink)0x06121a).Shade(row * 0.04f));
                    at.Glow(x + width / 2, baseY - height, width, Ink.Teal, 0.45f - row * 0.1f);
                    if (dice.Chance(0.6f)) at.Mycelium(x + width / 2, baseY - height, height * 0.5f, -90, 90, 6);
                    x += width + dice.Between(10, 40);
                }
            }
            at.Motes(view.All, 400, Ink.Teal, 3.5f);
            at.Mist(Rect(0, 600, 2496, 480), 0x9fffe6, 0.3f);
            for (var y = 0f; y < 1080; y += 6) at.Fill(Rect(0, y, 2496, 2), Ink.Black.Alpha(0.15f));
        });
    }
}
