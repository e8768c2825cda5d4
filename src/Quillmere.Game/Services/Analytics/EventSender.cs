/*
 * Gives each fact the shape that each service takes: names with values built in, parameter
 * dictionaries, padded progression steps or key=value text. Facts that look the same everywhere go
 * through PostAlike and phases through PostPhase, while the others write out their own calls. The
 * class keeps no state and reads the services from Device.Current at each call.
 */
using static Quillmere.Platform.ProgressionStatus;

namespace Quillmere;

/// <summary>Turns each fact of the hunt game into events: for the main, design, custom and attribution services, in that order.</summary>
public static partial class EventSender
{
    private static MainAnalytics Main => Device.Current.Analytics.Main;
    private static DesignAnalytics Design => Device.Current.Analytics.Design;
    private static CustomAnalytics Custom => Device.Current.Analytics.Custom;
    private static string AdSdkName => Device.Current.Settings.Ads.PlatformName;

    public static void PostIntroStart() => PostAlike("intro_start");

    public static void PostIntroCompleted() => PostAlike("intro_complete");

    public static void PostFailedLogin() => PostAlike("failed_login");

    public static void PostAlbumOpened(int huntedKinds) =>
        PostAlike("album_opened", Fields(("huntedKindCnt", huntedKinds)));

    public static void PostEventChest(string chestKind) => PostAlike("event_chest", Fields(("chest_kind", chestKind)));

    public static void PostReceiveEndlessOffer(int count) =>
        PostAlike("endless_offer_receive", Fields(("receive_count", count)));

    public static void PostUseAdSkipTicket(string rewardName) =>
        PostAlike("use_ad_skip_ticket", Fields(("rewardName", rewardName)));

    /// <summary>
    /// A count of 12 goes to main and attribution as a number, and to both progressions as the step
    /// 0012.
    /// </summary>
    public static void PostHuntTargetWithTheme(string theme, int count)
    {
        Main.Event("theme_target_hunted", Fields(("theme", theme), ("count", count)));
        Design.Progression(Complete, "Hunt_Of_Theme", theme, $"{count:0000}");
        Custom.Progression(Complete, "Hunt_Of_Theme", theme, $"{count:0000}");
        AttributionConnect.SendCustomEvent($"hunt_{theme}", count);
    }

    public static void PostHuntTarget(int total)
    {
        Main.Event("target_hunted", Fields(("count", total)));
        Design.Progression(Complete, "Hunt", $"{total:0000}");
        Custom.Progression(Complete, "Hunt", $"{total:0000}");
        AttributionConnect.SendCustomEvent("hunt", total);
    }

    /// <summary>
    /// Main gets one event by item and one with the total in its name: a total of 12 for Clock
    /// gives item_used_Clock and item_used_Clock_12.
    /// </summary>
    public static void PostSpendedItemCount(string itemType, int total)
    {
        var fields = Fields(("itemType", itemType), ("count", total));
        Main.Event($"item_used_{itemType}", Fields(("count", total)));
        Main.Event($"item_used_{itemType}_{total}");
        // Design is called before AddNowState, when fields holds just the item and its count; the
        // text for custom also has screen, theme and area.
        Design.Design("Item_Used", fields);
        AddNowState(fields);
        Custom.Event("Item_Used", ParseEventValues(fields));
        AttributionConnect.SendCustomEvent($"item_used_{itemType}", total);
    }

    public static void PostPhaseStart(string theme, int phase)
    {
        PostPhase(Start, "start", theme, phase, Fields(("theme", theme), ("phase", phase)));
        // Phases count from 1 here, so the first one also marks the start of the theme.
        if (phase == 1)
            AttributionConnect.SendCustomEvent($"start_theme_{theme}");
    }

    /// <summary>
    /// The play time reaches main alone, since PostPhase builds separate fields for custom and
    /// gives the progressions none.
    /// </summary>
    public static void PostPhaseComplete(string theme, int phase, float playTime) =>
        PostPhase(
            Complete,
            "complete",
            theme,
            phase,
            Fields(("theme", theme), ("phase", phase), ("play_time", (double)playTime))
        );

    /// <summary>
    /// Goes to attribution only. A numeric theme is padded to four digits, as in AddNowState: 12
    /// gives complete_theme_0012, while daily stays as it is.
    /// </summary>
    public static void PostThemeCompleted(string theme) =>
        AttributionConnect.SendCustomEvent(
            int.TryParse(theme, out int id) ? $"complete_theme_{id:0000}" : $"complete_theme_{theme}"
        );

    /// <summary>
    /// Main gets one event with the running count in its name, inst_times_3 for 3, and a plain one
    /// that is the same for all showings.
    /// </summary>
    public static void PostINSTShown(int times)
    {
        Main.Event($"inst_times_{times}");
        Main.Event("inst_shown");
        Design.AdShown(AdType.Interstitial, AdSdkName, "", Fields(("duration", times)));
        AttributionConnect.SendCustomEvent("inst_show", times);
    }

