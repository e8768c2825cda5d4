/*
 * Builds the stages of an event run from classic levels, at random or from a season's data, and
 * steps through them. Both generators empty the stage list and return to slot 0, then pass each
 * source level to one shared step that numbers and stores the stage. The base order gets an empty
 * pattern array, so Count is 0 and the current stage comes from the list instead.
 */
namespace Quillmere;

/// <summary>The stages of the event run under way. Its slot is the stage's number and is not saved.</summary>
public sealed class LevelOrderSettingsEvent(LevelOrderSettings classic)
    : LevelOrderSettings(OrderKey.Event, PlayMode.Event, [])
{
    /// <summary>
    /// Targets per stage; the length also sets how many stages a random run has.
    /// </summary>
    private static readonly int[] HuntNum = [3, 3, 3, 4, 5, 6, 10, 10];

    public List<LevelEventModeSettings> Stages { get; private set; } = [];
    public int StageCount => HuntNum.Length;
    public override LevelSettings Level => Stages.ElementAtOrDefault(Index) ?? new LevelEventModeSettings();

    public override void Next() => Index++;

    public void GenerateRandomStage()
    {
        var candidates = classic
            .GetPattern()
            .Where(slot => !ThemeSettings.HideList.Contains(slot.Values[0].LevelID))
            .SelectMany(slot => slot.Values)
            .ToList();
        (Stages, Index) = ([], 0);
        foreach (var (index, count) in HuntNum.Index())
        {
            // Leaves out the level used just before, so that neighbouring stages differ. For the
            // first stage the comparison is with null, and every candidate passes.
            var source = Rng.Pick(candidates.FindAll(level => level.LevelID != Stages.LastOrDefault()?.BaseLevel));
            AddStage(
                    source,
                    8001,
                    Rng.Range(0, source.GetAreaCount()),
                    StageCount,
                    showsInterstitial: index is 2 or 5 or 7
                )
                .ChangeTarget(count);
        }
    }

    public void GenerateSeasonStage(SeasonEventData season)
    {
        List<SeasonEventData.ThemeArea> pool = [];
        (Stages, Index) = ([], 0);
        foreach (var (index, count) in season.HuntNum.Index())
        {
            if (pool.Count == 0)
                pool.AddRange(season.ThemeAreaList);
            var (theme, area) = Rng.Take(pool);
            // Season data counts themes and areas from 1: theme 3, area 2 becomes slot 2, area
            // index 1.
            var source = classic.GetPattern()[theme - 1].Values[0];
            var stage = AddStage(
                source,
                7001 + 10 * season.ID,
                area - 1,
                season.StageCount,
                showsInterstitial: index is 2 or 5,
                season
            );
            stage.ItemTypeList = season.ItemTypeListSettings;
            stage.ChangeTarget(count, season);
        }
    }

    private LevelEventModeSettings AddStage(
        LevelSettings source,
        int firstId,
        int area,
        int stageCount,
        bool showsInterstitial,
        SeasonEventData? season = null
    )
    {
        var stage = new LevelEventModeSettings
        {
            Index = Stages.Count,
            MaxIndex = stageCount - 1,
            Area = area,
            BaseLevel = source.LevelID,
            IsShowInterstitial = showsInterstitial,
            SeasonEventData = season,
        };
        source.Copy(stage);
        // Set after the copy, so that the source's id cannot remain. For season 2 the stages get
        // 7021, 7022 and so on.
        stage.LevelID = firstId + stage.Index;
        Stages.Add(stage);
        return stage;
    }
}
