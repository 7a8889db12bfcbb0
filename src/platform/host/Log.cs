namespace Coldbloom.Platform;

/// <summary>How serious a log line is. An exception is a fault in the game; an error is trouble it expects and survives.</summary>
public enum LogLevel { Info, Error, Exception }

/// <summary>The game's diagnostic output.</summary>
public static class Log
{
    public static void Info(string line) => Stage.Current.Host.Log(LogLevel.Info, line);

    public static void Error(string line) => Stage.Current.Host.Log(LogLevel.Error, line);

    /// <summary>Calls into game code. An exception ends that call only, and makes the result false.</summary>
    internal static bool Guard<T>(T subject, Action<T> call)
    {
        try
        {
            call(subject);
            return true;
        }
        catch (Exception exception)
        {
            Stage.Current.Host.Log(LogLevel.Exception, exception.ToString());
            return false;
        }
    }
}
