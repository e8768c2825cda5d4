using Quillmere.Merge;

namespace Quillmere;

/// <summary>Forwards game events, the player's counters and the ads' results to the analytics services, for the whole run.</summary>
public sealed class UserEventSender(Node node, params GameEventHandler[] eventHandlers)
    : SingletonComponent<UserEventSender>(node)
{
    private const string CountKey = "count";
    private const string TriggerCountKey = "trigger_count";

    public static readonly SuffixRule HasMainAnalyticsTriggerCount = SuffixRule.Of(TriggerCountKey);
    private static readonly SuffixRule HasMainAnalyticsLevelLabel = SuffixRule.Of("mode", "level");
    private static readonly SuffixRule HasCount = SuffixRule.Of(CountKey);
    private static readonly SuffixRule[] HasUserPropertyCounts =
    [
        SuffixRule.Of("totalCount"),
        new(("sessionCount", "session")),
        new(("dayCount", "day")),
        SuffixRule.Of(UserPropertyKey.ParamRewardName, UserPropertyKey.ParamSpecificRewardCount),
    ];

    /// <summary>Counts the event, over all runs, and adds the count to its values.</summary>
    public static void AddTriggerCountParam(GameEvent gameEvent, Dictionary<string, object> values)
    {
        string key = $"{gameEvent.Name}_{TriggerCountKey}";
        int count = Device.Current.Prefs.GetInt(key) + 1;
        Device.Current.Prefs.SetInt(key, count);
        values[TriggerCountKey] = count;
    }

    protected override void OnEnable()
    {
        Listen<GameEvent>(GameEvents.OnEvent, OnEvent);
        Array.ForEach(eventHandlers, handler => Listen<GameEvent>(GameEvents.OnEvent, handler.OnEvent));
        Listen(UserProperty.OnSessionStart, number => OnStart(UserPropertyEventKind.SessionStart, number));
        Listen(UserProperty.OnDayStart, number => OnStart(UserPropertyEventKind.DayStart, number));
        Listen(
            UserProperty.OnEvent,
            counted =>
                EventTracking.Track(counted.Name, EventTracking.UserPropertyEventDic(counted), HasUserPropertyCounts)
        );
        Listen<AdRevenuePaid>(AdCallBacks.OnAdRevenuePaid, EventTracking.TrackAd);
        Listen(AdCallBacks.Interstitial.OnLoaded, () => EventTracking.Track("INTER_LOADED", []));
        Listen(AdCallBacks.Interstitial.OnLoadFailed, () => EventTracking.Track("INTER_LOAD_FAILED", []));
        Listen(AdCallBacks.Interstitial.OnOpenFailed, () => EventTracking.Track("INTER_DISPLAY_FAILED", []));
    }

    private static void OnStart(string name, int number) =>
        EventTracking.Track(name, new() { [CountKey] = number }, HasCount);

    private static void OnEvent(GameEvent gameEvent)
    {
        switch (gameEvent.Name)
        {
            case EventKind.DailyRaceDeny
            or EventKind.DailyRaceAccept
            or EventKind.DailyRaceEnd
            or EventKind.SkinShopOpen
            or EventKind.SkinGet
            or EventKind.DailyMissionComplete
            or EventKind.DailyMissionReward:
                EventTracking.Track(gameEvent.Name, EventTracking.GameEventDic(gameEvent));
                break;
            case EventKind.Ready
            or EventKind.SkipOnReady
            or EventKind.SkipOnReward
            or EventKind.Retry
            or EventKind.Revive:
                EventTracking.Track(gameEvent.Name, EventTracking.GameEventDic(gameEvent), HasMainAnalyticsLevelLabel);
                break;
            case EventKind.DailyMissionOpen:
                var values = EventTracking.GameEventDic(gameEvent);
                AddTriggerCountParam(gameEvent, values);
                EventTracking.Track(gameEvent.Name, values, HasMainAnalyticsTriggerCount);
                break;
        }
    }
}
