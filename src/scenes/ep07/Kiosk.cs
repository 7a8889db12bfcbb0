/*
 * Wires the kiosk's shutter, its dial and the counter behind it. Tapping the shutter opens a
 * close-up of wheels built by Wheel, and the dial's clear event swaps the shutter for its open
 * picture and the close-up for the counter. The counter then gives the chocolate and the crowbar,
 * and the open shutter is done with once both are taken.
 */
namespace Coldbloom.Scenes.Ep07;

/// <summary>The kiosk's shutter, whose dial wants the hour that the station clock stopped at, and the counter behind it.</summary>
static class Kiosk
{
    const float PanelSize = 150, PanelSpacing = 200;

    public static void Fit(Episode episode, Place street)
    {
        street["kiosk-window"].OnTap(Say(Line.KioskWindow));

        var counter = episode.CloseUp("kiosk");
        street["shutter-open"].OnTap(Open(counter));
        counter["papers"].OnTap(Say(Line.Papers));
        counter["mug"].OnTap(Say(Line.Mug));
        counter["magazines"].OnTap(Say(Line.Magazines));
        // Each flag is shown by its own pickup, and the When below waits for both, so taking the
        // crowbar alone leaves the counter open for the chocolate.
        var (hasCrowbar, hasChocolate) = (episode.Flag("has-crowbar"), episode.Flag("has-chocolate"));
        counter["chocolate"].OnTap(Give(Item.Chocolate), Show(hasChocolate));
        counter["crowbar"].OnTap(Give(Item.Crowbar), Show(hasCrowbar), Mission(2));
        episode.When([hasCrowbar, hasChocolate], Done(street["shutter-open"]));

        var view = episode.CloseUp("shutter-lock", searchable: false);
        street["shutter"].OnTap(Open(view), Say(Line.ShutterIsLocked));
        view["mark"].OnTap(Say(Line.ShutterDial));
        // Select is lazy and Wheel adds components, so the array builds each wheel just once.
        // Without it, the dial and the loop below would each enumerate the query and get different
        // wheels.
        var wheels = view.Series("wheel").Select(Wheel).ToArray();
        var dial = view.Add(new Puzzle_EP7_Shatter
        {
            scrollSnaps = wheels,
            answerPanel = Answers.ShutterPanel,
            state_clearEvent = episode.Outcome(
                "shutter-rolls-up",
                Sound(sfx_rolling_rough),
                Swap(street["shutter"], street["shutter-open"]),
                Swap(view, counter),
                Done(street["kiosk-window"])),
        });
        // The handlers call the dial, so they are joined only after it exists. Zip pairs wheels
        // with roll keys by position and stops at the shorter series, so a wheel without a key
        // would get no sound and no check either.
        foreach (var (wheel, roll) in wheels.Zip(view.Series("roll")))
        {
            wheel.PanelChanged += dial.SFX;
            wheel.Settled += dial.Check_Selected;
            roll.OnPress(wheel.GoToNextPanel);
        }
    }

    /// <summary>A wheel of seven clock faces, dragged or rolled on by its key, behind a window that shows one.</summary>
    static SnapScrollView Wheel(Thing window)
    {
        window.Object.Add(new Mask { CornerRadius = 8 });
        window.Touchable();
        var panels = Enumerable.Range(0, Puzzle_EP7_Shatter.PanelsPerWheel)
            .Select(panel => window.Object.Child($"face-{panel}").Place(0, 0, PanelSize, PanelSize)
                .Add(new Image(Sprite.Load($"ep07/faces/face-{panel}"))).Object)
            .ToList();
        return window.Object.Add(new SnapScrollView { Panels = panels, Spacing = new(0, -PanelSpacing), Loops = true });
    }
}
