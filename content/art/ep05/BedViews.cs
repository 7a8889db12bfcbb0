using Coldbloom.Scenes.Ep05;
using static Coldbloom.Art.Ep05.Shelter;

namespace Coldbloom.Art.Ep05;

/// <summary>The bedroom's close-ups: the wind-up radio and its card, the heater's wheels and the bedside drawer.</summary>
sealed class BedViews : IPainter
{
    public const float RadioY = 470;

    /// <summary>The centres of the heater's four wheels, and how far its places stand from them.</summary>
    public static readonly Vector2[] Wheels = [new(330, 480), new(590, 480), new(850, 480), new(1110, 480)];

    public const float Reach = 80;

    /// <summary>The size of a wheel's pieces against those drawn on the cover.</summary>
    const float PieceScale = 0.85f;

    /// <summary>A wheel's four places in turning order: top, right, bottom, left.</summary>
    public static Vector2 PlaceOf(int wheel, int place) => Wheels[wheel] + place switch
    {
        0 => new(0, -Reach),
        1 => new(Reach, 0),
        2 => new(0, Reach),
        _ => new(-Reach, 0),
    };

    /// <summary>The middle of each digit's box on the radio's display, under its spaced-out voice.</summary>
    static float VoiceBox(int digit) => VoiceX + (digit - 2) * 48;

    /// <summary>The middle of the radio's voice, clear of the loudspeaker that starts it.</summary>
    public const float VoiceX = 954;

    /// <summary>Where the dial's scale runs, and where a frequency stands on it.</summary>
    const float DialLeft = 800, DialWidth = 260, DialFrom = 88, DialTo = 108;

    static float DialX(float frequency) => DialLeft + (frequency - DialFrom) / (DialTo - DialFrom) * DialWidth;

    public void PaintInto(Gallery gallery)
    {
        Radio(gallery.CloseUp("ep05/radio", new(720, -200, 2200)));
        Heater(gallery.CloseUp("ep05/heater", new(720, 430, 2200)));
        Drawer(gallery.CloseUp("ep05/drawer", new(720, -1100, 2200)));
        Card(gallery.CloseUp("ep05/card-view", new(720, 430, 2200)));
    }

