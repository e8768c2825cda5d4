using System.Text.Json.Nodes;

namespace Quillmere.Platform;

/// <summary>The proof inside a purchase's receipt. It is no record type, so that printing one shows nothing of it.</summary>
public sealed class Receipt(string? json, string? signature)
{
    public string? Json => json;
    public string? Signature => signature;

    /// <summary>Null unless the text is a JSON object whose "Payload" is the text of another.</summary>
    public static Receipt? Read(string text) =>
        ObjectOf(text)?["Payload"] is JsonValue payload && ObjectOf(payload.ToString()) is { } proof
            ? new(proof["json"]?.ToString(), proof["signature"]?.ToString())
            : null;

    private static JsonObject? ObjectOf(string text)
    {
        try
        {
            return JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject;
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }
}
