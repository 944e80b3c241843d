namespace Kerbside.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The game's log. Warnings and errors go to the standard error stream unless a host listens instead.</summary>
public static class Log
{
    public static Action<LogLevel, string> Sink { get; set; } = WriteProblems;

    public static void Info(string message) => Sink(LogLevel.Info, message);

    public static void Warning(string message) => Sink(LogLevel.Warning, message);

    public static void Error(string message) => Sink(LogLevel.Error, message);

    private static void WriteProblems(LogLevel level, string message)
    {
        if (level != LogLevel.Info)
        {
            Console.Error.WriteLine(message);
        }
    }
}
