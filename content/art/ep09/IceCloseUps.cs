/*
 * Registers four close-up views with the gallery, each built from named layers whose painting is
 * given as callbacks. The lock and the stakes belong together: both turn a rank into a height
 * through StakeHeight, so a stake painted under a wheel can be matched by height to a standing
 * one, which is given its entry from Answers.DoorWheels. The sled view holds a closed crate, an
 * open crate and a loose cell as separate layers, the last two hidden at first. The window view
 * shows Answers.Cabinet in mirror writing over a frosted pane.
 */
using Coldbloom.Scenes.Ep09;
using static Coldbloom.Art.Ep09.Station;

namespace Coldbloom.Art.Ep09;

/// <summary>The ice field's close-ups: the door's wheels, the survey stakes, the sled and the frosted window.</summary>
sealed class IceCloseUps : IPainter
{
    public void PaintInto(Gallery gallery)
    {
        DoorLock(gallery);
        StakesView(gallery);
        SledView(gallery);
        WindowView(gallery);
    }

    static void HullWall(Brush at, Shape all)
    {
        // A negative inset grows the shape, so the coat runs 100 units past the view on every side
        // and leaves no bare margin.
        at.Coat(all.Inset(-100), Hull);
        foreach (var x in Spread(120, 1320, 6)) at.Seam(Line(x, -10, x, 870), 2, 0.6f);
        at.Worn(all, 1.4f);
        at.Frost(all, 90, 0.6f);
    }

    static void DoorLock(Gallery gallery)
    {
        var view = gallery.CloseUp("ep09/door-lock");
        view.Layer("housing", at =>
        {
            HullWall(at, view.All);
            at.Solid(Rect(260, 120, 920, 620, 30), Material.Painted(0x2a3440), 8, 14);
            at.Screws(Rect(260, 120, 920, 620), 30, 12);
            // The wheel number fixes the column and the rank fixes the height of the stake painted
            // below it. Height is the only link to the real stakes: this one is passed 0 where
            // StakesView passes a DoorWheels entry.
            foreach (var (wheel, rank) in WheelLabels)
            {
                var x = 400 + wheel * 210f;
                at.Recess(Around(x, 380, 150, 250, 16), Material.DarkSteel.Shade(-0.4f), 8);
                // The painted stake that says which real stake this wheel reads.
                at.Recess(Around(x, 610, 150, 170, 10), Material.Painted(0xe8eef2), 3);
                at.Stake(x, 684, StakeHeight(rank, 112), 0, 9);
            }
            at.Frost(Rect(260, 130, 920, 600), 40, 0.45f);
        });
        view.Layer("flag", at => at.FlagMark(1040, 210, 90)).Area(Rect(1000, 150, 120, 120));
        foreach (var wheel in Enumerable.Range(0, 4))
        {
            // The same sum as in the housing layer, so that each drum lands in its recess: wheel 2
            // gives 400 + 2 * 210 = 820 in both. Change the two together. Declared inside the
            // loop, x is a separate variable for each callback.
            var x = 400 + wheel * 210f;
            view.Layer($"wheel-{wheel}", at =>
            {
                at.DigitDrum(Around(x, 380, 130, 230, 12), Material.Chrome);
                at.Fill(Around(x, 380, 120, 130, 8), Paint.Down(0xf2f2ea, 0xd8dcd8));
            }).Area(Around(x, 380, 140, 240));
        }
        view.Layer("led", at => at.LitLed(720, 200, 22, Ink.White)).Area(Around(720, 200, 70, 70));
        view.Light(720, 300, 900, 600, 0xdfeaff, 0.7f);
        view.Light(720, 700, 600, 200, Heat, 0.2f);
    }

    static void StakesView(Gallery gallery)
    {
        var view = gallery.CloseUp("ep09/stakes", new(900, 420, 1600));
        view.Layer("snow", at =>
        {
            at.Fill(Rect(0, 0, 1440, 460), Paint.Down(Night, 0x1e4a6a, 0x6a9ab0, 0xc0d8e4));
            at.Glowing(() => at.Stroke(Curve(-50, 160, 400, 90, 900, 190, 1500, 120), Aurora.Alpha(0.5f), 40, 30));
            // Starts at 440, twenty units above the foot of the sky, so that no gap can show
            // between the two fills.
            at.Fill(Rect(0, 440, 1440, 420), Paint.Down(0xd6e4ee, 0xf2f8fc, 0xe0ecf4));
            for (var i = 0; i < 30; i++)
            {
                var (x, y) = (at.Dice.Between(0, 1440), at.Dice.Between(470, 860));
                at.Stroke(Curve(x, y, x + 120, y - 6, x + 260, y), ((Ink)0x9ab8cc).Alpha(0.35f), 3, 2);
            }
            at.Solid(Rect(60, 250, 300, 190, 10), Hull, 3, 4);
            at.Glowing(() => at.Fill(Rect(110, 300, 90, 60, 6), Paint.Radial(0xffe2b0, 0xd08040)));
        });
        view.Layer("stakes", at =>
        {
            // The list gives the rank standing in each slot from left to right: slot 0 holds rank
            // 1 at x 480, slot 1 holds rank 3 at 720. IceField.Stakes repeats the list, and the
            // two must agree or the room and the close-up show different orders.
            foreach (var (slot, rank) in ((int[])[1, 3, 0, 2]).Index())
            {
                at.Stake(480 + slot * 240f, 780, StakeHeight(rank, 560), Answers.DoorWheels[rank], 34);
            }
        }).Area(Rect(380, 100, 1000, 720));
        view.Light(900, 500, 800, 500, SnowLight, 0.6f);
    }

