/*
 * Keeps the tile's turn in two forms: myNum for the board's check and endRotationZ for the
 * picture. Click advances both and animates the picture. Solution sets both to 0 and, like
 * OnDisable, snaps the picture into place.
 */
namespace Coldbloom.Game.Puzzles;

/// <summary>A cable tile. Its object has an unbound <see cref="Button"/> and, as first child, a picture solved at angle 0.</summary>
public sealed class Puzzle_EP12_CablePanel_Button : Component
{
    public required Puzzle_EP12_CablePanel manager;
    public float duration = 0.2f;
    float endRotationZ;

    internal int myNum { get; private set; }

    SceneObject tr_image => Object.Children[0];

    Button myButton => Object.Get<Button>();

    bool isAnimation => Tween.IsRunningOn(tr_image);

    public void Click()
    {
        // A tap midway would add its quarter turn to an unfinished angle.
        if (isAnimation) return;
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_metal_light);
        myNum = QuarterTurn.Next(myNum);
        manager.Check_Answer();
        endRotationZ = tr_image.Angle - QuarterTurn.Degrees;
        Tween.RotateTo(tr_image, endRotationZ, duration, Ease.Linear);
    }

    public void Solution()
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_metal_light);
        (myNum, endRotationZ) = (0, 0);
        ComeToRest();
    }

    protected override void OnFirstFrame()
    {
        myButton.Clicked += Click;
        // Drawing from 1 keeps a tile from starting upright; a 1 turns the picture from 0 to -90.
        myNum = Chance.Range(1, QuarterTurn.PerCircle);
        endRotationZ = tr_image.Angle -= QuarterTurn.Degrees * myNum;
    }

    protected override void OnDisable() => ComeToRest();

    void ComeToRest()
    {
        Tween.StopAllOn(tr_image);
        tr_image.Angle = endRotationZ;
    }
}
