/*
 * Subscribes to the signals for game events, user property counts, session and day starts and ads,
 * and passes them on through EventTracking. OnEvent sorts game events by name and picks the suffix
 * rule that goes with them; names it does not list are left to the handlers given to the
 * constructor. The rules put counts, or mode and level, into the names of further main events. The
 * trigger count is kept in Prefs, so it carries on from run to run.
 */
using Quillmere.Merge;

namespace Quillmere;

/// <summary>Forwards game events, the player's counters and the ads' results to the analytics services, for the whole run.</summary>
public sealed class UserEventSender(Node node, params GameEventHandler[] eventHandlers)
    : SingletonComponent<UserEventSender>(node)
{
    /// <summary>
    /// OnStart writes this key and HAS_COUNT looks it up.
    /// </summary>
    private const string CountKey = "count";
    private const string TriggerCountKey = "trigger_count";

    public static readonly SuffixRule HAS_MAIN_ANALYTICS_TRIGGER_COUNT = SuffixRule.Of(TriggerCountKey);
    /// <summary>
    /// Needs both values: mode Normal and level 0007 add _Normal_0007. GameEventDic supplies the
    /// level, but the mode has to be among the event's own parameters.
    /// </summary>
    private static readonly SuffixRule HAS_MAIN_ANALYTICS_LEVEL_LABEL = SuffixRule.Of("mode", "level");
    private static readonly SuffixRule HAS_COUNT = SuffixRule.Of(CountKey);
    /// <summary>
    /// Each rule that fits makes a further event: counts of 12, 3 and 5 add _12, _session_3 and
    /// _day_5. The last rule needs both the reward's name and its count.
    /// </summary>
    private static readonly SuffixRule[] HAS_USER_PROPERTY_COUNTS =
    [
        SuffixRule.Of("totalCount"),
        new(("sessionCount", "session")),
        new(("dayCount", "day")),
        SuffixRule.Of(UserPropertyKey.PARAM_REWARD_NAME, UserPropertyKey.PARAM_SPECIFIC_REWARD_COUNT),
    ];

    /// <summary>Counts the event, over all runs, and adds the count to its values.</summary>
    public static void AddTriggerCountParam(GameEvent gameEvent, Dictionary<string, object> values)
    {
        // The event's name is part of the key, so each kind of event is counted by itself. A
        // stored 4 becomes 5, is saved, and goes into the values.
        string key = $"{gameEvent.Name}_{TriggerCountKey}";
        int count = SavedCount.Add(Device.Current.Prefs.GetInt(key), 1);
        Device.Current.Prefs.SetInt(key, count);
        values[TriggerCountKey] = count;
    }

    protected override void OnEnable()
    {
        Listen<GameEvent>(GameEvents.OnEvent, OnEvent);
        // Each handler gets each game event, whatever OnEvent does with it, so a name tracked in
        // both places would be sent twice.
        Array.ForEach(eventHandlers, handler => Listen<GameEvent>(GameEvents.OnEvent, handler.OnEvent));
        Listen(UserProperty.OnSessionStart, number => OnStart(UserPropertyEventKind.SESSION_START, number));
        Listen(UserProperty.OnDayStart, number => OnStart(UserPropertyEventKind.DAY_START, number));
        Listen(
            UserProperty.OnEvent,
            counted =>
                EventTracking.Track(counted.Name, EventTracking.UserPropertyEventDic(counted), HAS_USER_PROPERTY_COUNTS)
        );
        Listen<AdRevenuePaid>(AdCallBacks.OnAdRevenuePaid, EventTracking.TrackAd);
        // The three load and display events have no values and no rules, so main gets just the
        // bare name.
        Listen(AdCallBacks.Interstitial.OnLoaded, () => EventTracking.Track("INTER_LOADED", []));
        Listen(AdCallBacks.Interstitial.OnLoadFailed, () => EventTracking.Track("INTER_LOAD_FAILED", []));
        Listen(AdCallBacks.Interstitial.OnOpenFailed, () => EventTracking.Track("INTER_DISPLAY_FAILED", []));
    }

    /// <summary>
    /// Session 3 gives the plain event and one more to main whose name ends in _3.
    /// </summary>
    private static void OnStart(string name, int number) =>
        EventTracking.Track(name, new() { [CountKey] = number }, HAS_COUNT);

    private static void OnEvent(GameEvent gameEvent)
    {
        switch (gameEvent.Name)
        {
            // These are tracked without a rule, so main gets one event for each.
            case EventKind.DAILY_RACE_DENY
            or EventKind.DAILY_RACE_ACCEPT
            or EventKind.DAILY_RACE_END
            or EventKind.SKIN_SHOP_OPEN
            or EventKind.SKIN_GET
            or EventKind.DAILY_MISSION_COMPLETE
            or EventKind.DAILY_MISSION_REWARD:
                EventTracking.Track(gameEvent.Name, EventTracking.GameEventDic(gameEvent));
                break;
            case EventKind.READY
            or EventKind.SKIP_ON_READY
            or EventKind.SKIP_ON_REWARD
            or EventKind.RETRY
            or EventKind.REVIVE:
                EventTracking.Track(
                    gameEvent.Name,
                    EventTracking.GameEventDic(gameEvent),
                    HAS_MAIN_ANALYTICS_LEVEL_LABEL
                );
                break;
            case EventKind.DAILY_MISSION_OPEN:
                var values = EventTracking.GameEventDic(gameEvent);
                // Has to come before Track: without the trigger count in the values the rule
                // yields null, and main would not get the event with the count in its name.
                AddTriggerCountParam(gameEvent, values);
                EventTracking.Track(gameEvent.Name, values, HAS_MAIN_ANALYTICS_TRIGGER_COUNT);
                break;
        }
    }
}
