/*
 * Paints six device close-ups and a sheet of digit glyphs as named layers and spots. PaintInto
 * hands each painter method its own close-up; five of them call Backing first for the wall and
 * housing, while Terminal paints its own wall and desk. Each method puts the resting device in one
 * large layer, then adds small layers for the parts that change, marked Hidden when they must not
 * show at the start. Lit parts repeat the coordinates of the unlit ones beneath, so both must move
 * together. The room paintings borrow Housing, Frost, ScreenGlow and Cap, so changes here show
 * there too.
 */
using Coldbloom.Scenes.Ep10;

namespace Coldbloom.Art.Ep10;

/// <summary>The cold laboratory's devices, each in its own close-up: the board, the keypad, the battery device and the dials.</summary>
sealed class Devices : IPainter
{
    /// <summary>
    /// Housing also paints the small locks and readers in the room views, so one change recolours a
    /// device both near and far. Frame is the darker surround of the terminal's screen.
    /// </summary>
    public static readonly Material Housing = Material.Painted(0x3c5876), Frame = Material.Painted(0x22344a);
    public static readonly Ink Frost = 0xd8ecf6, ScreenGlow = 0x7fe3ff;

    public void PaintInto(Gallery gallery)
    {
        CpuBoard(gallery.CloseUp("ep10/cpu-board"));
        Keypad(gallery.CloseUp("ep10/keypad"));
        Battery(gallery.CloseUp("ep10/battery"));
        Gas(gallery.CloseUp("ep10/gas-control"));
        Sticks(gallery.CloseUp("ep10/stick-lock"));
        Terminal(gallery.CloseUp("ep10/terminal"));
        var digits = gallery.Sheet("ep10/digits");
        foreach (var digit in Enumerable.Range(0, 10))
        {
            // Glyphs of one size, set at the centre of equal 100 by 120 areas, let one digit
            // replace another without a shift.
            digits.Layer($"digit-{digit}", at => at.Fill(Glyphs($"{digit}", 50, 60, 90, mono: true), Ink.White)).Area(Around(50, 60, 100, 120));
        }
    }

    /// <summary>
    /// Paints from back to front: wall, rime, shadow, then the housing with its wear and screws. It
    /// fills the whole view, so a caller must run it before painting anything else in the layer.
    /// </summary>
    static void Backing(Brush at, Painting view, Shape housing)
    {
        at.Fill(view.All, Paint.Down(0x16253a, 0x0b121c));
        at.Plating(view.All, 360, 430, Material.Painted(0x2a3e56));
        at.Frost(view.All, 90, 0.5f);
        // The shadow is the housing's own outline moved right and down; the housing painted next
        // hides all but the strip that sticks out.
        at.Shadow(housing.Moved(30, 36), 26, 0.7f);
        at.Solid(housing, Housing, 7, 10);
        at.Worn(housing, 1.2f);
        at.Screws(housing, 26, 11);
    }

