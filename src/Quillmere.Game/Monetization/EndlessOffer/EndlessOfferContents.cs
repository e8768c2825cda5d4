/*
 * Builds the panel of one step: a card with its rewards and a button. The button starts disabled
 * under a lock, and Unlock lifts both. The list view calls that for its front panel, so the steps
 * are taken in order.
 */
namespace Quillmere;

/// <summary>The panel of one step: its rewards, and the button that takes or buys it. It starts locked.</summary>
public sealed class EndlessOfferContents : Component
{
    private const float Width = 860;
    private const float Height = 280;
    private const float ButtonRoom = 270;
    private const int FewestInChest = 4;

    private readonly TextButton _button;
    private readonly Box _card;
    private readonly Node _lockImage;

    public EndlessOfferContents(Node parent, RewardData data, Action onFreeClick)
        : base(parent.Child("Step").Sized(Width, Height))
    {
        Data = data;
        _card = Ui.Card(Node, "Card").Fill(0, 6, 0, 42);
        if (data.IsPurchase)
            _card.WithGradient(Palette.Gold.Lighter(0.55f));
        Ui.Icon(Node, "ui-arrow", 56, "Next").At(Anchor.Bottom, 0, 26);

        var rewards = data.Rewards();
        var shelf = _card.Node.Child("Rewards").Fill(14, 10, ButtonRoom, 10);
        // One to three rewards lie open at size 140; from four on they are folded into a chest at
        // size 96, and the card becomes its tap area.
        if (rewards.Length >= FewestInChest)
            Ui.Hotspot(_card, new EndlessOfferChest(shelf, rewards).PopOpenClose);
        else
            EndlessOfferItem.Row(shelf, rewards, 140);

        // A paid step goes through the store's button and leaves onFreeClick unused.
        _button = data.Type is { } product
            ? new BuyItemBtn(_card.Node, product).Button
            : Ui.Button(_card.Node, "Take", "endless_free", Palette.Blue, onFreeClick);
        // Receive grants the model's current step whichever panel calls it, so a panel further
        // down must not be tappable.
        _button.Small(236, 112).Pin(Anchor.Right, -26).Interactable = false;
        _lockImage = Ui.Icon(_button.Node, "locked", 66, "Lock").At(Anchor.TopRight, -14, -4).Node;
    }

    public RewardData Data { get; }

    public void Unlock()
    {
        _lockImage.Hide();
        _card.WithRim(Palette.Gold, 8);
        _button.Interactable = true;
        _button.Pulsing(1.05f);
    }
}
