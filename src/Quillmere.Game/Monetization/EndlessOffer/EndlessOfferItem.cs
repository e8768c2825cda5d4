namespace Quillmere;

/// <summary>One reward: a picture over its count.</summary>
public sealed class EndlessOfferItem : Component
{
    public EndlessOfferItem(Node parent, Sprite picture, int count, float size)
        : base(parent.Child("Reward").Sized(size * 1.16f, size * 1.3f))
    {
        Ui.Icon(Node, picture, size).Pin(Anchor.Top);
        Ui.Label(Node, "Count", $"x{count}", size * 0.42f).Bold().Sized(size * 1.3f, size * 0.56f).Pin(Anchor.Bottom);
    }

    public static Node Row(Node parent, IEnumerable<(Sprite Picture, int Count)> rewards, float size)
    {
        var row = Ui.Row(parent, "Items", 0).Fill();
        foreach (var (picture, count) in rewards)
            _ = new EndlessOfferItem(row, picture, count, size);
        return row;
    }
}
