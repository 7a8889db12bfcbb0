namespace Coldbloom.Game.Puzzles;

/// <summary>A point of the navigation chart that the player can mark.</summary>
public sealed class Puzzle_EP11_Navigation_Item : Component
{
    public required Puzzle_EP11_Navigation manager;
    public bool isCheck;
    public bool isAnswer;
    // The mark: the point's first child.
    public SceneObject obj_check = null!;

    public void Select()
    {
        if (isCheck) return;
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_screen_high);
        isCheck = true;
        obj_check.Show();
        manager.Check_Answer();
    }

    public void Unmark()
    {
        isCheck = false;
        obj_check.Hide();
    }

    protected override void OnCreate()
    {
        obj_check = Object.Children[0];
        Object.FindAll<Button>().First().Clicked += Select;
    }
}
