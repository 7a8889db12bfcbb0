/*
 * Paints the furnace hall as one room picture, with a layer for each part that can change, and
 * cuts a card from it. PaintInto first draws the fixed scenery into the "room" layer, from the
 * shell to the foreground, then lays the changeable parts over it. Where a part has several
 * states, one painter is called once per state and every state but the first starts hidden. Left,
 * Right, Ceiling, Floor and Doorway tie the painters together, while many other positions are
 * repeated as numbers between painters and spots. Things on the back wall use picture coordinates
 * directly; those nearer the viewer are drawn at a depth through Facing or projected from it.
 */
using Coldbloom.Scenes.Ep03;
using static Coldbloom.Art.Ep03.Plant;

namespace Coldbloom.Art.Ep03;

/// <summary>The furnace hall: a black brick vault seen from near its left wall, lit by the furnace's mouth and one caged lamp.</summary>
sealed class PowerRoom : IPainter
{
    /// <summary>
    /// The first four bound the back wall, 1240 wide and 550 high. FurnaceFront is a depth, growing
    /// towards the viewer: the boiler in Furnace starts at 200 and is 180 deep, so its face stands
    /// at 380.
    /// </summary>
    const float Left = 820, Right = 2060, Ceiling = 170, Floor = 720, FurnaceFront = 380;

    /// <summary>
    /// Its foot, 330 + 390, rests on Floor. DoorFrame and Door build on this shape, but the open
    /// door repeats its corner and size as numbers, and the lamp and glow use its middle, x 1907.
    /// </summary>
    static readonly Shape Doorway = Rect(1812, 330, 190, 390, 12);

    /// <summary>The high-voltage cover on the right-hand wall, in that wall's depth and height.</summary>
    static readonly Vector2[] SignCover = [new(16, 296), new(156, 296), new(156, 534), new(16, 534)];

    /// <summary>
    /// Layers are added from back to front, so the order here decides what covers what. Spots only
    /// mark places in what the painters drew.
    /// </summary>
    public void PaintInto(Gallery gallery)
    {
        var room = gallery.Room("ep03/power-room", new(1560, 430));
        room.Layer("room", at =>
        {
            Shell(at);
            Overhead(at);
            BackWall(at);
            DoorFrame(at);
            Furnace(at);
            Foreground(at);
        });
        // The firebox plate from Furnace, projected at the depth of the boiler's face. Both states
        // of the mouth share it as their area, and the furnace spot ends at y 490, where the plate
        // begins.
        var mouth = room.Space.Project(Rect(560, 490, 360, 240), FurnaceFront);
        room.Layer("mouth", at => Mouth(at, isRaging: true)).Area(mouth);
        room.Layer("mouth-calm", at => Mouth(at, isRaging: false)).Area(mouth).Hidden();
        room.Spot("furnace", room.Space.Project(Rect(500, 240, 480, 250), FurnaceFront));
        // Given in picture coordinates, while Shell draws the grate in the floor's own, so moving
        // the grate means working this rectangle out afresh.
        room.Spot("grate", Rect(1215, 862, 240, 56));
        // The three valve spots centre on hand wheels drawn by three different painters: this one
        // in Furnace, the near one in Foreground and the high one in Overhead.
        room.Spot("valves", Around(1080, 640, 72, 72));
        room.Spot("valve-near", Around(560, 960, 100, 100));
        room.Spot("valve-high", Around(1300, 300, 76, 76));
        room.Spot("chain", Rect(1560, 150, 40, 160));
        room.Spot("duct", Rect(1062, 372, 76, 76));
        // The corners hold depth in X and height in Y, so they are passed to Project swapped, with
        // Right as the sideways position. They frame the cover in Shell with a margin of 4.
        room.Spot("sign", Poly(SignCover.Select(corner => room.Space.Project(Right, corner.Y, corner.X))));
        room.Spot("gauges", Rect(930, 205, 330, 110));
        // The three panels are painted whole, one over another, so just one of them should be
        // showing at a time.
        room.Layer("pipe-panel", at => PipePanel(at, Coolant.Blocked));
        room.Layer("pipe-panel-joined", at => PipePanel(at, Coolant.Joined)).Hidden();
        room.Layer("pipe-panel-cool", at => PipePanel(at, Coolant.Flowing)).Hidden();
        room.Spot("breakers", Rect(1355, 330, 170, 230));
        room.Layer("charge-locker", at => ChargeLocker(at, isOpen: false));
        room.Layer("charge-locker-open", at => ChargeLocker(at, isOpen: true)).Hidden();
        room.Layer("door", at => Door(at, isOpen: false)).Area(Doorway);
        room.Layer("door-open", at => Door(at, isOpen: true)).Area(Doorway).Hidden();
        room.Layer("door-keypad", at => DoorKeypad(at, isOpen: false));
        room.Layer("door-keypad-open", at => DoorKeypad(at, isOpen: true)).Hidden();
        room.Layer("toolbox", Toolbox);
        room.Spot("helmet", Around(1235, 688, 110, 70));
        room.Spot("log", Rect(1095, 490, 120, 220));
        room.Layer("bloom", Growth).Area(Rect(1560, 830, 260, 150));
        // Lies exactly over the unlit lamp that DoorFrame paints into the room, so the dark lamp
        // is what remains whenever this layer is not shown.
        room.Layer("alarm", at => at.CagedLamp(1907, 286, 20, Ink.Alarm)).Area(Around(1907, 286, 80, 66));
        // The area reaches 340 from the glow's centre on each side, enough to hold its radius of
        // 330 without a cut edge.
        room.Layer("heat", at => at.Glow(740, 640, 330, Fire, 0.55f)).Area(Rect(400, 300, 680, 680));

        room.Ambient(0x4a3c36, vignette: 0.7f);
        // Each light belongs to something painted: fire at the furnace mouth and ember on the
        // floor before it, red at the alarm lamp, a warm one by the breaker board and teal over
        // the growth. Move them along with their sources.
        room.Light(760, 650, 820, 620, Fire, 1.35f);
        room.Light(980, 880, 700, 260, Ember, 0.6f);
        room.Light(1907, 320, 380, 420, Ink.Alarm, 0.45f);
        room.Light(1450, 420, 520, 420, 0xffd9a8, 0.55f);
        room.Light(1700, 930, 360, 170, Ink.Teal, 0.4f);
        room.Light(2200, 700, 500, 500, 0x8aa0b8, 0.3f);

        gallery.Card("ep03/card", room, 400, 130, 1500);
    }