    static void Radio(Painting view)
    {
        var body = Rect(380, 290, 760, 400, 40);
        view.Layer("radio", at =>
        {
            at.Fill(view.All, Material.Painted(0x8a7aa0).Shaded(Paint.Down, 0.05f, -0.2f));
            at.Box(-40, 700, -300, 1520, 40, 400, Material.Wood(0x5a3a20), 4);
            // The card Sayle pinned above the radio: where a voice stammers, and which box of the code that fills.
            // Large enough to be read from here, each voice over the boxes it fills; a tap brings the card closer still.
            var card = Rect(24, 40, 350, 630, 6);
            at.Note(card, -1.5f, () =>
            {
                for (var place = 0; place < 5; place++)
                {
                    var y = 76 + place * 120f;
                    at.Stammer(place, 88, y, 34, 0x1a2438);
                    at.Fill(Arrow(82, y + 64, 26), 0x1a2438);
                    at.PasswordPlace(place, 112, y + 44, 30, StammerInk);
                    at.PasswordSlots(112, y + 92, 30, ((Ink)0x1a2438).Alpha(0.8f));
                    if (place < 4) at.Stroke(Line(50, y + 104, 344, y + 104), ((Ink)0x1a2438).Alpha(0.25f), 1.5f);
                }
            });
            at.Pin(200, 47, 9, 0xd8402f);
        });
        view.Spot("card", Rect(24, 40, 350, 630));
        view.Layer("broken", at =>
        {
            at.Shadow(body.Inset(-10), 24, 0.7f);
            at.Solid(body, Material.Plastic(0x55604a), 8, 10);
            at.Worn(body, 1.6f);
            // The speaker's opening, empty: its mounting ring, four bare screw holes and two loose wires hanging out.
            at.Recess(Rect(420, 340, 300, 300, 20), Material.Rubber, 14);
            at.Fill(Circle(570, 490, 118), 0x06080a);
            at.Stroke(Circle(570, 490, 118), 0x3a3e44, 10);
            at.Stroke(Circle(570, 490, 92), ((Ink)0xe8f1f2).Alpha(0.18f), 3);
            foreach (var (hx, hy) in new[] { (452f, 372f), (688f, 372f), (452f, 608f), (688f, 608f) })
            {
                at.Fill(Circle(hx, hy, 10), 0x0a0a0a);
                at.Stroke(Circle(hx, hy, 11), ((Ink)0xc8c8c0).Alpha(0.5f), 2);
            }
            at.Cable(520, 400, 540, 560, 50, 0xc03a2a, 6);
            at.Cable(600, 400, 610, 575, 40, 0x2a2a2a, 6);
            at.Fill(Circle(540, 562, 7), 0xc8803a);
            at.Fill(Circle(610, 577, 7), 0xc8803a);
            at.Display(Rect(760, 340, 340, 120, 10), 0x202820);
            at.Crack(800, 360, 200, 20);
            at.Recess(Circle(1060, 600, 40), Material.Rubber, 8);
            at.Fill(Polygon(1060, 600, 14, 4), 0x1a1a1a);
        });
        view.Spot("speaker-socket", Rect(420, 340, 300, 300));
        view.Spot("crank-socket", Around(1060, 600, 140, 140));
        view.Layer("speaker", at => at.At(570, 490, 1, () => Items.Speaker(at))).Hidden();
        // Fitted, the crank's square end sits in the socket and its arm lies back across the case.
        view.Layer("crank", at => at.At(940, 600, 0.8f, 180, () => Items.Crank(at))).Hidden();
        view.Layer("cover", at =>
        {
            at.Shadow(body.Inset(-10), 24, 0.7f);
            at.Solid(body, Material.Plastic(0x6a7a5a), 8, 10);
        }).Hidden();
        view.Layer("mended", at =>
        {
            at.Shadow(body.Inset(-10), 24, 0.7f);
            at.Solid(body, Material.Plastic(0x6a7a5a), 8, 10);
            at.Worn(body, 1.2f);
            at.Recess(Rect(420, 340, 300, 300, 20), Material.Rubber, 10);
            at.Louvres(Rect(440, 360, 260, 260), 10);
            at.Recess(Rect(760, 340, 340, 120, 10), Material.Rubber, 6);
            at.Fill(Rect(770, 350, 320, 100, 8), 0x0a1410);
            at.Tube(Line(1100, 290, 1180, 80), Material.Chrome, 8);
            at.At(940, 600, 0.8f, 180, () => Items.Crank(at));
            // The dial's scale over the display, 88 to 108, with a tick for each of the ten stations along it.
            at.Recess(Rect(DialLeft - 44, 298, DialWidth + 100, 34, 6), Material.Rubber, 4);
            at.Fill(Glyphs("88", DialLeft - 24, 315, 16, mono: true), 0xd8d0b8);
            at.Fill(Glyphs("108", DialLeft + DialWidth + 30, 315, 16, mono: true), 0xd8d0b8);
            at.Stroke(Line(DialLeft, 322, DialLeft + DialWidth, 322), ((Ink)0xd8d0b8).Alpha(0.6f), 2);
            foreach (var station in Answers.Frequencies) at.Stroke(Line(DialX(station), 306, DialX(station), 322), 0xd8d0b8, 3);
        }).Hidden();
        view.Spot("dial", Rect(DialLeft - 44, 298, DialWidth + 100, 34));
        // The needle over the station tuned, one for each station, lit while the radio plays.
        foreach (var (station, i) in Answers.Frequencies.Select((station, i) => (station, i)))
        {
            view.Layer($"needle-{i}", at => at.Glowing(() => at.Fill(Rect(DialX(station) - 3, 300, 6, 30, 2), 0xff5a3a))).Hidden();
        }
        view.Spot("wound", Around(960, 610, 240, 80));
        view.Layer("lcd", at => at.Glowing(() => at.Fill(Rect(770, 350, 320, 100, 8), ((Ink)0x3a8a6a).Alpha(0.6f)))).Hidden();
        // A box for each digit a station reads out, behind the loudspeaker that starts each row of the card above.
        view.Layer("voice-bg", at => at.Glowing(() =>
        {
            at.Fill(Rect(780, 400, 300, 46, 6), ((Ink)0x5ff5d0).Alpha(0.25f));
            for (var box = 0; box < 5; box++) at.Stroke(Around(VoiceBox(box), 423, 40, 40, 5), ((Ink)0xe8f1f2).Alpha(0.55f), 2.5f);
            at.Loudspeaker(800, 423, 22, ((Ink)0xe8f1f2).Alpha(0.7f));
        })).Hidden();
        view.Spot("frequency", Rect(790, 352, 280, 48));
        view.Spot("voice", Rect(VoiceX - 140, 402, 280, 44));
        // Static across the display while the dial sweeps from one station to the next.
        view.Layer("tuning", at => at.Glowing(() =>
        {
            at.Fill(Rect(780, 400, 300, 46, 6), ((Ink)0x5ff5d0).Alpha(0.12f));
            for (var x = 830f; x < 1060; x += 36) at.Stroke(Arc(x + 9, 430, 9, 180, 180), ((Ink)0xe8f1f2).Alpha(0.6f), 3);
        })).Hidden();
        view.Layer("power-led", at => at.LitLed(1080, 490, 9, Ink.Teal)).Hidden();
        view.Layer("power", at =>
        {
            at.Key(Around(800, 530, 90, 60, 10), Material.Plastic(0xc03a2a));
            at.Stroke(Arc(800, 532, 16, -60, 300), 0xe8f1f2, 5);
            at.Stroke(Line(800, 510, 800, 528), 0xe8f1f2, 5);
        }).Hidden();
        foreach (var (name, x, angle) in new[] { ("left", 910f, 180f), ("right", 1010f, 0f) })
        {
            view.Layer(name, at =>
            {
                at.Key(Around(x, 530, 80, 60, 10), Material.Plastic(0xd8d0b8));
                at.Fill(Arrow(x, 530, 34, angle), 0x1a1a14);
            }).Hidden();
        }
        view.Light(720, 300, 900, 600, Lamplight, 0.8f);
    }

