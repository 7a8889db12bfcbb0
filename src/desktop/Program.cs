/*
 * Turns the command line into options and runs the game with them until it ends. Main declares the
 * options and hands their values to Play, whose return value becomes the exit code. Play owns the
 * game and ties the interrupt and terminate signals to its Quit, so that Run returns and the
 * disposals follow.
 */
using System.CommandLine;
using System.Runtime.InteropServices;

namespace Coldbloom.Desktop;

/// <summary>The command line.</summary>
static class Program
{
    static int Main(string[] args)
    {
        var data = new Option<DirectoryInfo>("--data")
        {
            Description = "The folder for saves and preferences.",
            HelpName = "folder",
            DefaultValueFactory = _ => new(Path.Combine(UserDataFolder, App.ProductName)),
        };
        var server = new Option<Uri?>("--server")
        {
            Description = "A server for the account, cloud copy and scores. Without one they stay on this computer.",
            HelpName = "url",
            CustomParser = given =>
            {
                // The scheme is checked too, because localhost:8080 parses as an absolute address
                // whose scheme is localhost. A rejected value is a parse error, and Play does not
                // run.
                if (Uri.TryCreate(given.Tokens[0].Value, UriKind.Absolute, out var url) && url.Scheme is "http" or "https") return url;
                given.AddError("--server takes an address such as http://localhost:8080.");
                return null;
            },
        };
        var verbose = new Option<bool>("--verbose") { Description = "Prints what the game is doing, and not only its errors." };

        var command = new RootCommand($"{App.ProductName}, an escape-room adventure in thirteen episodes.") { data, server, verbose };
        command.SetAction(given => Play(given.GetRequiredValue(data).FullName, given.GetValue(server), given.GetValue(verbose)));
        return command.Parse(args).Invoke();
    }

    /// <summary>
    /// DoNotVerify yields the path even when the folder does not exist yet.
    /// </summary>
    static string UserDataFolder =>
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);

    static int Play(string dataFolder, Uri? server, bool verbose)
    {
        try
        {
            using var game = new WindowedGame(dataFolder, server, (level, line) =>
            {
                // Levels other than Info go to the error stream whether or not verbose is set.
                if (level != LogLevel.Info) Console.Error.WriteLine(line);
                else if (verbose) Console.WriteLine(line);
            });
            // Declared after the game, so both handlers are unregistered before the game is
            // disposed.
            using var interrupted = QuitOn(PosixSignal.SIGINT, game);
            using var terminated = QuitOn(PosixSignal.SIGTERM, game);
            game.Run();
            return 0;
        }
        catch (NoDisplayException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    /// <summary>A signal ends the game as closing its window does, so that what is saved on quitting is saved.</summary>
    static PosixSignalRegistration QuitOn(PosixSignal signal, WindowedGame game) => PosixSignalRegistration.Create(signal, context =>
    {
        // Without this the runtime would go on to end the process before Run could finish its
        // frame.
        context.Cancel = true;
        game.Quit();
    });
}
