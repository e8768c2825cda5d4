/*
 * Joins what SoundRules finds in the assets folder with a scan of the C# sources under src, where
 * every sound name that PlayedSound captures needs a .wav file of that name.
 */
using System.Text.RegularExpressions;
using Quillmere.Assets;

namespace Quillmere.Dev;

/// <summary>The sounds are clean, and every sound that the code plays by name exists.</summary>
public sealed partial class SoundContent : IContentRule
{
    public IEnumerable<string> Check() =>
        SoundRules
            .Check(Harness.AssetsFolder)
            .Concat(
                from file in Directory.EnumerateFiles(
                    Path.Combine(Repository.Root, "src"),
                    "*.cs",
                    SearchOption.AllDirectories
                )
                from played in PlayedSound().Matches(File.ReadAllText(file))
                where !File.Exists(Content.AssetPath($"sounds/{played.Groups[1]}.wav"))
                select $"{Path.GetRelativePath(Repository.Root, file)}: there is no sound \"{played.Groups[1]}\""
            );

    /// <summary>
    /// Catches SoundManager("x" as well as SoundManager.PlayAny("x", so only a literal first
    /// argument is checked.
    /// </summary>
    [GeneratedRegex("SoundManager(?:\\.Play\\w*)?\\(\"(\\w+)\"")]
    private static partial Regex PlayedSound();
}
