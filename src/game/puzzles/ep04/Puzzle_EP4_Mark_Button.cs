namespace Coldbloom.Game.Puzzles;

/// <summary>A digit mark. A tap plays its animation, which shows its colour for a moment; it has none but its own.</summary>
public sealed class Puzzle_EP4_Mark_Button : Component
{
    public enum MyColor { White, Red, Yellow, Green, Blue, Purple }

    public required Animator anim;

    /// <summary>Its alpha stays 0; the animation lends it visibility.</summary>
    public required Image img_active;
    public MyColor myColor;

    public static Colour ColourOf(MyColor color) => color switch
    {
        MyColor.Red => new(1, 0, 0, 0),
        MyColor.Yellow => new(1, 1, 0, 0),
        MyColor.Green => new(0, 1, 0, 0),
        MyColor.Blue => new(0, 0.6f, 1, 0),
        MyColor.Purple => new(1, 0, 1, 0),
        _ => new(0.8f, 0.8f, 0.8f, 0),
    };

    public void Click_Button()
    {
        if (anim.IsPlaying) anim.Stop();
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_screen_high);
        anim.Play();
    }

    public void Set_Color(MyColor color)
    {
        if (!Enum.IsDefined(color)) return;
        myColor = color;
        img_active.Colour = ColourOf(color);
    }

    protected override void OnCreate() => Set_Color(myColor);

    protected override void OnDisable() => Set_Color(myColor);
}
