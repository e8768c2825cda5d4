namespace Quillmere;

/// <summary>A purchase that came to nothing: not completed and not charged, or charged and not deliverable.</summary>
public sealed class PopUpPurchaseFailed : PopUp
{
    private readonly TextLocalizer _title;
    private readonly TextLocalizer _message;

    public PopUpPurchaseFailed(Node parent)
        : base(parent, PopUpType.PurchaseFailed)
    {
        var frame = Frame("store_failed_title", 860).Tinted(Palette.Orange);
        _title = frame.Title.Node.Get<TextLocalizer>()!;
        _message = frame.AddProblem("shopping-cart", "store_failed_message").Message.Node.Get<TextLocalizer>()!;
        frame.AddButton("Ok", "ok", Palette.Green, Close);
    }

    /// <param name="isCharged">The store took the payment, but the game has nothing to give for it.</param>
    public void Tell(bool isCharged)
    {
        _title.Key = isCharged ? "store_undelivered_title" : "store_failed_title";
        _message.Key = isCharged ? "store_undelivered_message" : "store_failed_message";
        _title.ChangeText();
        _message.ChangeText();
        this.Show();
    }
}