    /// <summary>
    /// Lays the surfaces that the other painters draw on, so it has to run first. The wall callback
    /// works in picture coordinates, the floor callback in the floor's own, where the second number
    /// is depth.
    /// </summary>
    static void Shell(Brush at)
    {
        var brick = Material.Stone(0x3a2a24);
        at.Interior(
            Rect(Left, Ceiling, Right - Left, Floor - Ceiling),
            wall =>
            {
                at.Tiles(wall, 96, 44, brick);
                // The dark band runs from y 600 down to Floor, and the painted rail after it hides
                // its upper edge.
                at.Fill(Rect(wall.Left, 600, wall.Width, 120), Ink.Black.Alpha(0.35f));
                at.Solid(Rect(wall.Left, 596, wall.Width, 10), Material.Painted(0xc98a2a), 1.5f);
                at.Streaks(Rect(wall.Left, 180, wall.Width, 380), 40, Soot.Alpha(0.5f));
                at.Worn(wall, 1.5f);
            },
            floor =>
            {
                at.Plating(floor, 240, 160, Material.Metal(0x3c3834));
                at.Stains(floor, 22, Soot.Alpha(0.35f));
                // Stripes on the floor before the door, from depth 20 to 60 and a little wider
                // than the doorway on both sides.
                at.HazardStripes(Rect(1790, 20, 240, 40), 40);
                at.Recess(Around(1420, 520, 140, 90, 6), Material.Rubber);
                // Sits 3 inside the recess all round, which leaves a dark rim about the bars.
                at.Grating(Around(1420, 520, 134, 84), 15, 84, 0x5a5048, 5);
            },
            ceiling => at.Ribbed(ceiling, 80, Material.Painted(0x2a2422)));
        at.Crack(1100, 960, 260, 190);
        at.Puddle(1350, 930, 200, 24, Fire);
        at.Fill(Glyphs("P1", 1660, 250, 58), ((Ink)0xe0c8a8).Alpha(0.35f));

        // On the side wall the first coordinate is depth and the second height. SignCover follows
        // the cover drawn here and must change with it.
        at.OnSide(Right, () =>
        {
            at.Solid(Rect(20, 300, 132, 230, 6), Enamel, 3, 10);
            at.Louvres(Rect(36, 440, 100, 70), 6);
            at.WarningSign(86, 370, 38);
            at.Pipe(Material.Steel, 14, 60, 300, 60, 180, 700, 180);
        });
        var arch = Poly(Left + 20, Floor, Left + 20, 260, Left + 160, Ceiling + 20, Right - 160, Ceiling + 20, Right - 20, 260, Right - 20, Floor);
        // The same arch is set against the back wall and again 320 nearer, which gives the vault
        // its depth.
        foreach (var z in (float[])[0, 320]) at.Rib(arch, z, 40, 30, Iron);
    }

