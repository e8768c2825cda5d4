/*
 * Feeds hunt signals into PlayDataState, which Start loads. Saves come from a timer in Update, and
 * also from pausing and destruction, so that little is lost between two timed saves.
 */
namespace Quillmere;

/// <summary>Keeps the lifetime counters up to date during a hunt, and saves them regularly.</summary>
public sealed class PlayDataCounter(Node node) : Component(node)
{
    private const float TriggerTime = 10;

    private float _time;

    protected override void OnEnable()
    {
        Listen(HuntController.OnHunted, PlayDataState.AddHuntedCount);
        // Adds one for each item, so a find of three raises the count by 3.
        Listen(HuntController.OnHuntedMulti, items => items.ForEach(_ => PlayDataState.AddHuntedCount()));
        Listen(PlayingLevelState.OnPhaseChanged, PlayDataState.AddCompletedPhaseCount);
        // A cleared theme counts one phase as well as one theme.
        Listen(PlayingLevelState.OnThemeCompleted, IfCleared(PlayDataState.AddCompletedPhaseCount));
        Listen(PlayingLevelState.OnThemeCompleted, IfCleared(PlayDataState.AddCompletedThemeCount));
    }

    protected override void Start() => PlayDataState.Load();

    private static Action IfCleared(Action count) =>
        () =>
        {
            if (CurrentStates.Level.IsCleared)
                count();
        };

    protected override void Update()
    {
        // Saves on the first frame past 10 seconds and restarts from 0, dropping the excess.
        if ((_time += Time.ClockDelta) <= TriggerTime)
            return;
        PlayDataState.Save();
        _time = 0;
    }

    /// <summary>
    /// Runs on leaving and on returning alike.
    /// </summary>
    protected override void OnPause(bool paused) => PlayDataState.Save();

    protected override void OnDestroy() => PlayDataState.Save();
}
