namespace Coldbloom.Game.Puzzles;

/// <summary>A cell of the colour-region board, or of its guide. Its button is bound to <see cref="Click_Button"/>.</summary>
public sealed class Puzzle_EP9_ColorArea_Button : Component
{
    public enum MyColor { Red, Blue, Yellow, Orange, Green, Purple, Sky, Magenta }

    static readonly Colour[] Paints =
    [
        new(1, 0.1f, 0.1f), new(0.1f, 0.1f, 1), new(0.9f, 0.8f, 0.1f), new(1, 0.5f, 0.1f),
        new(0.1f, 0.9f, 0.1f), new(0.4f, 0.1f, 1), new(0.2f, 0.7f, 1), new(1, 0.2f, 0.9f),
    ];

    // The board; the guide's cells have none.
    public Puzzle_EP9_ColorArea? manager;
    public required SceneObject obj_select, obj_o, obj_x;
    public MyColor myColor;
    // Whether the cell is the one mark of its row, column and colour.
    public bool solutionCheck;
    public bool isSelect;
    Button? myButton;

    public static Colour PaintOf(MyColor color) => Paints[(int)color];

    public Button MyButton => myButton ??= Object.Get<Button>();

    public void Click_Button()
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_screen_light);
        isSelect = !isSelect;
        obj_select.SetActive(isSelect);
        if (manager is null) return;
        if (isSelect) manager.Add_SelectButton(this);
        else manager.Delete_SelectButton(this);
    }

    /// <summary>Marks or unmarks the cell for the guide's demonstration.</summary>
    public void Click_Guide()
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_screen_light);
        isSelect = !isSelect;
        obj_select.SetActive(isSelect);
    }

    public void Init_State()
    {
        obj_select.Hide();
        obj_o.Hide();
        obj_x.Hide();
        if (Object.Find<Button>() is { } button) button.Interactable = true;
        isSelect = false;
    }

    public void State_O()
    {
        obj_o.Show();
        obj_x.Hide();
    }

    public void State_X()
    {
        obj_o.Hide();
        obj_x.Show();
    }

    protected override void OnFirstFrame()
    {
        myButton = Object.Find<Button>();
        Object.Get<Image>().Colour = PaintOf(myColor);
    }
}
