using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Quillmere;

/// <summary>The text forms in which structured values travel through the cloud. None depends on the culture.</summary>
public static class TRParse
{
    /// <summary>As much of a refused text as the log shows: a saved text can be long enough to fill the log alone.</summary>
    public const int LoggedLength = 200;

    /// <summary>JSON without blanks, in plain ASCII. Dates and enumerations are written as their texts.</summary>
    public static string Serialize(object? value) =>
        value switch
        {
            null => "null",
            bool flag => flag ? "true" : "false",
            int or long or short or byte or uint or ulong or float or double or decimal => TextOf(value),
            IDictionary pairs =>
                $"{{{string.Join(',', pairs.Keys.Cast<object>().Select(key => $"{Quote(key)}:{Serialize(pairs[key])}"))}}}",
            IEnumerable items and not string => $"[{string.Join(',', items.Cast<object>().Select(Serialize))}]",
            _ => Quote(value),
        };

    public static string SerializeList(List<string> items, string separator) => string.Join(separator, items);

    public static string SerializeArray(bool[] items, string separator) => string.Join(separator, items);

    public static string SerializeArray(int[] items, string separator) =>
        string.Join(separator, items.Select(item => TextOf(item)));

    public static List<string> DeserializeListString(string text) => text == "" ? [] : [.. text.Split(',')];

    public static bool[] DeserializeArrayBool(string text) =>
        [.. DeserializeListString(text).Select(item => Parse.ToBool(item))];

    public static int[] DeserializeArrayInt(string text) =>
        [.. DeserializeListString(text).Select(item => Parse.ToInt(item))];

    /// <summary>Reads a JSON object. Text that is no object gives an empty dictionary and a log line.</summary>
    /// <exception cref="FormatException">A key or a value is not of its type, or a key comes twice.</exception>
    public static Dictionary<TKey, TValue> DeserializeDic<TKey, TValue>(string text)
        where TKey : notnull
    {
        Dictionary<TKey, TValue> result = [];
        if (text == "")
            return result;
        if (ReadJson(text) is not Dictionary<string, object?> pairs)
        {
            Log.Error(
                text.Length <= LoggedLength
                    ? $"DeserializeDic {text}"
                    : $"DeserializeDic {text[..LoggedLength]}… ({text.Length} characters)"
            );
            return result;
        }
        foreach (var (key, value) in pairs)
        {
            if (!result.TryAdd(Convert<TKey>(key), Convert<TValue>(value)))
                throw new FormatException($"The key {key} comes twice.");
        }
        return result;
    }

    /// <summary>Reads a JSON array of objects. Any other element gives an empty entry; any other text, no entries.</summary>
    public static List<Dictionary<string, object?>> ParseDicList(string text) =>
        [.. (ReadJson(text) as List<object?> ?? []).Select(item => item as Dictionary<string, object?> ?? [])];

    public static T EnumToInt<T>(int number)
        where T : struct, Enum => (T)Enum.ToObject(typeof(T), number);

    /// <summary>A loose value's ordinary text.</summary>
    public static string TextOf(object? value) =>
        value is DateTime time
            ? time.ToString("O", CultureInfo.InvariantCulture)
            : System.Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    private static T Convert<T>(object? item)
    {
        string text = TextOf(item);
        switch (typeof(T).Name)
        {
            case nameof(Int32):
                return (T)
                    (object)(
                        int.TryParse(text, CultureInfo.InvariantCulture, out int number)
                            ? number
                            : throw new FormatException($"\"{text}\" is no whole number.")
                    );
            case nameof(Boolean):
                return (T)(object)bool.Parse(text);
            case nameof(String):
                return (T)(object)text;
            case nameof(DateTime):
                return (T)(object)DateTime.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);
            case not nameof(Object):
                Log.Error($"Type {typeof(T).Name}");
                break;
        }
        return (T)item!;
    }

    private static object? ReadJson(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            return Loose(document.RootElement);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static object? Loose(JsonElement element) =>
        element.ValueKind switch
        {
            JsonValueKind.Object => element
                .EnumerateObject()
                .GroupBy(pair => pair.Name)
                .ToDictionary(pairs => pairs.Key, pairs => Loose(pairs.Last().Value)),
            JsonValueKind.Array => element.EnumerateArray().Select(Loose).ToList(),
            JsonValueKind.String => element.GetString(),
            JsonValueKind.Number => element.TryGetInt64(out long whole) ? whole : (object)element.GetDouble(),
            JsonValueKind.Null => null,
            _ => element.GetBoolean(),
        };

    private static string Quote(object value) => $"\"{string.Concat(TextOf(value).Select(Escape))}\"";

    private static string Escape(char letter) =>
        letter switch
        {
            '"' or '\\' => $"\\{letter}",
            '\b' => "\\b",
            '\f' => "\\f",
            '\n' => "\\n",
            '\r' => "\\r",
            '\t' => "\\t",
            < ' ' or > '~' => $"\\u{(int)letter:x4}",
            _ => $"{letter}",
        };
}
