using Coldbloom.Scenes.Ep05;

namespace Coldbloom.Workbench;

/// <summary>Shelter, with the radio mended once its mission comes round.</summary>
sealed class Episode05() : ShelterWalk
{
    protected override void Play()
    {
        Breakfast();
        AirAndHeat();
        Lunch();
        Mask();
        Waffle();
        Waffle();
        MendRadio();
        Cameras();
    }
}

/// <summary>Shelter, with the radio mended while the air and the heat are still down, long before its mission.</summary>
sealed class Episode05RadioFirst() : ShelterWalk
{
    protected override void Play()
    {
        Tap("bedroom", "toolbox");
        Divide(Item.Toolbox);
        MendRadio();
        Breakfast();
        AirAndHeat();
        Lunch();
        Mask();
        Waffle();
        Waffle();
        Cameras();
    }
}

/// <summary>The steps of the shelter, each from whatever the one before it left.</summary>
abstract class ShelterWalk() : Walkthrough(5)
{
    protected void AirAndHeat()
    {
        Solve("console", () => DialWheels(Numbered("wheel", 4), Numbered("mark", 4).Select(mark => Answers.SignBays[SignOn(mark)])));
        Tap("console", "filter-dirty");
        if (!Holds(Item.Screwdriver))
        {
            Tap("bedroom", "toolbox");
            Divide(Item.Toolbox);
        }
        Use(Item.Screwdriver, "heater", "cover");
        Use(Item.DirtyFilter, "cleaner", "slot");
        Solve("cleaner", Unscramble);
        Tap("cleaner", "washed");
        Solve("heater", TurnWheels);
        Use(Item.CleanFilter, "console", "filter-dirty", "bay");
    }

    protected void Mask()
    {
        Solve("locker-lock", SortTokens);
        Tap("locker", "mask");
        Tap("drawer", "cartridge");
        Combine(Item.Mask, Item.Cartridge);
        EatIn("bedroom", Item.GasMask);
    }

    protected void MendRadio()
    {
        Use(Item.Screwdriver, "warehouse", "intercom");
        Use(Item.Speaker, "radio", "speaker-socket");
        Use(Item.Crank, "radio", "crank-socket");
    }

    protected void Cameras()
    {
        var password = "";
        At("radio", () => password = ListenForStammers());
        Solve("cctv", () =>
        {
            PressUntil("key-0", () => Text("entry") == "");
            Press(password.Select(digit => $"key-{digit}"));
        });
        At("cctv", () => Press("next", "next"));
    }

    /// <summary>A waffle and a hot ration, first thing.</summary>
    protected void Breakfast()
    {
        Waffle();
        Take("ration", Item.RationPack);
        Use(Item.RationPack, "kitchen", "hotplate");
        Tap("kitchen", "hot-ration");
        EatIn("kitchen", Item.HotRation);
    }

    protected void Waffle()
    {
        Take("flour", Item.Flour);
        Use(Item.Flour, "kitchen", "sink");
        Tap("kitchen", "bowl");
        Cook();
        At("kitchen", () =>
        {
            Item[] waffles = [Item.GoldenWaffle, Item.PaleWaffle, Item.BurntWaffle];
            Eat(waffles.Where(waffle => Holds(waffle)).DefaultIfEmpty().First() is var held && Holds(held) ? held : throw new OutOfReach("No waffle is held."));
        });
    }

    protected void Lunch()
    {
        Take("tin", Item.Tin);
        Use(Item.Tin, "opener", "clamp");
        At("opener", () =>
        {
            var axle = PositionOf("crank");
            Drag([.. Enumerable.Range(0, 35).Select(step => axle + 240 * new Vector2(MathF.Cos(step * MathF.PI / 18), MathF.Sin(step * MathF.PI / 18)))], 2);
        });
        Tap("opener", "open-can");
        EatIn("opener", Item.OpenTin);
    }

    /// <summary>Eats where the player is sure to be in the episode, whatever the random input did to the game.</summary>
    void EatIn(string place, Item item) => At(place, () => Eat(item));

    void Take(string food, Item item)
    {
        if (Holds(item)) return;
        At("dispenser", () =>
        {
            if (IsShown($"tray-{food}")) return;
            if (!IsShown($"choice-{food}-on")) Press($"choice-{food}");
            Press("take");
        });
        Tap("dispenser", $"tray-{food}");
    }

    /// <summary>Puts the batter in, opens the iron once the steam says the waffle is golden, and takes whatever came out.</summary>
    void Cook() => At("kitchen", () =>
    {
        if (Holds(Item.Batter)) Use(Item.Batter, "kitchen", "iron");
        if (IsShown("iron-closed"))
        {
            Wait(7);
            Press("iron-closed");
        }
        Press([.. new[] { "waffle-golden", "waffle-pale", "waffle-burnt" }.Where(IsShown)]);
    });

