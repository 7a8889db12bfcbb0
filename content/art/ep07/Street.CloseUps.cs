/*
 * Paints the close-ups of a shutter lock, the kiosk behind it, a supply box's lock and the box's
 * inside, and a set of clock faces as separate items. PaintInto opens each painting and passes it
 * to its own method, which adds layers, spots and lights. The shutter's wheels are blank drums
 * here, one for each of Answers.ShutterWheels, and the faces are painted apart from them. The
 * supply lock's panel is left to SupplyPanelFace, which paints first into the box's layer and then
 * on the view.
 */
using Coldbloom.Scenes.Ep07;
using static Coldbloom.Art.Ep07.Under;

namespace Coldbloom.Art.Ep07;

/// <summary>The kiosk's shutter dial and what it keeps, and the civil-defence box on its post.</summary>
sealed class StreetCloseUps : IPainter
{
    /// <summary>Where the middle of each shutter wheel's window lies in its close-up.</summary>
    public static float WheelX(int wheel) => 520 + wheel * 200;

    /// <summary>
    /// With wheels 200 apart, a width of 160 leaves 40 between them. Three wheels stand at 520, 720
    /// and 920, centred in the housing; a fourth would fall at 1120, past its right edge at 1110.
    /// </summary>
    public const float WheelY = 420, WheelWidth = 160, WheelHeight = 230;

    public void PaintInto(Gallery gallery)
    {
        ShutterLock(gallery.CloseUp("ep07/shutter-lock"));
        Faces(gallery.Items("ep07/faces"));
        Kiosk(gallery.CloseUp("ep07/kiosk", new(720, -300, 2000)));
        SupplyLock(gallery.CloseUp("ep07/supply-lock"));
        SupplyInside(gallery.CloseUp("ep07/supply-box", new(720, -900, 2200)));
    }

    static void ShutterLock(Painting view)
    {
        view.Layer("dial", at =>
        {
            at.Ribbed(view.All, 34, Material.Metal(0x9aa0a0), upright: false);
            at.Streaks(view.All, 30);
            at.Worn(view.All, 1.5f);
            var housing = Rect(330, 170, 780, 560, 30);
            at.Shadow(housing.Moved(20, 26), 24, 0.7f);
            at.Solid(housing, Material.DarkSteel, 7, 12);
            at.Worn(housing, 1.5f);
            at.Screws(housing, 30, 12);
            at.Fill(ClockMark(720, 240, 40), 0xf0e8d8);
            for (var wheel = 0; wheel < Answers.ShutterWheels; wheel++)
            {
                var window = Around(WheelX(wheel), WheelY, WheelWidth + 24, WheelHeight + 24, 12);
                at.Recess(window, Material.Rubber, 10);
                // A pointer at the left of each wheel. Its tip, 86 from the wheel's middle, lies
                // between the recess's edge at 92 and the drum's at 80, level with the drum's
                // middle.
                at.Fill(Poly(WheelX(wheel) - 100, WheelY - 14, WheelX(wheel) - 86, WheelY, WheelX(wheel) - 100, WheelY + 14), 0xffc978);
            }
            at.Solid(Rect(360, 690, 720, 60, 10), Material.Steel, 3, 4);
        });
        for (var wheel = 0; wheel < Answers.ShutterWheels; wheel++)
        {
            var window = Around(WheelX(wheel), WheelY, WheelWidth, WheelHeight);
            view.Layer($"wheel-{wheel}", at =>
            {
                at.Fill(window, Paint.Across(0x6a6a66, 0xd8d4c8, 0xf0ece0, 0xd8d4c8, 0x6a6a66));
                var (edge, clear) = (Ink.Black.Alpha(0.7f), Ink.Black.Alpha(0));
                // Dark at top and bottom over the light middle makes the flat window look round.
                // Of its 230 height, the middle 92 stays clear.
                at.Fill(window, Paint.Down(edge, clear, clear, edge).At(0, 0.3f, 0.7f, 1));
            }).Area(window);
            var key = Around(WheelX(wheel), 620, 120, 70, 14);
            view.Layer($"roll-{wheel}", at => at.Key(key, Material.Plastic(0xd9d4c2), Arrow(key.MidX, key.MidY, 40, 90)))
                .Area(key.Inset(-8));
        }
        view.Spot("mark", Circle(720, 240, 40));
        view.Light(720, 380, 900, 600, Sodium, 0.7f);
        view.Light(1300, 100, 500, 400, Rose, 0.5f);
    }

