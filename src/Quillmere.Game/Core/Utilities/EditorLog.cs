using System.Diagnostics;

namespace Quillmere;

/// <summary>The development log. A release build leaves its calls out.</summary>
public static class EditorLog
{
    [Conditional("DEBUG")]
    public static void Log(string message, LogTextColor color = LogTextColor.white) => Engine.Log.Info(message);

    [Conditional("DEBUG")]
    public static void LogError(string message, LogTextColor color = LogTextColor.white) => Engine.Log.Warning(message);
}
