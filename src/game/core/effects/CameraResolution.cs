namespace Coldbloom.Game.Core;

/// <summary>Keeps the view between 16:9 and 2.3:1 with black bars, whatever size the window is given.</summary>
public sealed class CameraResolution : Component
{
    const float NarrowestAspect = 1.77f, WidestAspect = 2.3f;

    Vector2 fittedTo;

    static float Aspect => Screen.Size.X / Screen.Size.Y;

    protected override void OnCreate() => OnFrame();

    protected override void OnFrame()
    {
        if (Screen.Size == fittedTo) return;
        fittedTo = Screen.Size;
        if (Aspect < NarrowestAspect) ResolutionFix(16, 9);
        else if (Aspect > WidestAspect) ResolutionFix(19.5f, 9);
        else ResolutionFix(fittedTo.X, fittedTo.Y);
    }

    /// <summary>Centres the largest view of this shape in the window.</summary>
    public void ResolutionFix(float myWidth, float myHeight)
    {
        var wanted = myWidth / myHeight;
        var share = Vector2.Min(Vector2.One, new(wanted / Aspect, Aspect / wanted));
        Object.Get<Camera>().Viewport = new((Vector2.One - share) / 2, share);
    }

    public void Resolution() => ResolutionFix(20, 9);
}
