namespace Quillmere;

/// <summary>Shows the notice whenever a purchase fails, or cannot be delivered.</summary>
public sealed class PurchaseFailed(Node node) : Component(node)
{
    private readonly PopUpPurchaseFailed _notice = new(node);

    public void SetActive(bool active) => _notice.Show(active);

    protected override void OnEnable()
    {
        Listen(Purchaser.OnFailed, () => _notice.Tell(isCharged: false));
        Listen(Purchaser.OnUndeliverable, () => _notice.Tell(isCharged: true));
    }
}
