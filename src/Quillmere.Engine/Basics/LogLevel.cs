namespace Quillmere.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>An exception that escaped a callback: always a bug.</summary>
    Fault,
}
