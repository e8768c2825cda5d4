namespace Quillmere;

/// <summary>An order that makes its stages from areas of the classic levels, with a special variant's items.</summary>
public class LevelOrderSettingsSpecial(string key, PlayMode mode, LevelOrderSettings classic)
    : LevelOrderSettings(key, mode, [])
{
    /// <summary>More finds than any stage has targets, so that no further area opens.</summary>
    private const int NeverOpens = 201;
    private LevelSettings? _nowLevel;

    public override LevelSettings Level => _nowLevel ??= Generate();

    public LevelDailyModeSettings Generate() =>
        Generate(Draw(Rng.Range(0, classic.Count) + 1, Rng.Range(0, SpecialSetting.All.Length)));

    /// <summary>Records for that many days: the variants in turn, and no theme twice before all were used.</summary>
    public List<DailyStageData> GenerateList(int count)
    {
        List<int> themes = [];
        List<DailyStageData> records = [];
        for (int day = 0; day < count; day++)
        {
            if (day >= themes.Count)
            {
                themes.AddRange(Enumerable.Range(1, classic.Count).Except(ThemeSettings.HideList));
                themes.Shuffle();
            }
            records.Add(Draw(themes[day], day % SpecialSetting.All.Length));
        }
        return records;
    }

    public LevelDailyModeSettings Generate(DailyStageData record)
    {
        int theme = record.Theme;
        foreach (int hidden in ThemeSettings.HideList)
            theme = theme == hidden ? Math.Max(1, (theme + 1) % classic.Count) : theme;

        var source = ClassicLevel(theme);
        var stage = new LevelDailyModeSettings
        {
            BaseLevel = source.LevelID,
            ThemeID = theme,
            Area = record.Area,
        };
        source.Copy(stage);
        stage.SpecialSetting = SpecialSetting.All[record.Special];
        stage.ChangeTarget(record.TargetNum);
        stage.PhaseUnlockCount = [NeverOpens];
        return stage;
    }

    /// <summary>Whether a record, such as one from the cloud, names a theme, an area and a variant that are there.</summary>
    public bool Fits(DailyStageData record) =>
        record.Theme >= 1
        && record.Theme <= classic.Count
        && record.Area >= 0
        && record.Area < ClassicLevel(record.Theme).GetAreaCount()
        && record.Special >= 0
        && record.Special < SpecialSetting.All.Length
        && record.TargetNum > 0;

    private LevelSettings ClassicLevel(int theme) => classic.GetPattern()[theme - 1].Values[0];

    private DailyStageData Draw(int theme, int special) =>
        new(theme, Rng.Range(0, ClassicLevel(theme).GetAreaCount()), special, Rng.Range(0, 100) < 50 ? 30 : 20);
}
