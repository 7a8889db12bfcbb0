namespace Coldbloom.Game.Puzzles;

/// <summary>How the buttons of every laser grid light, blink and go dead.</summary>
public static class LaserButtons
{
    /// <summary>Shows a press on the button's lamp, and returns what it adds to the count of buttons that are on.</summary>
    public static int Press(Image lamp, bool turnsOn)
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_metal_light);
        if (turnsOn) lamp.Colour = Colour.Cyan;
        lamp.Object.SetActive(turnsOn);
        return turnsOn ? 1 : -1;
    }

    /// <summary>Binds the object's own button, and returns the lamp on its first child.</summary>
    public static Image Wire(SceneObject button, Action onClick)
    {
        button.Get<Button>().Clicked += onClick;
        return button.Children[0].Get<Image>();
    }

    public static IEnumerable<Wait> BlinkRed(Image lamp, bool withSound)
    {
        if (withSound) AudioCtrl.instance.Play_SFX(SFX_Data.sfx_failed_normal);
        lamp.Colour = Colour.Red;
        yield return Blink.Toggle(lamp.Object, times: 4, every: 0.1f);
        lamp.Object.Hide();
    }

    public static IEnumerable<Wait> Miss(IEnumerable<ILaserButton> buttons, bool withSound)
    {
        if (withSound) AudioCtrl.instance.Play_SFX(SFX_Data.sfx_failed_normal);
        Manager_UI.instance.BlockTouch(true);
        foreach (var button in buttons.Where(button => button.isOn)) button.Alert();
        yield return Wait.Seconds(0.5f);
        Manager_UI.instance.BlockTouch(false);
    }

    public static void Clear(IEnumerable<ILaserButton> buttons)
    {
        foreach (var button in buttons) button.Clear();
    }

    public static void Disable(IEnumerable<ILaserButton> buttons)
    {
        foreach (var button in buttons) button.Object.Get<Button>().Enabled = false;
    }
}
