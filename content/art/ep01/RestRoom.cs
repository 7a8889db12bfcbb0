/*
 * Builds the rest room as named layers, spots and lights on one gallery room. PaintInto registers
 * them, handing each layer a painter from this class: fixed scenery comes first, then lockers,
 * fridge, sofa, table, door and lamp. Things that change have a second layer that starts hidden.
 * The static shapes tie a drawing to its area or spot, while other positions are repeated as
 * literals and have to be changed in both places. CardGrid and MirroredCode read
 * Scenes.Ep01.Answers, so the painted clues follow the answers.
 */
using static Coldbloom.Art.Ep01.Palette;

namespace Coldbloom.Art.Ep01;

/// <summary>
/// The staff rest room, seen from its door: a low room under a beam, panelled in wood, where someone tried to make a
/// windowless place feel like home. One warm lamp, the fridge's green, and the bloom in the sofa.
/// </summary>
sealed class RestRoom : IPainter
{
    /// <summary>
    /// The back wall is 1340 wide and 500 high. Several painters reach 730 by literals instead of
    /// Floor (lockers 300 + 430, fridge 330 + 400, panelling 540 + 190), so changing Floor alone
    /// would part them from the ground.
    /// </summary>
    const float Left = 680, Right = 2020, Ceiling = 230, Floor = 730;

    /// <summary>
    /// Lockers is 330 wide because LockerRow sets three doors of 110 side by side in it, without
    /// gaps.
    /// </summary>
    public static readonly Shape Lockers = Rect(740, 300, 330, 430), Fridge = Rect(1390, 330, 150, 400, 12);
    /// <summary>
    /// Card ends at 420 and its wooden frame at 436, just clear of the light box's frame, which
    /// starts at 442. Enlarging either one makes them collide.
    /// </summary>
    static readonly Shape Card = Rect(1140, 270, 190, 150, 3), Mirror = Rect(1680, 300, 170, 140, 14);

    public void PaintInto(Gallery gallery)
    {
        var room = gallery.Room("ep01/rest-room", new(1480, 480));
        room.Layer("room", at =>
        {
            Shell(at);
            LightBox(at);
            Kitchenette(at);
            Board(at);
        });
        // The middle locker is painted twice: closed as part of this row, and open in the hidden
        // layer that follows. The open layer leaves out the other two doors, so this one has to
        // stay visible to supply them.
        room.Layer("lockers", at => LockerRow(at, isOpen: false)).Area(Lockers);
        room.Layer("locker-open", at => LockerRow(at, isOpen: true)).Area(Rect(850, 300, 200, 430)).Hidden();
        room.Layer("fridge", FridgeDoor).Area(Fridge.Inset(-6));
        room.Spot("notice", Card.Inset(-12));
        room.Spot("mirror", Mirror.Inset(-10));
        room.Spot("kettle", Around(1900, 520, 90, 100));
        room.Spot("picture", Rect(1140, 450, 190, 70).Inset(-12));
        // These rectangles repeat the drawer fronts of Kitchenette, and 160 is the depth at which
        // they are painted there. Projecting them puts each spot over its front as seen in
        // perspective; cupboard-1, for example, starts from x = 1750 and so spans 1690 to 1810
        // before projection.
        foreach (var (index, x) in Spread(1600, 1900, 3).Index()) room.Spot($"cupboard-{index}", room.Space.Project(Rect(x - 60, 580, 120, 130), 160));
        room.Layer("sofa", Sofa).Area(Rect(700, 700, 700, 320));
        room.Layer("sofa-bloom", SofaBloom).Area(Rect(900, 600, 200, 130));
        // Uses the same threads and the same area as SofaBloom, with a smaller patch (72 against
        // 80), so that swapping the two layers leaves the growth in place.
        room.Layer("sofa-cut", at =>
        {
            at.Mycelium(1000, 712, 200, -90, 80, 6);
            at.BloomPatch(1000, 714, 72, 5);
        }).Area(Rect(900, 600, 200, 130)).Hidden();
        room.Layer("table", Table);
        room.Layer("lab-door", LabDoor).Area(Rect(520, 260, 160, 520));
        room.Layer("lamp", at => at.Pendant(1580, 300, 60, Warm, Material.Painted(0x8a5a3a)));

        room.Ambient(0x8f8a78, vignette: 0.66f);
        // Each light belongs to something painted elsewhere and has to move with it: the lamp at x
        // = 1580, the fridge's middle at 1465, the bloom at 1000, then the lockers and the notice
        // board.
        room.Light(1580, 620, 700, 480, Warm, 1.15f);
        room.Light(1465, 560, 220, 320, 0xb8ffcf, 0.55f);
        room.Light(1000, 680, 280, 180, Ink.Teal, 0.6f);
        room.Light(900, 480, 420, 420, 0xdfe8d8, 0.5f);
        room.Light(1230, 340, 300, 200, 0xdfe8d8, 0.45f);
    }

