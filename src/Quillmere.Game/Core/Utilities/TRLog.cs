using System.Globalization;

namespace Quillmere;

/// <summary>The device log. Only <see cref="LogAndroid"/> writes; the other two belong to hosts that we do not have.</summary>
/// <remarks>The log is a text file, so a colour is not written into it as markup.</remarks>
public static class TRLog
{
    public static void LogAndroid(string message, LogTextColor color = LogTextColor.white) =>
        Log.Info($"{DebugSettings.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture)} {message}");

    public static void LogAndroidEditor(string message, LogTextColor color = LogTextColor.white) { }

    public static void LogIOS(string message, LogTextColor color = LogTextColor.white) { }
}
