/*
 * Fills four paintings with layers, tap spots and lamps. PaintInto opens them one by one and hands
 * each to its own method, which lays the fixed scenery down as one layer, then adds named layers
 * for what can change, and sets the lamps last. States that do not show at the start are added
 * hidden, often at the very place of the one they replace, so a change of state is a change of
 * which names are visible. The order of adding matters, since later layers lie over earlier ones.
 * The class keeps no fields: parts that must line up do so only because their numbers agree, so
 * move them together.
 */
using static Coldbloom.Art.Ep05.Shelter;

namespace Coldbloom.Art.Ep05;

/// <summary>The living room's close-ups: the life-support console, the kitchen counter, the food dispenser and the camera terminal.</summary>
sealed class LivingViews : IPainter
{
    /// <summary>
    /// Kitchen and Dispenser are called here without a brightness, so they take the default of 1
    /// and their lamps keep the full strength written in those methods.
    /// </summary>
    public void PaintInto(Gallery gallery)
    {
        Console(gallery.CloseUp("ep05/console", new(720, 430, 2200)));
        Kitchen(gallery.CloseUp("ep05/kitchen", new(720, -300, 2200)));
        Dispenser(gallery.CloseUp("ep05/dispenser", new(720, 430, 2200)));
        Cctv(gallery.CloseUp("ep05/cctv", new(720, -200, 2200)));
    }

    /// <summary>
    /// The backing for the console and the dispenser; the camera terminal lays its own panelling
    /// with other spacing.
    /// </summary>
    static void Wall(Brush at, Shape all)
    {
        // The negative inset grows the shape by 40 on each side, which puts the panelling's outer
        // edges beyond the view; the wear is laid on the view itself.
        at.Panelling(all.Inset(-40), 90, Panel);
        at.Worn(all, 1.2f);
    }

    static void Console(Painting view)
    {
        var body = Rect(70, 50, 1300, 770, 24);
        view.Layer("console", at =>
        {
            Wall(at, view.All);
            at.Shadow(body.Inset(-10), 24, 0.7f);
            at.Solid(body, Material.Painted(0x4d5a4a), 8, 10);
            at.Worn(body, 1.4f);
            at.Screws(body, 26, 11);
            at.Display(Rect(120, 100, 420, 200, 14), 0x0e2a24);
            // This recess holds the sign plates at y 260 and the wheels at y 470. The wheel wells,
            // the marks and the wheels all take their x from the same Spread(700, 1220, 4), and a
            // change to one of the three calls must be made in the others or they drift apart.
            at.Recess(Rect(600, 100, 720, 480, 16), Material.DarkSteel, 8);
            at.Recess(Rect(120, 340, 420, 430, 14), Material.DarkSteel, 12);
            at.Grating(Rect(140, 360, 380, 390), 22, 390, 0x3a403a, 4);
            foreach (var x in Spread(700, 1220, 4)) at.Recess(Around(x, 470, 110, 120, 12), Material.Rubber, 6);
            at.Solid(Rect(600, 620, 720, 150, 12), Material.Painted(0x5a6a56), 3);
            at.Louvres(Rect(640, 650, 440, 90), 5);
        });
        // Normal and warning are painted at the same spot on the display, the warning hidden, so
        // whoever shows one must hide the other.
        Symbol(view, "air-normal", 230, 200, isWarning: false, Fan);
        Symbol(view, "air-warning", 230, 200, isWarning: true, Fan);
        Symbol(view, "heat-normal", 430, 200, isWarning: false, Thermometer);
        Symbol(view, "heat-warning", 430, 200, isWarning: true, Thermometer);
        for (var sign = 0; sign < 6; sign++)
        {
            // A for loop has a single variable that its closures share. The copy gives each plate
            // its own number even if the painter runs after the loop has moved on. The foreach
            // loops below need no copy, as their variables are new on each pass.
            var mark = sign;
            // The six plates, sign-0 to sign-5, are all painted at 700, 260 and start hidden; as
            // painted, they would cover one another.
            view.Layer($"sign-{sign}", at => SignPlate(at, mark, 700, 260)).Hidden();
        }
        // These four plates start visible and all carry sign 0, one above each wheel.
        foreach (var (slot, x) in Spread(700, 1220, 4).Index()) view.Layer($"mark-{slot}", at => SignPlate(at, 0, x, 260));
        foreach (var (wheel, x) in Spread(700, 1220, 4).Index())
        {
            view.Layer($"wheel-{wheel}", at =>
            {
                at.Solid(Around(x, 470, 96, 106, 10), Material.Plastic(0xd8d0b8), 4, 6);
                at.Fill(Around(x, 470, 70, 80, 6), 0x1a2220);
            });
        }
        // Both lamps are lit discs at the same place, so the red must be hidden when the teal is
        // shown.
        view.Layer("led-lock", at => at.LitLed(1260, 690, 14, Ink.Alarm));
        view.Layer("led-open", at => at.LitLed(1260, 690, 14, Ink.Teal)).Hidden();
        // The bay comes before the two filters and the cover after them, so that the filter sits
        // in the bay and the cover hides it.
        view.Layer("bay", at => at.Recess(Rect(160, 380, 340, 350, 8), Material.Rubber, 10));
        view.Layer("filter-dirty", at => at.At(330, 555, 1.05f, () => Items.Filter(at, isClean: false)));
        view.Layer("filter-clean", at => at.At(330, 555, 1.05f, () => Items.Filter(at, isClean: true))).Hidden();
        view.Layer("cover", at =>
        {
            // The cover spans 130 to 530 across and 350 to 760 down, just inside the 120 to 540 by
            // 340 to 770 recess behind it, and it hides the whole bay at 160 to 500 by 380 to 730.
            // The filters can be seen only once this layer is out of the way.
            var cover = Rect(130, 350, 400, 410, 12);
            at.Shadow(cover.Inset(-4), 8, 0.6f);
            at.Solid(cover, Material.Painted(0x66735e), 5);
            at.Worn(cover, 1.5f);
            at.Screws(cover, 24, 10);
            at.Louvres(Rect(180, 420, 300, 180), 6);
            at.Solid(Around(330, 690, 70, 70, 8), Material.Brass, 3);
            at.Fill(Circle(330, 690, 14), 0x1a1a14);
        });
        view.Light(720, 300, 900, 600, Lamplight, 0.8f);
    }