    /// <summary>A 6 by 7 board: a socket for every position, a lamp on every cell, four counter lamps and a status lamp.</summary>
    static void CpuBoard(Painting view)
    {
        // Left and Top give the centre of the first cell, not its corner, so the seven columns run
        // from x 390 to 966.
        const float Left = 390, Top = 120, Pitch = 96;
        // The rows are joined into one run of marks, and a cell's place is worked back from its
        // index by dividing by 7: index 9 is column 2 of row 1, at (582, 216). A row of any length
        // but seven would slide the cells after it.
        var layout = string.Concat(Answers.CpuBoard);
        view.Layer("board", at =>
        {
            Backing(at, view, Rect(250, 40, 940, 780, 18));
            at.Solid(Rect(330, 80, 780, 640, 10), Material.Painted(0x1f5a3c), 4);
            foreach (var (index, mark) in layout.Index())
            {
                var (x, y) = (Left + Pitch * (index % 7), Top + Pitch * (index / 7));
                // A '#' cell gets a socket, slightly smaller than the key that lies over it. Other
                // marks get a trace to the next centre; from the last column it ends at x 1062,
                // short of the green panel's edge at 1110.
                if (mark == '#') at.Recess(Around(x, y, 74, 74, 10), Material.DarkSteel, 8);
                else at.Stroke(Line(x, y, x + Pitch, y), ((Ink)0xc9a23a).Alpha(0.5f), 3);
            }
            Marks.Bolt(at, 1150, 100, 60, 0xe8c43a);
            at.Recess(Rect(430, 740, 420, 60, 8), Material.Rubber, 6);
            foreach (var i in Enumerable.Range(0, 4)) at.Led(490 + 100 * i, 770, 16, Ink.White, isOn: false);
            at.Led(960, 770, 22, Ink.Teal, isOn: false);
        });
        foreach (var (index, mark) in layout.Index())
        {
            var (x, y) = (Left + Pitch * (index % 7), Top + Pitch * (index / 7));
            // x and y are declared inside the loop, so each lambda captures its own pair. A key
            // and a lamp are made whatever the mark, so the layer numbers follow the layout's
            // indexes without gaps.
            view.Layer($"cell-{index}", at => at.Key(Around(x, y, 76, 76, 10), Material.Painted(0x2b2f36)));
            view.Layer($"cell-led-{index}", at => at.Glowing(() => at.Fill(Circle(x, y, 18), Ink.White)));
        }
        foreach (var i in Enumerable.Range(0, 4))
        {
            // The lit disc of radius 14 shares its centre with the dark lamp of radius 16 on the
            // board, which leaves a rim showing round it.
            view.Layer($"count-{i}", at => at.Glowing(() => at.Fill(Circle(490 + 100 * i, 770, 14), Ink.White))).Hidden();
        }
        view.Layer("status", at => at.Glowing(() => at.Fill(Circle(960, 770, 20), Ink.White))).Hidden();
        view.Light(720, 400, 900, 700, 0xcfe4ff, 0.7f);
    }

    /// <summary>A ten-key pad with four entry places above it and a coloured rivet at each corner of the frame.</summary>
    static void Keypad(Painting view)
    {
        view.Layer("pad", at =>
        {
            Backing(at, view, Rect(360, 40, 720, 780, 24));
            at.Display(Rect(430, 100, 580, 150, 10), ScreenGlow);
            // The colours follow the order of Marks.Rivets in one row under the display, and the
            // arrow before them points along it. Hallway C's tiles pick rivets from the same list
            // by index, so reordering it recolours both.
            foreach (var (i, ink) in Marks.Rivets.Index()) at.Fill(Circle(480 + 160 * i, 290, 16), ink);
            at.Fill(Arrow(428, 290, 30, 0), Frost.Alpha(0.7f));
        });
        foreach (var digit in Enumerable.Range(0, 10))
        {
            var (x, y) = KeyPlace(digit);
            view.Layer($"key-{digit}", at =>
            {
                at.Key(Around(x, y, 150, 96, 12), Material.Painted(0x9fb2c4));
            });
        }
        foreach (var place in Enumerable.Range(0, 4))
        {
            // A filled place shows a star, not the digit. The four stars stand 130 apart, from x
            // 520 to 910, inside the display's 430 to 1010.
            view.Layer($"entry-{place}", at => at.Glowing(() => at.Fill(Glyphs("*", 520 + 130 * place, 175, 80), Ink.White))).Hidden();
        }
        // Both lamps have one centre and size, so hiding one and showing the other reads as a
        // single lamp changing colour.
        view.Layer("locked", at => at.Led(720, 770, 18, Ink.Alarm));
        view.Layer("unlocked", at => at.LitLed(720, 770, 18, Ink.Teal)).Hidden();
        view.Layer("monogram", at => Marks.Hand(at, 960, 770, 40, Ink.Teal)).Hidden();
        view.Light(720, 420, 800, 700, 0xcfe4ff, 0.7f);
    }

