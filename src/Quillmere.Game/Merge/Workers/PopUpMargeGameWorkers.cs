/*
 * Fills the boost dialog with the workers' clock and length, and swaps the paid ways for a single
 * free button while the trial is unused. Both routes end in the base class's Grant, which calls
 * Activate here.
 */
namespace Quillmere;

/// <summary>Sets the board's workers going for a while. The first time is free.</summary>
public sealed class PopUpMargeGameWorkers : TimedBoostDialog
{
    private readonly TextButton _tryButton;

    public PopUpMargeGameWorkers(Node parent)
        : base(parent, "merge_workers_title", "merge-worker", "merge_workers_message", "worker_start", cashNum: 45)
    {
        // Hung beside Buttons and not inside it, because OnEnable hides that column when the trial
        // is on offer.
        _tryButton = Ui.Button(Buttons.Parent!, "Try", "merge_workers_try", Palette.Green, Try)
            .Sized(560, 140)
            .At(Anchor.Bottom, 0, 140)
            .Pulsing(1.05f);
    }

    public override string Key => PopUpKeyMargeGame.WORKERS;

    protected override BoostClock Clock => MergeGameWorkerManager.Instance.Clock;
    protected override int BaseSeconds => MergeGameConstant.WokerTimer;
    /// <summary>
    /// The gauge is full at the base length, while a purchase gives the lengthened one from
    /// GetTimer.
    /// </summary>
    protected override float GaugeSeconds => BaseSeconds;
    protected override bool ShowsLengthWhileRunning => false;

    protected override void Activate(float seconds) => MergeGameWorkerManager.Instance.ActivateWorkers(seconds);

    protected override void OnEnable()
    {
        base.OnEnable();
        bool isTrial = MergeGameConstant.MergeEnableTryWorker && ModelMergeGame.Instance.IsTryWorker;
        _tryButton.Show(isTrial);
        Buttons.SetActive(!isTrial);
    }

    private void Try()
    {
        // Cleared before Grant, so that the trial is already marked as used when Grant saves.
        ModelMergeGame.Instance.IsTryWorker = false;
        Grant();
    }
}