    /// <summary>The seven faces on each shutter wheel: a clock stopped on each hour from one to seven.</summary>
    static void Faces(Painting faces)
    {
        for (var panel = 0; panel < Puzzle_EP7_Shatter_Panels; panel++)
        {
            // A copy made anew on each turn, because a lambda would share the loop's own variable
            // and could see a later value. Panel 0 shows one o'clock, panel 6 seven.
            var hour = panel + 1;
            faces.Layer($"face-{panel}", at => ClockFace(at, 200, 200, 170, hour, 0xf0ece0, 0x1a1420));
        }
    }

    const int Puzzle_EP7_Shatter_Panels = 7;

    static void Kiosk(Painting view)
    {
        view.Layer("kiosk", at =>
        {
            at.Fill(view.All, Paint.Down(0x2a1e14, 0x4a3422));
            at.Glowing(() => at.Glow(720, 200, 500, 0xffc078, 0.25f));
            for (var shelf = 0; shelf < 3; shelf++)
            {
                var y = 120 + shelf * 150;
                at.Solid(Rect(120, y + 100, 1200, 18, 3), Material.Wood(0x8a6a44), 3);
                for (var x = 140f; x < 1300;)
                {
                    // Rolled once and used for both the cover and the step, so neighbours stay 12
                    // apart.
                    var width = at.Dice.Between(60, 110);
                    var cover = Material.Painted(at.Dice.Pick<Ink>(0xc84a3a, 0xe8c84a, 0x3a78c8, 0x5aa85a));
                    at.Solid(Rect(x, y + 100 - at.Dice.Between(60, 90), width, 90, 4), cover, 2);
                    x += width + 12;
                }
            }
            // The counter's top is at 560 and it reaches from depth -100 to 200. The front panel
            // therefore faces at 200 and starts at 560 + 40, and the papers lie on level 560.
            at.Box(-40, 560, -100, 1520, 40, 300, Material.Wood(0x9a7a50));
            at.Facing(200, () => at.Solid(Rect(-40, 600, 1520, 300), Material.Painted(0x3d6a5a), 4));
            at.OnLevel(560, () =>
            {
                at.Worn(Rect(-40, -100, 1520, 300), 2);
                at.Note(Rect(980, -60, 260, 180), -8, () => at.Print(Rect(1000, -40, 220, 140), 6));
            });
            // The mug stands on the same 560 as the counter's top.
            at.Mug(460, 560, 60, 70, 0xe6e9e4);
        });
        view.Spot("magazines", Rect(120, 130, 1200, 390));
        view.Spot("papers", Rect(930, 460, 360, 140));
        view.Spot("mug", Around(462, 548, 110, 110));
        view.Layer("crowbar", at => at.At(700, 580, 1.2f, -6, () => Items.Crowbar(at, lift: 14)));
        view.Layer("chocolate", at => at.At(300, 600, 0.7f, 12, () => Items.Chocolate(at)));
        view.Light(720, 400, 900, 600, 0xffd090, 0.9f);
    }

    static void SupplyLock(Painting view)
    {
        view.Layer("box", at =>
        {
            at.Fill(view.All, Paint.Down(0x3a2a3e, 0x2a2030));
            at.Rod(Rect(680, -40, 80, 940, 10), Iron);
            var front = Rect(60, 40, 1320, 860, 30);
            at.Solid(front, Signal, 9, 24);
            at.Worn(front, 2);
            at.Chips(front, 90, 0x3a2020);
            at.Fill(Around(200, 300, 130, 42) + Around(200, 300, 42, 130), ((Ink)0xf0e8d8).Alpha(0.9f));
            SupplyPanelFace.Plate(at, Answers.LampsInColumn);
        });
        SupplyPanelFace.Controls(view);
        view.Light(720, 380, 950, 680, Sodium, 0.7f);
    }

    static void SupplyInside(Painting view)
    {
        view.Layer("box", at =>
        {
            at.Fill(view.All, Paint.Down(0x3a2a3e, 0x2a2030));
            // Narrower at the top, 940 against 1160 at the foot, so that the box seems to be
            // looked down into.
            var rim = Poly(250, 120, 1190, 120, 1300, 800, 140, 800).Rounded(26);
            at.Solid(rim, Signal, 7, 10);
            at.Worn(rim, 2);
            at.Recess(rim.Inset(36), Material.Stone(0x30363b), 26);
            at.Note(Rect(900, 200, 220, 160), 6, () => at.Fill(Around(1010, 280, 60, 20) + Around(1010, 280, 20, 60), 0xc8402c));
        });
        // Ten wider than the note on each side, since the note itself lies turned.
        view.Spot("note", Rect(890, 190, 240, 180));
        view.Layer("first-aid-kit", at => at.At(560, 500, 1, -3, () => Items.FirstAidKit(at, lift: 12)));
        view.Layer("biscuits", at => at.At(1000, 600, 0.8f, 8, () => Items.Biscuits(at)));
        view.Light(680, 460, 900, 620, 0xf0d8c8, 0.75f);
    }
}
