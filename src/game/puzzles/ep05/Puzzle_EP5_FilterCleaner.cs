/*
 * Builds a 3 by 3 grid of slots, scrambles the tiles over it and waits for state_equip. The four
 * click methods pass a row or column, forwards or reversed, to Press, which rotates it and checks
 * the picture. A tile's place is recorded only as its parent slot, so a move seats it in another
 * slot and IsWhole compares parents. Clear lowers the flags again, so a later state_equip starts
 * another wash.
 */
namespace Coldbloom.Game.Puzzles;

/// <summary>Washes a dirty filter once its nine tiles, which slide round in rows and columns, are back in place.</summary>
public sealed class Puzzle_EP5_FilterCleaner : Component
{
    const int PuzzleId = 18, Side = 3, ShuffleMoves = 5;

    public required SceneObject tr_posRoot, tr_itemRoot, tr_button_Root;
    public required Image img_dirty;
    public required ParticleSystem pa_smog;
    public required SceneObject puzzle_filter, state_equip, state_getitem, simbol_noFilter, simbol_dirty, simbol_clean;

    readonly SceneObject[,] posInfo = new SceneObject[Side, Side];
    Puzzle_EP5_FilterCleaner_Item[] items = [];
    Button[] buttons = [];
    bool isPuzzleReady, isSolutionButton;

    /// <summary>
    /// A tile with myNum 7 belongs in slot [2, 1], as 7 / 3 is 2 and 7 % 3 is 1.
    /// </summary>
    bool IsWhole => Array.TrueForAll(items, tile => tile.Object.Parent == Slot(tile.myNum));

    public void Click_Mode_Right(int num) => Press(Row(num));

    /// <summary>
    /// Rotate carries tiles along the order it is given, so the reversed row moves them left.
    /// </summary>
    public void Click_Mode_Left(int num) => Press(Row(num).Reverse());

    public void Click_Mode_Down(int num) => Press(Column(num));

    public void Click_Mode_Up(int num) => Press(Column(num).Reverse());

    public void ClearSolution()
    {
        foreach (var tile in items) Slot(tile.myNum).Seat(tile.Object);
        Check();
    }

    protected override void OnFirstFrame()
    {
        // The slots must be known before Scramble seats tiles in them. Index 5 becomes row 1,
        // column 2.
        foreach (var (index, slot) in tr_posRoot.Tree().Skip(1).Index()) posInfo[index / Side, index % Side] = slot;
        items = [.. tr_itemRoot.FindAll<Puzzle_EP5_FilterCleaner_Item>()];
        buttons = [.. tr_button_Root.FindAll<Button>()];
        EnableButtons(false);
        Scramble();
    }

    protected override void OnFrame()
    {
        if (isPuzzleReady || !state_equip.IsActive) return;
        simbol_noFilter.Hide();
        simbol_dirty.Show();
        puzzle_filter.Show();
        // Undoes the fade with which Clear ended the previous wash.
        img_dirty.Colour = Colour.White;
        EnableButtons(true);
        isPuzzleReady = isSolutionButton = true;
        SolutionOffer.Offer(ClearSolution);
        SearchButton.Forbid(this);
        Scramble();
    }

    protected override void OnEnable()
    {
        if (isSolutionButton) SolutionOffer.Offer(ClearSolution);
    }

    protected override void OnDisable() => SolutionOffer.Withdraw();

    /// <summary>Moves each tile on to the next of these slots, and the last one round to the first.</summary>
    static void Rotate(IEnumerable<SceneObject> line)
    {
        SceneObject[] slots = [.. line];
        // Each slot must hold a tile, and a newly seated one must come after the one already
        // there, or Children[0] would pick the wrong tile. Tiles A, B, C become C, A, B.
        for (var i = 0; i < Side; i++) slots[(i + 1) % Side].Seat(slots[i].Children[0]);
    }

    SceneObject Slot(int index) => posInfo[index / Side, index % Side];

    IEnumerable<SceneObject> Row(int row) => Enumerable.Range(0, Side).Select(column => posInfo[row, column]);

    IEnumerable<SceneObject> Column(int column) => Enumerable.Range(0, Side).Select(row => posInfo[row, column]);

    void EnableButtons(bool isEnabled) => Array.ForEach(buttons, button => button.Interactable = isEnabled);

    void Scramble()
    {
        // Gives each slot its one tile, which Rotate needs. On a later wash it also brings the
        // tiles back to the same starting order.
        foreach (var (index, tile) in items.Index()) Slot(index).Seat(tile.Object);
        // Random turns can cancel out, so they are repeated until the picture is broken.
        do
        {
            for (var move = 0; move < ShuffleMoves; move++) Rotate(Row(Chance.Range(0, Side)));
            for (var move = 0; move < ShuffleMoves; move++) Rotate(Column(Chance.Range(0, Side)));
        } while (IsWhole);
    }

    void Press(IEnumerable<SceneObject> line)
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_plastic_normal);
        Rotate(line);
        Check();
    }

    void Check()
    {
        if (IsWhole) RunToEnd(Clear());
    }

    IEnumerable<Wait> Clear()
    {
        AudioCtrl.instance.Play_EFFECT(EFFECT_Data.effect_puzzleClear);
        Manager_UI.instance.BlockTouch(true);
        EnableButtons(false);
        simbol_noFilter.Hide();
        simbol_dirty.Hide();
        simbol_clean.Show();
        pa_smog.Play();
        yield return Wait.Over(1, t => img_dirty.Alpha = 1 - t);
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_equip_normal);
        puzzle_filter.Hide();
        // Hidden before isPuzzleReady drops; if it were still active, the next OnFrame would start
        // the puzzle again.
        state_equip.Hide();
        state_getitem.Show();
        isPuzzleReady = isSolutionButton = false;
        SolutionOffer.Withdraw();
        SearchButton.Allow(this);
        Manager_UI.instance.BlockTouch(false);
        UI_Menu_Achivement.instance.Check_PuzzleComplete(PuzzleId);
    }
}
