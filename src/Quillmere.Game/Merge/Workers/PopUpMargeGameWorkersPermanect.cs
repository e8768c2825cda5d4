/*
 * Shows the permanent worker with a buy button bound to its product, and closes on the purchase
 * event. When SetCompleteView(true) was called beforehand, closing leads on to the completion
 * dialog.
 */
namespace Quillmere;

/// <summary>Offers the worker who never stops.</summary>
public sealed class PopUpMargeGameWorkersPermanect : PopUpBase
{
    private bool _isCompleteView;

    public PopUpMargeGameWorkersPermanect(Node parent)
        : base(parent)
    {
        var frame = Frame("product_worker", 900).Tinted(Palette.Orange);
        frame.AddNotice(MergeGameWorkerManager.PermanentSprite, "merge_permanent_message");
        var buy = frame.AddButton("Buy", "", Palette.Green);
        _ = new ConvertToIAPNonConsumableAction(buy, buy.Label, IAPItemNonConsumableKind.WORKER_PERMANECT);
    }

    public override string Key => PopUpKeyMargeGame.WORKERS_PERMANECT;

    /// <summary>Whether the stage has just been completed, which is then celebrated after this dialog.</summary>
    public void SetCompleteView(bool isCompleteView) => _isCompleteView = isCompleteView;

    public override void Close()
    {
        // This dialog closes first, so that the completion dialog opens after it is gone.
        base.Close();
        if (_isCompleteView)
            Merge.PopUpManager.Instance.Open(PopUpKeyMargeGame.Complete);
    }

    /// <summary>
    /// Close is the override above, so buying leads to the completion dialog just as dismissing
    /// does.
    /// </summary>
    protected override void OnEnable() => Listen(Purchaser.OnBought, Close);
}
