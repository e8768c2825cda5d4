/*
 * Adapts a pair of text functions to a JSON converter, so that a type such as Color needs only to
 * parse and print itself.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quillmere.Engine;

/// <summary>Keeps a value in JSON as one piece of text.</summary>
public abstract class TextJsonConverter<T>(Func<string, T> read, Func<T, string> write) : JsonConverter<T>
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        try
        {
            return read(reader.GetString() ?? "");
        }
        catch (Exception broken) when (broken is FormatException or KeyNotFoundException)
        {
            // JsonFile.Read catches this type, not the two above, and adds the path.
            throw new JsonException(broken.Message, broken);
        }
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        writer.WriteStringValue(write(value));
}