    static void SledView(Gallery gallery)
    {
        var view = gallery.CloseUp("ep09/sled", new(720, 200, 1800));
        view.Layer("sled", at =>
        {
            at.Fill(view.All, Paint.Down(0xd0e0ea, 0xf0f6fa, 0xd8e6ee));
            at.Solid(Rect(120, 560, 1200, 90, 12), Pine, 4, 10);
            foreach (var y in (float[])[690, 740]) at.Tube(Curve(60, y - 90, 110, y, 1380, y), Material.Steel, 20);
            at.Fill(Blob(0, 860, 0, 700, 200, 760, 400, 820, 500, 860), Paint.Down(0xf4f9fc, 0xdce8f0), 4);
        });
        view.Layer("crate", at => Crate(at, isOpen: false)).Area(Rect(200, 200, 560, 370));
        // Painted by the same method as the closed crate and given the same Area, so the body
        // stays put when one layer takes the other's place.
        view.Layer("crate-open", at => Crate(at, isOpen: true)).Area(Rect(200, 200, 560, 370)).Hidden();
        view.Layer("cell", at => at.At(470, 430, 0.55f, -10, () => Items.HeaterCell(at))).Hidden();
        view.Layer("axe", at => at.At(1040, 480, 1.05f, -70, () => Items.IceAxe(at)));
        view.Light(720, 400, 800, 500, SnowLight, 0.6f);
    }

    static void Crate(Brush at, bool isOpen)
    {
        var body = Rect(220, 300, 520, 260, 6);
        at.Shadow(Rect(210, 540, 560, 40), 14, 0.4f);
        // The raised lid has to come before the body, whose top edge at 300 then covers the lid's
        // last ten units and sets it behind the crate.
        if (isOpen)
        {
            // The lid, hinged along the back edge, thrown up and leaning back.
            at.Solid(Rect(214, 150, 532, 160, 6), Pine.Shade(-0.3f), 3, 6);
            foreach (var y in (float[])[200, 250]) at.Seam(Line(224, y, 736, y), 2, 0.5f);
            at.Fill(Rect(224, 152, 512, 22, 6), ((Ink)0xe8f2f8).Alpha(0.8f), 6);
        }
        at.Solid(body, Pine, 4, 8);
        foreach (var y in (float[])[340, 430, 520]) at.Seam(Line(230, y, 730, y), 2, 0.6f);
        // The brace runs corner to corner, inside the crate's outline.
        at.Within(body.Inset(6), () => at.Solid(Line(232, 548, 728, 312).Thick(24), Pine.Shade(-0.2f), 2, 3));
        if (isOpen)
        {
            at.Recess(Rect(240, 310, 480, 100, 4), Material.Wood(0x4a3420), 10);
        }
        else
        {
            at.Solid(Rect(200, 260, 560, 50, 6), Pine, 4, 6);
            at.Solid(Rect(190, 200, 580, 90, 20), Material.Ice, 6, 4);
            at.Icicles(220, 740, 300, 60);
            at.Frost(Rect(200, 200, 560, 370), 60, 0.8f);
        }
    }

    static void WindowView(Gallery gallery)
    {
        var view = gallery.CloseUp("ep09/window");
        var pane = Rect(300, 120, 840, 560, 40);
        view.Layer("wall", at =>
        {
            HullWall(at, view.All);
            at.Solid(pane.Inset(-40), Panel, 6, 14);
            at.Glowing(() =>
            {
                at.Fill(pane, Paint.Radial(0xffe6b8, 0xf0a868, 0xa05a30));
                at.Fill(Rect(420, 430, 320, 250), ((Ink)0x5a3020).Alpha(0.35f), 30);
            });
            at.FrostedGlass(pane, 0xf0f6fa);
            at.Frost(pane, 160, 0.85f);
            // The angle also picks the edge a fern grows from: above 90 it starts at y 660, near
            // the foot of the pane, otherwise at 140, near its top. So (1100, 220) starts low and
            // (360, 40) high.
            foreach (var (x, angle) in new (float, float)[] { (330, -40), (1100, 220), (360, 40), (1120, 140) }) at.FrostFern(x, angle > 90 ? 660 : 140, 220, angle, 0xffffff);
            at.Icicles(260, 1180, 720, 80);
        });
        view.Layer("digits", at =>
        {
            // Written with a fingertip on the inside, so it is seen here back to front.
            at.Mirrored(720, () =>
            {
                at.Glowing(() => at.Fill(Glyphs(string.Concat(Answers.Cabinet), 700, 420, 150, mono: true), ((Ink)0xffd8a0).Alpha(0.9f)));
                // Mirroring about 720, the middle of the pane, moves this from 1010 to 430 on
                // screen. The Area below is set for the mirrored places.
                at.Glowing(() => at.Snowflake(1010, 400, 50, ((Ink)0xffd8a0).Alpha(0.9f), 8));
            });
        }).Area(Rect(330, 300, 780, 220));
        view.Light(720, 400, 700, 500, Heat, 0.4f);
    }
}