    static void Shell(Brush at)
    {
        at.Interior(
            Rect(Left, Ceiling, Right - Left, Floor - Ceiling),
            wall =>
            {
                at.Coat(wall, Material.Painted(0xb9cfb4));
                // The panelling runs from 540 to the floor at 730. The rail painted after it
                // covers 532 to 544, which hides the joint with the painted wall.
                at.Fill(Rect(wall.Left, 540, wall.Width, 190), Material.Wood(0x8a5a34, upright: true).Shaded(Paint.Down, 0.04f, -0.2f));
                at.Stroke(Group(Spread(wall.Left, wall.Right, 40).Select(x => Line(x, 540, x, 730))), Ink.Black.Alpha(0.25f), 2);
                at.Solid(Rect(wall.Left, 532, wall.Width, 12), Material.Wood(0x6b4226), 1.5f);
                at.Stains(Rect(wall.Left, 240, wall.Width, 280), 10, ((Ink)0x6d7f5c).Alpha(0.15f));
                at.Worn(wall, 0.5f);
            },
            floor =>
            {
                at.Tiles(floor, 90, 90, Material.Stone(0x9a8468), joint: 1);
                at.Fill(Rect(floor.Left + 300, 200, 900, 600, 30), Material.Cloth(0x6a3a34).Shaded(Paint.Down, 0, -0.2f));
                // The border lies 30 inside the rug on each side, hence 840 by 540 within 900 by
                // 600. Resize both together.
                at.Stroke(Rect(floor.Left + 330, 230, 840, 540, 20), ((Ink)0xd8b070).Alpha(0.5f), 6);
            },
            ceiling => at.Tiles(ceiling, 200, 200, Material.Painted(0xcfd0c0)));
        // The top is lowered by 36 and the height cut by the same 36, so the timber frame still
        // ends exactly at Floor.
        at.Rib(Rect(Left + 10, Ceiling + 36, Right - Left - 20, Floor - Ceiling - 36), 320, 40, 34, Material.Wood(0x6b4226));
        at.Pipe(Material.Copper, 10, Left, 250, Right, 250);
    }

    static void LightBox(Brush at)
    {
        var frame = Rect(1340, 240, 0, 0);
        _ = frame;
        // The same rectangle is written out again for the "picture" spot in PaintInto. The hills
        // below close along y = 520, the bottom edge of this box.
        var box = Rect(1140, 450, 190, 70, 4);
        at.Solid(box.Inset(-8), Material.Wood(0x6b4226), 2, 4);
        at.Glowing(() => at.Fill(box, Paint.Down(0x9fd0f0, 0xf8e0b0)));
        at.Fill(Poly(1140, 520, 1180, 488, 1220, 505, 1270, 470, 1330, 500, 1330, 520), 0x4a6a50);
    }

    static void Board(Brush at)
    {
        at.Solid(Card.Inset(-16), Material.Wood(0x7a5530), 3, 6);
        at.Recess(Card.Inset(-6), Material.Stone(0x9a7040) with { Roughness = 0.5f }, 3);
        at.Note(Rect(1150, 280, 70, 90), -5);
        // The shield and grid are painted by the note's own callback, in room coordinates. The
        // grid is centred on x = 1273, the middle of a note that starts at 1226 and is 94 wide;
        // moving the note means moving both.
        at.Note(Rect(1226, 288, 94, 120), 4, () =>
        {
            Shield(at, 1246, 302, 9, 0x2f5fae);
            CardGrid(at, 1273, 356, 8, 0x27344d);
        }, 0xf4f0e0);
        // Pins come after the notes so that their heads lie on top of the paper.
        at.Pin(1186, 284, 5, 0xd8402f);
        at.Pin(1273, 292, 5, 0x3b78a8);
    }

    /// <summary>The card's grid: its half of the security panel's answer, drawn as crosses.</summary>
    public static void CardGrid(Brush at, float x, float y, float pitch, Ink pen)
    {
        var side = Scenes.Ep01.Answers.PanelSide;
        // Cells are numbered row by row from the top left, exactly as Screens numbers its
        // switches. That shared order is what lets a player carry the pattern from card to panel.
        foreach (var cell in Enumerable.Range(0, side * side))
        {
            // Subtracting 2 puts column 2 and row 2 on the given point, which centres the grid for
            // a side of 5. With that side and a pitch of 8, cell 7 is column 2, row 1, and lands
            // at x, y - 12.8.
            var (cx, cy) = (x + (cell % side - 2) * pitch * 1.6f, y + (cell / side - 2) * pitch * 1.6f);
            at.Stroke(Around(cx, cy, pitch * 1.4f, pitch * 1.4f, 1), pen.Alpha(0.35f), 1.2f);
            if (Scenes.Ep01.Answers.CardHalf.Contains(cell)) at.Fill(Circle(cx, cy, pitch * 0.45f), pen);
        }
    }

