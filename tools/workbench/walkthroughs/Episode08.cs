/*
 * Plays episode 8 as one fixed run in which the items won at one lock are spent at a later one.
 * Door codes come straight from Answers, while the tabs, the memory cells and the address blocks
 * are first read off the screen and then worked out. The tab and address puzzles both search over
 * a grid whose adjacency comes from Neighbours. Face, Charge and LiftTheCover work the console by
 * what it shows at that moment, so they hold no state of their own between calls.
 */
using Coldbloom.Scenes.Ep08;

namespace Coldbloom.Workbench;

/// <summary>The First Laboratory.</summary>
sealed class Episode08() : Walkthrough(8)
{
    /// <summary>
    /// Places and Columns describe the address board, 20 places in rows of 5 and so 4 rows; the
    /// nine tabs are treated as 3 by 3.
    /// </summary>
    const int Tabs = 9, Cells = 6, Places = 20, Columns = 5;

    protected override void Play()
    {
        Visit("photo");
        Solve("door-lock", () => DialWheels(Numbered("wheel", 3), Answers.LabDoor));
        Solve("tab-lock", PointTabsHome);
        Tap("cabinet", "flat-cell");
        Tap("cabinet", "ration-bar");

        Solve("memory-lock", RepeatTheOrder);
        Tap("locker", "lunch-tin");
        Divide(Item.LunchTin);
        Eat(Item.RationBar);

        Use(Item.FlatCell, "console", "cell-bay");
        At("console", () => Charge("slot-cell-full"));
        Tap("console", "slot-cell-full");
        Tap("power", "crank-handle");
        Use(Item.ChargedCell, "desk", "socket");
        Solve("laser", SolveLaserGrid);
        Tap("cabinet-inside", "address-card");
        Tap("cabinet-inside", "crank-arm");
        // Crank is used on the warp shutter further down, so both halves must be in hand by here.
        Combine(Item.CrankHandle, Item.CrankArm);

        Use(Item.PunchedCard, "chart", "chart");
        Solve("iron-panel", () => DialWheels(Numbered("wheel", 4), Answers.IronDoor));
        Eat(Item.Biscuits);

        At("console", LiftTheCover);
        Tap("console", "pack");
        // LiftTheCover leaves the console turned down, so it is turned back before the pack goes
        // into its bay.
        At("console", () => Face(screen: true));
        Use(Item.FlatPack, "console", "pack-bay");
        At("console", () => Charge("slot-pack-full"));
        Tap("console", "slot-pack-full");

        Use(Item.Crank, "warp", "shutter");
        Use(Item.ChargedPack, "warp", "socket");
        Use(Item.AddressCard, "address-lock", "holder");
        Solve("address-lock", SetTheAddress);
        Tap("warp", "gate-awake");
    }

    /// <summary>
    /// Judges the present side by which buttons are shown, so asking for the side already in view
    /// presses nothing.
    /// </summary>
    void Face(bool screen)
    {
        if (screen && !IsShown("charge") && IsShown("up")) Press("up");
        if (!screen && !IsShown("up") && IsShown("down")) Press("down");
    }

    void Charge(string charged)
    {
        Face(screen: true);
        // A cell or pack that is already charged is not charged again, and the wait below then
        // holds at once.
        if (!IsShown(charged)) Press("charge");
        WaitUntil(() => IsShown(charged), 5);
    }

    /// <summary>Turns each screw until it stands straight again, which is where its marks say home is, and lifts the cover.</summary>
    void LiftTheCover()
    {
        Face(screen: false);
        foreach (var screw in Numbered("screw", 4))
        {
            // A screw that disappears counts as done, both before the turning and during it.
            if (IsShown(screw)) PressUntil(screw, () => !IsShown(screw) || MathF.Abs(Angles.Wrap(AngleOf(screw) + 180) - 180) < 1);
        }
        if (IsShown("cover-ready")) Press("cover-ready");
    }

    /// <summary>Reads each tab's arrow and works out how many taps each tab needs, since a tap turns only its neighbours.</summary>
    void PointTabsHome()
    {
        var arrows = Enumerable.Range(0, Tabs).Select(tab => Enumerable.Range(0, 4).First(d => IsShown($"arrow-{tab}-{d}"))).ToArray();
        var taps = new int[Tabs];
        // Tries all 4^9 = 262,144 settings, as four taps bring an arrow round again. Each tab owns
        // two bits of the code: code 6 gives tab 0 two taps and tab 1 one.
        for (var code = 0; code < 1 << (2 * Tabs); code++)
        {
            for (var tab = 0; tab < Tabs; tab++) taps[tab] = code >> (2 * tab) & 3;
            // A tab is home when its arrow plus its neighbours' taps is a multiple of 4. If tab 0
            // shows arrow 3, tabs 1 and 3 need 1 tap between them, or 5.
            if (Enumerable.Range(0, Tabs).All(tab => (arrows[tab] + Neighbours(tab, 3, 3).Sum(other => taps[other])) % 4 == 0)) break;
        }
        foreach (var (tab, count) in taps.Index())
        {
            for (var tap = 0; tap < count; tap++) Press($"tab-{tab}");
        }
    }