    /// <summary>
    /// Drawn before BackWall, so the gauge plate covers the pipes that pass behind it.
    /// </summary>
    static void Overhead(Brush at)
    {
        at.Pipe(Material.Copper, 34, 2200, 200, 1300, 200, 1300, 330);
        at.Pipe(Iron, 44, 480, 240, 1250, 240);
        at.Pipe(Material.Steel, 18, 1000, 190, 1000, 205, 1700, 205, 1700, 320);
        // Brackets 200 apart clasp the thin steel pipe, whose long run lies at y 205.
        foreach (var x in Spread(1050, 1650, 4)) at.Solid(Around(x, 206, 14, 34, 3), Material.DarkSteel, 1.5f);
        at.HandWheel(1300, 300, 26, Material.Painted(0xb8412e), 4, 12);
        at.Cable(1360, 215, 1900, 262, 36, 0x161616, 6);
        at.Chain(1580, 160, 300, 26, Material.DarkSteel);
    }

    static void BackWall(Brush at)
    {
        // The six gauges over the furnace, four of them flagged with the red locker's flame.
        var plate = Rect(930, 205, 330, 110, 8);
        at.Solid(plate, Enamel, 3, 6);
        at.Screws(plate, 12, 5);
        // A small copy of the Gauges close-up, with the same readings and the same numbering from
        // one for the flagged gauges, so the two pictures agree. A gauge without a flame gets a
        // grey dot.
        foreach (var (index, x) in Spread(965, 1225, 6).Index())
        {
            at.Gauge(x, 245, 21, Answers.GaugeReadings[index]);
            if (Answers.FlameGauges.Contains(index + 1)) at.FlameMark(x, 290, 10);
            else at.Fill(Circle(x, 290, 4), 0x7a706a);
        }

        // The breaker board: its door stands open on rows of switches.
        var board = Rect(1355, 330, 170, 230, 6);
        at.Shadow(board.Moved(8, 10), 12, 0.6f);
        at.Solid(board, Material.Painted(0x6b6e66), 3, 6);
        at.Recess(board.Inset(12), Material.Rubber, 5);
        foreach (var (row, y) in Spread(365, 525, 5).Index())
        {
            // Seven switches a row, none shown tripped, so the code has to be read from the
            // close-up, which has nine.
            foreach (var x in Spread(1380, 1500, 7)) at.Solid(Around(x, y, 11, 18, 2), Material.Plastic(row == 4 ? 0x8a8a80 : 0xd8d2c0), 1);
            // The first four rows carry a bolt and the fifth has greyer caps and none. The
            // close-up sets this limit by the length of the door's code, so a code of another
            // length also means changing both fours here.
            if (row < 4) at.BoltMark(1372, y, 6);
        }
        at.OnLeaf(1525, 330, 0, 170, 230, -70, () => at.Solid(Rect(0, 0, 170, 230, 6), Material.Painted(0x6b6e66), 3));

        at.Opening(Rect(1070, 380, 60, 60, 4), 0, 60, Material.DarkSteel, end => at.Fill(end, 0x050403));
        at.Pipe(Material.Copper, 16, 1230, 330, 1230, 300);
        // Runs from the coolant panel's left edge to the boiler's side at x 980. The panel is a
        // later layer and covers the joint.
        at.Pipe(Material.Copper, 16, 1135, 430, 980, 430, 980, 500);
        at.Note(Rect(1580, 440, 60, 80), 5);
        at.Tape(1610, 442, 40, -4);
    }

    static void DoorFrame(Brush at)
    {
        // Growing the doorway by 28 would carry the frame below the floor line, so the
        // intersection cuts it off at Floor.
        var frame = Doorway.Inset(-28) & Rect(0, 0, 2496, Floor);
        at.Solid(frame, Material.DarkSteel, 4, 10);
        at.HazardStripes(frame.Inset(5) - Doorway.Inset(-5), 46);
        // Black, 3 wider than the door on each side, so a dark gap shows around the closed leaf.
        at.Fill(Doorway.Inset(-3), 0x040304);
        at.CagedLamp(1907, 286, 20, Ink.Alarm, isOn: false);
    }

