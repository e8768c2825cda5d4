namespace Quillmere;

/// <summary>Shows the notice whenever a purchase fails.</summary>
public sealed class PurchaseFailed(Node node) : Component(node)
{
    private readonly PopUpPurchaseFailed _notice = new(node);

    public void SetActive(bool active) => _notice.Show(active);

    protected override void OnEnable() => Listen(Purchaser.OnFailed, () => SetActive(true));
}
