namespace Quillmere;

/// <summary>Shows a price on a button, which is grey while the player is short of it but can still be pressed.</summary>
public static class MergePriceButton
{
    public static TextButton Create(Node parent, string name, Sprite currency, Action onClick) =>
        Ui.Button(parent, name, "", Palette.Green, onClick).Small(260, 92).WithIcon(currency, 54);

    public static void ShowPrice(this TextButton button, double price, double balance)
    {
        button.Label.Text = WalletView.GetString(price);
        button.Color = balance >= price ? Palette.Green : Palette.Disabled;
    }
}
