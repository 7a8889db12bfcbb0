namespace Coldbloom.Workbench;

/// <summary>One run of a walkthrough, from the title to the episode's clear screen.</summary>
public sealed class Playthrough
{
    const int FirstBurst = 1200, Burst = 70, CalmPasses = 3;

    /// <summary>The longest that a solved device takes over its outcome with touch left open.</summary>
    const double OutcomeSeconds = 3;

    readonly Walkthrough guide;
    readonly PlayStyle style;
    readonly List<string> skipped = [];
    readonly Findings findings;
    Album? album;
    Monkey? monkey;
    string step = "starting the episode";
    int steps;
    bool isInStep, buysHints;

    Playthrough(HeadlessGame game, Walkthrough guide, PlayStyle style) =>
        (Player, this.guide, this.style, buysHints, findings) = (new(game), guide, style, style.BuysHints, new($"{guide.Name}, seed {game.Setup.Seed}"));

    internal Player Player { get; }

    HeadlessGame Game => Player.Game;

    bool IsOver => Player.IsCleared || monkey is { HasCleared: true };

    /// <summary>Plays in a new game, and returns a line about how it went.</summary>
    public static string Run(Walkthrough guide, GameSetup setup, PlayStyle? style = null)
    {
        using var game = new HeadlessGame(setup);
        return Run(guide, game, style);
    }

    /// <summary>Plays in a running game, from whatever screen it is on, and leaves it on the clear screen.</summary>
    public static string Run(Walkthrough guide, HeadlessGame game, PlayStyle? style = null)
    {
        var run = new Playthrough(game, guide, style ?? new());
        using (run.album = style?.Shots is { } folder ? new(folder, $"{guide.Name}-seed{game.Setup.Seed}") : null)
        {
            try
            {
                run.Play();
            }
            catch (Exception failure)
            {
                throw run.Report(failure);
            }
        }
        var inputs = run.monkey is null ? "" : $" and {run.monkey.Moves} random moves";
        return $"{guide.Name}, seed {game.Setup.Seed}: cleared by {run.steps} steps{inputs} in {game.Seconds:F0} s of play";
    }

    /// <summary>Carries out a step of the walkthrough. One within another is only a part of that one.</summary>
    internal void Step(string description, Action act)
    {
        if (isInStep)
        {
            act();
            return;
        }
        step = $"step {++steps}, {description}";
        if (style.Monkeys) Disturb(Burst);
        if (IsOver && style.Monkeys) return;
        isInStep = true;
        try
        {
            if (Player.IsCleared) throw new RunFailure("The episode is already cleared.");
            if (style.BuysHints) Player.OpenMissionHints(Photograph);
            Game.Wait(style.ThinkSeconds);
            act();
            if (Manager_UI.instance.isOpen_GameOver) throw new OutOfReach("The gauge has run out.");
            Look(description);
        }
        catch (OutOfReach reason) when (style.Monkeys)
        {
            skipped.Add($"{description}: {reason.Message}");
        }
        isInStep = false;
    }

    internal void Solve(string place, Action byHand)
    {
        Player.GoTo(place);
        Photograph($"{place}, unsolved");
        if (buysHints && Player.IsSolutionOffered)
        {
            Player.BuySolution();
        }
        else
        {
            try
            {
                byHand();
            }
            catch (Exception failure) when (failure is not RunFailure)
            {
                throw new OutOfReach($"The walkthrough could not make sense of {place}: {failure}", failure);
            }
        }
        Player.Settle(OutcomeSeconds);
    }

    internal void Photograph(string caption) => album?.Add($"{album.Count + 1:000} {caption}", Game);

    /// <summary>Every text on screen must fit its label, in a font that has all its characters.</summary>
    void Look(string caption)
    {
        foreach (var label in Sight.Labels()) findings.RequireFit(label);
        Photograph(caption);
    }

    void Play()
    {
        Player.OnPage = () => Look("dialogue");
        Player.StartEpisode(guide.Episode);
        if (style.BuysHints || style.Monkeys) Player.FillWallet();
        if (style.Monkeys)
        {
            monkey = new(Player, guide.Episode);
            Disturb(FirstBurst);
        }
        Player.Settle();
        Photograph("start");
        guide.Follow(this);
        if (style.Monkeys) FinishCalmly();

        step = "after the last step";
        if (Player.IsCleared && !style.Monkeys) CheckMissions();
        if (findings.Faults.Any()) throw new RunFailure($"Texts did not fit:\n  {string.Join("\n  ", findings.Faults)}");
        if (IsOver) return;
        throw new RunFailure(style.Monkeys ? $"A dead end. Skipped:\n  {string.Join("\n  ", skipped)}" : "The episode is not cleared.");
    }

    /// <summary>At the clear, the last mission is the one under way and every one before it is struck through.</summary>
    static void CheckMissions()
    {
        var panel = MissionHintCtrl.instance;
        if (panel.playMission == 0) return;
        var last = PlayData.instance.dic_missonData.Keys.Max();
        if (panel.playMission != last) throw new RunFailure($"The episode clears during mission {panel.playMission}, not the last.");
        var open = panel.list_missionHintItems.Where(row => row.myMssionNum != last && !row.tmp_title.IsStruckThrough).Select(row => row.myMssionNum);
        if (open.Any()) throw new RunFailure($"The episode clears with mission {string.Join(", ", open)} still open.");
    }

    /// <summary>Goes through the steps again for those that were out of reach; in the end, with the solutions that are for sale.</summary>
    void FinishCalmly()
    {
        monkey!.IsResting = true;
        for (var pass = 1; pass <= CalmPasses && !IsOver; pass++)
        {
            skipped.Clear();
            buysHints |= pass == CalmPasses;
            guide.Follow(this);
        }
    }

    void Disturb(int moves)
    {
        if (!IsOver) monkey!.Play(moves);
        if (!IsOver) Player.ReturnToEpisode(guide.Episode);
    }

    RunFailure Report(Exception failure)
    {
        var picture = Path.Combine(Resources.Folder, "..", "artifacts", "failures", $"{guide.Name}-seed{Game.Setup.Seed}.png");
        Game.Screenshot(picture = Path.GetFullPath(picture));
        var place = Player.IsInEpisode ? Places.Open.FirstOrDefault()?.Name : null;
        var moves = isInStep || monkey is null ? "" : $"\nThe last random moves: {string.Join("; ", monkey.LastMoves)}";
        var reason = failure is RunFailure ? failure.Message : failure.ToString();
        return new($"{guide.Name}, seed {Game.Setup.Seed}, {step}, in {place ?? Scene.Name}: {reason}{moves}\nSee {picture}", failure);
    }
}
