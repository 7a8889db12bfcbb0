/*
 * Paints the exit lock's close-up: one layer holds the plate, the aerial mark and four columns of
 * display and drum, and a second loop lays two spots over each column. The locked and open lamps
 * are separate layers, so the state changes without repainting the plate.
 */
namespace Coldbloom.Art.Ep06;

/// <summary>The exit's lock: four wheels, each under the frequency it is set to.</summary>
sealed class ExitLockCloseUp : IPainter
{
    public void PaintInto(Gallery gallery) => ExitLock(gallery.CloseUp("ep06/exit-lock", new(720, 430, 2200)));

    static void ExitLock(Painting view)
    {
        view.Layer("lock", at =>
        {
            at.Fill(view.All, Exit.Plate.Shaded(Paint.Down, 0.05f, -0.25f));
            at.Plating(view.All, 360, 290, Exit.Plate);
            at.Worn(view.All, 2);
            at.Stains(view.All, 12, Exit.Rusted.Ink.Alpha(0.5f));
            at.Solid(Rect(260, 120, 920, 620, 24), Material.Painted(0x3a4044), 6);
            at.Screws(Rect(260, 120, 920, 620), 26, 10);
            // An aerial mark over the frequencies that the radio must be tuned to.
            at.Stroke(Curve(690, 210, 720, 180, 750, 210), (Ink)0x6fffe0, 6);
            at.Stroke(Curve(670, 200, 720, 150, 770, 200), (Ink)0x6fffe0, 6);
            at.Rod(Rect(716, 200, 8, 50, 3), Material.Chrome);
            for (var wheel = 0; wheel < 4; wheel++)
            {
                // Columns stand at 400, 610, 820 and 1030. The displays are 160 wide on a pitch of
                // 210, which leaves 50 between them; the spots' loop repeats this sum and must
                // follow any change.
                var x = 400 + wheel * 210f;
                at.Display(Rect(x - 80, 280, 160, 70, 8), 0x16302c);
                at.Recess(Rect(x - 60, 400, 120, 200, 16), Material.Rubber, 8);
                at.DigitDrum(Rect(x - 50, 410, 100, 180, 12), Material.Plastic(0xe8e2d0));
            }
        });
        for (var wheel = 0; wheel < 4; wheel++)
        {
            var x = 400 + wheel * 210f;
            view.Spot($"wheel-{wheel}", Around(x, 500, 120, 200));
            view.Spot($"frequency-{wheel}", Around(x, 315, 160, 70));
        }
        view.Layer("locked", at => at.Led(720, 680, 14, (Ink)0xe0483a));
        // Sits exactly where the locked lamp is and starts hidden, so the two have to be switched
        // as a pair.
        view.Layer("open", at => at.LitLed(720, 680, 14, (Ink)0x4fe07a)).Hidden();
    }
}