    /// <summary>Sayle's card, close enough to read: where a voice stammers, and which box of the code that fills.</summary>
    static void Card(Painting view)
    {
        view.Layer("card-view", at =>
        {
            BedroomWall(at, view.All, rail: 900);
            // Older scraps beside it: a list Sayle kept, a photo tucked behind a pin, and the pencil that wrote them.
            at.Note(Rect(40, 150, 170, 230), 6, () => at.Scribble(Rect(56, 176, 130, 170), 7, ((Ink)0x27344d).Alpha(0.6f)));
            at.Pin(124, 160, 8, 0x3a6aa0);
            at.Note(Rect(60, 470, 150, 120), -8, () => at.Scribble(Rect(74, 490, 110, 70), 3, ((Ink)0x27344d).Alpha(0.5f)));
            at.Tape(80, 478, 50, -30);
            at.Frame(Rect(1236, 110, 170, 210).Turned(5), Material.Wood(0x5a3a20), () =>
            {
                at.Fill(Rect(1236, 110, 170, 210), Paint.Down(0x9ab0c8, 0xc8c0a0));
                at.Fill(People.Standing(1310, 300, 140), 0x3a3020);
            });
            at.Dome(Circle(1300, 420, 7), Material.Brass);
            at.Stroke(Curve(1300, 424, 1296, 520, 1306, 580), 0x8a7a60, 2.5f);
            at.Rod(Rect(1298, 578, 14, 200, 3).Turned(4, 1305, 578), Material.Painted(0xd8a030));
            at.Fill(Poly(1290, 776, 1312, 776, 1300, 806).Turned(4, 1305, 578), 0xe8c8a0);
            at.Worn(Rect(1200, 0, 240, 860), 0.8f);
            // The top of the radio below, its aerial raised beside the card.
            at.Shadow(Rect(360, 796, 820, 80, 16), 20, 0.6f);
            at.Solid(Rect(380, 806, 780, 80, 18), Material.Plastic(0x6a7a5a), 6, 6);
            at.Fill(Rect(400, 808, 740, 5, 2), ((Ink)0xfff0d0).Alpha(0.35f));
            at.Worn(Rect(380, 806, 780, 60), 1.2f);
            at.Tube(Line(1130, 820, 1214, 260), Material.Chrome, 6);
            at.Note(Rect(250, 40, 940, 780, 8), -1, () =>
            {
                for (var place = 0; place < 5; place++)
                {
                    var y = 90 + place * 146f;
                    at.Stammer(place, 360, y, 58, 0x27344d);
                    at.Fill(Arrow(760, y + 32, 60), 0x27344d);
                    at.PasswordPlace(place, 830, y - 6, 48, StammerInk);
                    at.PasswordSlots(830, y - 20, 48, ((Ink)0x27344d).Alpha(0.8f));
                }
            });
            at.Pin(720, 56, 12, 0xd8402f);
        });
        view.Ambient(0x6a6488, vignette: 0.5f);
        view.Light(760, 360, 820, 560, Lamplight, 0.9f);
        view.Light(1360, 600, 400, 400, Lamplight, 0.4f);
    }