    /// <summary>Plays the order back, notes which cell lights in turn, and opens them in that order.</summary>
    void RepeatTheOrder()
    {
        PressNow("memory");
        List<int> order = [];
        // The condition itself does the recording: each check appends cells newly seen lit, so a
        // cell must be lit during some check to be noted, and counts once.
        WaitUntil(() =>
        {
            foreach (var cell in Enumerable.Range(0, Cells).Where(cell => IsShown($"cell-{cell}-core") && !order.Contains(cell))) order.Add(cell);
            return order.Count == Cells;
        });
        WaitUntil(() => IsShown("memory"));
        foreach (var cell in order) Press($"cell-{cell}");
    }

    /// <summary>Sees where each block stands, turns the arrow home, and slides the loose blocks to the card's arrangement.</summary>
    void SetTheAddress()
    {
        var layout = string.Concat(Answers.Address);
        // A block's number is its index in the finished layout, so block and place share the
        // number here.
        var turner = $"block-{layout.IndexOf('R')}";
        PressUntil($"place-{layout.IndexOf('R')}", () => !IsShown(turner) || MathF.Abs(Angles.Wrap(AngleOf(turner) + 180) - 180) < 1);

        var places = Enumerable.Range(0, Places).Select(place => PositionOf($"place-{place}")).ToArray();
        var now = Enumerable.Repeat(Answers.Empty, Places).ToArray();
        foreach (var (index, block) in layout.Index())
        {
            if (block == Answers.Empty) continue;
            var at = PositionOf($"block-{index}");
            // The nearest place is taken, so a block's position need not match exactly. Only the
            // letter is stored, which makes blocks of one letter interchangeable.
            now[Array.IndexOf(places, places.MinBy(place => Vector2.Distance(place, at)))] = block;
        }
        foreach (var (from, to) in Plan(new string(now), layout))
        {
            Press($"place-{from}");
            Press($"place-{to}");
        }
    }

    /// <summary>The shortest way of one-step moves from one arrangement to another, the sliding blocks left where they are.</summary>
    static List<(int From, int To)> Plan(string start, string goal)
    {
        // Serves as both the visited set and the trail back; the start's From of -1 ends the walk
        // back.
        var cameFrom = new Dictionary<string, (string State, int From, int To)> { [start] = ("", -1, -1) };
        var frontier = new Queue<string>([start]);
        // Breadth first, so the goal is first reached by the fewest moves.
        while (frontier.TryDequeue(out var state) && state != goal)
        {
            for (var from = 0; from < Places; from++)
            {
                // Only blocks a and b move; any other letter stays put as an obstacle.
                if (state[from] is not ('a' or 'b')) continue;
                foreach (var to in Neighbours(from, Places / Columns, Columns).Where(to => state[to] == Answers.Empty))
                {
                    var next = state.ToCharArray();
                    (next[from], next[to]) = (next[to], next[from]);
                    if (cameFrom.TryAdd(new string(next), (state, from, to))) frontier.Enqueue(new string(next));
                }
            }
        }
        List<(int, int)> moves = [];
        // Walks from goal to start, so each move goes in at the front. A start equal to the goal
        // gives no moves.
        for (var state = goal; cameFrom[state].From >= 0; state = cameFrom[state].State) moves.Insert(0, (cameFrom[state].From, cameFrom[state].To));
        return moves;
    }

    /// <summary>
    /// Cells are numbered row by row, and edges do not wrap: on the 4 by 5 board, cell 7 gives 2,
    /// 12, 6 and 8, but cell 0 only 5 and 1.
    /// </summary>
    static IEnumerable<int> Neighbours(int cell, int rows, int columns)
    {
        var (row, col) = (cell / columns, cell % columns);
        if (row > 0) yield return cell - columns;
        if (row < rows - 1) yield return cell + columns;
        if (col > 0) yield return cell - 1;
        if (col < columns - 1) yield return cell + 1;
    }
}
