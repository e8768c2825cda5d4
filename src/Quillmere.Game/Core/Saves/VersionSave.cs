/*
 * Keeps the running game's version text under one save key and turns dotted versions into integers
 * that compare in order. Save overwrites the stored version, so a caller that needs the previous
 * one must call Load first.
 */
using System.Globalization;

namespace Quillmere;

/// <summary>Which version of the game last ran on this save.</summary>
public static class VersionSave
{
    public const string VersionSaveKey = "VERSION_SAVE";

    public static int NowVersion => GetVersionNum(AppInfo.Version);

    public static bool IsFirstPlay() => !CloudData.Instance.KeyExists(VersionSaveKey);

    /// <summary>Reads dotted numbers as base-100 digits: 1.2.3 is 10203.</summary>
    /// <exception cref="FormatException">The text is not dotted numbers.</exception>
    public static int GetVersionNum(string version) =>
        TryGetVersionNum(version) ?? throw new FormatException($"\"{version}\" is not a version.");

    public static int? TryGetVersionNum(string version)
    {
        long number = 0;
        foreach (string part in version.Split('.'))
        {
            if (!int.TryParse(part, NumberStyles.None, CultureInfo.InvariantCulture, out int digit))
                return null;
            // Checked in a long after each part, so a text too large for an int gives null instead
            // of wrapping. Parts of 100 or more carry over: 1.100 equals 2.0, both 200.
            if ((number = number * 100 + digit) > int.MaxValue)
                return null;
        }
        EditorLog.Log($"GetVersionNum [{version}] [{number}]");
        return (int)number;
    }

    /// <summary>
    /// A missing key or an unreadable stored text counts as the running version.
    /// </summary>
    public static int Load() =>
        TryGetVersionNum(CloudData.Instance.Load(VersionSaveKey, AppInfo.Version)) ?? NowVersion;

    public static void Save()
    {
        CloudData.Instance.SaveBoth(VersionSaveKey, AppInfo.Version);
        QM.GameEvents.Save();
    }
}