    /// <summary>
    /// The plate and its sign share one centre, so a caller places both with a single x and y.
    /// </summary>
    static void SignPlate(Brush at, int sign, float x, float y)
    {
        at.Solid(Around(x, y, 120, 120, 14), Enamel, 4);
        at.Sign(sign, x, y, 74, 0x1a1410);
    }

    /// <summary>
    /// The picture is centred 20 above the given point and a bar lies 60 below it. For y 200 that
    /// means a picture at 180 and a bar from 255 to 265, inside the display, which ends at 300.
    /// </summary>
    static void Symbol(Painting view, string name, float x, float y, bool isWarning, Action<Brush, float, float, Ink> draw)
    {
        var ink = isWarning ? Ink.Alarm : (Ink)0x7fffd4;
        var layer = view.Layer(name, at => at.Glowing(() =>
        {
            draw(at, x, y - 20, ink);
            at.Fill(Around(x, y + 60, 90, 10, 4), ink.Alpha(0.8f));
        }));
        if (isWarning) layer.Hidden();
    }

    static void Fan(Brush at, float x, float y, Ink ink)
    {
        at.Stroke(Circle(x, y, 56), ink, 6);
        // One blade is drawn above the hub and turned about the hub, not about its own middle, to
        // give three a third of a turn apart. It reaches from y - 54 to y + 2, so it stays within
        // the ring of 56 and meets the hub, which is painted last over the join.
        foreach (var angle in new[] { 0f, 120, 240 }) at.Fill(Oval(x, y - 26, 14, 28).Turned(angle, x, y), ink);
        at.Fill(Circle(x, y, 8), ink);
    }

    static void Thermometer(Brush at, float x, float y, Ink ink)
    {
        at.Stroke(Around(x, y - 10, 26, 90, 13), ink, 6);
        at.Fill(Circle(x, y + 40, 22), ink);
        // The column runs from y - 25 to y + 35 and the bulb begins at y + 18, so the two overlap
        // and read as one filling.
        at.Fill(Around(x, y + 5, 10, 60, 5), ink);
        foreach (var tick in Spread(y - 40, y + 10, 4)) at.Stroke(Line(x + 22, tick, x + 38, tick), ink, 4);
    }