    static void LockerRow(Brush at, bool isOpen)
    {
        var steel = Material.Painted(0x7f9aa6);
        foreach (var (index, x) in Spread(Lockers.Left, Lockers.Right - 110, 3).Index())
        {
            var door = Rect(x, Lockers.Top, 110, Lockers.Height, 3);
            // Index 1 is the locker with the code lock, at x = 850; the open view needs nothing
            // else from the row.
            if (isOpen && index != 1) continue;
            if (isOpen)
            {
                at.Recess(door, Material.Painted(0x3a4448), 8);
                at.Solid(Rect(x + 8, 420, 94, 8), Material.Steel, 2);
                at.Rod(Rect(x + 40, 330, 30, 120, 10), Material.Cloth(0x6a7f9a));
                at.Solid(Rect(x - 70, Lockers.Top + 6, 70, Lockers.Height - 12, 3), steel.Shade(-0.2f), 3);
                continue;
            }
            at.Solid(door, steel, 3);
            at.Louvres(Rect(x + 20, Lockers.Top + 30, 70, 60), 5);
            at.Louvres(Rect(x + 20, Lockers.Bottom - 90, 70, 60), 5);
            at.Solid(Rect(x + 30, Lockers.Top + 130, 50, 30, 3), Material.Paper, 1);
            at.Worn(door, 0.8f);
            if (index == 1)
            {
                at.Solid(Rect(x + 14, 500, 82, 40, 4), Material.Plastic(0x23292e), 2, 4);
                // Six wheels, 8 wide and 12.4 apart, sit inside the 82-wide lock plate. They show
                // no digits here.
                foreach (var wheel in Spread(x + 24, x + 86, 6)) at.Fill(Rect(wheel - 4, 510, 8, 20, 2), 0x86e0a0);
                LockerMark(at, x + 55, 478, 12);
            }
            else
            {
                at.Handle(x + 90, 500, x + 90, 560, 8);
            }
        }
        at.Shadow(Rect(Lockers.Left, Lockers.Bottom - 6, Lockers.Width, 16), 10, 0.6f);
    }

    static void FridgeDoor(Brush at)
    {
        at.Solid(Fridge, Material.Plastic(0xe8ece4), 5, 14);
        at.Seam(Line(Fridge.Left + 6, 470, Fridge.Right - 6, 470), 3);
        at.Handle(Fridge.Right - 20, 380, Fridge.Right - 20, 450, 8);
        at.Handle(Fridge.Right - 20, 500, Fridge.Right - 20, 600, 8);
        // The upper door ends at the seam at 470, so this note hangs on the lower one. The code is
        // centred on 1450, the middle of the note.
        at.Note(Rect(1410, 500, 80, 100), -4, () => MirroredCode(at, 1450, 540, 11), 0xf2e08a);
        at.Note(Rect(1420, 360, 60, 70), 7, ink: 0xc9dde6);
        at.Worn(Fridge, 0.5f);
        at.Glow(Fridge.MidX, Fridge.Bottom, 160, 0xb8ffcf, 0.3f);
    }

    /// <summary>The locker's code as it was written, facing the mirror: each row of three runs backwards, each digit flipped.</summary>
    public static void MirroredCode(Brush at, float x, float y, float height)
    {
        LockerMark(at, x, y - height * 1.6f, height * 0.8f);
        var digits = Scenes.Ep01.Answers.Locker;
        // Digits are laid out in reading order and then flipped together about x, which reverses
        // both their order and their shapes. The mark above stays outside the flip.
        at.Mirrored(x, () =>
        {
            foreach (var (index, digit) in digits.Index())
            {
                // Three digits to a row: index 4 gives row 1, column 1, which falls on the axis x.
                // Offsets and glyph size are multiples of height, so the whole clue scales with
                // that one argument.
                var (row, column) = (index / 3, index % 3);
                at.Fill(Glyphs($"{digit}", x + (column - 1) * height * 1.2f, y + row * height * 1.6f + height, height * 1.5f), Papers.Pen);
            }
        });
    }