    /// <summary>
    /// The bedroom's starred wallpaper over dark panelling, as the room shows it, with the wear of years and the lamp's warmth
    /// from the right.
    /// </summary>
    static void BedroomWall(Brush at, Shape wall, float rail)
    {
        at.Fill(wall, Material.Painted(0x8a7aa0).Shaded(Paint.Down, 0.08f, -0.2f));
        foreach (var x in Spread(wall.Left + 30, wall.Right - 30, 12))
        {
            foreach (var y in Spread(wall.Top + 40, rail - 40, 7))
            {
                at.Fill(Star(x + (y % 2) * 40, y, 16, 6, 4), ((Ink)0xe8d8f0).Alpha(0.3f));
            }
        }
        at.Streaks(wall, 14, Ink.Black.Alpha(0.2f));
        at.Stains(Rect(wall.Left, wall.Top, wall.Width, 200), 6, ((Ink)0x4a3a2a).Alpha(0.15f));
        if (rail < wall.Bottom)
        {
            at.Panelling(Rect(wall.Left, rail + 16, wall.Width, wall.Bottom - rail), 96, Material.Wood(0x6b4526, upright: true));
            at.Shadow(Rect(wall.Left, rail + 12, wall.Width, 14), 8, 0.5f);
            at.Solid(Rect(wall.Left - 10, rail, wall.Width + 20, 24), Beam, 3);
        }
        at.Worn(wall, 0.8f);
    }

