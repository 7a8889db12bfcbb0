using System.CommandLine;
using static Coldbloom.Workbench.Arguments;

namespace Coldbloom.Workbench;

/// <summary>The command line. Each verb prints a one-line summary last, and exits non-zero on a failure.</summary>
static class Program
{
    static int Main(string[] args) =>
        new RootCommand("Plays, checks, photographs and times the game.") { DriveVerb(), ShotsVerb() }.Parse(args).Invoke();

    static Command DriveVerb()
    {
        var file = new Argument<FileInfo>("file") { Description = "Lines of tap, hold, hover, drag, wheel, type, back, wait and shot." };
        return Verb(new("drive", "Replays a list of inputs.") { file.AcceptExistingOnly(), Seeds, Size, Language, Data }, given =>
        {
            using var game = new HeadlessGame(Setups(given)[0]);
            var lines = Drive.Run(game, File.ReadLines(given.GetRequiredValue(file).FullName));
            return $"{lines} lines, {game.Seconds:F1} s of play, in {Scene.Name}";
        });
    }

    static Command ShotsVerb()
    {
        var subject = new Argument<string>("subject") { Description = "An episode's number, or shell." };
        var folder = new Argument<string>("folder");
        var only = new Option<string>("--only") { Description = "Takes only the pictures whose names contain this." };
        return Verb(new("shots", "Photographs an episode or the screens around play.") { subject, folder, only, Seeds, Size, Language }, given =>
        {
            var count = Shots.OfShell(Setups(given)[0], given.GetRequiredValue(folder), given.GetValue(only) ?? "");
            return $"{count} pictures, with contact sheets, in {given.GetValue(folder)}";
        });
    }

    static Command Verb(Command command, Func<ParseResult, string> run)
    {
        command.SetAction(given =>
        {
            try
            {
                Console.WriteLine($"{command.Name}: {run(given)}");
                return 0;
            }
            catch (RunFailure failure)
            {
                Console.WriteLine($"{failure.Message}\n{command.Name}: FAILED");
                return 1;
            }
        });
        return command;
    }
}
