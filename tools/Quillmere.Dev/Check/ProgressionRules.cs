/*
 * Checks the missions, the album milestones, the exchange prices and the season pass. The
 * instance's Check gathers the item types of the early themes, runs the four static checks and
 * puts the content file's name before each breach. Missions are checked in two stages:
 * BrokenReferences looks at how the lists refer to each other, and only if it finds nothing does
 * CheckLists build on them. The static checks can be given other tables, though the mission texts
 * and album types still come from the running game.
 */
namespace Quillmere.Dev;

/// <summary>Missions can be done and never run dry, and every milestone, price and pass step makes sense.</summary>
public sealed class ProgressionRules : IContentRule
{
    private const int PassSteps = 30;

    /// <summary>Missions only ask for item types of the themes up to this one.</summary>
    private const int EarlyThemes = 3;

    public IEnumerable<string> Check()
    {
        var classic = Injector.LevelOrderSettingsList.LevelOrderSettings(0);
        // Slots 0 to 2 of the classic order, taking the first authored list of each. The set
        // answers later whether a mission's item type can be met early.
        var earlyTypes = Enumerable
            .Range(0, EarlyThemes)
            .SelectMany(slot => classic.GetLevelSettings(slot).AuthoredLists[0])
            .Select(order => order.TypeID)
            .ToHashSet();
        return
        [
            .. CheckMissions(MissionCatalog.Instance, earlyTypes)
                .Select(breach => $"content/progression/missions.json: {breach}"),
            .. CheckAlbum(AlbumSettings.Instance.AllMilestones())
                .Select(breach => $"content/progression/album.json: {breach}"),
            .. CheckExchange(ExchangeTrophy.Prices).Select(breach => $"content/progression/exchange.json: {breach}"),
            .. CheckPass(SeasonPassDataList.Instance.Data)
                .Select(breach => $"content/progression/season-pass.json: {breach}"),
        ];
    }

    /// <summary>
    /// MissionListSettings is built only from a catalog whose references hold. While any is broken,
    /// the breaches of single missions stay out of the report. ToList runs the iterator once, for
    /// both the test and the result.
    /// </summary>
    public static IEnumerable<string> CheckMissions(MissionCatalog catalog, HashSet<int> earlyTypes) =>
        BrokenReferences(catalog).ToList() is [_, ..] broken
            ? broken
            : CheckLists(new MissionListSettings(catalog), earlyTypes);

    /// <summary>
    /// Each milestone is paired with the one before it, and the first with 0. Counts of 10, 25 and
    /// 20 give the pairs 0–10, 10–25 and 25–20, of which the last is a breach. Equal counts are one
    /// too.
    /// </summary>
    public static IEnumerable<string> CheckAlbum(AlbumMilestone[] milestones) =>
        from pair in milestones.Prepend(new(0, 0)).Zip(milestones)
        where pair.Second.Count <= pair.First.Count || pair.Second.Trophies < 1
        select $"the milestone {pair.Second.Count} does not rise or pays nothing";

    /// <summary>
    /// The list pattern rejects null, an empty array and a first price of 0 or less. Equal
    /// neighbours are allowed: 5, 5, 8 passes and 5, 8, 7 does not.
    /// </summary>
    public static IEnumerable<string> CheckExchange(Dictionary<HelpItemType, int[]> prices) =>
        from item in prices
        where item.Value is not [> 0, ..] || !item.Value.SequenceEqual(item.Value.Order())
        select $"the prices of {item.Key} must start above 0 and never fall";

    public static IEnumerable<string> CheckPass(SeasonPassRewardDataList[] steps)
    {
        if (steps.Length != PassSteps)
            yield return $"there are {steps.Length} steps instead of {PassSteps}";
        // An empty box cannot be claimed, so the button's badge would count it for ever.
        foreach (var (index, step) in steps.Index())
        {
            // The free and the pass box are both tested, yet a step gives one message even if both
            // fail. Its number counts from 0.
            if (
                new[] { step.Free.Icons(), step.Pass.Icons() }.Any(box =>
                    box.Length == 0 || box.Any(icon => icon.Count < 1)
                )
            )
                yield return $"step {index} has an empty reward";
        }
    }

