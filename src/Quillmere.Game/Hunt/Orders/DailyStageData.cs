namespace Quillmere;

/// <summary>What a generated special or daily stage is made from.</summary>
/// <param name="Theme">A classic theme, from 1.</param>
/// <param name="Special">An index into the special variants.</param>
public sealed record DailyStageData(int Theme, int Area, int Special, int TargetNum)
{
    public static DailyStageData ParseJson(Dictionary<string, object?> values)
    {
        return new(Read("theme"), Read("area"), Read("special"), Read("targetNum"));

        int Read(string key) => DictionaryUtil.GetInt(key, values, 0);
    }

    public Dictionary<string, object?> ToDic() =>
        new()
        {
            ["theme"] = Theme,
            ["area"] = Area,
            ["special"] = Special,
            ["targetNum"] = TargetNum,
        };
}
