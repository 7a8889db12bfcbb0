using Block = Coldbloom.Game.Puzzles.Puzzle_EP8_ConnetcLocker_Item;

namespace Coldbloom.Scenes.Ep08;

/// <summary>
/// The gate's address, set in sliding blocks. The close-up has the series "place" (20, row by row) and "marker", a "block-N"
/// for each block of <see cref="Answers.Address"/> painted at its home place N, the "cursor" frame and two lamps.
/// </summary>
static class AddressLocker
{
    public static void Build(Place view, MyState outcome)
    {
        var grid = view.Part("grid");
        var layout = string.Concat(Answers.Address);
        var turning = view[$"block-{layout.IndexOf('R')}"];
        turning.Object.Angle = -QuarterTurn.Degrees * Answers.AddressTurnedBy;
        var locker = view.Add(new Puzzle_EP8_ConnetcLocker
        {
            state_clearEvent = outcome,
            tr_areaRoot = grid,
            obj_cusor = view["cursor"],
            rotationItem = turning,
            img_leds = [view["led-0"].Image, view["led-1"].Image],
            rotationItemCount = Answers.AddressTurnedBy,
        });
        foreach (var (index, place) in view.Series("place").Index())
        {
            grid.Adopt(place.Object);
            var marker = view[$"marker-{index}"];
            place.Object.Adopt(marker).LocalPosition = Vector2.Zero;
            var area = place.Object.Add(new Puzzle_EP8_ConnetcLocker_Area
            {
                obj_moveArea = marker,
                manager = locker,
                isRotationIem = layout[index] == 'R',
            });
            place.OnPress(area.Click);
            if (layout[index] == Answers.Empty) continue;
            var block = view[$"block-{index}"];
            place.Object.Adopt(block).LocalPosition = Vector2.Zero;
            block.Object.Add(new Block { myId = Answers.BlockId(layout[index]), myMoveType = MoveOf(layout[index]) });
        }
        grid.Adopt(view["cursor"]);
    }

    static Block.MoveType MoveOf(char block) => block switch
    {
        'V' => Block.MoveType.Move_LineV,
        'H' => Block.MoveType.Move_LineH,
        'R' => Block.MoveType.Rotation,
        _ => Block.MoveType.Move_Normal,
    };
}