    /// <summary>
    /// With the reward spin, a total of 12 and 3 for that name, main gets rwd_times_12, rwd_spin
    /// and rwd_spin_3, design gets spin_12, and attribution gets rwd_spin with 12.
    /// </summary>
    public static void PostRWDShown(string rewardName, int total, int timesOfName)
    {
        Main.Event("rwd_shown");
        Main.Event($"rwd_times_{total}");
        Main.Event($"rwd_{rewardName}");
        Main.Event($"rwd_{rewardName}_{timesOfName}");
        Design.AdShown(AdType.Rewarded, AdSdkName, $"{rewardName}_{total}");
        Custom.Event("rwd_shown", ParseEventValues(Fields(("reward_name", rewardName), ("count", total))));
        AttributionConnect.SendCustomEvent($"rwd_{rewardName}", total);
    }

    public static void PostBonusPack(string chestType)
    {
        Main.Event("bonus_chest_single", Fields(("chest_type", chestType)));
        Design.Design($"bonus_chest_single_{chestType}");
        Custom.Event("bonus_chest_single", ParseEventValues(Fields(("chestType", chestType))));
        AttributionConnect.SendCustomEvent("bonus_chest_single_chestType");
    }

    /// <summary>
    /// The total is padded for design and custom, 7 as 0007, and stays a number for main and
    /// attribution.
    /// </summary>
    public static void PostMissionClear(int total)
    {
        Main.Event("mission_clear", Fields(("count", total)));
        Design.Progression(Complete, "mission_clear", $"{total:0000}");
        Custom.Event("mission_clear", ParseEventValues(Fields(("count", $"{total:0000}"))));
        AttributionConnect.SendCustomEvent("mission_clear", total);
    }

    /// <summary>
    /// With Clock and 4, main gets trophy_Clock_4, while design and attribution get trophy_Clock
    /// with the 4 as a value. The plain trophy_exchanged goes to all four services.
    /// </summary>
    public static void PostTrophyExchanged(string itemType, int total)
    {
        Main.Event("trophy_exchanged");
        Main.Event($"trophy_{itemType}_{total}");
        Design.Design("trophy_exchanged");
        Design.Design($"trophy_{itemType}", Fields(("count", total)));
        Custom.Event("trophy_exchanged", ParseEventValues(Fields(("itemType", itemType), ("count", total))));
        AttributionConnect.SendCustomEvent("trophy_exchanged");
        AttributionConnect.SendCustomEvent($"trophy_{itemType}", total);
    }

    public static string ParseEventValues(Dictionary<string, object> values) => EventTracking.ParseEventValues(values);

    /// <summary>
    /// Builds a new dictionary with the same keys and each value as text; the one passed in stays
    /// unchanged.
    /// </summary>
    public static Dictionary<string, object> ToParameters(Dictionary<string, object> values) =>
        values.ToDictionary(value => value.Key, object (value) => TRParse.TextOf(value.Value));

    /// <summary>
    /// The keys must differ, as ToDictionary throws an ArgumentException on a duplicate.
    /// </summary>
    private static Dictionary<string, object> Fields(params (string Key, object Value)[] fields) =>
        fields.ToDictionary();

    /// <summary>
    /// Attribution gets nothing from here. Without fields custom is given null, as main and design
    /// are, and not an empty text.
    /// </summary>
    private static void PostAlike(string name, Dictionary<string, object>? fields = null)
    {
        Main.Event(name, fields);
        Design.Design(name, fields);
        Custom.Event(name, fields is null ? null : ParseEventValues(fields));
    }

    /// <summary>
    /// For theme 0012, phase 2 and the verb complete, main gets phase_complete and
    /// theme_0012_complete_phase_2, both progressions get Theme_0012 and Phase_002, and attribution
    /// gets complete_phase_theme_0012 with 2.
    /// </summary>
    private static void PostPhase(
        ProgressionStatus status,
        string verb,
        string theme,
        int phase,
        Dictionary<string, object> parameters
    )
    {
        Main.Event($"phase_{verb}", parameters);
        Main.Event($"theme_{theme}_{verb}_phase_{phase}");
        Design.Progression(status, $"Theme_{theme}", $"Phase_{phase:000}");
        // Custom gets the theme and phase under themeId and area, the keys that AddNowState uses
        // too.
        Custom.Event($"phase_{verb}", ParseEventValues(Fields(("themeId", theme), ("area", phase))));
        Custom.Progression(status, $"Theme_{theme}", $"Phase_{phase:000}");
        AttributionConnect.SendCustomEvent($"{verb}_phase_theme_{theme}", phase);
    }
}
