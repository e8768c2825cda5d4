namespace Quillmere;

/// <summary>A button that shows a product's price and buys it.</summary>
public abstract class BuyButton<TType> : Component
    where TType : struct, Enum
{
    protected BuyButton(TextButton button, TType type)
        : base(button.Node)
    {
        Button = button;
        button.Label.Text = "-";
        button.OnClick.Add(Buy);
        ItemType = type;
    }

    public TextButton Button { get; }

    /// <summary>The price follows when this is changed.</summary>
    public TType ItemType
    {
        get;
        set
        {
            field = value;
            SetPrice();
        }
    }

    public abstract void SetPrice();

    protected static TextButton Create(Node parent) => Ui.Button(parent, "Buy", "", Palette.Green);

    protected abstract void Buy();
}
