/*
 * Plays an episode with weighted random moves. Play picks each move, or goes back when TurnsBack
 * says so, records it and lets the game step on, then checks whether the episode has been cleared
 * or left for too long. Moves return a short text for LastMoves, and a move whose conditions are
 * unmet falls back on a simpler tap. The choices come from one seeded generator, so adding or
 * reordering a draw changes the rest of the run.
 */
namespace Coldbloom.Workbench;

/// <summary>Random input that seldom waits for anything. It favours what reacts, so that it gets deep into an episode.</summary>
sealed class Monkey
{
    const int MovesRemembered = 12, LongestDigression = 25;

    /// <summary>How often it may say yes when asked whether to leave the episode.</summary>
    const double Wanderlust = 0.2;

    readonly Player player;
    readonly HeadlessGame game;
    readonly Random dice;
    readonly int episode;
    readonly Func<string>[] repertoire;
    int movesAway;

    public Monkey(Player player, int episode)
    {
        (this.player, game, dice, this.episode) = (player, player.Game, new(player.Game.Setup.Seed), episode);
        (int Weight, Func<string> Move)[] moves =
        [
            (36, TapThing), (12, TapControl), (14, TapAnywhere), (6, UseItem), (3, HandleItems), (8, Drag), (2, Wheel),
            (7, Back), (4, CloseView), (7, Watch), (1, Leave),
        ];
        // One slot per unit of weight turns an even pick into a weighted one. The weights add up
        // to 100, so TapThing fills 36 slots of 100.
        repertoire = [.. moves.SelectMany(entry => Enumerable.Repeat(entry.Move, entry.Weight))];
    }

    public int Moves { get; private set; }
    public Queue<string> LastMoves { get; } = new();
    public bool HasCleared { get; private set; }
    public bool IsResting { get; set; }

    bool IsPlaying =>
        Player.IsInEpisode && Scene.Name == $"Episode_{episode}" && !UI_MenuCtrl.instance.obj_menu.IsActive && !Player.IsCleared;

    bool IsFree =>
        IsPlaying && !Player.IsBusy && Manager_UI.instance is { isOpen_inventory: false, isOpen_mission: false, isOpen_Guide: false };

    /// <summary>Makes so many moves, and then waits for the game, which must come to rest.</summary>
    public void Play(int moves)
    {
        for (var i = 0; i < moves && !IsResting; i++)
        {
            Remember(TurnsBack() ? Back() : Attempt(Pick(repertoire)!));
            game.Step(Pick([0, 0, 1, 3, 8, 20]));
            // Stays true once set, even when later moves leave the cleared episode.
            HasCleared |= Player.IsCleared && Scene.Name == $"Episode_{episode}";
            movesAway = IsPlaying ? 0 : movesAway + 1;
            // The 26th move in a row that ends outside play brings the player back, or ends the
            // burst if the episode was cleared. The count is a field, so it carries over into the
            // next Play.
            if (movesAway > LongestDigression && !HasCleared) player.ReturnToEpisode(episode);
            else if (movesAway > LongestDigression) break;
        }
        player.Settle();
    }

    /// <summary>A deliberate move that finds its way barred has still made its taps.</summary>
    static string Attempt(Func<string> move)
    {
        try
        {
            // Other kinds of RunFailure are not caught here and go on to the caller of Play.
            return move();
        }
        catch (OutOfReach reason)
        {
            return $"gave up ({reason.Message})";
        }
    }

    /// <summary>On the title the question may be whether to quit, which it never does.</summary>
    bool TurnsBack()
    {
        if (!Instance.Exists<Manager_UI>()) return false;
        var isAsked = PopupWindow.instance is { isShow: true, simbolType: PopupWindow.Simbol.Alert };
        // Outside an episode the answer is always back. Inside one, about one time in five a
        // random move is made instead, which may tap yes.
        if (isAsked) return !Player.IsInEpisode || dice.NextDouble() > Wanderlust;
        return Manager_UI.instance.isOpen_pauseMenu && dice.Next(3) == 0;
    }

    void Remember(string move)
    {
        Moves++;
        LastMoves.Enqueue(move);
        if (LastMoves.Count > MovesRemembered) LastMoves.Dequeue();
    }

