/*
 * Reads the built assets back from disk and runs the checkers over them, giving their messages as
 * one sequence. Check loads what the themes share, then tests the catalogue, the order of themes
 * and, in parallel, each theme through CheckTheme. The themes share the open picture pack, while
 * each opens and disposes its own map.
 */
namespace Quillmere.Assets;

/// <summary>Checks the built maps, levels and item types.</summary>
public static class MapRules
{
    /// <returns>One "file: reason" line for each broken rule.</returns>
    public static IEnumerable<string> Check(string assetsFolder)
    {
        T Read<T>(string file) => JsonFile.Read<T>(Path.Combine(assetsFolder, file));
        // Puts the file before each reason, as in "maps/theme_07.map: pin 12 overlaps another".
        static IEnumerable<string> In(string file, IEnumerable<string> reasons) =>
            reasons.Select(reason => $"{file}: {reason}");

        using var pictures = new PicturePack(Path.Combine(assetsFolder, PicturePacker.PackFile));
        var items = Read<ItemCatalogue>(ThemeFiles.Items);
        var themes = Read<ThemeSummary[]>(ThemeFiles.Kinds);
        var challenges = Read<ChallengePlan[]>(ThemeFiles.Challenges);
        var plans = themes.ToDictionary(theme => theme.Theme, theme => Read<ThemePlan>(ThemeFiles.Levels(theme.Theme)));
        var texts = new[] { "content/text/items.json", "content/text/themes.json" }
            .SelectMany(file => Read<Dictionary<string, Dictionary<string, string>>>(file).Keys)
            .ToHashSet();
        // Gathers the item types on the first classic list of each theme but the hidden one.
        // Take(1) lets a theme without lists add nothing instead of throwing.
        var findable = plans
            .Where(theme => theme.Key != OrderChecker.HiddenTheme)
            .SelectMany(theme =>
                theme.Value.Classic.Lists.Take(1).SelectMany(list => list).Select(target => target.TypeID)
            )
            .ToHashSet();

        List<string> CheckTheme(int theme)
        {
            using var map = ThemeFiles.ReadMap(Path.Combine(assetsFolder, ThemeFiles.Map(theme)), pictures);
            var own = items
                .Album.Where(item => plans[theme].Classic.ItemTypes.Contains(item.Id))
                .Select(item => item.Picture);
            // The collection expression runs the lazy queries here, before the map is disposed.
            // Returning a bare query would read it too late.
            return
            [
                .. In(
                    ThemeFiles.Map(theme),
                    new MapChecker(map, pictures, [.. own.Concat(items.Everywhere).Where(pictures.Contains)]).Faults()
                ),
                .. In(ThemeFiles.Map(theme), Landmark.Faults(Read<Landmark[]>(ThemeFiles.Landmarks(theme)), map.Areas)),
                .. In(ThemeFiles.Levels(theme), new LevelChecker(theme, map, plans[theme], items).Faults()),
                .. challenges
                    .Index()
                    .Where(entry => entry.Item.Theme == theme)
                    .SelectMany(entry =>
                        In(
                            ThemeFiles.Challenges,
                            LevelChecker
                                .ChallengeFaults(entry.Item, map, items)
                                .Select(reason => $"challenge {entry.Index + 1} {reason}")
                        )
                    ),
            ];
        }

        // This list is also filled before the return, while the pack is still open. AsOrdered
        // keeps the messages in theme order, whichever thread ends first.
        return
        [
            .. In(ThemeFiles.Items, CatalogueChecker.Faults(items, pictures.Contains, texts.Contains, findable)),
            .. In(
                ThemeFiles.Index,
                OrderChecker.Faults(themes, [.. challenges.Select(challenge => challenge.Theme)], texts.Contains)
            ),
            .. plans.Keys.AsParallel().AsOrdered().SelectMany(CheckTheme),
        ];
    }
}