    static void Heater(Painting view)
    {
        view.Layer("heater", at =>
        {
            BedroomWall(at, view.All, rail: 700);
            // Below the heater its pipes run down into the floor; beside it, the end of the desk and the radio on it.
            at.Fill(Rect(0, 830, 1440, 40), Paint.Down(0x2a1a10, 0x1a100a));
            at.Solid(Rect(1330, 520, 200, 30, 4), Material.Wood(0x5a3a20), 3, 6);
            at.Solid(Rect(1344, 550, 26, 320, 3), Material.Wood(0x4a2e1a), 2, 4);
            at.Shadow(Rect(1340, 330, 200, 200, 20), 20, 0.6f);
            at.Solid(Rect(1356, 340, 180, 182, 20), Material.Plastic(0x55604a), 6, 8);
            at.Louvres(Rect(1376, 380, 60, 120), 5);
            at.Tube(Line(1400, 340, 1420, 40), Material.Chrome, 6);
            at.Note(Rect(24, 60, 110, 140), -5);
            at.Pin(80, 70, 6, 0xd8402f);
            // A sock hung to dry on a nail beside the heater.
            at.Dome(Circle(76, 404, 6), Material.Brass);
            at.Plump(Blob(48, 410, 104, 410, 106, 560, 124, 600, 110, 640, 60, 632, 50, 560), Material.Cloth(0x8a6a4a), 16);
            foreach (var y in (float[])[430, 452]) at.Stroke(Line(50, y, 104, y), ((Ink)0xd8c8a8).Alpha(0.7f), 7);
            at.Fill(Blob(66, 600, 116, 604, 110, 640, 64, 632), ((Ink)0xc8402a).Alpha(0.5f));
            at.Creeping(1310, 830, 160, -110);
            at.Creeping(130, 830, 110, -60);
            // Years of rising heat have browned the paper above the heater in a soft plume.
            Ink soot = 0x3a2414;
            at.Fill(Oval(720, 110, 560, 150), soot.Alpha(0.32f), 60);
            at.Fill(Oval(720, 40, 380, 90), soot.Alpha(0.18f), 50);
            // A skirting board behind, the valves where the pipes leave it, and the wall straps that hold it up.
            at.Solid(Rect(-10, 790, 1460, 44), Material.Wood(0x4a2e1a), 3);
            var body = Rect(150, 120, 1140, 680, 30);
            at.Housing(body, Material.Painted(0xb0a890), 20, 10);
            at.Shadow(body.Moved(14, 30).Inset(10), 40, 0.45f);
            at.Solid(body, Material.Painted(0xb0a890), 8);
            at.Worn(body, 1.3f);
            at.Dusted(190, 1250, 124, 10);
            foreach (var x in (float[])[260, 1180]) at.Strap(x, 86, 156, 34, Material.DarkSteel.Shade(0.2f));
            at.Scuffed(Rect(150, 700, 1140, 100), 8);
            at.Recess(Rect(200, 230, 1040, 500, 24), Material.DarkSteel, 10);
            for (var wheel = 0; wheel < Wheels.Length; wheel++)
            {
                var centre = Wheels[wheel];
                at.Recess(Circle(centre.X, centre.Y, 124), Material.Rubber, 10);
                at.Stroke(Circle(centre.X, centre.Y, Reach), 0x3a3a3a, 12);
                var ring = PlaceOf(wheel, Array.IndexOf(Answers.HeaterWheels[wheel], true));
                at.Stroke(Circle(ring.X, ring.Y, 40), 0x9fd0ff, 6);
                at.Fill(Star(ring.X - 40, ring.Y - 40, 12, 5, 6), 0x9fd0ff);
            }
            at.Recess(Rect(560, 150, 320, 60, 12), Material.Rubber, 5);
            at.Pipe(Material.Copper, 22, 300, 800, 300, 900);
            at.Pipe(Material.Copper, 22, 1140, 800, 1140, 900);
            foreach (var x in (float[])[300, 1140])
            {
                // A capped lockshield valve on each pipe, fixed at the factory, and the green bloom of old leaks.
                at.Rod(Rect(x - 20, 806, 40, 26, 6), Material.Brass, upright: false, lift: 3);
                at.Solid(Polygon(x, 819, 11, 6), Material.Brass.Shade(-0.2f), 1.5f);
                at.Fill(Oval(x + 8, 834, 22, 6), ((Ink)0x3f7a5a).Alpha(0.35f), 4);
                at.Solid(Rect(x - 30, 840, 60, 14, 4), Material.Brass, 2, 3);
            }
        });
        view.Layer("led-warning", at => at.LitLed(640, 180, 16, Ink.Alarm)).Hidden();
        view.Layer("led-normal", at => at.LitLed(800, 180, 16, Ink.Teal));
        view.Spot("note", Rect(24, 60, 110, 140));
        for (var wheel = 0; wheel < Wheels.Length; wheel++)
        {
            var centre = Wheels[wheel];
            view.Layer($"wheel-{wheel}", at =>
            {
                at.Dome(Circle(centre.X, centre.Y, 44), Material.Chrome);
                at.Fill(Arc(centre.X, centre.Y, 26, -150, 240).Thick(6), 0x3a3a3a);
                at.Fill(Arrow(centre.X + 22, centre.Y - 14, 20, 60), 0x3a3a3a);
            });
            for (var place = 0; place < 4; place++)
            {
                var (at_, isBlue) = (PlaceOf(wheel, place), Answers.HeaterWheels[wheel][place]);
                view.Layer($"piece-{wheel}-{place}", at => at.At(at_.X, at_.Y, PieceScale, () => Piece(at, 0, 0, isBlue)));
            }
        }
        view.Layer("block", at => at.Glass(Rect(200, 230, 1040, 500, 24), 0xc8e0f0));
        view.Layer("cover", at =>
        {
            var cover = Rect(170, 140, 1100, 640, 26);
            at.Shadow(cover.Inset(-6), 14, 0.6f);
            at.Solid(cover, Material.Painted(0xbcb39a), 6);
            at.Fill(cover, Paint.Down(Ink.White.Alpha(0.06f), Ink.Black.Alpha(0), Ink.Black.Alpha(0.22f)));
            at.Louvres(Rect(240, 300, 960, 400), 10);
            // Each slat's lip catches the lamp, and dust has gathered on it.
            foreach (var y in Spread(300, 660, 10)) at.Stroke(Line(246, y + 22, 1194, y + 22), Ink.White.Alpha(0.16f), 2);
            foreach (var y in Spread(300, 660, 10)) at.Dusted(260, 1180, y + 22, 4);
            at.RustRuns(200, 1240, 776, 18, 9);
            at.Screws(cover, 30, 13);
            at.Worn(cover, 1.4f);
            // A dial thermometer set in the cover, and the maker's snowflake and flame.
            at.Solid(Circle(720, 225, 62), Material.Chrome, 4);
            at.Fill(Circle(720, 225, 50), 0xf3eee2);
            at.Stroke(Arc(720, 225, 38, 150, 240), 0x3f7fe0, 8);
            at.Stroke(Arc(720, 225, 38, 30, 120), 0xd8402f, 8);
            at.Stroke(Line(720, 225, 692, 250), 0x1a1a14, 5);
            at.Fill(Circle(720, 225, 7), 0x1a1a14);
            Piece(at, 520, 225, isBlue: true);
            Piece(at, 920, 225, isBlue: false);
            at.Streaks(Rect(240, 300, 960, 400), 8, ((Ink)0x5a3a20).Alpha(0.3f));
            // Years of heat have browned the enamel above the slats and chipped it at the edges.
            Ink scorch = 0x6a4020;
            at.Within(cover, () => at.Fill(Rect(200, 280, 1040, 200), Paint.Down(scorch.Alpha(0.28f), scorch.Alpha(0)), 30));
            at.Chips(cover, 10, 0x4a4238);
            var plate = Rect(640, 722, 160, 34, 4);
            at.Solid(plate, Material.Brass, 2, 2);
            foreach (var y in (float[])[734, 744]) at.Engrave(Line(660, y, 780, y), 1.2f);
            at.Screws(plate, 8, 3.5f);
        });
        view.Ambient(0x544e70, vignette: 0.62f);
        view.Light(720, 420, 760, 520, Lamplight, 0.55f);
        view.Light(1400, 420, 360, 460, Lamplight, 0.5f);
    }

