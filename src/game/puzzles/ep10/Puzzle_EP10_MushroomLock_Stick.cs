/*
 * Steps myLevel through 0 to 4 at each tap, moves the stick to match, and sets sprite and light by
 * whether the level equals answerLevel. The lock calls InitPuzzle when it gets power, which zeroes
 * the level and reveals the button.
 */
namespace Coldbloom.Game.Puzzles;

/// <summary>A stick of the lock, raised one step a tap through five heights; at its answer it lights.</summary>
public sealed class Puzzle_EP10_MushroomLock_Stick : Component
{
    public const int Heights = 5;
    public const float Bottom = 50, Step = 45;

    public required Sprite sp_stick_normal, sp_stick_clear;
    public required Image img_stick;
    public required SceneObject obj_stick, obj_light, obj_button;
    public int answerLevel;
    public bool isReadyPuzzle;
    public int myLevel;

    public bool IsLit => obj_light.IsShown;

    public void Click_Stick()
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_metal_light);
        myLevel = (myLevel + 1) % Heights;
        // From Bottom the heights are 50, 95, 140, 185 and 230; the fifth tap wraps the level to 0
        // and drops the stick to 50.
        obj_stick.LocalPosition = new(0, myLevel == 0 ? Bottom : obj_stick.LocalPosition.Y + Step);
        var isLit = myLevel == answerLevel;
        img_stick.Sprite = isLit ? sp_stick_clear : sp_stick_normal;
        obj_light.SetActive(isLit);
    }

    public void InitPuzzle()
    {
        myLevel = 0;
        img_stick.Sprite = sp_stick_normal;
        obj_button.Show();
    }
}