    /// <summary>The waffle iron's base and hinge, and its plate while the lid is up.</summary>
    static void IronBase(Brush at, bool isOpen)
    {
        // The top at 400 and the height of 70 bring the base down to the worktop at 470.
        // OnLevel(400) draws on that same top, so the two values of 400 must change together.
        at.Box(930, 400, -180, 420, 70, 280, Material.Painted(0x9a2f24), 10);
        at.OnLevel(400, () =>
        {
            at.Recess(Oval(1140, -40, 170, 110), Material.DarkSteel, 10);
            // This leaves only the inner painter: the lamp and the cable further down are drawn
            // whether the lid is open or shut.
            if (!isOpen) return;
            at.Within(Oval(1140, -40, 160, 100), () =>
            {
                // Eleven ridges stand 30 apart, from 990 to 1290. They run from -160 to 80, past
                // the oval's ends at -140 and 60, and Within trims them to the plate.
                for (var i = -5; i <= 5; i++) at.Stroke(Line(1140 + i * 30, -160, 1140 + i * 30, 80), 0x1a1a1a, 6);
            });
        });
        at.Led(1320, 440, 7, Ink.Alarm);
        at.Cable(1350, 440, 1460, 520, 30, 0x1a1a1a, 8);
    }

    /// <summary>The kitchen counter; another episode may hang it again under dimmer lamps.</summary>
    internal static void Kitchen(Painting view, float brightness = 1)
    {
        view.Layer("kitchen", at =>
        {
            at.Tiles(view.All, 80, 80, Material.Painted(0xe6dcc4));
            at.Stains(Rect(0, 0, 1440, 470), 10, ((Ink)0x5a4020).Alpha(0.25f));
            // The worktop's level is 470. The sink is cut at that level, and the hot plate, 420
            // with a height of 50, stands on it.
            at.Box(-40, 470, -200, 1520, 30, 420, Material.Marble(0xd8d0c0), 4);
            at.Solid(Rect(-40, 500, 1520, 400), Material.Wood(0x7a4a2a), 3);
            foreach (var x in Spread(40, 1240, 4)) at.DrawerFront(Rect(x, 560, 260, 250, 6), Material.Wood(0x8a5a34));
            // Sink, on the left.
            at.OnLevel(470, () =>
            {
                at.Recess(Rect(60, -170, 380, 240, 30), Material.Steel, 30);
                at.Fill(Circle(250, -50, 14), 0x1a1a1a);
            });
            // The pipe rises from the worktop at 330, 470, bends left and ends at 220, 250, where
            // the nozzle of the next line begins.
            at.Tube(Svg("M330 470 L330 300 Q330 250 280 250 L220 250"), Material.Chrome, 22);
            at.Solid(Around(220, 266, 30, 30, 8), Material.Chrome, 2);
            at.Dome(Oval(390, 450, 28, 16), Material.Chrome);
            // Hot plate, in the middle.
            at.Box(540, 420, -120, 300, 50, 200, Material.Painted(0xe8e0d0), 6);
            at.OnLevel(420, () =>
            {
                at.Fill(Oval(690, -20, 110, 70), 0x2a2a2a);
                // The height is 0.63 of the width, close to the plate's own 110 by 70, so the
                // rings look as flat as the plate: 90 gives about 57.
                foreach (var r in new[] { 90f, 65, 40 }) at.Stroke(Oval(690, -20, r, r * 0.63f), 0x5a2a1a, 6);
            });
            at.Knob(600, 448, 14, Material.Plastic(0x2a2a2a));
            at.Knob(780, 448, 14, Material.Plastic(0x2a2a2a));
            at.Mug(500, 470, 60, 70, 0x7a2f2a);
        });
        view.Spot("sink", Rect(60, 240, 400, 240));
        // One spot answers for all the drawers: the last front starts at 1240 and is 260 wide, so
        // the spot runs from 40 to 1500.
        view.Spot("drawers", Rect(40, 560, 1460, 250));
        view.Spot("mug", Rect(460, 390, 110, 90));
        view.Layer("bowl", at => at.At(250, 430, 0.55f, () => Items.Bowl(at))).Hidden();
        view.Spot("hotplate", Rect(560, 300, 290, 170));
        view.Layer("hot-ration", at => at.At(690, 370, 0.55f, () => Items.Ration(at, isHot: true))).Hidden();
        // The iron's base goes with its lid, open or shut, so that a tap anywhere on the red body answers.
        view.Layer("iron", at =>
        {
            // The lid stands open behind the plate.
            at.Solid(Poly(960, 360, 1320, 360, 1290, 110, 990, 110), Material.Painted(0xa83a2a), 8);
            at.Recess(Poly(1000, 340, 1280, 340, 1256, 140, 1024, 140), Material.DarkSteel, 8);
            at.Handle(1080, 120, 1200, 120, 20);
            // Here the base is painted after the raised lid, to stand in front of it. In the shut
            // layer it is painted first, so that the domed lid rests on top.
            IronBase(at, isOpen: true);
        });
        // The batter comes before iron-closed, whose dome spans 930 to 1350 by 255 to 435 and so
        // covers it when the lid is shut.
        view.Layer("batter", at => at.Fill(Oval(1140, 375, 130, 40), 0xf0dcaa)).Hidden();
        view.Layer("iron-closed", at =>
        {
            IronBase(at, isOpen: false);
            at.Shadow(Oval(1140, 390, 220, 40), 16, 0.6f);
            at.Dome(Oval(1140, 345, 210, 90), Material.Painted(0xa83a2a));
            at.Handle(1060, 300, 1220, 300, 22);
            at.Led(1300, 400, 7, Ink.Amber);
        }).Hidden();
        foreach (var (name, bake) in new[] { ("waffle-pale", (Ink)0xf0d890), ("waffle-golden", (Ink)0xd8902a), ("waffle-burnt", (Ink)0x3a2414) })
        {
            // The waffle is squashed to 0.4 of its height about its own centre, so it lies flat
            // without moving: a point 100 above the centre, at 270, lands at 330. These layers
            // come after iron-closed, so a waffle shown with the lid shut would be painted over
            // the lid.
            view.Layer(name, at => at.Through(SkiaSharp.SKMatrix.CreateScale(1, 0.4f, 1140, 370), () => at.At(1140, 370, 0.8f, () => Items.Waffle(at, bake))))
                .Hidden();
        }
        // Brightness scales only this lamp; 0.5 gives 0.35. The painted colours stay as they are.
        view.Light(700, 200, 900, 500, Lamplight, 0.7f * brightness);
    }

