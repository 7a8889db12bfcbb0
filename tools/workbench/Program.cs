/*
 * Builds the command tree of the workbench and hands each verb to the class that does its work.
 * Most verbs are made through Verb, which takes a function from the parsed line to a summary and
 * turns a RunFailure into a printed message and exit code 1. Inside a verb, failing therefore
 * means throwing RunFailure, and succeeding means returning the text to print. The probe verb is
 * built by hand and bypasses this.
 */
using System.CommandLine;
using static Coldbloom.Workbench.Arguments;

namespace Coldbloom.Workbench;

/// <summary>The command line. Each verb prints a one-line summary last, and exits non-zero on a failure.</summary>
static class Program
{
    static int Main(string[] args) => new RootCommand("Plays, checks, photographs and times the game.")
    {
        CheckVerb(),
        PlayVerb("play", "Plays from the title to an episode's clear screen.", monkeys: false),
        PlayVerb("monkey", "Plays an episode amid thousands of random moves.", monkeys: true),
        DriveVerb(),
        ShotsVerb(),
        BenchVerb(),
        SavesVerb(),
        ProbeVerb(),
    }.Parse(args).Invoke();

    static Command CheckVerb() => Verb(new("check", "Looks for faults in scenes and tables, in every language that has its tables.") { EpisodeNumber, Language }, given =>
    {
        // Language has a default value, so its result exists even when nobody typed it, and
        // Implicit tells the two apart. Without --lang, each language whose tables are present
        // gets a setup; with it, only that one does.
        var setups = given.GetResult(Language) is null or { Implicit: true }
            ? [.. TableCheck.Present.Select(language => Setups(given)[0] with { Locale = language.Tag() })]
            : Setups(given);
        var number = given.GetValue(EpisodeNumber) is { } episode ? Existing(episode) : (int?)null;
        // An episode number narrows the check to that episode and leaves the language tables out;
        // without one, the tables come first and then everything else.
        var faults = setups.SelectMany(setup => number is { } one
            ? Check.Episode(one, setup)
            : [.. TableCheck.Language(Languages.FromLocale(setup.Locale)), .. Check.Everything(setup)]).ToList();
        var languages = string.Join(", ", setups.Select(setup => Languages.FromLocale(setup.Locale).FolderCode()));
        // Faults are thrown rather than returned, so that Verb prints them and exits with 1.
        return faults.Count == 0 ? $"no faults in {languages}" : throw new RunFailure($"{string.Join('\n', faults)}\n{faults.Count} faults.");
    });

    static Command PlayVerb(string name, string description, bool monkeys)
    {
        var hints = new Option<bool>("--hints") { Description = "Buys each solution that is offered, and opens the missions' hints." };
        var shots = new Option<string?>("--shots") { Description = "A folder for a picture of every step." };
        return Verb(new(name, description) { EpisodeNumber, Seeds, hints, shots, Size, Language, Data }, given =>
        {
            // Without a number, each guide's episode is compared with itself, so all guides stay.
            var guides = Walkthrough.All().FindAll(guide => guide.Episode == (given.GetValue(EpisodeNumber) ?? guide.Episode));
            // Episode numbers are not checked by Existing here, and an empty list would otherwise
            // count as a run with nothing failed.
            if (guides.Count == 0) throw new RunFailure("There is no such walkthrough.");
            var style = new PlayStyle { BuysHints = given.GetValue(hints), Monkeys = monkeys, Shots = given.GetValue(shots) };
            return Runs.Play(guides.Select(guide => guide.Name), Setups(given), style, Console.WriteLine);
        });
    }

