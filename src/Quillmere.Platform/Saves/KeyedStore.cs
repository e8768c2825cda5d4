using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quillmere.Platform;

/// <summary>
/// Typed values by key, each kept as JSON: the same under every culture, and naming no type, so a value can only ever
/// be read as the type that the caller asks for. Records keep their public fields and settable properties.
/// </summary>
public sealed class KeyedStore(SaveTable table)
{
    /// <summary>A record with a stored form of its own names its serializer in a <see cref="JsonConverterAttribute"/>.</summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter() },
    };

    public static byte[] Serialize<T>(T value) => JsonSerializer.SerializeToUtf8Bytes(value, Options);

    /// <exception cref="JsonException">The bytes are not a <typeparamref name="T"/>.</exception>
    public static T Deserialize<T>(byte[] bytes) =>
        JsonSerializer.Deserialize<T>(bytes, Options) ?? throw new JsonException("The value is null.");

    /// <summary>Makes the readers of stored types ahead of their first read, side by side.</summary>
    public static void Prepare(IEnumerable<Type> types)
    {
        Options.MakeReadOnly(populateMissingResolver: true);
        Parallel.ForEach(types, type => Options.GetTypeInfo(type));
    }

    public bool KeyExists(string key) => table[key] is not null;

    public void DeleteKey(string key) => table[key] = null;

    public void Save<T>(string key, T value) => table[key] = JsonSerializer.Serialize(value, Options);

    /// <summary>The stored value, or the default when there is none or it cannot be read as that type.</summary>
    public T Load<T>(string key, T defaultValue)
    {
        try
        {
            return table[key] is { } json ? JsonSerializer.Deserialize<T>(json, Options) ?? defaultValue : defaultValue;
        }
        catch (JsonException unreadable)
        {
            Log.Error($"The saved value \"{key}\" is unreadable and counts as its default: {unreadable.Message}");
            return defaultValue;
        }
    }
}
