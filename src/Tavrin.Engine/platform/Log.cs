namespace Tavrin.Engine;

/// <summary>Writes to the log of the engine that runs on this thread.</summary>
public static class Log
{
    /// <summary>An ordinary line. Pass the exception that it reports, if any, so that tests notice it.</summary>
    public static void Info(string text, Exception? cause = null) => Write(new(text, IsError: false, cause));

    public static void Error(string text) => Write(new(text, IsError: true));

    public static void Exception(Exception exception) => Write(new(exception.ToString(), IsError: true, exception));

    private static void Write(LogEntry entry) => GameEngine.Current.Platform.Log.Write(entry);
}
