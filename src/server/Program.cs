/*
 * Builds the server from the command line and runs it, turning bad arguments and file errors into
 * a message on standard error and exit code 1.
 */
namespace Coldbloom.Server;

/// <summary>Runs the server until it is told to stop.</summary>
static class Program
{
    static async Task<int> Main(string[] args)
    {
        try
        {
            await using var server = ServiceServer.Build(args);
            await server.RunAsync();
            return 0;
        }
        catch (Exception problem) when (problem is ArgumentException or FormatException or IOException or UnauthorizedAccessException)
        {
            await Console.Error.WriteLineAsync(problem.Message);
            return 1;
        }
    }
}
