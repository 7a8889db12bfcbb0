namespace Coldbloom.Scenes;

/// <summary>How the title and the persistent screens are stacked. The play screen lies between 100 and 199.</summary>
public static class CanvasOrder
{
    public const int Title = 100, Clear = 200, GameOver = 210, Guide = 250, Menu = 300;

    /// <summary>For the windows that open from the menu's tabs.</summary>
    public const int OverMenu = 400;

    public const int Popup = 600, Toast = 700, Busy = 800, Fade = 900, Loading = 950, TouchBlock = 1000, AppPause = 1010;
}