    /// <summary>
    /// Gives the centre of a key for a digit from 0 to 9. Subtracting 1 makes the remainder the
    /// column and the whole-number quotient the row: 5 gives column 1, row 1, at (720, 470). Zero
    /// needs its own case, a row lower under the 8, at (720, 690).
    /// </summary>
    public static (float X, float Y) KeyPlace(int digit) =>
        digit == 0 ? (720, 690) : (540 + 180 * ((digit - 1) % 3), 360 + 110 * ((digit - 1) / 3));

    /// <summary>The battery device: an ampere slot, a volt slot, the wattage display and the unfreezing lamp.</summary>
    static void Battery(Painting view)
    {
        view.Layer("device", at =>
        {
            Backing(at, view, Rect(200, 60, 1040, 740, 20));
            at.Display(Rect(420, 110, 600, 150, 10), 0xffc978);
            // The slot centres 470 and 970 come back in the letters, the spots and the fitted
            // cartridges below, so a slot moves only if all of them do.
            foreach (var (x, ink) in new[] { (470f, Items.AmpBand), (970f, Items.VoltBand) })
            {
                at.Recess(Around(x, 520, 300, 170, 20), Material.Rubber, 14);
                at.Fill(Around(x, 640, 120, 16, 6), ink);
            }
            Marks.Snowflake(at, 720, 360, 70, Frost);
            at.Fill(Glyphs("A", 470, 370, 60), Items.AmpBand);
            at.Fill(Glyphs("V", 970, 370, 60), Items.VoltBand);
            at.Led(720, 730, 20, Ink.Teal, isOn: false);
        });
        view.Spot("watts", Rect(440, 120, 560, 130));
        view.Spot("message", Rect(420, 270, 600, 60));
        view.Spot("amp-slot", Around(470, 520, 300, 170, 20));
        view.Spot("volt-slot", Around(970, 520, 300, 170, 20));
        foreach (var (index, (name, value, isAmp)) in Items.Cartridges.Index())
        {
            // The kind of cartridge alone picks the slot, so all ampere cartridges land on one
            // place and all volt cartridges on the other. Two of a kind shown together would
            // overlap.
            view.Layer($"fitted-{name}", at => at.At(isAmp ? 470 : 970, 520, 0.85f, () => Items.Cartridge(at, value, isAmp))).Hidden();
        }
        view.Layer("led", at => at.LitLed(720, 730, 20, Ink.Teal)).Hidden();
        view.Light(720, 420, 900, 700, 0xcfe4ff, 0.7f);
    }

    /// <summary>
    /// The keyhole, its lamp, the fitted key and the spot all hang on this x. It leaves the lamp
    /// clear of the last dial, whose face is centred at x 1129 with a radius of 120.
    /// </summary>
    const float KeyholeX = 1215;

