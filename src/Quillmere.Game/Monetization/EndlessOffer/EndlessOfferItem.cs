namespace Quillmere;

/// <summary>One reward: a picture over its count.</summary>
public sealed class EndlessOfferItem : Component
{
    /// <summary>The side of the whole, in sizes of the picture.</summary>
    public const float Room = 1.35f;

    public EndlessOfferItem(Node parent, Sprite picture, int count, float size)
        : base(parent.Child("Reward").Sized(size * Room))
    {
        Ui.Icon(Node, picture, size).Pin(Anchor.Top);
        Ui.Label(Node, "Count", $"x{count}", size * 0.44f)
            .Outlined(Color.White, size * 0.045f)
            .DockBottom(size * 0.58f);
    }

    public static Node Row(Node parent, IEnumerable<(Sprite Picture, int Count)> rewards, float size)
    {
        var row = Ui.Row(parent, "Items", -size / 6).Fill();
        foreach (var (picture, count) in rewards)
            _ = new EndlessOfferItem(row, picture, count, size);
        return row;
    }
}
