using System.Globalization;

namespace Quillmere;

/// <summary>Reads loose values strictly: an absent key gives the default, an unreadable value a format failure.</summary>
public static class DictionaryUtils
{
    public static bool GetBool(Dictionary<string, object?> values, string key, bool defaultValue) =>
        DictionaryUtil.Get(key, values, defaultValue, bool.Parse);

    public static float GetFloat(Dictionary<string, object?> values, string key, float defaultValue) =>
        DictionaryUtil.Get(key, values, defaultValue, text => float.Parse(text, CultureInfo.InvariantCulture));

    public static int GetInt(Dictionary<string, object?> values, string key, int defaultValue) =>
        DictionaryUtil.Get(key, values, defaultValue, text => int.Parse(text, CultureInfo.InvariantCulture));
}
