/*
 * Keeps flags, texts and whole numbers as text in one table of the save, where null stands for an
 * absent row.
 */
using System.Globalization;

namespace Quillmere.Platform;

/// <summary>The small store of flags and texts beside the keyed store. It commits with it.</summary>
public sealed class Preferences(SaveTable table)
{
    public bool HasKey(string key) => table[key] is not null;

    public void DeleteKey(string key) => table[key] = null;

    public string GetString(string key, string defaultValue = "") => table[key] ?? defaultValue;

    public void SetString(string key, string value) => table[key] = value;

    public int GetInt(string key, int defaultValue = 0)
    {
        // Parsing fails for an absent key as well as for text such as "12.5"; only the latter is
        // logged, and both give the default.
        if (int.TryParse(table[key], CultureInfo.InvariantCulture, out int value))
            return value;
        if (HasKey(key))
            Log.Error($"The preference \"{key}\" is not a whole number and counts as its default.");
        return defaultValue;
    }

    public void SetInt(string key, int value) => table[key] = value.ToString(CultureInfo.InvariantCulture);
}
