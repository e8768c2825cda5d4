namespace Quillmere;

public sealed class PopUpPurchaseFailed : PopUp
{
    public PopUpPurchaseFailed(Node parent)
        : base(parent, PopUpType.PurchaseFailed)
    {
        var frame = Frame("store_failed_title", 860).Tinted(Palette.Orange);
        frame.AddNotice("shopping-cart", "store_failed_message");
        frame.AddButton("Ok", "ok", Palette.Green, Close);
    }
}