    /// <summary>Four needle dials under coloured caps, each with its own button, and a row of lamps.</summary>
    static void Gas(Painting view)
    {
        view.Layer("panel", at =>
        {
            Backing(at, view, Rect(160, 60, 1120, 740, 20));
            foreach (var dial in Enumerable.Range(0, 4))
            {
                var x = 310 + 273 * dial;
                at.Fill(Circle(x, 130, 26), Items.GasCaps[dial]);
                at.Solid(Circle(x, 330, 120), Material.Painted(0xe9ede6), 5);
                for (var setting = 0; setting < 9; setting++)
                {
                    // Items.NeedleAngle gives degrees, which the sine and cosine need as radians.
                    // The sine is subtracted because y grows downwards, so angles count
                    // anticlockwise from the right: 90 degrees puts the dot straight above the
                    // pivot, at y 230. The gauges in hallway C use the same rule.
                    var angle = Items.NeedleAngle(setting) * MathF.PI / 180;
                    at.Fill(Circle(x + 100 * MathF.Cos(angle), 330 - 100 * MathF.Sin(angle), 6), 0x2a2f40);
                }
                // The pivot stays in sight on a dial whose needle is folded away.
                at.Solid(Circle(x, 330, 14), Material.DarkSteel, 2);
            }
            at.Recess(Rect(300, 700, 840, 70, 10), Material.Rubber, 6);
            // A brass keyhole, plainly one, and beside it the lamp that the venting order lights.
            at.Solid(Circle(KeyholeX, 130, 30), Material.Brass, 4, 6);
            at.Fill(Circle(KeyholeX, 122, 9) + Poly(KeyholeX - 5, 124, KeyholeX + 5, 124, KeyholeX + 9, 150, KeyholeX - 9, 150), 0x0b0e12);
            at.Led(KeyholeX, 205, 13, Ink.Amber, isOn: false);
        });
        view.Layer("order-lamp", at => at.LitLed(KeyholeX, 205, 13, Ink.Amber)).Hidden();
        var lamps = view.Layer("lamps", at =>
        {
            foreach (var lamp in Enumerable.Range(0, 4)) at.Fill(Circle(380 + 230 * lamp, 735, 24), 0x20262e);
        });
        foreach (var lamp in Enumerable.Range(0, 4))
        {
            // These lamps are not hidden at the start, unlike the counter lamps of the board.
            view.Layer($"lamp-{lamp}", at => at.Glowing(() => at.Fill(Circle(380 + 230 * lamp, 735, 18), Ink.White)));
        }
        foreach (var dial in Enumerable.Range(0, 4))
        {
            var x = 310 + 273 * dial;
            // The needle is painted upright, which is 90 degrees by the dots' rule, and its tip at
            // y 240 stops short of them. The area is centred on the pivot at y 330 rather than on
            // the needle's own shape.
            view.Layer($"needle-{dial}", at => at.Fill(Poly(x - 8, 330, x, 240, x + 8, 330), 0xc0392b)).Area(Around(x, 330, 200, 200));
            view.Layer($"dial-{dial}", at => at.Key(Around(x, 580, 150, 90, 14), Material.Painted(0x9fb2c4)));
        }
        view.Layer("key-fitted", at => at.At(KeyholeX, 130, 0.5f, 90, () => Items.ValveKey(at))).Hidden();
        // The spot's radius of 40 is wider than the brass plate's 30, so it takes in a margin
        // round the keyhole.
        view.Spot("keyhole", Circle(KeyholeX, 130, 40));
        view.Light(720, 420, 900, 700, 0xcfe4ff, 0.7f);
    }

    /// <summary>Five sticks in the incubation bed's frame, each under a mushroom cap of its own.</summary>
    static void Sticks(Painting view)
    {
        view.Layer("frame", at =>
        {
            Backing(at, view, Rect(200, 60, 1040, 760, 20));
            at.Recess(Rect(260, 120, 920, 560, 12), Material.Painted(0x121a24), 16);
            foreach (var stick in Enumerable.Range(0, 5)) Cap(at, 360 + 180 * stick, 160, stick);
        });
        foreach (var stick in Enumerable.Range(0, 5))
        {
            var x = 360 + 180 * stick;
            view.Layer($"stick-{stick}", at => at.Rod(Around(x, 560, 50, 220, 10), Material.Steel));
            // The lit stick has exactly the steel one's outline, so it covers it without an edge
            // showing.
            view.Layer($"stick-lit-{stick}", at => at.Rod(Around(x, 560, 50, 220, 10), Material.Painted(0x5ff5d0))).Hidden();
            view.Layer($"light-{stick}", at => at.Glow(x, 730, 40, Ink.Teal, 0.9f)).Hidden();
            // The raise keys start hidden, so at first the frame shows only its caps and steel
            // sticks.
            view.Layer($"raise-{stick}", at => at.Key(Around(x, 760, 120, 60, 10), Material.Painted(0x9fb2c4))).Hidden();
        }
        view.Light(720, 420, 900, 700, 0xffe2b0, 0.6f);
    }

