namespace CoreIsles.Engine.Core;

public enum LogLevel { Info, Warning, Error }

/// <summary>The engine log. Lines go to the console and to any listener (tests read them).</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    /// <summary>Errors and exceptions seen since start; the smoke run fails when this is not zero.</summary>
    public static int ErrorCount { get; private set; }

    public static bool ToConsole { get; set; } = true;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception e, string where) => Write(LogLevel.Error, $"{where}: {e}");

    public static void ResetErrorCount() => ErrorCount = 0;

    private static void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Error) ErrorCount++;
        if (ToConsole)
        {
            var writer = level == LogLevel.Error ? Console.Error : Console.Out;
            writer.WriteLine(level == LogLevel.Info ? message : $"[{level}] {message}");
        }
        Written?.Invoke(level, message);
    }
}
