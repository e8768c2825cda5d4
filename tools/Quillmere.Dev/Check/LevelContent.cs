/*
 * Checks numbers that must agree across the level orders, the seasons, the version and the
 * celebration. The parameterless Check takes the game's own values and the static overload
 * compares them, so it can also be run on others. The themes named by the seasons are looked up in
 * the classic order, which ties the two sets of content together.
 */
namespace Quillmere.Dev;

/// <summary>What the modes rely on beyond the maps: level ids, the version, the seasons and the length of the celebration.</summary>
public sealed class LevelContent : IContentRule
{
    private const int LastMigratedVersion = 606;
    private const float FinishDialogDelay = 3.5f;

    /// <summary>
    /// The id expected in a slot is this number plus the slot, counted from 0: slot 4 of the expert
    /// order must hold 6005.
    /// </summary>
    private static readonly Dictionary<string, int> FirstIds = new()
    {
        [OrderKey.Classic] = 1,
        [OrderKey.Couple] = 1001,
        [OrderKey.Find] = 2001,
        [OrderKey.Score] = 3001,
        [OrderKey.Time] = 4001,
        [OrderKey.Challenge] = 5001,
        [OrderKey.Expert] = 6001,
    };

    public IEnumerable<string> Check() =>
        Check(Injector.LevelOrderSettingsList, SeasonEventDatas.All, VersionSave.NowVersion, Celebration.ThemeSeconds);

    public static IEnumerable<string> Check(
        LevelOrderSettingsList orders,
        SeasonEventData[] seasons,
        int version,
        float celebrationSeconds
    )
    {
        const string Seasons = "content/modes/seasons.json";
        foreach (var (key, firstId) in FirstIds)
        {
            var order = orders.GetPlayMode(key);
            // Any stops at the first wrong slot, so a mode gives one message however many ids are
            // off. An order without levels passes.
            if (Enumerable.Range(0, order.Count).Any(slot => order.GetLevelSettings(slot).LevelID != firstId + slot))
                yield return $"levels: the ids of the {order.Mode} levels do not run on from {firstId}";
        }
        if (version <= LastMigratedVersion)
            yield return "Directory.Build.props: the version is not above those that saves are migrated from";
        if (celebrationSeconds <= FinishDialogDelay)
            yield return "Celebration.cs: the theme's celebration ends before the finish dialogs open";
        // Seasons that share an ID count once. An end month below the start month, such as 12 to
        // 2, marks the season that crosses the year.
        if (
            seasons.DistinctBy(season => season.ID).Count() < 4
            || !seasons.Any(season => season.EndMonth < season.StartMonth)
        )
            yield return $"{Seasons}: there must be four seasons, one of them across New Year";
        foreach (var season in seasons)
        {
            // The largest stage sets the need: with stages of 3, 5 and 8 targets, eight item types
            // are enough and seven are not.
            if (season.ItemIDList.Count() < season.HuntNum.Max())
                yield return $"{Seasons}: {season.Name} has fewer item types than its largest stage has targets";
            foreach (var (theme, area) in season.ThemeAreaList)
            {
                // Themes count from 1 and slots from 0, so theme 3 is slot 2. Contains has to come
                // before LevelAt, which is then asked only for a slot that the order holds. Areas
                // run from 1 up to and including the level's area count.
                if (
                    !orders.Classic.Contains(theme - 1)
                    || ThemeSettings.HideList.Contains(theme)
                    || area < 1
                    || area > orders.Classic.LevelAt(theme - 1).GetAreaCount()
                )
                    yield return $"{Seasons}: {season.Name} names area {area} of theme {theme}, which cannot be played";
            }
        }
    }
}
