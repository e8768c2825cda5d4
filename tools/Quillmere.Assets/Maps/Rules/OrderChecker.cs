/*
 * Checks what no single theme can show: the numbering, variety and names of the themes, and which
 * of them the challenges use. Faults works on plain lists and a text lookup, so it opens no files
 * itself.
 */
namespace Quillmere.Assets;

/// <summary>The rules that the themes and challenges keep as a whole.</summary>
public static class OrderChecker
{
    /// <summary>
    /// A challenge may not use this theme, and MapRules leaves its items out of the findable ones.
    /// </summary>
    public const int HiddenTheme = 46;
    private const int FewestKinds = 14;
    private const int Challenges = 24;

    public static Findings Faults(
        IReadOnlyList<ThemeSummary> themes,
        IReadOnlyList<int> challengeThemes,
        Func<string, bool> hasText
    )
    {
        Findings found = [];
        var numbers = themes.Select(theme => theme.Theme).ToList();
        found.Require(
            numbers.SequenceEqual(Enumerable.Range(1, LevelPlanner.ThemeCount)),
            $"the themes do not run from 1 to {LevelPlanner.ThemeCount}"
        );
        found.Require(
            themes.DistinctBy(theme => theme.Kind).Count() >= FewestKinds,
            $"there are fewer than {FewestKinds} kinds of place"
        );
        found.Require(challengeThemes.Count == Challenges, $"needs {Challenges} challenges");
        found.Require(
            challengeThemes.All(theme => theme != HiddenTheme && numbers.Contains(theme)),
            "a challenge is on a theme that cannot be played"
        );
        // Pairs each theme with the next, 1 with 2 and 2 with 3, and blames the later one.
        foreach (var (before, theme) in themes.Zip(themes.Skip(1)))
            found.Require(before.Kind != theme.Kind, $"theme {theme.Theme} is of the same kind as the one before");
        // The number in the key has no leading zero: theme 7 needs "theme_name_7", though its
        // files say "theme_07".
        found.AddRange(
            numbers.Where(theme => !hasText($"theme_name_{theme}")).Select(theme => $"theme {theme} has no name")
        );
        return found;
    }
}
