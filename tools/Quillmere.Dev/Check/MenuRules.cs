/*
 * Checks three tables of the mode menus: the theme lists, the month pictures and the month prizes.
 * The parameterless Check chains one static overload for each table, chosen by the argument's
 * type, and the breaches come in that order as the caller enumerates. Texts are looked up in the
 * Localizer, so its data must be loaded before the lists are checked.
 */
namespace Quillmere.Dev;

/// <summary>Every mode with themes has its list where the menu expects it, and every month its picture and prize.</summary>
public sealed class MenuRules : IContentRule
{
    private const string Lists = "content/modes/lists.json";
    private const string Pictures = "content/modes/month-pictures.json";
    private const string Prizes = "content/modes/month-prizes.json";
    private static readonly string[] Listed =
    [
        OrderKey.Classic,
        OrderKey.Couple,
        OrderKey.Find,
        OrderKey.Score,
        OrderKey.Time,
        OrderKey.Expert,
        OrderKey.Challenge,
    ];

    public IEnumerable<string> Check() =>
        Check(ThemeListStyle.All).Concat(Check(MonthPicture.All)).Concat(Check(DailyChallengeReward.List));

    public static IEnumerable<string> Check(ThemeListStyle[] lists)
    {
        // Sorting both sides leaves the order of the lists free, while a missing, additional or
        // repeated key still makes the sequences differ.
        if (!lists.Select(list => list.Key).Order().SequenceEqual(Listed.Order()))
            yield return $"{Lists}: each mode with themes must have exactly one list";
        // These two lists are reached by a fixed position, so for them the place counts as well as
        // the key.
        foreach (
            var (index, key) in new[]
            {
                (ThemeSelector.ClassicList, OrderKey.Classic),
                (ThemeSelector.ExpertList, OrderKey.Expert),
            }
        )
        {
            // A position past the end gives null, which differs from the key, so a short table
            // becomes a message and not an exception.
            if (lists.ElementAtOrDefault(index)?.Key != key)
                yield return $"{Lists}: list {index} must have the key \"{key}\"";
        }
        foreach (
            string text in lists
                .SelectMany(list => new[] { list.ModeName, list.Blurb })
                .Where(text => !Localizer.Data.IsLocalize(text))
        )
            yield return $"{Lists}: the text \"{text}\" is missing";
    }

    public static IEnumerable<string> Check(MonthPicture[] pictures)
    {
        if (pictures.Length != ModeSelectDaily.Months)
            yield return $"{Pictures}: there must be a picture for each month";
        foreach (var figure in pictures.SelectMany(picture => picture.Figures))
        {
            // The borders belong to the picture, so X may be 0 or the full width. Only the
            // figure's position is compared with them, while Size just has to be above 0. A null
            // figure fails the pattern too.
            if (figure is not { X: >= 0 and <= MonthPicture.Width, Y: >= 0 and <= MonthPicture.Height, Size: > 0 })
                yield return $"{Pictures}: \"{figure.Picture}\" lies outside its picture";
        }
    }

    public static IEnumerable<string> Check(DailyChallengeReward.RewardData[] prizes)
    {
        if (prizes.Length != ModeSelectDaily.Months)
            yield return $"{Prizes}: there must be a prize for each month";
        // The index counts from 0 and the message from 1, so index 0 is reported as month 1.
        foreach (var (index, prize) in prizes.Index())
        {
            // A prize without items passes, since Any is false on an empty list, but trophies are
            // required in each month. An item needs a count of at least 1 and a type among the
            // values of HelpItemCatalog.TypeList.
            if (
                prize.TrophyCount <= 0
                || prize.ItemDataList.Any(item =>
                    item.Count <= 0 || !HelpItemCatalog.TypeList.Values.Contains(item.ItemType)
                )
            )
                yield return $"{Prizes}: month {index + 1} must give trophies, and only items that its dialog shows";
        }
    }
}
