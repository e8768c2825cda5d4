/*
 * Turns events into parameter dictionaries and hands them to the analytics services in the form
 * each takes. Callers build the values with GameEventDic or UserPropertyEventDic and pass them to
 * Track, which sends them to main, with a further event for each satisfied SuffixRule, then to
 * custom as text and to design as a dictionary. Paid ads take their own path through TrackAd.
 */
namespace Quillmere;

/// <summary>Sends events that carry their own names and parameters to the three analytics services.</summary>
public static class EventTracking
{
    private static AnalyticsServices Services => Device.Current.Analytics;

    /// <summary>
    /// Levels and ID are padded to four digits, 7 as 0007, and a missing segment becomes an empty
    /// text. The event's own parameters come last and cannot replace these keys.
    /// </summary>
    public static Dictionary<string, object> GameEventDic(Merge.GameEvent gameEvent) =>
        WithTexts(
            new()
            {
                ["segmentId"] = gameEvent.SegmentID ?? "",
                ["level"] = $"{gameEvent.Level:0000}",
                ["main_level"] = $"{gameEvent.MainLevel:0000}",
                ["id"] = $"{gameEvent.ID:0000}",
                ["rewardedCoinAmount"] = gameEvent.RewardedCoinAmount,
            },
            gameEvent.SpecificGameParams
        );

    /// <summary>
    /// The suffix rules of UserEventSender look up totalCount, sessionCount and dayCount by these
    /// keys, so a key has to change in both places. Of the counts only dayCount is not made text
    /// here.
    /// </summary>
    public static Dictionary<string, object> UserPropertyEventDic(UserPropertyEvent counted) =>
        WithTexts(
            new()
            {
                ["segmentId"] = counted.SegmentID ?? "",
                ["levelMax"] = $"{counted.LevelMax}",
                ["totalCount"] = $"{counted.Total}",
                ["sessionCount"] = $"{counted.CurrentSession}",
                ["dayCount"] = counted.CurrentDay,
                ["sessionNumber"] = $"{counted.SessionNumber}",
                ["dayNumber"] = $"{counted.DayNumber}",
                ["currentScreen"] = counted.CurrentScreen ?? "",
            },
            counted.SpecificKeyValues
        );

    /// <summary>
    /// Each pair ends in a semicolon, the last one too: theme sea and count 3 give
    /// theme=sea;count=3; and no values give an empty text.
    /// </summary>
    public static string ParseEventValues(Dictionary<string, object> values) =>
        string.Concat(values.Select(value => $"{value.Key}={TRParse.TextOf(value.Value)};"));

    /// <summary>Sends to the main, the custom-event and the design-event service, in that order.</summary>
    public static void Track(string name, Dictionary<string, object> values, params SuffixRule[] rules)
    {
        TrackMainAnalytics(name, values, rules);
        TrackCustom(name, values);
    }

    /// <summary>Sends the event, and once more under a longer name for each rule that its values satisfy.</summary>
    public static void TrackMainAnalytics(string name, Dictionary<string, object> values, params SuffixRule[] rules)
    {
        // Only int and double values pass as they are; others, such as a bool or a long, go as
        // text.
        var parameters = values.ToDictionary(
            value => value.Key,
            value => value.Value is int or double ? value.Value : TRParse.TextOf(value.Value)
        );
        Services.Main.Event(name, parameters);
        // The rules look at the original values, not at the converted ones. A rule that lacks a
        // parameter yields null, which OfType drops.
        foreach (string suffix in rules.Select(rule => rule.SuffixFor(values)).OfType<string>())
            Services.Main.Event(name + suffix, parameters);
    }

    public static void TrackCustomEventAnalytics(string name, Dictionary<string, object> values) =>
        Services.Custom.Event(name, ParseEventValues(values));

    public static void TrackCustom(string name, Dictionary<string, object> values)
    {
        TrackCustomEventAnalytics(name, values);
        Services.Design.Design(name, values);
    }

    /// <summary>
    /// Reaches the design service alone, unlike the progressions in EventSender, which go to custom
    /// as well.
    /// </summary>
    public static void TrackProgressionDesignAnalytics(ProgressionStatus status, string first, string second) =>
        Services.Design.Progression(status, first, second);

    /// <summary>
    /// Reports the ad as an impression to all three services, then as ltv_gain, with just its
    /// revenue and kind, to custom and design. A kind not listed is sent as an empty text.
    /// </summary>
    public static void TrackAd(AdRevenuePaid paid)
    {
        Services.Main.Event("ad_impression", paid.ToDictionary());
        Services.Design.AdShown(paid.AdType, paid.AdSource, paid.AdPlacement);
        TrackCustom("adImpression", paid.ToDictionary());
        TrackCustom(
            "ltv_gain",
            new()
            {
                ["revenue_value"] = paid.Value,
                ["type"] = paid.AdType switch
                {
                    AdType.Interstitial => "interstitial",
                    AdType.Rewarded => "reward",
                    AdType.Banner => "banner",
                    _ => "",
                },
            }
        );
    }

    /// <summary>
    /// Fills and returns the dictionary it is given; both callers pass a new one.
    /// </summary>
    private static Dictionary<string, object> WithTexts(
        Dictionary<string, object> values,
        Dictionary<string, object> specific
    )
    {
        // TryAdd keeps what is already there, so a specific parameter called level is dropped from
        // a game event.
        foreach (var (key, value) in specific)
            values.TryAdd(key, TRParse.TextOf(value));
        return values;
    }
}