    static void Door(Brush at, bool isOpen)
    {
        // The open state paints a lit passage, the swung leaf and an exit arrow, then returns, so
        // none of the closed door's fittings are drawn over the opening.
        if (isOpen)
        {
            at.Opening(Doorway, 0, 1400, Material.Painted(0x24303a), end => at.Glowing(() => at.Fill(end, Paint.Radial(0x7fe8ff, 0x0d2a33))),
                () => at.Glow(1907, 560, 200, Screen, 0.4f));
            // The leaf is drawn in its own coordinates from 0, 0, with the doorway's size of 190
            // by 390.
            at.OnLeaf(1812, 330, 0, 190, 390, 100, () => at.Solid(Rect(0, 0, 190, 390, 12), Material.Painted(0x4a4e50), 5));
            at.ExitArrow(1907, 640, 0);
            return;
        }
        var steel = Material.Painted(0x55595a);
        at.Solid(Doorway, steel, 5);
        at.Worn(Doorway, 1.6f);
        at.Streaks(Doorway, 12, Soot.Alpha(0.6f));
        at.Recess(Rect(1842, 370, 130, 90, 8), Material.Rubber, 4);
        at.Glass(Rect(1848, 376, 118, 78, 6), 0x1a2a30);
        at.Bolts(Doorway.Inset(14), 46, 4, Material.Steel);
        at.Handle(1830, 520, 1830, 600, 16);
        at.Louvres(Rect(1840, 620, 134, 70), 5);
    }

    /// <summary>
    /// A small copy of the close-up's three by three keys. The two states differ in the lamp alone,
    /// teal for open and red for locked.
    /// </summary>
    static void DoorKeypad(Brush at, bool isOpen)
    {
        at.Prism(Rect(1736, 440, 56, 96, 8), 0, 14, Material.Painted(0x3a3f42));
        at.BoltMark(1764, 458, 10);
        foreach (var row in Spread(484, 520, 3))
        {
            foreach (var x in Spread(1750, 1778, 3)) at.Solid(Around(x, row, 9, 8, 2), Material.Plastic(0xb8b2a4), 1);
        }
        at.Led(1764, 528, 4, isOpen ? Ink.Teal : Ink.Alarm);
    }

    /// <summary>The coolant panel's states, as its lamps show them: shield and flame, shield and tick, shield and open lock.</summary>
    enum Coolant { Blocked, Joined, Flowing }

    static void PipePanel(Brush at, Coolant state)
    {
        var housing = Rect(1135, 330, 190, 210, 10);
        at.Shadow(housing.Moved(10, 12), 14, 0.6f);
        at.Prism(housing, 0, 20, Material.Painted(0x4d5b52));
        // The prism's front stands 20 out from the wall, so the screws go on its projected outline
        // and not on the housing's own rectangle.
        var face = at.Space.Project(housing, 20);
        at.Screws(face, 12, 5);
        // As in its close-up: four lamps over their brass plates, and the lever in its well below them.
        foreach (var (index, x) in Spread(1172, 1288, 4).Index())
        {
            // The first lamp is lit in each state, and the state's number picks the second:
            // Blocked is 0 and lights lamp 1, Joined lamp 2, Flowing lamp 3. Reordering the enum
            // would light the wrong lamps.
            var lit = index == 0 || index == 1 + (int)state;
            at.Led(x, 372, 9, index switch { 0 => Ink.Amber, 1 => Ink.Alarm, 2 => Ink.Teal, _ => 0x6aff8a }, lit);
            at.Solid(Around(x, 396, 24, 16, 2), Material.Brass, 1);
        }
        at.Recess(Rect(1196, 418, 68, 96, 6), Material.Rubber, 4);
        at.Solid(Rect(1221, 440, 18, 64, 6), Material.DarkSteel, 2);
        at.Rod(Rect(1224, 430, 12, 44, 5), Material.Chrome, upright: true, lift: 3);
        if (state == Coolant.Flowing) at.Dome(Circle(1230, 430, 13), Material.Plastic(0xc8302a), 4);
    }

