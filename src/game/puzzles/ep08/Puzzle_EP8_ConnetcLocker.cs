/*
 * Runs a block-moving puzzle whose solution is the layout found at the start. The first frame
 * fills the grid, lets each place record its block's id as the answer, and only then scatters the
 * one-step blocks. A click on an occupied place arrives in Select, which turns the turning block
 * or marks the places within reach; a click on a marked empty place arrives in MoveTo. Turns,
 * moves and the solution hint all end in Check, which starts Clear when IsSolved holds.
 */
namespace Coldbloom.Game.Puzzles;

/// <summary>
/// Blocks on a four by five grid, to be brought back to the places whose starting blocks had the same id. One-step blocks are
/// scattered at the start; sliding blocks move along their line; the turning block must stand at its home turn.
/// </summary>
public sealed class Puzzle_EP8_ConnetcLocker : Component
{
    public const int Rows = 4, Columns = 5;

    public required MyState state_clearEvent;

    /// <summary>Its children are the 20 places, row by row.</summary>
    public required SceneObject tr_areaRoot;

    /// <summary>The selection frame, a sibling of the places.</summary>
    public required SceneObject obj_cusor;

    /// <summary>The turning block's picture, turned about its middle.</summary>
    public required SceneObject rotationItem;
    public required Image[] img_leds;

    /// <summary>Quarter turns of the turning block away from home; the scene may start it turned, with its picture to match.</summary>
    public int rotationItemCount;
    readonly Puzzle_EP8_ConnetcLocker_Area[,] areas = new Puzzle_EP8_ConnetcLocker_Area[Rows, Columns];
    /// <summary>
    /// The place whose block is selected. After a move it still names the emptied source, until the
    /// next selection replaces it.
    /// </summary>
    Puzzle_EP8_ConnetcLocker_Area? selectArea;

    IEnumerable<Puzzle_EP8_ConnetcLocker_Area> Places => areas.Cast<Puzzle_EP8_ConnetcLocker_Area>();

    /// <summary>
    /// Places with answer −1 need no test: there are as many blocks as answers, so once every
    /// answer is met no block is left to stand elsewhere. An empty place that has an answer fails,
    /// as null equals no id.
    /// </summary>
    public bool IsSolved =>
        rotationItemCount == 0 && Places.All(place => place.myAnswer < 0 || place.myItem?.myId == place.myAnswer);

    public void Clear_Solution()
    {
        // ToList empties the whole grid before any block is dealt out, so no place receives a
        // block while still holding another.
        var pieces = Places.Select(place => place.Take()).OfType<Puzzle_EP8_ConnetcLocker_Item>().ToList();
        foreach (var place in Places.Where(place => place.myAnswer >= 0))
        {
            // A match is left for every place, because the answers were read from these same
            // blocks. Removing the piece keeps two places of one id from getting the same block.
            var piece = pieces.First(piece => piece.myId == place.myAnswer);
            pieces.Remove(piece);
            place.Receive(piece);
        }
        rotationItem.Angle = 0;
        rotationItemCount = 0;
        Check();
    }

