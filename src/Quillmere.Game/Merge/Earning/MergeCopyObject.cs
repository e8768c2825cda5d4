/*
 * Runs the countdown of a copied object and offers to keep it for cash. Update lowers the timer on
 * the cell's data and deletes the cell when it runs out. A touch on the cell or a tap on the clock
 * plate opens the price bubble, and its button runs Keep. Keep pays, turns the copy into an
 * ordinary object and has the cell redraw itself.
 */
namespace Quillmere;

/// <summary>The soap bubble around a copy, which bursts unless cash keeps what is in it.</summary>
public sealed class MergeCopyObject : Component
{
    private readonly MergeGameStageGrid _cell;
    private readonly Progressbar _bar;
    private readonly MergeClock _clock;
    private readonly MergeBubble _bubble;
    private readonly TextButton _expanButton;

    public MergeCopyObject(Node node, MergeGameStageGrid cell)
        : base(node)
    {
        _cell = cell;
        Ui.Pill(node, "Soap", Palette.Sky.WithAlpha(0.4f)).WithRim(Color.White, 5).Fill(3).Pulsing(1.05f, 0.9f);
        (_bar, _clock) = MergeClock.Plate(node, Palette.Blue, withMinutes: true);
        _bar.At(Anchor.Top, 0, -12);
        _bubble = new MergeBubble(node, 330, 200, MergeBubble.Glance);
        Ui.Text(_bubble.Panel, "merge_keep_copy", 34).DockTop(50, 20, 20);
        _expanButton = MergePriceButton
            .Create(_bubble.Panel, "Keep", "dollar-banknote", Keep)
            .Pin(Anchor.Bottom, 0, 24);
        Ui.Hotspot(_bar, Open);
    }

    private static ModelWallet Wallet => Models.GetModel<ModelWallet>();

    public int GetCost() => _cell.GetCopyCost();

    public void Open()
    {
        // Prices the button before the bubble appears, so it opens with the present cost and
        // balance.
        Check();
        _bubble.Open();
    }

    public void Close() => _bubble.Close();

    public void Check() => _expanButton.ShowPrice(GetCost(), Wallet.GetCount(CurrencyKind.MergeCash));

    protected override void OnEnable()
    {
        // The price is judged again when the wallet changes, as cash may come or go while the
        // bubble is open.
        Listen(Wallet.OnValueChanged, Check);
        Listen(
            Merge.GameEvents.OnEvent,
            news =>
            {
                if (
                    news.Name == MergeGameEventKind.GRID_TOUCH
                    && _cell.Pos.Equals(news.SpecificGameParams[MergeGameEventKind.PositionParam])
                )
                    Open();
            }
        );
    }

    protected override void Update()
    {
        var copy = _cell.Data!;
        // The time left is stored in the cell's data, so a rebuilt view carries on from the same
        // second.
        copy.CopyTimer -= Time.ClockDelta;
        _bar.FillAmount = copy.CopyTimer / MergeGameStageObjectData.VisitSeconds;
        _clock.Show(copy.CopyTimer);
        if (copy.CopyTimer <= 0)
            _cell.Delete();
    }

    protected override void OnDisable() => Close();

    private void Keep()
    {
        // Nothing about the copy changes unless the cash is taken; otherwise the store's offer
        // opens and the countdown goes on.
        if (!Wallet.TryUse(CurrencyKind.MergeCash, GetCost()))
        {
            PopUpMargeGameStore.OpenOffer();
            return;
        }
        (_cell.Data!.CopyTimer, _cell.Data.IsCopyObject) = (0, false);
        MergeGameEffect.Instance.Lv2Effect(Node);
        // Must follow at once: with the timer at 0, another Update of this component would delete
        // the object just paid for.
        _cell.UpdateView();
    }
}
