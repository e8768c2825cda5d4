/*
 * Compares the remote ad values with the game's content and yields one message per breach. The
 * parameterless Check reads the declarations and the number of targets in the first classic level,
 * then passes both to the static overload. That overload takes these two from its arguments, so
 * other values can be tried on it, and reads the known products from the enums. Values are looked
 * up by key, so a missing one throws instead of becoming a message.
 */
namespace Quillmere.Dev;

/// <summary>As it ships, the game leaves the first theme free of interstitials, spaces the others, and offers only products that exist.</summary>
public sealed class AdRules : IContentRule
{
    private const string File = "content/remote/ads.json";
    private const int LeastSecondsApart = 180;

    private static readonly string[] Waits =
    [
        "interstitial_trigger_time",
        "interstitial_trigger_time_b",
        "interstitial_trigger_time_c",
    ];

    public IEnumerable<string> Check() =>
        Check(
            Content.Load<Dictionary<string, RCDeclaration>>("remote/ads"),
            Injector.LevelOrderSettingsList.Classic.LevelAt(0).AuthoredLists[0].Length
        );

    public static IEnumerable<string> Check(IReadOnlyDictionary<string, RCDeclaration> values, int firstThemeTargets)
    {
        // Equality is a breach too: with 10 targets a count of 10 is reported and 11 passes.
        if (values["interstitial_first_trigger_count"].Int <= firstThemeTargets)
            yield return $"{File}: an interstitial can come within the first theme's {firstThemeTargets} finds";
        foreach (string key in Waits.Where(key => values[key].Float < LeastSecondsApart))
            yield return $"{File}: \"{key}\" allows two interstitials within {LeastSecondsApart} seconds";

        string text = values["free_appeal"].Text!;
        var appeals = FreeAppealData.ParseAll(text);
        // An entry that ParseAll leaves out shows only in the count: three pieces between commas
        // but two parsed appeals make a breach.
        if (appeals.Count != text.Split(',').Length)
            yield return $"{File}: \"free_appeal\" has an entry that cannot be read";
        string[] products =
        [
            .. Enum.GetNames<PurchaserConsumableProductIDType>(),
            .. Enum.GetNames<PurchaserNonconsumableProductIDType>(),
        ];
        // Except works on sets, so an unknown product offered several times is reported once.
        foreach (string product in appeals.Select(appeal => appeal.PurchaseID).Except(products))
            yield return $"{File}: \"free_appeal\" offers the unknown product {product}";
    }
}
