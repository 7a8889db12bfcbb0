namespace Coldbloom.Game.Puzzles;

/// <summary>Tiles that each pass a beam to the one they face. The beam must light them all and reach the receiver.</summary>
public sealed class Puzzle_EP7_Connect : Component
{
    const int PuzzleId = 29;

    public required MyState state_clearEvent;

    /// <summary>Holds the tiles, laid out solved, the receiver among them. The last is the source.</summary>
    public required SceneObject tr_buttonRoot;
    public required Image image_clearLed;
    public required Puzzle_EP7_Connect_Button connectFinal;

    /// <summary>How far a beam carries from its emitter: into the next tile in line and no further.</summary>
    public required float beamReach;
    Puzzle_EP7_Connect_Button[] buttons = [];
    float[] solutionRotZ = [];

    public bool isClear { get; private set; }

    public void Check_Answer() => RunToEnd(Judge());

    public void Clear_Solution() => RunToEnd(TurnTilesBack());

    protected override void OnFirstFrame()
    {
        buttons = [.. Enumerable.Reverse(TileBoard.Collect<Puzzle_EP7_Connect_Button>(tr_buttonRoot))];
        solutionRotZ = TileBoard.AnglesOf(buttons);
        buttons[0].SetActiveON(true);
        ShuffleTiles();
        TileBoard.Unsolve(Relight, ShuffleTiles);
    }

    protected override void OnEnable() => SolutionOffer.Offer(Clear_Solution);

    protected override void OnDisable() => SolutionOffer.Withdraw();

    void ShuffleTiles()
    {
        foreach (var (tile, solvedAngle) in buttons.Zip(solutionRotZ)) QuarterTurn.Scramble(tile.Object, solvedAngle);
    }

    /// <summary>Runs the beam afresh from the source, and tells whether it lights everything.</summary>
    bool Relight()
    {
        connectFinal.isOn = false;
        foreach (var tile in buttons.Skip(1)) tile.SetActiveON(false);
        buttons[0].ShootRay();
        return connectFinal.isOn && Array.TrueForAll(buttons, tile => tile.isOn);
    }

    IEnumerable<Wait> Judge()
    {
        // A beam meets nothing while the view is closed.
        yield return Wait.Until(() => tr_buttonRoot.IsActive);
        if (Relight()) yield return Wait.For(Clear());
    }

    IEnumerable<Wait> TurnTilesBack()
    {
        Manager_UI.instance.BlockTouch(true);
        yield return Blink.Each(buttons.Length, every: 0.05f, i => Tween.RotateTo(buttons[i].Object, solutionRotZ[i], 0.15f));
        yield return Wait.Seconds(0.2f);
        Manager_UI.instance.BlockTouch(false);
        Check_Answer();
    }

    IEnumerable<Wait> Clear()
    {
        AudioCtrl.instance.Play_EFFECT(EFFECT_Data.effect_puzzleClear);
        Manager_UI.instance.BlockTouch(true);
        yield return Blink.Colours(image_clearLed, Colour.Cyan, Colour.Grey, times: 20, every: 0.05f);
        image_clearLed.Colour = Colour.Cyan;
        isClear = true;
        Manager_UI.instance.BlockTouch(false);
        Outcome.Fire(state_clearEvent, showCusor: true);
        UI_Menu_Achivement.instance.Check_PuzzleComplete(PuzzleId);
    }
}