    /// <summary>A blue piece bears a snowflake, a red one a flame, so that the colour is not the only sign.</summary>
    static void Piece(Brush at, float x, float y, bool isBlue)
    {
        var ink = isBlue ? (Ink)0x3f7fe0 : (Ink)0xd8402f;
        at.Dome(Circle(x, y, 40), Material.Plastic(ink));
        if (isBlue)
        {
            foreach (var angle in new[] { 0f, 60, 120 }) at.Fill(Around(x, y, 48, 8, 4).Turned(angle, x, y), 0xe8f1ff);
        }
        else
        {
            at.Fill(Svg($"M{x} {y - 26} C{x + 20} {y - 6} {x + 18} {y + 20} {x} {y + 24} C{x - 18} {y + 20} {x - 20} {y - 6} {x} {y - 26} Z"), 0xffd860);
        }
    }

    /// <summary>The bedside drawer; another episode may hang it again under dimmer lamps.</summary>
    internal static void Drawer(Painting view, float brightness = 1)
    {
        view.Layer("drawer", at =>
        {
            at.Fill(view.All, 0x1a120a);
            var tray = Poly(240, 120, 1200, 120, 1290, 720, 150, 720);
            at.Solid(tray.Inset(-20), Material.Wood(0x6b4526), 5, 30);
            at.Recess(Poly(280, 200, 1160, 200, 1230, 720, 210, 720), Material.Cloth(0x4a3a6a), 22);
            at.Solid(Rect(120, 720, 1200, 150, 8), Material.Wood(0x7a4a2a), 7, 10);
            at.Handle(560, 800, 880, 800, 26);
            at.Note(Rect(900, 260, 220, 160), 12, () => at.Scribble(Rect(920, 290, 180, 100), 4));
        });
        view.Spot("scribble", Rect(900, 260, 220, 160));
        view.Layer("photo", at => at.Frame(Rect(320, 260, 260, 320).Turned(-8), Material.Brass, () =>
        {
            at.Fill(Rect(320, 260, 260, 320), Paint.Down(0xd8c8a0, 0xa09070));
            at.Fill(People.Standing(420, 560, 240), 0x3a3020);
            at.Fill(People.Standing(500, 560, 210), 0x4a4030);
        }));
        view.Layer("cartridge", at => at.At(760, 520, 0.9f, 20, () => Items.Cartridge(at)));
        view.Light(720, 400, 900, 600, Lamplight, 0.8f * brightness);
    }
}
