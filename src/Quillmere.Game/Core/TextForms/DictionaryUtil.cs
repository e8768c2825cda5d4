/*
 * Looks up loosely typed values by way of their text: Get turns whatever is stored into its
 * invariant text and hands that to a reader. The typed getters differ only in the reader they
 * pass, and DictionaryUtils passes strict readers to the same Get.
 */
namespace Quillmere;

/// <summary>Reads loose values tolerantly: an absent key gives the default, an unreadable value gives zero.</summary>
public static class DictionaryUtil
{
    public static int GetInt(string key, Dictionary<string, object?> values, int defaultValue) =>
        Get(key, values, defaultValue, text => Parse.ToInt(text));

    public static bool GetBool(string key, Dictionary<string, object?> values, bool defaultValue) =>
        Get(key, values, defaultValue, text => Parse.ToBool(text));

    public static string GetString(string key, Dictionary<string, object?> values, string defaultValue) =>
        Get(key, values, defaultValue, text => text);

    /// <summary>
    /// The text is split at commas, so "3,x,5" gives 3, 0 and 5.
    /// </summary>
    public static List<int> GetIntList(string key, Dictionary<string, object?> values, List<int> defaultValue) =>
        Get(key, values, defaultValue, text => [.. text.Split(',').Select(item => Parse.ToInt(item))]);

    /// <summary>
    /// A key stored with null counts as present: its text is empty, and the reader gets that
    /// instead of the default being returned.
    /// </summary>
    internal static T Get<T>(string key, Dictionary<string, object?> values, T defaultValue, Func<string, T> read) =>
        values.TryGetValue(key, out object? value) ? read(TRParse.TextOf(value)) : defaultValue;
}