    /// <summary>
    /// Four boxes over the wheels, in two pairs: the first under a day with a bloom on it, the second under a calendar
    /// page, so the date reads day first, then month.
    /// </summary>
    static void DateForm(Brush at)
    {
        // The boxes use the same x as the wheels, 480 + 160 * wheel, so each stands straight above
        // the wheel that fills it. The signs at x 560 and 880 are the midpoints of the two pairs.
        Ink ink = Ink.White.Alpha(0.75f);
        foreach (var wheel in Enumerable.Range(0, 4)) at.Stroke(Around(480 + 160 * wheel, 470, 96, 96, 8), ink, 4);
        foreach (var pair in Enumerable.Range(0, 2)) at.Stroke(Line(420 + 320 * pair, 400, 700 + 320 * pair, 400), ink, 4);
        at.Stroke(Around(560, 340, 70, 70, 6), ink, 4);
        Marks.Bloom(at, 560, 340, 22);
        var page = Around(880, 340, 70, 80, 4);
        at.Stroke(page, ink, 4);
        at.Fill(Rect(845, 300, 70, 20, 4), ink);
        foreach (var cell in Enumerable.Range(0, 9)) at.Fill(Circle(860 + 20 * (cell % 3), 335 + 16 * (cell / 3), 4), ink);
    }

    /// <summary>A mushroom cap that names a stick: the growth chart draws the same caps.</summary>
    public static void Cap(Brush at, float x, float y, int stick)
    {
        // One ink per stick, so the index must be 0 to 4; anything else throws.
        Ink[] inks = [0x8e5a3a, 0xd8c9a8, 0x8a5ab0, 0xc06a3a, 0x3a7a5a];
        at.Fill(Around(x, y + 28, 14, 40, 5), 0xe6dcc8);
        // The rectangle's lower edge, y + 16, is the arc's centre line and so the cap's flat base.
        // The radius shrinks by 3 a stick, from 46 to 34.
        at.Fill(Arc(x, y + 16, 46 - 3 * stick, 180, 180) & Rect(x - 60, y - 40, 120, 56), inks[stick]);
        // The number of spots equals the stick's index, so stick 0 has none and stick 4 has four,
        // which still fit its narrower cap.
        for (var spot = 0; spot < stick; spot++) at.Fill(Circle(x - 20 + 14 * spot, y, 5), 0xf2efe6);
    }