    /// <summary>
    /// The box starts 40 out from the wall and is 70 deep, so its face, and whatever is drawn on
    /// it, lies at depth 110. The ground shadow goes first so that the box covers it.
    /// </summary>
    static void ChargeLocker(Brush at, bool isOpen)
    {
        const float x = 1575, top = 360, z = 40, width = 150, height = 350, depth = 70;
        at.Grounded(Floor, Rect(x, z, width, depth));
        at.Box(x, top, z, width, height, depth, Locker);
        at.Facing(z + depth, () =>
        {
            at.Worn(Rect(x, top, width, height), 1.8f);
            at.Louvres(Rect(x + 30, top + 20, 90, 50), 5);
            if (!isOpen)
            {
                at.Seam(Line(x + 6, top + 80, x + width - 6, top + 80));
                at.FlameMark(x + 66, top + 110, 18);
                // The same flame and rising bars as on the lock's close-up, shrunk to bars 5 wide
                // and up to 24 high.
                PowerCloseUps.Steps(at, x + 90, top + 124, 5, 24);
                at.Display(Rect(x + 40, top + 140, 70, 24, 3), Ink.Alarm);
                foreach (var row in Spread(top + 180, top + 240, 4))
                {
                    foreach (var col in Spread(x + 50, x + 100, 3)) at.Solid(Around(col, row, 12, 10, 2), Material.Steel, 1);
                }
                at.Handle(x + 128, top + 140, x + 128, top + 230, 12);
            }
        });
        // Opening swaps the front's fittings for a recess with a shelf and cylinders. The leaf
        // comes last, hinged on the left edge at the depth of the face, so that it covers the box
        // where they overlap.
        if (isOpen)
        {
            at.Facing(z + depth, () =>
            {
                at.Recess(Rect(x + 8, top + 8, width - 16, height - 16), Material.DarkSteel, 14);
                at.Solid(Rect(x + 14, top + 150, width - 28, 8), Material.Steel, 1);
                foreach (var cx in Spread(x + 40, x + 110, 3)) at.Cylinder(cx, top + 148, 10, 14, 60, Material.Painted(0xd8c23a));
            });
            at.OnLeaf(x, top, z + depth, width, height, -104, () => at.Solid(Rect(0, 0, width, height), Locker, 4));
        }
    }

    static void Furnace(Brush at)
    {
        // The boiler drum lies along the left wall, its firebox facing the room.
        at.Shadow(Rect(380, 720, 700, 180), 40, 0.75f);
        // Depth 200 plus 180 gives FurnaceFront, so changing either number means changing that
        // constant too.
        at.Box(500, 240, 200, 480, 520, 180, Boiler, 8);
        at.Facing(FurnaceFront, () =>
        {
            var front = Rect(500, 240, 480, 520);
            at.Plating(front, 160, 130, Boiler);
            at.Worn(front, 2.2f);
            at.Chips(front, 220, 0x2a1e18);
            at.Bolts(Rect(500, 240, 480, 520).Inset(14), 40, 6, Iron);
            at.Solid(Rect(540, 270, 400, 170, 10), Enamel, 4, 6);
            // A fixed reading, unlike the six gauges above the furnace, which take theirs from
            // Answers.
            at.Gauge(640, 355, 70, 0.97f);
            foreach (var x in Spread(760, 900, 3)) at.Louvres(Around(x, 340, 90, 90), 5);
            at.Led(900, 410, 7, Ink.Alarm);
            at.Led(870, 410, 7, Ink.Amber);
            at.Solid(Rect(560, 490, 360, 240, 14), Iron, 6, 10);
            // The hollow that Mouth fills: its fire bed lies 10 inside this recess on all sides.
            at.Recess(Rect(590, 530, 300, 190, 10), Material.DarkSteel, 12);
        });
        at.Pipe(Iron, 70, 640, 240, 640, 60, 400, 60);
        at.Pipe(Material.Copper, 22, 980, 600, 1080, 600, 1080, 720);
        at.HandWheel(1080, 640, 24, Material.Painted(0xb8412e), 5, 30);
    }

    /// <summary>
    /// Works from the back forwards: fire bed, flames, bars, then a glow over them all. The bars
    /// must follow the flames to stand before them. The depth of 380 is FurnaceFront written out,
    /// and the two must stay equal.
    /// </summary>
    static void Mouth(Brush at, bool isRaging)
    {
        at.Facing(380, () =>
        {
            var grate = Rect(600, 540, 280, 170, 8);
            at.Glowing(() => at.Fill(grate, isRaging ? Paint.Radial(0xfff0a0, Fire) : Paint.Radial(0x6a3a2a, 0x1a0e0a)));
            if (isRaging)
            {
                at.Glowing(() =>
                {
                    foreach (var (i, x) in Spread(630, 850, 6).Index())
                    {
                        // Tops step through 560, 578 and 596 and then repeat, so neighbouring
                        // flames differ in height. Flames stand 44 apart and are 44 wide at the
                        // foot, so they close up into one row within the grate.
                        var top = 560 + i % 3 * 18;
                        at.Fill(Blob(x - 22, 710, x - 10, top + 40, x, top, x + 12, top + 40, x + 22, 710), Paint.Down(0xfff8d0, 0xffb347, Fire));
                    }
                });
            }
            foreach (var x in Spread(620, 860, 9)) at.Rod(Rect(x - 4, 540, 8, 170, 3), Material.DarkSteel, upright: true);
            if (isRaging) at.Glow(740, 625, 240, Fire, 0.8f);
            else at.Glow(740, 625, 120, 0x5fa8c8, 0.25f);
        });
    }

