/*
 * Runs a pipe board that records its solved layout on the first frame and then scrambles it.
 * Turning tiles are judged by their myNum count, swap tiles by the name of the picture object they
 * hold. Picking two different swap tiles leads through SelectChagePipe to Exchange, with
 * selectPipe_1 keeping the first pick while the turning buttons are off. Moves and the offered
 * solution both end in Check_Answer.
 */
namespace Coldbloom.Game.Puzzles;

/// <summary>A water main to be rebuilt from tiles that turn and tiles that exchange their pipes.</summary>
public sealed class Puzzle_EP7_Pipe : Component
{
    const int PuzzleId = 27;
    const float GlideSeconds = 0.3f;

    public required MyState state_clearEvent;
    public required SceneObject obj_block;

    /// <summary>Holds the tiles of both kinds as its children, laid out solved.</summary>
    public required SceneObject tr_pipeRoot;
    public required Image image_led;
    Puzzle_EP7_Pipe_Rotate[] pipeRotates = [];
    Puzzle_EP7_Pipe_Change[] pipeChanges = [];
    Button[] button_rotates = [];
    Puzzle_EP7_Pipe_Change? selectPipe_1;
    float[] solutionRotZ = [];
    bool isClear;

    public void SelectChagePipe(Puzzle_EP7_Pipe_Change selectPipe, SceneObject pipeImage)
    {
        if (selectPipe_1 is null) SetSelection(selectPipe);
        else if (selectPipe_1 == selectPipe) SetSelection(null);
        else RunToEnd(Exchange(selectPipe_1, selectPipe_1.myImage.Object, selectPipe, pipeImage));
    }

    public void PipeRotateButtonEnable(bool isEnable)
    {
        foreach (var button in button_rotates) button.Interactable = isEnable;
    }

    public void Check_Answer()
    {
        if (!isClear && IsSolved()) RunToEnd(Clear());
    }

    public void Clear_Solution() => RunToEnd(PutEverythingBack());

    protected override void OnFirstFrame()
    {
        SearchButton.Forbid(this);
        pipeChanges = TileBoard.Collect<Puzzle_EP7_Pipe_Change>(tr_pipeRoot);
        pipeRotates = TileBoard.Collect<Puzzle_EP7_Pipe_Rotate>(tr_pipeRoot);
        button_rotates = Array.ConvertAll(pipeRotates, tile => tile.myButton);
        // Must come before the shuffle, because these angles are the record of the solved layout
        // that the shuffle and the solution work from.
        solutionRotZ = TileBoard.AnglesOf(pipeRotates);
        ShuffleTurningTiles();
        // Reversing mixes the pictures: with four tiles, tile 0 gets the picture of tile 3 and
        // tile 1 that of tile 2. With an odd number the middle tile keeps its own.
        Deal(pipeChanges.Select(tile => tile.myImage).Reverse());
        TileBoard.Unsolve(IsSolved, ShuffleTurningTiles);
    }

    protected override void OnEnable()
    {
        if (!isClear) SolutionOffer.Offer(Clear_Solution);
    }

    protected override void OnDisable() => SolutionOffer.Withdraw();

    bool IsSolved() =>
        Array.TrueForAll(pipeRotates, tile => !tile.checkPipe || QuarterTurn.IsSolved(tile.myNum, tile.isStick))
        && Array.TrueForAll(pipeChanges, tile => tile.myImage.Object.Name == tile.myAnswerImageName);

    void SetSelection(Puzzle_EP7_Pipe_Change? tile)
    {
        selectPipe_1 = tile;
        PipeRotateButtonEnable(tile is null);
    }

    void ShuffleTurningTiles()
    {
        foreach (var (tile, solvedAngle) in pipeRotates.Zip(solutionRotZ)) tile.myNum = QuarterTurn.Scramble(tile.Object, solvedAngle);
    }

    /// <summary>Gives each swap tile the next of these pictures.</summary>
    void Deal(IEnumerable<Image> pictures)
    {
        foreach (var (tile, picture) in pipeChanges.Zip(pictures)) tile.Receive(picture.Object);
        // This is a second pass because SetMyImage takes the tile's first child, which may be its
        // old picture until all the pictures have moved.
        foreach (var tile in pipeChanges) tile.SetMyImage();
    }

    IEnumerable<Wait> Exchange(
        Puzzle_EP7_Pipe_Change first, SceneObject tr_selectPipe_1, Puzzle_EP7_Pipe_Change selectPipe_2, SceneObject tr_selectPipe_2)
    {
        Manager_UI.instance.BlockTouch(true);
        yield return Wait.Seconds(0.2f);
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_zoom);
        // Both pictures were lifted to be siblings of their tiles, so a tile's local position
        // serves directly as the target.
        Tween.MoveLocalTo(tr_selectPipe_1, selectPipe_2.Object.LocalPosition, GlideSeconds, Ease.Linear);
        Tween.MoveLocalTo(tr_selectPipe_2, first.Object.LocalPosition, GlideSeconds, Ease.Linear);
        yield return Wait.Seconds(0.4f);
        selectPipe_2.Receive(tr_selectPipe_1);
        // Both settling tweens start together and last equally long, so waiting for this one
        // covers the other.
        yield return first.Receive(tr_selectPipe_2);
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_equip_normal);
        first.SetMyImage();
        selectPipe_2.SetMyImage();
        SetSelection(null);
        Manager_UI.instance.BlockTouch(false);
        Check_Answer();
    }

    IEnumerable<Wait> PutEverythingBack()
    {
        Manager_UI.instance.BlockTouch(true);
        foreach (var (tile, solvedAngle) in pipeRotates.Zip(solutionRotZ))
        {
            if (!tile.checkPipe) continue;
            // The check reads this count and not the angle, so it need not wait out the 0.5-second
            // turn.
            tile.myNum = 0;
            Tween.RotateTo(tile.Object, solvedAngle, 0.5f);
        }
        yield return Wait.Seconds(0.2f);
        // Picture names must be unique and include each tile's answer name, or this step or the
        // lookup below throws. A lifted picture is found too, since its tile's myImage still
        // refers to it.
        var pictures = pipeChanges.ToDictionary(tile => tile.myImage.Object.Name, tile => tile.myImage);
        Deal(pipeChanges.Select(tile => pictures[tile.myAnswerImageName]));
        SetSelection(null);
        Manager_UI.instance.BlockTouch(false);
        Check_Answer();
    }

    IEnumerable<Wait> Clear()
    {
        SolutionOffer.Withdraw();
        AudioCtrl.instance.Play_EFFECT(EFFECT_Data.effect_puzzleClear);
        Manager_UI.instance.BlockTouch(true);
        // Set before the first wait, so that a check made during the sequence does not start it
        // again.
        isClear = true;
        obj_block.Show();
        yield return Wait.Seconds(1);
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_warter);
        yield return Blink.Colours(image_led, Colour.Cyan, Colour.Red, times: 10, every: 0.1f);
        image_led.Colour = Colour.Cyan;
        Manager_UI.instance.BlockTouch(false);
        Outcome.Fire(state_clearEvent, showCusor: true);
        UI_Menu_Achivement.instance.Check_PuzzleComplete(PuzzleId);
    }
}
