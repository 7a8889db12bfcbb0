namespace Coldbloom.Game.Puzzles;

/// <summary>
/// A breadboard of twelve columns of five sockets, with a lamp over each column. Cables dragged onto free sockets light
/// them, and the board is done when every lamp is on. It wakes once the red and the blue cables are fitted.
/// </summary>
public sealed class Puzzle_EP6_Connect : Component
{
    const int PuzzleId = 21;

    public required MyState state_clearEvent;
    public required SceneObject tr_ledRoot, tr_soketRoot;
    public required SceneObject obj_equip_red, obj_equip_blue;
    public required SceneObject obj_blockPuzzle, obj_redCable, obj_blueCable;
    public required Puzzle_EP6_Connect_Cable[] arr_cables;

    /// <summary>Where each cable lies when solved, as its local position.</summary>
    public required Vector2[] pos_answer;

    public int rowNum = 12, colNum = 5;

    public Puzzle_EP6_Connect_Led[] arr_leds = [];
    public List<Puzzle_EP6_Connect_Soket[]> list_sokets = [];
    public bool isPuzzleReady, isSolutionButton;

    bool isSolved;

    /// <summary>Whether cables may be moved: the board is awake and not yet done.</summary>
    internal bool IsPlayable => isPuzzleReady && !isSolved;

    public void Setting_LED(int column)
    {
        var lamp = arr_leds[column];
        var wasOn = lamp.isOn;
        lamp.SetLed(list_sokets[column].Any(socket => socket.isOn));
        if (lamp.isOn && !wasOn && !isSolved && arr_leds.All(each => each.isOn))
        {
            isSolved = true;
            // The cover closes over the whole board, cables and all, and the aerial's leads stay in their ports.
            obj_blockPuzzle.Show();
            obj_blockPuzzle.BringToFront();
            obj_equip_red.Show();
            obj_equip_blue.Show();
            RunToEnd(Clear());
        }
    }

    public void Clear_Solution()
    {
        if (IsPlayable) RunToEnd(Solve());
    }

    /// <summary>The socket under a world point, if any.</summary>
    internal Puzzle_EP6_Connect_Soket? SocketAt(Vector2 worldPoint) =>
        list_sokets.SelectMany(column => column).LastOrDefault(socket => socket.Covers(worldPoint));

    protected override void OnCreate()
    {
        var sockets = tr_soketRoot.Children.Select(child => child.Get<Puzzle_EP6_Connect_Soket>()).ToArray();
        foreach (var (index, socket) in sockets.Index())
        {
            socket.myColmn = index % rowNum;
            socket.Object.Name = $"{socket.myColmn}";
        }
        list_sokets = [.. Enumerable.Range(0, rowNum).Select(column => sockets.Where(socket => socket.myColmn == column).Take(colNum).ToArray())];
        arr_leds = [.. tr_ledRoot.FindAll<Puzzle_EP6_Connect_Led>()];
        foreach (var (index, lamp) in arr_leds.Index()) lamp.Object.Name = $"{index}";
    }

    protected override void OnFrame()
    {
        if (isPuzzleReady || !obj_equip_red.IsActive || !obj_equip_blue.IsActive) return;
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_power_up);
        obj_equip_red.Hide();
        obj_equip_blue.Hide();
        obj_blockPuzzle.Hide();
        obj_redCable.Show();
        obj_blueCable.Show();
        isPuzzleReady = isSolutionButton = true;
        SolutionOffer.Offer(Clear_Solution);
    }

    protected override void OnEnable()
    {
        if (isSolutionButton) SolutionOffer.Offer(Clear_Solution);
    }

    protected override void OnDisable() => SolutionOffer.Withdraw();

    IEnumerable<Wait> Clear()
    {
        SolutionOffer.Withdraw();
        isSolutionButton = false;
        AudioCtrl.instance.Play_EFFECT(EFFECT_Data.effect_puzzleClear);
        Manager_UI.instance.BlockTouch(true);
        foreach (var lamp in arr_leds) lamp.SetLed(false);
        foreach (var lamp in arr_leds)
        {
            lamp.SetLed(true);
            yield return Wait.Seconds(0.01f);
        }
        yield return Wait.Seconds(1);
        Manager_UI.instance.BlockTouch(false);
        Outcome.Fire(state_clearEvent, showCusor: true);
        UI_Menu_Achivement.instance.Check_PuzzleComplete(PuzzleId);
    }

    IEnumerable<Wait> Solve()
    {
        Manager_UI.instance.BlockTouch(true);
        foreach (var cable in arr_cables) cable.Object.Hide();
        foreach (var socket in list_sokets.SelectMany(column => column)) socket.LightActive(false);
        foreach (var lamp in arr_leds) lamp.SetLed(false);
        foreach (var (cable, place) in arr_cables.Zip(pos_answer))
        {
            cable.Object.LocalPosition = place;
            cable.Object.Show();
            cable.Proccesing_Cable();
            yield return Wait.Seconds(0.1f);
        }
        // Answers that leave a lamp dark must not leave the screen locked; the success routine unlocks it otherwise.
        if (!isSolved) Manager_UI.instance.BlockTouch(false);
    }
}