    /// <summary>The terminal: a slot for the disk, four phase screens, the wheels and the journal's controls.</summary>
    static void Terminal(Painting view)
    {
        // The recess and the four screen layers share this shape, which keeps each phase in the
        // same opening.
        var screen = Rect(300, 80, 840, 470, 14);
        view.Layer("terminal", at =>
        {
            // The lab's pale plated wall, rimed, behind the steel desk the terminal stands on.
            at.Fill(view.All, Paint.Down(0x9aacbc, 0x6a7a8c));
            at.Plating(view.All, 360, 300, Material.Painted(0xa8b8c8));
            at.Streaks(view.All, 20, ((Ink)0x2a3a4a).Alpha(0.25f));
            at.Frost(view.All, 80, 0.45f);
            at.Pipe(Material.DarkSteel, 16, -20, 150, 110, 150, 110, 900);
            at.Frost(Rect(96, 150, 28, 760), 14, 0.6f);
            at.Icicles(-20, 128, 162, 40);
            at.WallVent(Rect(1250, 90, 170, 120));
            at.Cable(1200, 600, 1300, 880, 30, 0x23282d, 12);
            at.Shadow(Rect(0, 806, 1440, 30), 12, 0.55f);
            at.Solid(Rect(0, 800, 1440, 70, 3), Material.Steel, 3);
            at.Fill(Rect(0, 800, 1440, 4), Ink.White.Alpha(0.35f));
            at.Scratches(Rect(0, 806, 1440, 54), 40);
            at.Note(Rect(1250, 700, 170, 110), 9);
            at.Mug(1320, 846, 40, 80, 0x3a6a9a);
            at.Note(Rect(20, 690, 180, 120), -6);
            // The terminal: a heavy case with its screen set deep and its wheels along a sill below.
            var housing = Rect(230, 40, 980, 776, 22);
            foreach (var foot in (float[])[300, 1080]) at.Solid(Rect(foot, 812, 60, 12, 3), Material.Rubber, 1.5f, 3);
            at.Housing(housing, Housing, 24, 8);
            at.Worn(housing, 1.3f);
            at.Chips(housing, 50, 0x9aaabb);
            at.Screws(housing, 26, 11);
            at.Solid(Rect(268, 60, 904, 516, 16), Frame, 4);
            at.Recess(screen.Inset(-6), Material.Rubber, 10);
            at.Solid(Rect(268, 596, 904, 200, 12), Housing.Shade(-0.12f), 3);
            at.Handled(Rect(400, 610, 640, 170), 12);
            // The slot's mouth spans y 610 to 640. The disk layer below clips at y 620, inside the
            // mouth, so these numbers belong together.
            at.Recess(Rect(1030, 610, 140, 30, 4), Material.Rubber, 6);
            at.Solid(Around(1100, 680, 120, 22, 3), Material.Metal(0xb8c4cc), 1.5f);
            at.Print(Around(1100, 680, 96, 10), 2);
            at.Louvres(Rect(1040, 720, 120, 60), 4);
            // Taking the inset shape away leaves a ring 40 wide, so this frost stays on the
            // housing's rim and off the screen.
            at.Frost(housing - housing.Inset(40), 40, 0.5f);
        });
        // Half the disk is in the slot: only what stands above its mouth shows.
        view.Layer("disk-in", at => at.Within(Rect(1000, 520, 200, 100), () => at.At(1100, 612, 0.35f, () => Items.Disk(at)))).Hidden();
        view.Spot("slot", Rect(1010, 590, 180, 70));
        // The dark screen is the only phase shown at the start; the other three lie hidden in the
        // same place.
        view.Layer("screen-0", at => at.Display(screen, 0x33475e));
        view.Layer("screen-1", at => at.Display(screen, ScreenGlow, () =>
        {
            Marks.Bloom(at, 720, 170, 52);
            DateForm(at);
        })).Hidden();
        view.Layer("screen-2", at => at.Display(screen, ScreenGlow)).Hidden();
        view.Layer("screen-3", at => at.Display(screen, ScreenGlow, () =>
        {
            // The hand that signed the glass, and four boxes to be read back to front.
            Marks.Hand(at, 720, 200, 70, Ink.White);
            foreach (var wheel in Enumerable.Range(0, 4)) at.Stroke(Around(480 + 160 * wheel, 470, 96, 96, 8), Ink.White.Alpha(0.75f), 4);
            at.Fill(Arrow(720, 360, 50, 180), Ink.White.Alpha(0.75f));
        })).Hidden();
        foreach (var wheel in Enumerable.Range(0, 4))
        {
            view.Layer($"wheel-{wheel}", at =>
            {
                // The drums share their spacing with the boxes on screens 1 and 3, so change it in
                // all three.
                at.DigitDrum(Around(480 + 160 * wheel, 700, 120, 170, 8), Material.Chrome);
                // Each wheel turns one way only: up, and from 9 round to 0.
                at.Fill(Arrow(480 + 160 * wheel, 584, 40, -90), Ink.White.Alpha(0.7f));
            });
        }
        view.Layer("locked", at => at.Led(300, 700, 16, Ink.Alarm));
        view.Layer("unlocked", at => at.LitLed(300, 700, 16, Ink.Teal)).Hidden();
        view.Ambient(0x7a8898, 0.6f);
        view.Light(720, 320, 800, 500, ScreenGlow, 0.5f);
        view.Light(720, 720, 600, 200, 0xe8f0ff, 0.45f);
    }
}
