namespace Coldbloom.Game.Core;

/// <summary>The root that lives for the whole run, language resets included, and so sets the render size only once.</summary>
public sealed class AppManager : Component
{
    const float RenderScale = 0.75f;

    public static AppManager instance => Instance.Of<AppManager>();

    protected override void OnCreate()
    {
        if (PersistentRoot.Settle(this)) Set_RenderScale();
    }

    static void Set_RenderScale()
    {
        Log.Info("Set_RenderScale()");
        var (width, height) = App.Device.DisplaySize;
        App.Device.RequestRenderSize(Scaled(width), Scaled(height));
    }

    static int Scaled(int pixels) => (int)MathF.Round(pixels * RenderScale, MidpointRounding.ToEven);
}
