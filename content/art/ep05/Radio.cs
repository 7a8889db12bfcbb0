using Coldbloom.Scenes.Ep05;
using static Coldbloom.Art.Ep05.Shelter;

namespace Coldbloom.Art.Ep05;

/// <summary>The wind-up radio: its dial and stations, the needle for each, and the display under its voice.</summary>
sealed class RadioCloseUp : IPainter
{
    /// <summary>The middle of each digit's box on the radio's display, under its spaced-out voice.</summary>
    static float VoiceBox(int digit) => VoiceX + (digit - 2) * 48;

    /// <summary>The middle of the radio's voice, clear of the loudspeaker that starts it.</summary>
    public const float VoiceX = 954;

    /// <summary>Where the dial's scale runs, and where a frequency stands on it.</summary>
    const float DialLeft = 800, DialWidth = 260, DialFrom = 88, DialTo = 108;

    static float DialX(float frequency) => DialLeft + (frequency - DialFrom) / (DialTo - DialFrom) * DialWidth;

    public void PaintInto(Gallery gallery) => Radio(gallery.CloseUp("ep05/radio", new(720, -200, 2200)));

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
}
