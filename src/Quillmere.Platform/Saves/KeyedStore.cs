using System.Buffers;
using System.Text;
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

    /// <summary>
    /// Stores the value's JSON. It is written into a buffer kept for the thread and becomes a text only when it differs
    /// from what is stored, so that saving a value that did not change allocates nothing.
    /// </summary>
    public void Save<T>(string key, T value)
    {
        var json = Written.Json(value);
        if (table[key] is not { } stored || !Written.Equals(json, stored))
            table[key] = Encoding.UTF8.GetString(json);
    }

    /// <summary>
    /// Stores a moment. The ban list keeps this out of game code: a wait saves its moment as its own kind, which moves
    /// with the clock, and a moment that must stay where it is says so.
    /// </summary>
    public void Save(string key, DateTime moment) => Save<DateTime>(key, moment);

    /// <summary>The thread's buffers for <see cref="Save{T}"/>.</summary>
    private sealed class Written
    {
        [ThreadStatic]
        private static Written? _ofThread;

        private readonly ArrayBufferWriter<byte> _bytes = new(256);
        private readonly Utf8JsonWriter _writer;
        private char[] _chars = new char[256];

        private Written() =>
            _writer = new Utf8JsonWriter(
                _bytes,
                new JsonWriterOptions
                {
                    Encoder = Options.Encoder,
                    Indented = Options.WriteIndented,
                    MaxDepth = Options.MaxDepth,
                }
            );

        private static Written OfThread => _ofThread ??= new();

        public static ReadOnlySpan<byte> Json<T>(T value)
        {
            var written = OfThread;
            written._bytes.ResetWrittenCount();
            written._writer.Reset();
            JsonSerializer.Serialize(written._writer, value, Options);
            written._writer.Flush();
            return written._bytes.WrittenSpan;
        }

        /// <summary>Whether the UTF-8 bytes spell the text.</summary>
        public static bool Equals(ReadOnlySpan<byte> json, string text)
        {
            var written = OfThread;
            if (json.Length < text.Length)
                return false;
            if (written._chars.Length < json.Length)
                written._chars = new char[Math.Max(json.Length, written._chars.Length * 2)];
            int count = Encoding.UTF8.GetChars(json, written._chars);
            return written._chars.AsSpan(0, count).SequenceEqual(text);
        }
    }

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
