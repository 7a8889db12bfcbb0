using static Coldbloom.Game.Puzzles.Puzzle_EP5_MoveCircle_AreaData;

namespace Coldbloom.Game.Puzzles;

/// <summary>A token of the coloured-circle lock, which jumps to the empty place unless that is in its own group.</summary>
public sealed class Puzzle_EP5_MoveCircle_Button : Component
{
    const float CentreScale = 1.3f;

    public enum ColorType { Red, Green, Purple }

    /// <summary>Minus lets a token move; Plus locks it.</summary>
    public enum CountType { Minus, Plus }

    public Puzzle_EP5_MoveCircle_Ctrl moveCircleCtrl = null!;
    public required ColorType myColor;
    public AreaGroup myGroup;
    public CountType myCountType;

    public void Click_My()
    {
        var empty = moveCircleCtrl.area_empty;
        if (myGroup == empty.myAreaGroup || myCountType == CountType.Plus) return;
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_plastic_light);
        moveCircleCtrl.area_empty = Object.Parent!.Get<Puzzle_EP5_MoveCircle_AreaData>();
        MoveTo(empty, CountType.Minus);
        moveCircleCtrl.Check();
    }

    internal void MoveTo(Puzzle_EP5_MoveCircle_AreaData place, CountType countType)
    {
        place.Object.Seat(Object);
        (myGroup, myCountType) = (place.myAreaGroup, countType);
        Object.Scale = new(myGroup == AreaGroup.Center ? CentreScale : 1);
    }
}
