using System.Globalization;

namespace Quillmere;

/// <summary><c>content/progression/season-pass.json</c>: the steps of the reward track.</summary>
public sealed record SeasonPassDataList(SeasonPassRewardDataList[] Data)
{
    private const string Separator = ", ";

    public static SeasonPassDataList Instance => Content.Load<SeasonPassDataList>("progression/season-pass");

    /// <summary>
    /// Reads the table as pasted from a spreadsheet: the step, a note, the free rewards and the pass rewards, between
    /// tabs. The pass rewards may run on over lines without a tab.
    /// </summary>
    /// <exception cref="FormatException">A reward has an unknown name.</exception>
    public static SeasonPassDataList Create(string table)
    {
        string[] lines = table.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        List<SeasonPassRewardDataList> steps = [];
        foreach (var (index, line) in lines.Index())
        {
            if (line.Split('\t') is not [var step, _, .. var rewards])
                continue;
            if (!step.Any(char.IsDigit))
            {
                Log.Error($"No step number in: {line}");
                continue;
            }
            var pass = rewards.Skip(1).Take(1).Concat(lines.Skip(index + 1).TakeWhile(next => !next.Contains('\t')));
            steps.Add(new(ParseRewards(rewards.FirstOrDefault("")), ParseRewards(string.Join(Separator, pass))));
        }
        return new([.. steps]);
    }

    private static SeasonPassRewardData ParseRewards(string text)
    {
        SeasonPassRewardData rewards = new();
        foreach (string entry in text.Split(Separator))
        {
            if (entry.Split('×', StringSplitOptions.TrimEntries) is not [var name, var number])
                continue;
            if (!int.TryParse(number, CultureInfo.InvariantCulture, out int count))
                Log.Error($"No count in: {entry}");
            else if (name == "トロフィー")
                rewards = rewards with { TrophyCount = count };
            else
                rewards = rewards with { ItemData = [.. rewards.ItemData, new(ItemNamed(name), count)] };
        }
        return rewards;
    }

    private static HelpItemType ItemNamed(string name) =>
        name switch
        {
            "コンパス" => HelpItemType.Compass,
            "双眼鏡" => HelpItemType.Magnifier,
            "clock" => HelpItemType.Clock,
            _ => throw new FormatException($"Unknown item type {name}"),
        };
}