    static void Kitchenette(Brush at)
    {
        at.Box(1560, 560, 40, 440, 170, 120, Material.Wood(0x9a6a40));
        at.Box(1552, 546, 36, 456, 16, 128, Material.Stone(0xd8d8cc));
        // The depth of 160 has to match the projection of the cupboard spots in PaintInto.
        at.Facing(160, () =>
        {
            foreach (var x in Spread(1600, 1900, 3)) at.DrawerFront(Rect(x - 60, 580, 120, 130, 4), Material.Wood(0xa8764a));
        });
        at.Recess(Around(1760, 552, 140, 30, 8), Material.Steel, 6);
        at.Pipe(Material.Chrome, 8, 1760, 520, 1760, 490, 1790, 490);
        at.Solid(Mirror.Inset(-8), Material.Wood(0x6b4226), 2, 16);
        at.Fill(Mirror, Paint.Slant(0xc8dcd8, 0x8aa8a8, 0xd8e8e4));
        at.Frost(Mirror, 30, 0.6f);
        at.Glass(Mirror);
        // The kettle and the mug both stand at 546, the top of the worktop. The handle is painted
        // at the kettle's own depth of 80, so that it stays attached.
        at.Lathe(1900, 546, 80, Material.Chrome, 34, 0, 38, 20, 34, 70, 20, 80);
        at.Facing(80, () => at.Tube(Arc(1938, 506, 18, -90, 180), Material.Rubber, 8));
        at.Mug(1700, 546, 100, 36, 0xd8702a);
    }

    /// <summary>The sofa, seen from behind: its back to the room, a blanket over one end, and the bloom along its seam.</summary>
    static void Sofa(Brush at)
    {
        var fabric = Material.Cloth(0x7a5a3e);
        at.Shadow(Oval(1040, 1010, 380, 50), 30, 0.7f);
        at.Plump(Around(1040, 720, 560, 60, 26), fabric.Shade(-0.25f), 20);
        at.Plump(Around(1040, 870, 600, 280, 70), fabric, 60);
        // The cast gives the collection expression a type, which foreach cannot infer by itself.
        foreach (var x in (float[])[760, 1320]) at.Plump(Around(x, 860, 130, 300, 60), fabric.Shade(-0.08f), 50);
        at.Stroke(Group(Line(800, 740, 1280, 740), Line(790, 1000, 1290, 1000)), Ink.Black.Alpha(0.25f), 4, 3);
        foreach (var x in Spread(840, 1240, 6)) at.Seam(Line(x, 760, x, 990), 2, 0.5f);
        var blanket = Svg("M1120 700 C1200 690 1300 700 1360 730 L1380 1000 C1330 1010 1290 990 1270 960 C1240 900 1200 880 1150 860 C1130 800 1120 760 1120 700 Z");
        at.Plump(blanket, Material.Cloth(0x4f6f8a), 26);
        // The stripes run from 680 to 1010 and lean 40 to the right, past the blanket's outline,
        // so they are clipped to it.
        at.Within(blanket, () => at.Stroke(Group(Spread(1120, 1380, 6).Select(x => Line(x, 680, x + 40, 1010))), ((Ink)0xd8c8a0).Alpha(0.35f), 6));
        at.Fill(Group(Spread(1290, 1370, 5).Select(x => Rect(x, 996, 4, 22))), 0x4f6f8a);
    }

    static void SofaBloom(Brush at)
    {
        at.Mycelium(1000, 712, 200, -90, 80, 6);
        at.BloomPatch(1000, 714, 80, 6);
    }

    static void Table(Brush at)
    {
        at.Table(1440, 1000, 360, 380, 150, 160, Material.Wood(0xb08050), Material.DarkSteel);
        at.Mug(1540, 850, 420, 46, 0xe6e9e4);
        at.Mug(1700, 850, 400, 42, 0x2f6a94);
        // On a level surface the second coordinate is depth, not height: 380 to 440 places the
        // note among the mugs, at 420 and 400. All three share the level 850.
        at.OnLevel(850, () => at.Note(Rect(1600, 380, 90, 60), 14, ink: 0xf2e08a));
    }

    /// <summary>
    /// Coordinates here lie on the left wall, so x runs along its depth. Heights are unchanged, and
    /// the door's 290 + 440 meets the floor at 730.
    /// </summary>
    static void LabDoor(Brush at) => at.OnSide(Left, () =>
    {
        var door = Rect(120, 290, 300, 440, 4);
        at.Solid(door.Inset(-16), Material.Painted(0xbfc8c2), 3, 8);
        at.Solid(door, Material.Painted(0xdfe4de), 4);
        at.FrostedGlass(Rect(170, 330, 200, 150), 0xd0ffe0);
        at.Handle(150, 500, 150, 560, 10);
        at.ExitArrow(270, 600, 0);
    });
}
