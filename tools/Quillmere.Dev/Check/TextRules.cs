/*
 * Checks the translated texts against each other and against the code and content that name them.
 * The parameterless Check gathers every text with its file and joins all sources into one string;
 * the overload then searches that string with the regexes below. Usage is judged by pattern alone,
 * so a key counts as used wherever its name stands in quotes.
 */
using System.Text.RegularExpressions;

namespace Quillmere.Dev;

/// <summary>Every text is there once, in all three languages alike, can be drawn, and is used.</summary>
public sealed partial class TextRules : IContentRule
{
    public IEnumerable<string> Check()
    {
        var texts = Content
            .FilesIn("text")
            .SelectMany(file =>
                Content
                    .Load<Dictionary<string, Translation>>(file)
                    .Select(text => ($"content/{file}.json", text.Key, text.Value))
            );
        // Files directly in a folder named "text" are left out, since there each key stands in
        // quotes and would count as used by its own definition.
        var sources = Directory
            .EnumerateFiles(Path.Combine(Repository.Root, "src"), "*.cs", SearchOption.AllDirectories)
            .Concat(Directory.EnumerateFiles(Content.AssetPath("content"), "*.json", SearchOption.AllDirectories))
            .Where(file => Path.GetFileName(Path.GetDirectoryName(file)) != "text");
        return Check([.. texts], string.Join('\n', sources.Select(File.ReadAllText)));
    }

    /// <param name="sources">All the code and content that may name a key.</param>
    public static IEnumerable<string> Check((string File, string Key, Translation Text)[] texts, string sources)
    {
        var named = Quoted()
            .Matches(sources)
            .Select(match => match.Groups[1].Value)
            .ToHashSet(StringComparer.OrdinalIgnoreCase);
        string[] composed = [.. ComposedKey().Matches(sources).Select(match => match.Groups[1].Value).Distinct()];
        HashSet<string> keys = [];
        foreach (var (file, key, text) in texts)
        {
            string[] versions = [text.En, text.Es, text.Ko];
            if (!keys.Add(key))
                yield return $"{file}: \"{key}\" is there twice";
            if (versions.Any(string.IsNullOrWhiteSpace))
                yield return $"{file}: \"{key}\" is empty in a language";
            if (versions.Select(Placeholders).Distinct().Count() > 1)
                yield return $"{file}: \"{key}\" has different placeholders in its languages";
            foreach (
                char letter in string.Concat(versions)
                    .Distinct()
                    .Where(letter => letter != '\n' && !Font.Default.HasGlyph(letter))
            )
                yield return $"{file}: \"{key}\" has no glyph for '{letter}'";
            if (!named.Contains(key) && !composed.Any(start => key.StartsWith(start, StringComparison.Ordinal)))
                yield return $"{file}: \"{key}\" is not used";
        }
        // This has to follow the loop, which fills the set of known keys. Except also drops
        // repeats, so a missing key is reported once.
        foreach (string key in AskedKey().Matches(sources).Select(match => match.Groups[1].Value).Except(keys))
            yield return $"content/text: \"{key}\" is asked for but missing";
    }

    /// <summary>
    /// Sorted and without repeats, so languages may order and repeat placeholders freely: "{1} of
    /// {0}" and "{0:N0}, {1}, {0}" both give "{0{1".
    /// </summary>
    private static string Placeholders(string text) =>
        string.Concat(Placeholder().Matches(text).Select(match => match.Value).Distinct().Order());

    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder();

    /// <summary>
    /// The closing quote is only looked at, not consumed, so it can open the next match: "a"b"
    /// gives both a and b.
    /// </summary>
    [GeneratedRegex("\"(\\w+)(?=\")")]
    private static partial Regex Quoted();

    /// <summary>
    /// Takes the fixed start of an interpolated key: $"theme_{id}" gives theme_, which makes
    /// theme_12 count as used.
    /// </summary>
    [GeneratedRegex("\\$\"([a-z][a-zA-Z_]*_)\\{")]
    private static partial Regex ComposedKey();

    [GeneratedRegex("(?:Localizer\\.Text\\(|\\bFrame\\(|Ui\\.(?:Text|Paragraph)\\([\\w.]+, )\"(\\w+)\"")]
    private static partial Regex AskedKey();
}