    /// <summary>The food dispenser; another episode may hang it again under dimmer lamps.</summary>
    internal static void Dispenser(Painting view, float brightness = 1)
    {
        var body = Rect(220, 30, 1000, 800, 30);
        view.Layer("dispenser", at =>
        {
            Wall(at, view.All);
            at.Shadow(body.Inset(-12), 26, 0.7f);
            at.Solid(body, Enamel, 8, 10);
            at.Worn(body, 1.5f);
            at.Screws(body, 30, 11);
            at.Recess(Rect(270, 80, 900, 420, 20), Material.DarkSteel, 10);
            at.Display(Rect(290, 100, 860, 380, 14), 0x0e2a24);
            at.Recess(Rect(380, 580, 680, 210, 20), Material.Rubber, 22);
            at.Solid(Rect(380, 560, 680, 24, 8), Material.Steel, 2);
            // Dots from the screen's corner down to the button: choose up there, then press down here.
            foreach (var y in Spread(506, 586, 4)) at.Fill(Circle(1110, y, 7), 0x2f8f7a);
        });
        // The order here sets the order from left to right on the screen and in the tray, and the
        // names become parts of the layer and spot names.
        var foods = new (string Name, Action<Brush> Paint)[]
        {
            ("ration", at => Items.Ration(at, isHot: false)), ("tin", at => Items.Tin(at, isOpen: false)), ("flour", Items.Flour),
        };
        // Zip stops at the shorter side. A fourth food would be dropped without an error, here and
        // in the tray, unless both Spread counts grew too.
        foreach (var ((name, paint), x) in foods.Zip(Spread(440, 1000, 3)))
        {
            view.Layer($"choice-{name}", at =>
            {
                at.Solid(Around(x, 250, 230, 250, 16), Material.Plastic(0x1a3a34), 3);
                at.At(x, 230, 0.45f, () => paint(at));
            });
            // The frame is one unit larger than the panel on each side, so it outlines the choice
            // without hiding its picture.
            view.Layer($"choice-{name}-on", at => at.Neon(Around(x, 250, 232, 252, 18).Thick(6), Screen, 8)).Hidden();
            // The stock spot runs from y 375, exactly where the panel ends, to 425.
            view.Spot($"stock-{name}", Around(x, 400, 160, 50));
        }
        view.Layer("take", at =>
        {
            at.Solid(Around(1110, 660, 150, 110, 20), Material.Plastic(0x2f8f7a), 5, 6);
            at.Fill(Arrow(1110, 660, 60, 90), 0xe8f1f2);
        });
        // The rectangle repeats the display's own. The layer comes after the choices, so its
        // see-through glow tints them as well.
        view.Layer("dispensing", at => at.Glowing(() => at.Fill(Rect(290, 100, 860, 380, 14), ((Ink)0x5ff5d0).Alpha(0.35f)))).Hidden();
        // The centres are 180 apart, as wide as each tap area, so neighbours meet without
        // overlapping: 500 covers 410 to 590 and 680 covers 590 to 770.
        foreach (var ((name, paint), x) in foods.Zip(Spread(500, 860, 3)))
        {
            // What lies in the tray is taken by a tap anywhere over its own third of the tray.
            view.Layer($"tray-{name}", at => at.At(x, 690, 0.5f, () => paint(at))).Area(Around(x, 690, 180, 200)).Hidden();
        }
        view.Light(720, 300, 900, 600, Lamplight, 0.7f * brightness);
    }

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
            // The glass is 150 to 910 across and 110 to 630 down. The dark layer and Camera write
            // the same rectangle out again, so a new size must be given in all of them.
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
        // Each picture fills the whole glass, so show one at a time; of two shown together, the
        // later would cover the earlier.
        view.Layer("cam-0", at => Camera(at, 0)).Hidden();
        view.Layer("cam-1", at => Camera(at, 1)).Hidden();
        view.Layer("cam-2", at => Camera(at, 2)).Hidden();
        // The prompt starts visible and lies over the camera pictures, so it has to be hidden
        // before one can be seen clearly.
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
        // The keys are listed in the order they sit on the pad, with 0 last. Layers are named by
        // digit, not by position: the last key is key-0.
        foreach (var (key, digit) in new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 0 }.Index())
        {
            // The remainder picks the column and the whole-number division the row. Digit 5 is at
            // index 4, so it stands at 1105 + 100 = 1205 and 350 + 100 = 450. Zero, at index 9,
            // would fall in the left column, so its x is set to the middle one, in a fourth row at
            // 650.
            var (x, y) = (key == 9 ? 1205 : 1105 + key % 3 * 100, 350 + key / 3 * 100f);
            view.Layer($"key-{digit}", at =>
            {
                at.Key(Around(x, y, 84, 78, 12), Material.Plastic(0xe8e0d0));
                at.Fill(Glyphs($"{digit}", x, y + 16, 44), 0x1a1a14);
            });
        }
        // Added after the pictures, the prompt and the page buttons, and visible from the start,
        // this blanks all of them until it is hidden.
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

    /// <summary>A security camera, drawn small: its body, its lens and the bracket it hangs from.</summary>
    public static void CameraMark(Brush at, float x, float y, Ink ink)
    {
        at.Fill(Around(x, y, 70, 38, 8).Turned(12, x, y), ink);
        // Only the body is turned. The lens is given by corners already placed to suit the 12
        // degree lean, so another angle means moving them too.
        at.Fill(Poly(x + 34, y - 4, x + 56, y - 16, x + 56, y + 26, x + 32, y + 14), ink);
        at.Fill(Around(x - 18, y - 34, 10, 36, 3), ink);
        at.Fill(Around(x - 18, y - 52, 48, 10, 3), ink);
    }

    /// <summary>
    /// An angle of 0 points right and 180 left, which is how one painter serves both next and prev.
    /// </summary>
    static void PageButton(Brush at, float x, float angle) => at.Glowing(() =>
    {
        at.Fill(Circle(x, 580, 40), ((Ink)0x0b1418).Alpha(0.8f));
        at.Fill(Arrow(x, 580, 40, angle), Screen);
    });

    /// <summary>What each camera sees: the shelter's door, the stair to the street, and the street itself, in bloom.</summary>
    public static void Camera(Brush at, int camera)
    {
        // The picture is drawn in the terminal's own coordinates, so a painter that wants it
        // elsewhere must move and scale it from outside.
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
                // Each step is 60 narrower and starts 30 further right than the one below, which
                // keeps the flight centred on 530, the middle of the glass. The lowest reaches
                // 660, past the glass's edge at 630, and is trimmed by Within; the highest is 180
                // wide at y 180.
                for (var i = 0; i < 8; i++) at.Fill(Rect(230 + i * 30, 600 - i * 60, 600 - i * 60, 60), ((Ink)0x4a5a54).Shade(-i * 0.05f));
                at.Fill(Rect(560, 140, 120, 60), 0x9fd8c8);
                at.Glow(620, 170, 200, Ink.Teal, 0.5f);
            }
            else
            {
                // Any number other than 0 or 1 ends up here, with no error for one out of range.
                at.Fill(screen, Paint.Down(0x0a2a3a, 0x1a4a4a));
                foreach (var (x, w, h) in new[] { (150f, 140f, 300f), (300, 100, 220), (410, 160, 360), (580, 120, 260), (710, 200, 320) })
                {
                    // The buildings stand on the glass's lower edge at 630, so a height of 360
                    // puts the roof at 270, where the glow and the growth start.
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
