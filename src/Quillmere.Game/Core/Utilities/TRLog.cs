namespace Quillmere;

/// <summary>The device log. Only <see cref="LogAndroid"/> writes; the other two belong to hosts that we do not have.</summary>
public static class TRLog
{
    public static void LogAndroid(string message, LogTextColor color = LogTextColor.white) =>
        Log.Info($"{DebugSettings.Now} {Tinted(message, color)}");

    public static void LogAndroidEditor(string message, LogTextColor color = LogTextColor.white) { }

    public static void LogIOS(string message, LogTextColor color = LogTextColor.white) { }

    internal static string Tinted(string message, LogTextColor color) => $"<color={color}>{message}</color>";
}
