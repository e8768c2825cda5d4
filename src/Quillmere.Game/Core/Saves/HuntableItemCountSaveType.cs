/*
 * Converts a HuntableItemCount to and from JSON by way of a small private record of three
 * integers. Both directions pass that record, not the count itself, to JsonSerializer, so the
 * converter is not called again for its own output.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quillmere;

/// <summary>The stored form of a <see cref="HuntableItemCount"/>, alone or in an array. Unknown properties are skipped.</summary>
public sealed class HuntableItemCountSaveType : JsonConverter<HuntableItemCount>
{
    public override HuntableItemCount Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var stored = JsonSerializer.Deserialize<Stored>(ref reader, options);
        return new(stored.TypeID) { Total = stored.Total, Hunted = stored.Hunted };
    }

    public override void Write(Utf8JsonWriter writer, HuntableItemCount value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, new Stored(value.TypeID, value.Total, value.Hunted), options);

    /// <summary>
    /// These parameter names become the JSON property names, so renaming one leaves values stored
    /// under the old name unread.
    /// </summary>
    private readonly record struct Stored(int TypeID, int Total, int Hunted);
}
