/*
 * Counts level-ups of objects and running time from game events and updates, and opens the workers
 * dialog once both limits are passed while the trial is unused. Either count may get there first.
 */
namespace Quillmere;

/// <summary>Reminds a player who is merging away by hand that the workers' free trial is still to be had.</summary>
public sealed class MergeTryWorker(Node node) : Component(node)
{
    private const float Seconds = 120;
    private const int LevelUps = 5;

    private int _lvupCount;
    private float _timer;

    private static ModelMergeGame Model => ModelMergeGame.Instance;

    protected override void OnEnable() => Listen(Merge.GameEvents.OnEvent, OnEvent);

    protected override void Update()
    {
        // Worked out afresh on each update, so using up the trial also ends the reminder.
        Enabled = MergeGameConstant.MergeEnableTryWorker && Model.IsTryWorker;
        _timer += Time.ClockDelta;
        // Three level-ups after 130 seconds are not enough; the fifth then opens the dialog at the
        // next update.
        if (!Enabled || _timer <= Seconds || _lvupCount < LevelUps)
            return;
        (_lvupCount, _timer) = (0, 0);
        // The counts have already been reset, so below this level a full new round must pass
        // before the next try.
        if (Model.Lv >= MergeGameConstant.WokerManualLv)
            Merge.PopUpManager.Instance.Open(PopUpKeyMargeGame.WORKERS);
    }

    private void OnEvent(Merge.GameEvent raised)
    {
        if (raised.Name == MergeGameEventKind.OBJECT_LVUP)
            _lvupCount++;
        else if (raised.Name == MergeGameEventKind.LVUP && Model.Lv == MergeGameConstant.WokerManualLv)
            (_lvupCount, _timer) = (0, 0);
    }
}
