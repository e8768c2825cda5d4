namespace Quillmere.Engine;

/// <summary>The one log. Whoever hosts the game decides where the lines go. Safe on any thread.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public static void Fault(Exception exception) => Written?.Invoke(LogLevel.Fault, exception.ToString());
}
