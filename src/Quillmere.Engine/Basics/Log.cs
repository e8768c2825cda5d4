namespace Quillmere.Engine;

/// <summary>The one log. Whoever hosts the game decides where the lines go. Safe on any thread.</summary>
public static class Log
{
    /// <summary>How much of a text from outside a line shows, so that a few long values cannot fill the log.</summary>
    public const int MostShown = 300;

    public static event Action<LogLevel, string>? Written;

    /// <summary>The start of the text, and how long it is, when it is longer than <see cref="MostShown"/>.</summary>
    public static string Shortened(string text) =>
        text.Length <= MostShown ? text : $"{text[..MostShown]}... ({text.Length} characters)";

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public static void Fault(Exception exception) => Written?.Invoke(LogLevel.Fault, exception.ToString());
}