    string TapThing() => IsPlaying && Places.Open is [var place, ..]
        ? Tap(Pick([.. Places.ThingsIn(place).Select(thing => thing.Object), .. Handlers(place)]))
        : TapControl();

    /// <summary>
    /// The shuffle comes before the test, so the first control whose middle is uncovered is a
    /// random one. If there is none, Tap gets null and hits a random point.
    /// </summary>
    string TapControl() => Tap(Handlers(null).OrderBy(_ => dice.Next()).FirstOrDefault(IsOnTop));

    string TapAnywhere()
    {
        var point = AnyPoint();
        for (var taps = Pick([1, 1, 1, 2]); taps > 0; taps--) game.Tap(point);
        return $"tap {point}";
    }

    string UseItem()
    {
        // Pick yields 0 for an empty list, which the pattern turns down, so empty hands need no
        // test of their own.
        if (!IsFree || Pick(InventoryCtrl.instance.list_myItems) is not (> 0 and var item)) return TapThing();
        player.Equip(item);
        var takers = Places.ThingsIn(Places.Current).Where(thing => thing.useItemIds.Contains(item));
        return $"equip {item}, {(Pick([.. takers]) is { } taker ? Tap(taker.Object) : TapThing())}";
    }

    string HandleItems()
    {
        if (!IsFree || Pick(InventoryCtrl.instance.list_myItems) is not (> 0 and var item)) return TapControl();
        var other = Pick(InventoryCtrl.instance.list_myItems);
        // Both draws are from the same list, so a lone item is always divided.
        if (other == item) player.Divide(item);
        else player.Combine(item, other);
        return $"handle {item} and {other}";
    }

    string Drag()
    {
        var handle = IsPlaying && Places.Open is [var place, ..] && dice.Next(2) == 0 ? Pick(Handlers(place)) : null;
        var from = handle is null ? AnyPoint() : Sight.MiddleOf(handle);
        // The path runs through one random point and ends part of the way from the start to
        // another.
        game.Drag(dice.NextDouble() / 2, from, AnyPoint(), Vector2.Lerp(from, AnyPoint(), dice.NextSingle()));
        return $"drag from {handle?.Name ?? from.ToString()}";
    }

    string Wheel()
    {
        game.Wheel(AnyPoint(), dice.Next(-4, 4));
        return "wheel";
    }

    string Back()
    {
        game.Back();
        return "back";
    }

    string CloseView() =>
        IsPlaying && PlayUI.instance.list_zoomObj.Count > 0 ? Tap(SearchCtrl_Popup.instance.button_closePopup.Object) : TapThing();

    string Watch()
    {
        player.Settle(quietSeconds: 0);
        return "wait";
    }

    string Leave()
    {
        game.LeaveFor(TimeSpan.FromMinutes(dice.Next(90)));
        return "minimise";
    }

    /// <summary>Aims at a target, and taps whatever is over it if it is covered.</summary>
    string Tap(SceneObject? target)
    {
        if (target is null) return TapAnywhere();
        // While the game is busy no uncovered point is searched for, and the tap goes to the
        // middle whatever lies there.
        game.Tap(IsOnTop(target) || Player.IsBusy ? Sight.MiddleOf(target) : Player.TryPointOnThing(target) ?? Sight.MiddleOf(target));
        return $"tap {target.Name}";
    }

    static bool IsOnTop(SceneObject control) => Sight.IsWithin(UiRaycast.Top(Sight.MiddleOf(control))?.Object, control);

    static List<SceneObject> Handlers(SceneObject? within) =>
        Sight.Active(within).FindAll(node => node.Find<IPressHandler>() is not null || node.Find<IDragHandler>() is not null);

    Vector2 AnyPoint() => Screen.Size * new Vector2(dice.NextSingle(), dice.NextSingle());

    /// <summary>
    /// An empty list gives null, or 0 for item ids, and callers rely on that to choose their
    /// fallback.
    /// </summary>
    T? Pick<T>(IReadOnlyList<T> choices) => choices.Count == 0 ? default : choices[dice.Next(choices.Count)];
}
