/*
 * Counts down a chest's stay on its cell, deletes the cell when the time is up, and opens the
 * purchase dialog on a tap. Paying and opening happen in the dialog, which keeps the cell it is
 * given here.
 */
namespace Quillmere;

/// <summary>A closed chest, which waits a while to be opened through its dialog.</summary>
public sealed class CashChest : MergeGameCellObjectBase
{
    private readonly Progressbar _bar;
    private readonly MergeClock _clock;
    /// <summary>
    /// Seconds left. It lives in this component only, so a newly built chest starts with the full
    /// time.
    /// </summary>
    private float _timer = MergeGameStageObjectData.VisitSeconds;

    public CashChest(MergeGameStageGrid cell)
        : base(cell)
    {
        (_bar, _clock) = MergeClock.Plate(Node, Palette.Orange, withMinutes: true);
        Ui.Icon(Node, "ui-sparkle", 40).At(38, 38).Pulsing(1.4f, 0.5f);
        Ui.Hotspot(Node, Offer);
    }

    public static Sprite ClosedPicture => "chest-gold";

    protected override void Update()
    {
        _timer -= Time.ClockDelta;
        _bar.FillAmount = _timer / MergeGameStageObjectData.VisitSeconds;
        _clock.Show(_timer);
        if (_timer <= 0)
            Cell.Delete();
    }

    private void Offer()
    {
        var dialog = Merge.PopUpManager.Instance.Get<PopUpMargeGameCashChest>(PopUpKeyMargeGame.CASH_CHEST)!;
        // Handed over before opening, so that the dialog's Buy acts on this chest and not on one
        // shown earlier.
        dialog.SetGrid(Cell);
        dialog.Open();
    }
}
