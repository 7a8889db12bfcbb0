/*
 * Lets the player light cells on three stacked grids and judges them together at the fourth light.
 * OnFirstFrame fetches the drawn pattern and builds the grids, while OnFrame waits for the glove
 * before it starts the panel's animation and offers the solution. Click_Toggle restacks the
 * floors. Each light reports to ButtonOn, which counts across all floors and starts Clear or Fail.
 * Fail puts out the lights and resets the count; Clear fires the clear event.
 */
using Coldbloom.Game.Puzzles.EP4_Puzzle;

namespace Coldbloom.Game.Puzzles;

/// <summary>
/// Three stacked floors of 5 × 5 lights. Bring a floor to the front and light its buttons; at the fourth light the panel
/// compares them with the sign pattern drawn for this run. It answers only a gloved hand.
/// </summary>
public sealed class Puzzle_EP4_ArrSign : Component
{
    const int PuzzleId = 16, Lights = 4, Side = 5;

    public required MyState state_clearEvent;
    public required SceneObject condition_useGlove;

    /// <summary>Carries an <see cref="Animator"/> whose default clip greets the glove.</summary>
    public required SceneObject obj_puzzleRoot;
    public required SceneObject obj_screenRoot;
    public required ParticleSystem pa_touch;

    /// <summary>Front first. Each floor's object carries a <see cref="CanvasGroup"/>.</summary>
    public required List<Puzzle_EP4_ArrSign_Floor> list_floor;

    /// <summary>Scale and opacity of the floor at each place, front first.</summary>
    public required Vector2[] scales;
    public required float[] alphas;
    public required SceneObject[] tr_buttonRoots;
    public required SceneObject obj_alert, obj_powerOff, obj_powerOn, obj_block;
    /// <summary>
    /// Indexed by floor in the order of tr_buttonRoots, which must match the order of
    /// list_signCode. Click_Toggle reorders list_floor, so a place in that list is no index here.
    /// </summary>
    readonly List<Puzzle_EP4_ArrSign_Button[,]> list_buttons = [];
    List<SignCode[]> list_signCode = [];
    bool useGlove, isClear;
    int inputCount;

    public int selectFloor { get; private set; }

    public Puzzle_EP4_ArrSign_Button this[int floor, int row, int column] => list_buttons[floor][row, column];

    public void Click_Toggle(int floorNum)
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_power_up);
        selectFloor = floorNum;
        // The list is in stacking order, so the floor is looked up by its number, which must
        // exist. Bringing floor 2 forward from 0, 1, 2 gives 2, 0, 1.
        var floor = list_floor.Find(floor => floor.myFloor == floorNum)!;
        list_floor.Remove(floor);
        list_floor.Insert(0, floor);
        floor.Object.BringToFront();
        for (var place = 0; place < list_floor.Count; place++)
        {
            var group = list_floor[place].Object.Get<CanvasGroup>();
            group.Interactable = place == 0;
            list_floor[place].Fade(alphas[place]);
            Tween.ScaleTo(list_floor[place].Object, scales[place], 1);
        }
    }

    public void ButtonOn(SceneObject tr)
    {
        pa_touch.Object.WorldPosition = tr.WorldCentre;
        pa_touch.Play();
        // A lit button cannot be pressed again, so this counts distinct lights. The light sets
        // isOn before calling, so the fourth is included in the check below.
        if (++inputCount < Lights) return;
        // x is the row and y the column. This asks that every pattern cell is lit, not that no
        // other is; with a pattern of four cells, four lights leave no room for a stray one.
        var isRight = list_signCode.Select((cells, floor) => cells.All(cell => list_buttons[floor][cell.x, cell.y].isOn)).All(lit => lit);
        if (!isRight) RunToEnd(Fail());
        else
        {
            SolutionOffer.Withdraw();
            RunToEnd(Clear());
        }
    }

    public void Click_Info() => SwapScreen(toInfo: true);

    public void Click_InfoConfirm() => SwapScreen(toInfo: false);

    public void Clear_Solution()
    {
        if (!isClear) RunToEnd(Clear());
    }

    protected override void OnFirstFrame()
    {
        list_signCode = Puzzle_EP4_RandomData.instance.list_signCode;
        foreach (var root in tr_buttonRoots)
        {
            var lights = TileBoard.Collect<Puzzle_EP4_ArrSign_Button>(root);
            var grid = new Puzzle_EP4_ArrSign_Button[Side, Side];
            // Fills row by row: light 7 goes to row 1, column 2. Each root must yield at least 25
            // lights in that order.
            for (var light = 0; light < Side * Side; light++) grid[light / Side, light % Side] = lights[light];
            list_buttons.Add(grid);
        }
    }

    protected override void OnFrame()
    {
        if (useGlove || !condition_useGlove.IsActive) return;
        useGlove = true;
        obj_puzzleRoot.Get<Animator>().Play();
        SolutionOffer.Offer(Clear_Solution);
    }

    protected override void OnEnable()
    {
        // OnDisable withdraws the offer, so reopening must make it again once the glove has been
        // used.
        if (useGlove && !isClear) SolutionOffer.Offer(Clear_Solution);
    }

    protected override void OnDisable() => SolutionOffer.Withdraw();

    void SwapScreen(bool toInfo)
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_screen_light);
        obj_puzzleRoot.SetActive(!toInfo);
        obj_screenRoot.SetActive(toInfo);
    }

    IEnumerable<Wait> Fail()
    {
        Manager_UI.instance.BlockTouch(true);
        yield return Wait.Seconds(0.2f);
        // The count and the lights must be reset together, or the next entry would be judged at
        // the wrong press.
        inputCount = 0;
        foreach (var light in list_buttons.SelectMany(grid => grid.Cast<Puzzle_EP4_ArrSign_Button>())) light.TurnOff();
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_failed_light);
        yield return Blink.Toggle(obj_alert, times: 6, afterHiding: 0.1f, afterShowing: 0.2f);
        Manager_UI.instance.BlockTouch(false);
    }

    IEnumerable<Wait> Clear()
    {
        isClear = true;
        AudioCtrl.instance.Play_EFFECT(EFFECT_Data.effect_puzzleClear);
        Manager_UI.instance.BlockTouch(true);
        obj_block.Show();
        obj_powerOff.Hide();
        yield return Blink.Toggle(obj_powerOn, times: 10, every: 0.1f);
        obj_powerOn.Show();
        yield return Wait.Seconds(0.5f);
        Manager_UI.instance.BlockTouch(false);
        SearchButton.Forbid(this);
        Outcome.Fire(state_clearEvent, showCusor: true);
        UI_Menu_Achivement.instance.Check_PuzzleComplete(PuzzleId);
    }
}
