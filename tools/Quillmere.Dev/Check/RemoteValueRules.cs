namespace Quillmere.Dev;

/// <summary>Every remote value's default keeps its own bounds, since the game would clamp one that did not without a word.</summary>
public sealed class RemoteValueRules : IContentRule
{
    public IEnumerable<string> Check() =>
        Content
            .FilesIn("remote")
            .SelectMany(file => Check($"content/{file}.json", Content.Load<Dictionary<string, RCDeclaration>>(file)));

    public static IEnumerable<string> Check(string file, IReadOnlyDictionary<string, RCDeclaration> values) =>
        values
            .Select(entry => entry.Value.DefaultBreach(entry.Key))
            .OfType<string>()
            .Select(breach => $"{file}: the default of {breach}");
}