    private static IEnumerable<string> BrokenReferences(MissionCatalog catalog)
    {
        // Holds the mission count of the lists passed so far. A parent or borrowed list must
        // therefore stand earlier in the catalog, and a list cannot refer to itself.
        Dictionary<string, int> lengths = [];
        foreach (var list in catalog.Lists)
        {
            if (list.Parent is { } parent && !lengths.ContainsKey(parent))
                yield return $"{list.SaveKey} names the unknown parent {parent}";
            // An unknown list has the default length 0, so any index into it is out of range and
            // needs no test of its own. In a list of 5 missions, indexes 0 to 4 are valid.
            foreach (
                var other in list.Others.Where(other =>
                    other.Index < 0 || other.Index >= lengths.GetValueOrDefault(other.List)
                )
            )
                yield return $"{list.SaveKey} takes the unknown mission {other.Index} of {other.List}";
            // TryAdd comes first, so a key with a forbidden character is still recorded and later
            // references to it are not reported as unknown. It returns false for a repeated key.
            if (!lengths.TryAdd(list.SaveKey, list.Missions.Length) || list.SaveKey.AsSpan().ContainsAny('|', ','))
                yield return $"{list.SaveKey} cannot serve as a save key";
        }
        // By now all lists are recorded, so the loop may name them in any order.
        foreach (string key in catalog.Loop.Except(lengths.Keys))
            yield return $"the loop names the unknown list {key}";
    }

    private static IEnumerable<string> CheckLists(MissionListSettings settings, HashSet<int> earlyTypes)
    {
        foreach (var list in settings.MissionLoopSettingList)
        {
            // Plays a list to its end: all its missions are marked complete, then EndReset runs,
            // and a mission must be current afterwards. The order matters, and the calls change
            // the list, which belongs to the settings that CheckMissions has just built.
            list.SetCompleteList(list.GetMissionList().Count);
            list.EndReset();
            if (list.Current is null)
                yield return $"{list.SaveKey} runs dry";
        }

        var missions = settings.MissionLoopSettingList.SelectMany(list => list.GetMissionList()).ToList();
        // None is appended so that it is not asked for. Any other value added to MissionType is a
        // breach until some list has a mission of it.
        foreach (
            var type in Enum.GetValues<MissionType>()
                .Except(missions.Select(mission => mission.MissionType).Append(MissionType.None))
        )
            yield return $"there is no mission of the type {type}";
        foreach (var mission in missions)
        {
            // The row is null when the parameter is of another type. The tests below then fall
            // back on the mission's settings.
            var row = (mission.Settings.Parameter as MissionParameterWithRows)?.RowOf(mission);
            if (mission.Target < 1 || mission.Reward < 1)
                yield return $"{mission.SaveID} needs a target and a reward";
            if ((row?.Picture ?? mission.Settings.MissionSprite) is null)
                yield return $"{mission.SaveID} has no row or picture";
            // A null or empty key passes, so a mission without a row is judged by its settings
            // alone. A key that has text must be known to the Localizer.
            if (
                !new[] { mission.Settings.ViewStrLocal, row?.Name }.All(key =>
                    key is null or "" || Localizer.Data.IsLocalize(key)
                )
            )
                yield return $"{mission.SaveID} has no name";
            if (mission.MissionType == MissionType.HuntKindNum && !earlyTypes.Contains(mission.Kind))
                yield return $"{mission.SaveID} asks for a type that no early theme hides";
            // Counts the album types whose kind is the row's category: a target of 5 in a set of 4
            // could never be reached.
            if (
                mission.MissionType == MissionType.HuntMultiKind
                && ItemCatalog.AlbumTypes.ItemTypes.Count(type => type.Kind == row?.Category) < mission.Target
            )
                yield return $"{mission.SaveID} asks for more types than its set has";
        }
    }
}