    static void Toolbox(Brush at)
    {
        at.Grounded(Floor + 110, Rect(1010, 300, 170, 70));
        at.Box(1010, 770, 300, 170, 70, 70, Material.Painted(0x2f6ab0));
        // The front face lies at 300 + 70. The handle is drawn at 335, midway through the box's
        // depth, so that it rises from the middle of the lid.
        at.Facing(370, () =>
        {
            at.Seam(Line(1010, 790, 1180, 790));
            at.Solid(Around(1095, 800, 26, 14, 3), Material.Chrome, 1.5f, 2);
            at.Worn(Rect(1010, 770, 170, 70), 1.5f);
        });
        at.Facing(335, () => at.Tube(Line(1060, 770, 1060, 748, 1130, 748, 1130, 770).Rounded(8), Material.Rubber, 8));
    }

    static void Foreground(Brush at)
    {
        // The engineer's lectern with the furnace log, and a hard hat dropped on the floor.
        at.Table(1095, Floor, 30, 120, 150, 60, Material.Wood(0x6a4a30), Material.DarkSteel);
        // The table top is 150 above the floor, and on that level the second coordinate is depth:
        // the sheet covers 38 to 84, within the table's 30 to 90.
        at.OnLevel(Floor - 150, () => at.Note(Rect(1105, 38, 100, 46), -6));
        at.Facing(70, () =>
        {
            // The log stands open on the lectern, its board propped against the wall.
            at.Solid(Rect(1108, Floor - 226, 94, 80, 4), Material.Wood(0x4a3020), 2);
            at.Note(Rect(1114, Floor - 220, 82, 68), -3, () => at.Scribble(Rect(1122, Floor - 210, 66, 50), 5));
            at.Solid(Around(1155, Floor - 222, 30, 10, 2), Material.Steel, 1);
        });
        at.Grounded(Floor + 10, Rect(1185, 70, 110, 60));
        // The hat's shell comes before its brim, so the brim covers the shell's lower edge.
        at.Plump(Blob(1185, 700, 1200, 662, 1235, 650, 1270, 662, 1285, 700), Material.Plastic(0xe8b020), 12);
        at.Solid(Rect(1175, 698, 120, 10, 4), Material.Plastic(0xd8a018), 2);

        at.Crate(2080, Floor + 120, 380, 240, 170, 150, Material.Wood(0x6a4a30));

        // A feed pipe runs low across the near floor, black against the furnace's light.
        at.Pipe(Iron, 54, 160, 1130, 260, 1010, 760, 1010, 860, 1130);
        // The three brackets at x 360, 520 and 680 sit on the level stretch of the feed pipe,
        // which runs from 260 to 760 at y 1010.
        foreach (var x in Spread(360, 680, 3)) at.Solid(Around(x, 1010, 20, 70, 4), Material.DarkSteel, 2);
        at.HandWheel(560, 960, 34, Material.Painted(0xb8412e), 5, 20);
        at.Cable(-30, 30, 700, -20, 110, 0x0c0b0b, 14);
        at.Cable(2000, -10, 2530, 80, 100, 0x0c0b0b, 16);
        at.Pipe(Iron, 60, 2420, -20, 2420, 1100);
        at.Chain(2300, -10, 420, 34, Material.DarkSteel);
    }

    static void Growth(Brush at)
    {
        // Squeezes heights to 0.34 about y 930, so the threads lie flat on the floor: a point 100
        // below that line lands 34 below it, and the line itself stays put. The patch is drawn
        // outside the squeeze and keeps its full height, over the threads.
        at.Through(SkiaSharp.SKMatrix.CreateScale(1, 0.34f, 0, 930), () => at.Mycelium(1690, 930, 360, 10, 160, 12));
        at.BloomPatch(1680, 932, 100, 7);
    }
}
