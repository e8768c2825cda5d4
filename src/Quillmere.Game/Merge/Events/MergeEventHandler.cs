/*
 * Filters events by name and forwards the chosen ones to EventTracking; a name without a case
 * leaves the switch and is dropped. GameEventDic turns each chosen event into a set of values,
 * which is then tracked. Level-ups and the end of the tutorial also report a progression step.
 */
using System.Globalization;

namespace Quillmere;

/// <summary>Passes the merge game's milestones on to the analytics services. Its many small events stay inside.</summary>
public sealed class MergeEventHandler : GameEventHandler
{
    private const string LevelStep = "LVUP";
    private const string StageStep = "STAGE_LVUP";

    private static readonly SuffixRule HAS_LEVEL_LABEL = SuffixRule.Of(MergeGameEventKind.LevelParam);
    private static readonly SuffixRule HAS_STAGE_LEVEL_LABEL = SuffixRule.Of(MergeGameEventKind.StageParam);

    public override void OnEvent(Merge.GameEvent gameEvent)
    {
        switch (gameEvent.Name)
        {
            case MergeGameEventKind.OPEN:
                var values = EventTracking.GameEventDic(gameEvent);
                // The count has to be in the values before Track sends them.
                UserEventSender.AddTriggerCountParam(gameEvent, values);
                EventTracking.Track(gameEvent.Name, values, UserEventSender.HAS_MAIN_ANALYTICS_TRIGGER_COUNT);
                break;
            case MergeGameEventKind.LVUP:
                TrackLevel(gameEvent, MergeGameEventKind.LevelParam, HAS_LEVEL_LABEL, LevelStep);
                break;
            case MergeGameEventKind.STAGE_LV_UP:
                TrackLevel(gameEvent, MergeGameEventKind.StageParam, HAS_STAGE_LEVEL_LABEL, StageStep);
                break;
            case MergeGameEventKind.TUTORIAL_END:
                EventTracking.Track(gameEvent.Name, EventTracking.GameEventDic(gameEvent));
                EventTracking.TrackProgressionDesignAnalytics(ProgressionStatus.Complete, LevelStep, "TUTORIAL");
                break;
            case MergeGameEventKind.EXPERT_GET
            or MergeGameEventKind.CITY_LVUP
            or MergeGameEventKind.RESET_DATA
            or MergeGameEventKind.BOOST
            or MergeGameEventKind.OFFLINE_COIN:
                EventTracking.Track(gameEvent.Name, EventTracking.GameEventDic(gameEvent));
                break;
        }
    }

    /// <summary>
    /// Both kinds of level-up take this path and differ only in the parameter read, the suffix rule
    /// and the step name.
    /// </summary>
    private static void TrackLevel(Merge.GameEvent gameEvent, string parameter, SuffixRule label, string step)
    {
        var values = EventTracking.GameEventDic(gameEvent);
        EventTracking.Track(gameEvent.Name, values, label);
        // A missing parameter, or one that is not a string, becomes null; TryParse then fails and
        // only the plain event is tracked. Level 7 is reported as "0007", so steps sorted as text
        // stay in numeric order up to 9999.
        if (int.TryParse(values.GetValueOrDefault(parameter) as string, CultureInfo.InvariantCulture, out int level))
            EventTracking.TrackProgressionDesignAnalytics(ProgressionStatus.Complete, step, $"{level:0000}");
    }
}