    static int SignOn(string mark) => int.Parse(SpriteName(mark)["sign-".Length..], System.Globalization.CultureInfo.InvariantCulture);

    static string ParentOf(string name) => Sight.All(name, Places.Current).First().Parent!.Name;

    /// <summary>Reads which slot holds each tile, and turns rows and columns along the shortest way to the whole picture.</summary>
    void Unscramble()
    {
        var start = string.Concat(Enumerable.Range(0, 9).Select(slot => "012345678".First(tile => ParentOf($"tile-{tile}") == $"slot-{slot}")));
        Press(FilterMoves(start));
    }

    /// <summary>The twelve turns of the filter's rows and columns, each as the tile order it makes from another.</summary>
    static readonly (string Button, int[] From)[] Turns = [.. Enumerable.Range(0, 3).SelectMany(line => new[]
    {
        ($"right-{line}", Line(line, isRow: true, step: -1)), ($"left-{line}", Line(line, isRow: true, step: 1)),
        ($"down-{line}", Line(line, isRow: false, step: -1)), ($"up-{line}", Line(line, isRow: false, step: 1)),
    })];

    /// <summary>For each slot, the slot whose tile a turn brings there.</summary>
    static int[] Line(int line, bool isRow, int step) => [.. Enumerable.Range(0, 9).Select(slot =>
    {
        var (row, column) = (slot / 3, slot % 3);
        if (isRow && row == line) column = (column + step + 3) % 3;
        if (!isRow && column == line) row = (row + step + 3) % 3;
        return row * 3 + column;
    })];

    static List<string> FilterMoves(string start)
    {
        const string whole = "012345678";
        var cameFrom = new Dictionary<string, (string Before, string Button)> { [start] = ("", "") };
        var queue = new Queue<string>([start]);
        while (queue.Count > 0 && !cameFrom.ContainsKey(whole))
        {
            var tiles = queue.Dequeue();
            foreach (var (button, from) in Turns)
            {
                var next = new string([.. from.Select(slot => tiles[slot])]);
                if (cameFrom.TryAdd(next, (tiles, button))) queue.Enqueue(next);
            }
        }
        if (!cameFrom.ContainsKey(whole)) throw new RunFailure("No turns make the filter whole.");
        var moves = new List<string>();
        for (var at = whole; at != start; at = cameFrom[at].Before) moves.Insert(0, cameFrom[at].Button);
        return moves;
    }

    /// <summary>Turns the wheels like an odometer until the heat is right.</summary>
    void TurnWheels()
    {
        var wheels = Answers.HeaterWheels.Length;
        for (var setting = 0; setting < 1 << (2 * wheels) && !IsShown("block"); setting++)
        {
            for (var wheel = wheels - 1; wheel >= 0; wheel--)
            {
                Press($"wheel-{wheel}");
                if ((setting >> (2 * (wheels - 1 - wheel)) & 3) != 3) break;
            }
        }
    }

    /// <summary>Fills an empty coloured place with a stray token of its colour, and an empty centre with any stray token.</summary>
    void SortTokens()
    {
        string[] tokens = [.. new[] { "red", "green", "purple" }.SelectMany(colour => Numbered(colour, 2))];
        string[] places = ["centre", "Red-0", "Red-1", "Green-0", "Green-1", "Purple-0", "Purple-1"];
        static string Group(string place) => place.Split('-')[0].ToLowerInvariant();
        var view = Places.Current;
        for (var moves = 0; moves < 30 && view.IsActive && !IsShown("unlocked"); moves++)
        {
            var at = tokens.ToDictionary(token => token, ParentOf);
            var empty = places.Single(place => !at.ContainsValue(place));
            var strays = tokens.Where(token => Group(at[token]) != token.Split('-')[0]);
            Press(empty == "centre" ? strays.First() : strays.First(token => token.StartsWith(Group(empty), StringComparison.Ordinal)));
        }
    }

    /// <summary>Tunes through every channel, and reads the five stammering voices into the password.</summary>
    string ListenForStammers()
    {
        WaitUntil(() => IsShown("power"));
        if (!IsShown("voice-bg")) Press("power");
        Press(Enumerable.Repeat("left", Answers.Frequencies.Length - 1));
        var voices = new List<string>();
        for (var channel = 0; channel < Answers.Frequencies.Length; channel++)
        {
            voices.Add(Text("voice").Replace(" ", "", StringComparison.Ordinal));
            if (channel < Answers.Frequencies.Length - 1) Press("right");
        }
        var digits = new char[Answers.Stammers.Length];
        foreach (var voice in voices)
        {
            var first = Enumerable.Range(0, voice.Length - 1).FirstOrDefault(at => voice[at] == voice[at + 1], -1);
            if (first < 0) continue;
            var count = voice.Skip(first).TakeWhile(digit => digit == voice[first]).Count();
            digits[Array.IndexOf(Answers.Stammers, (first, count))] = voice[first];
        }
        return new string(digits);
    }
}
