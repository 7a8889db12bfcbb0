using System.Globalization;

namespace Coldbloom.Workbench;

// Within a step: working the place where the player is, and reading what it shows. Points are in the place's own units,
// from its middle, y up. Nothing here reaches a device's fields.
public abstract partial class Walkthrough
{
    const double DragSeconds = 0.4;
    const int MostPresses = 40;

    HeadlessGame Game => Player.Game;

    /// <summary>Taps each in turn, waiting whenever the game is busy.</summary>
    protected void Press(params IEnumerable<string> names)
    {
        foreach (var name in names) Act(() => Game.Tap(Player.PointOn(name)));
    }

    protected void Press(Vector2 point) => Act(() => Game.Tap(OnScreen(point)));

    /// <summary>Taps in the very next frame, busy or not: for devices that are timed.</summary>
    protected void PressNow(string name) => Game.Tap(Player.PointOn(name));

    /// <summary>Presses until something comes true, which may be at once.</summary>
    protected void PressUntil(string name, Func<bool> done, double pause = 0)
    {
        for (var presses = 0; !done(); presses++)
        {
            if (presses == MostPresses) throw new OutOfReach($"Pressing {name} {MostPresses} times did not help.");
            Press(name);
            Wait(pause);
        }
    }

    /// <summary>Presses each wheel until it shows its character of the code: on itself, or on the display of the same rank.</summary>
    protected void DialWheels(IEnumerable<string> wheels, string code, IEnumerable<string>? displays = null)
    {
        var place = Places.Current;
        foreach (var (wheel, display, wanted) in wheels.Zip(displays ?? wheels, code))
        {
            PressUntil(wheel, () => !place.IsActive || !IsShown(display) || Text(display) == wanted.ToString());
        }
    }

    protected void DialWheels(IEnumerable<string> wheels, IEnumerable<int> digits, IEnumerable<string>? displays = null) =>
        DialWheels(wheels, string.Concat(digits), displays);

    protected void Drag(string name, string onto, double seconds = DragSeconds) => Drag(name, [PositionOf(onto)], seconds);

    protected void Drag(string name, Vector2 to, double seconds = DragSeconds) => Drag(name, [to], seconds);

    /// <summary>Takes hold of something and brings its middle along a path.</summary>
    protected void Drag(string name, IEnumerable<Vector2> path, double seconds = DragSeconds) => Act(() =>
    {
        var grip = Player.PointOn(name);
        var offset = grip - OnScreen(PositionOf(name));
        Game.Drag(seconds, [grip, .. path.Select(point => OnScreen(point) + offset)]);
    });

    protected void Drag(IEnumerable<Vector2> path, double seconds = DragSeconds) =>
        Act(() => Game.Drag(seconds, [.. path.Select(OnScreen)]));

    protected void Hold(string name, double seconds) => Act(() => Game.Hold(Player.PointOn(name), seconds));

    /// <summary>
    /// Holds something down until a condition is met, each frame pulling it by <paramref name="pull"/> from where it was taken.
    /// </summary>
    protected void Hold(string name, Func<bool> until, Func<Vector2>? pull = null, double seconds = 30) => Act(() =>
    {
        var grip = Player.PointOn(name);
        var (pointer, deadline) = (grip, Game.Seconds + seconds);
        Game.PointerDown(grip);
        try
        {
            while (!until())
            {
                if (Game.Seconds > deadline) throw new OutOfReach($"Holding {name} for {seconds} s did not help.");
                Game.MovePointer(pointer = grip + (pull?.Invoke() ?? Vector2.Zero) * Screen.PixelsPerUnit);
            }
        }
        finally
        {
            Game.PointerUp(pointer);
        }
    });

    protected void Wait(double seconds) => Game.Wait(seconds);

    /// <summary>Watches frame by frame until something comes true.</summary>
    protected void WaitUntil(Func<bool> condition, double seconds = 30)
    {
        if (!Game.TryWaitUntil(condition, seconds)) throw new OutOfReach($"Watched {Places.Current.Name} for {seconds} s in vain.");
    }

    /// <summary>Whether the player is in a place, with no view open over it.</summary>
    protected static bool IsAt(string place) => Places.IsCalled(Places.Current, place);

    protected static bool IsShown(string name) => Sight.All(name, Places.Current).Any();

    /// <summary>The text of the first label on or below something.</summary>
    protected static string Text(string name) => Sight.Labels(Seen(name)).FirstOrDefault()?.Text ?? "";

    protected static int Number(string name) => int.Parse(Text(name), CultureInfo.InvariantCulture);

    /// <summary>The layer that the first picture on or below something shows.</summary>
    protected static string SpriteName(string name) => Shown<Image>(name).First(image => image.Sprite is not null).Sprite!.Name;

    protected static Colour ColourOf(string name) => Shown<Graphic>(name).First(graphic => graphic is not TouchArea).Colour;

    protected static float FillOf(string name) => Shown<Image>(name).First().FillAmount;

    /// <summary>Degrees counter-clockwise, in [0, 360).</summary>
    protected static float AngleOf(string name) => Seen(name).WorldAngle;

    protected static Vector2 PositionOf(string name) => Places.Current.ToLocal(Seen(name).WorldCentre);

    protected static Vector2 SizeOf(string name) => Seen(name).Size * Seen(name).Scale;

    /// <summary>A row of names such as "wheel-0", "wheel-1" and "wheel-2".</summary>
    protected static string[] Numbered(string stem, int count, int first = 0) =>
        [.. Enumerable.Range(first, count).Select(n => $"{stem}-{n}")];

    static SceneObject Seen(string name) => Sight.All(name, Places.Current).FirstOrDefault() ?? throw Player.NotShown(name);

    static IEnumerable<T> Shown<T>(string name) where T : Component =>
        Sight.Active(Seen(name)).SelectMany(node => node.Components).OfType<T>().Where(component => component.IsLive);

    static Vector2 OnScreen(Vector2 point) => Screen.FromWorld(Places.Current.ToWorld(point));

    void Act(Action act)
    {
        Player.Settle(quietSeconds: 0);
        act();
        Player.Settle(quietSeconds: 0.05);
    }
}