    internal void Select(Puzzle_EP8_ConnetcLocker_Area place)
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_screen_light);
        HideMarkers();
        // The turning place never becomes selectArea. It must hold a block too, since an empty
        // place does not pass its click on to Select.
        if (place.isRotationIem)
        {
            rotationItem.Angle -= QuarterTurn.Degrees;
            rotationItemCount = QuarterTurn.Next(rotationItemCount);
            Check();
        }
        else if (selectArea == place)
        {
            selectArea = null;
            obj_cusor.Hide();
        }
        else
        {
            selectArea = place;
            obj_cusor.WorldPosition = place.Object.WorldPosition;
            obj_cusor.Show();
            foreach (var target in Targets(place)) target.obj_moveArea.Show();
        }
    }

    internal void MoveTo(Puzzle_EP8_ConnetcLocker_Area target)
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_screen_normal);
        if (selectArea?.Take() is { } piece) target.Receive(piece);
        obj_cusor.Hide();
        HideMarkers();
        Check();
    }

    protected override void OnFirstFrame()
    {
        // Must give exactly 20 places in row order: index 7 becomes row 1, column 2. Fewer would
        // leave nulls in areas, and a 21st would fall outside it.
        var places = TileBoard.Collect<Puzzle_EP8_ConnetcLocker_Area>(tr_areaRoot);
        foreach (var (index, place) in places.Index())
        {
            (place.myRow, place.myCol) = (index / Columns, index % Columns);
            areas[place.myRow, place.myCol] = place;
            place.Settle();
        }
        Scatter();
    }

    protected override void OnEnable() => SolutionOffer.Offer(Clear_Solution);

    protected override void OnDisable() => SolutionOffer.Withdraw();

    /// <summary>Deals the one-step blocks over the places that are empty or hold one, in a shuffled order.</summary>
    void Scatter()
    {
        // Listed before the blocks are lifted, since the test reads myItem. Sliding and turning
        // blocks keep their places.
        var free = Places.Where(place => place.myItem is null || place.myItem.myMoveType == Puzzle_EP8_ConnetcLocker_Item.MoveType.Move_Normal)
            .ToList();
        var pieces = free.Select(place => place.Take()).OfType<Puzzle_EP8_ConnetcLocker_Item>().ToList();
        for (var i = free.Count - 1; i > 0; i--)
        {
            var j = Chance.Range(0, i);
            (free[i], free[j]) = (free[j], free[i]);
        }
        // Zip stops at the shorter list, so with 6 blocks and 10 free places the last 4 of the
        // shuffled places stay empty.
        foreach (var (piece, place) in pieces.Zip(free)) place.Receive(piece);
    }

    /// <summary>
    /// Walks outward from the block and stops at the edge or the first occupied place; a one-step
    /// block stops after one place. A Move_LineH block in column 1, with another block in column 4,
    /// can reach columns 0, 2 and 3.
    /// </summary>
    IEnumerable<Puzzle_EP8_ConnetcLocker_Area> Targets(Puzzle_EP8_ConnetcLocker_Area from)
    {
        (int Row, int Col)[] steps = from.myItem!.myMoveType switch
        {
            Puzzle_EP8_ConnetcLocker_Item.MoveType.Move_Normal => [(-1, 0), (1, 0), (0, -1), (0, 1)],
            Puzzle_EP8_ConnetcLocker_Item.MoveType.Move_LineV => [(-1, 0), (1, 0)],
            Puzzle_EP8_ConnetcLocker_Item.MoveType.Move_LineH => [(0, -1), (0, 1)],
            _ => [],
        };
        var slides = from.myItem.myMoveType != Puzzle_EP8_ConnetcLocker_Item.MoveType.Move_Normal;
        foreach (var (rowStep, colStep) in steps)
        {
            var (row, col) = (from.myRow + rowStep, from.myCol + colStep);
            // The bounds are tested first, so areas is never read outside the grid.
            while (row is >= 0 and < Rows && col is >= 0 and < Columns && areas[row, col].myItem is null)
            {
                yield return areas[row, col];
                if (!slides) break;
                (row, col) = (row + rowStep, col + colStep);
            }
        }
    }

    void HideMarkers()
    {
        foreach (var place in Places) place.obj_moveArea.Hide();
    }

    void Check()
    {
        if (IsSolved) RunToEnd(Clear());
    }

    IEnumerable<Wait> Clear()
    {
        AudioCtrl.instance.Play_EFFECT(EFFECT_Data.effect_puzzleClear);
        Manager_UI.instance.BlockTouch(true);
        for (var blink = 0; blink < 2; blink++)
        {
            foreach (var led in img_leds) led.Colour = Colour.Grey;
            yield return Wait.Seconds(0.1f);
            foreach (var led in img_leds) led.Colour = Colour.Cyan;
            yield return Wait.Seconds(0.1f);
        }
        yield return Wait.Seconds(0.2f);
        Manager_UI.instance.BlockTouch(false);
        SearchButton.Allow(this);
        Outcome.Fire(state_clearEvent, showCusor: true);
    }
}
