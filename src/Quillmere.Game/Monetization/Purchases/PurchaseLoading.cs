namespace Quillmere;

/// <summary>Covers the game from a purchase's start until the store has answered.</summary>
public sealed class PurchaseLoading : SingletonComponent<PurchaseLoading>
{
    private readonly Node _overlay;

    public PurchaseLoading(Node node)
        : base(node)
    {
        _overlay = Ui.Box(node, nameof(PurchaseLoading), Palette.Dim.WithAlpha(0.5f)).Fill().Blocking().Hide().Node;
        _ = new Modal(_overlay);
        _ = new LoadingRotate(Ui.Panel(_overlay, "Plate").Sized(230).At(0, 160).Node.Child("Spinner"));
    }

    public void SetActive(bool active) => _overlay.SetActive(active);

    protected override void OnEnable()
    {
        Listen(Purchaser.OnPurchaseStart, () => SetActive(true));
        // Unlike the completion events, this one also follows a product that was owned already.
        Listen(Purchaser.OnBought, () => SetActive(false));
        Listen(Purchaser.OnBought, () => SoundManager.Play("reward"));
        Listen(Purchaser.OnFailed, () => SetActive(false));
        Listen(Purchaser.OnUndeliverable, () => SetActive(false));
    }
}