    static Command DriveVerb()
    {
        var file = new Argument<FileInfo>("file") { Description = "Lines of tap, hold, hover, drag, wheel, type, back, wait and shot." };
        var episode = new Option<int?>("--episode") { Description = "Begins as this episode has loaded, and not on the title." };
        return Verb(new("drive", "Replays a list of inputs.") { file.AcceptExistingOnly(), episode, Seeds, Size, Language, Data }, given =>
        {
            // One game replays the list, so of a range of seeds only the first is used: --seed 3-5
            // plays with 3.
            using var game = new HeadlessGame(Setups(given)[0]);
            // Has to come before the replay, whose first line then meets the loaded episode
            // instead of the title.
            if (given.GetValue(episode) is { } number) new Player(game).StartEpisode(Existing(number));
            var lines = Drive.Run(game, File.ReadLines(given.GetRequiredValue(file).FullName));
            return $"{lines} lines, {game.Seconds:F1} s of play, in {Scene.Name}";
        });
    }

    static Command ShotsVerb()
    {
        var subject = new Argument<string>("subject") { Description = "An episode's number, or shell." };
        var folder = new Argument<string>("folder");
        var only = new Option<string>("--only") { Description = "Takes only the pictures whose names contain this." };
        // Anything but shell or a known episode number is refused while parsing. That is why a
        // subject that is no number can be taken for shell below.
        subject.AcceptOnlyFromAmong(["shell", .. Tour.Episodes.Select(number => $"{number}")]);
        return Verb(new("shots", "Photographs an episode or the shell.") { subject, folder, only, Seeds, Size, Language }, given =>
        {
            var shots = new Shots(Setups(given)[0], given.GetRequiredValue(folder), given.GetValue(only) ?? "");
            if (int.TryParse(given.GetValue(subject), out var number)) shots.OfEpisode(number);
            else shots.OfShell();
            return $"{shots.Count} pictures, with contact sheets, in {given.GetValue(folder)}";
        });
    }

    static Command BenchVerb() => Verb(new("bench", "Times the game in a real window, beside a bare one.") { EpisodeNumber }, given =>
        Bench.Run(given.GetValue(EpisodeNumber) is { } number ? [Existing(number)] : Tour.Episodes));

    static Command SavesVerb()
    {
        var folders = new Argument<DirectoryInfo[]>("folders") { Description = "Folders of saves.", Arity = ArgumentArity.OneOrMore };
        // A folder that does not exist is refused while parsing, before any folder is read.
        return Verb(new("saves", "Reads every file in folders of saves as the game does, and leaves them as they were.") { folders.AcceptExistingOnly() }, given =>
            SaveCheck.Run([.. given.GetRequiredValue(folders).Select(folder => folder.FullName)]));
    }

    /// <summary>
    /// Hidden from the help, and set up without Verb: it prints no summary line of its own and does
    /// not catch RunFailure. Its name comes from Bench, so that whatever refers to the verb there
    /// stays in step.
    /// </summary>
    static Command ProbeVerb()
    {
        var what = new Argument<string[]>("what");
        var command = new Command(Bench.ProbeVerb) { what };
        command.Hidden = true;
        command.SetAction(given => Bench.Probe(given.GetRequiredValue(what)));
        return command;
    }

    /// <summary>
    /// Returns the number unchanged or throws RunFailure, so it belongs inside a verb's function,
    /// where Verb catches that.
    /// </summary>
    static int Existing(int episode) => Tour.Episodes.Contains(episode) ? episode : throw new RunFailure($"There is no episode {episode}.");

    /// <summary>
    /// Gives the command its action and returns the same command, ready to be added to the root.
    /// </summary>
    static Command Verb(Command command, Func<ParseResult, string> run)
    {
        command.SetAction(given =>
        {
            try
            {
                // The function runs while this text is being put together, so the summary lands
                // after whatever the verb prints itself.
                Console.WriteLine($"{command.Name}: {run(given)}");
                return 0;
            }
            catch (RunFailure failure)
            {
                // Only RunFailure is reported this way; another exception passes through this
                // method.
                Console.WriteLine($"{failure.Message}\n{command.Name}: FAILED");
                return 1;
            }
        });
        return command;
    }
}
