namespace Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Messages for the developer. An error fails any test or journey that sees it.</summary>
public static class Log
{
    public static void Info(string text) => Host.Platform.WriteLog(LogLevel.Info, text);

    public static void Warning(string text) => Host.Platform.WriteLog(LogLevel.Warning, text);

    public static void Error(string text) => Host.Platform.WriteLog(LogLevel.Error, text);

    public static void Error(Exception exception, object source) => Error($"{source}: {exception}");
}
