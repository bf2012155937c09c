namespace VornZededoz.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogLine(LogLevel Level, string Text);

/// <summary>The current world's log. On the desktop, errors also go to standard error.</summary>
public static class Log
{
    public static void Info(string text) => Write(LogLevel.Info, text);

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    public static void Error(string text) => Write(LogLevel.Error, text);

    public static void Error(string where, Exception exception) => Error($"{where}: {exception}");

    static void Write(LogLevel level, string text) => World.Current.Options.Host.Write(new(level, text));
}
