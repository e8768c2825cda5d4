namespace Quillmere;

/// <summary>A number of one help item, in a product, a reward or a chest.</summary>
public sealed record ItemCountData(HelpItemType ItemType, int Count)
{
    public static Sprite SpriteOf(HelpItemType type) => KeySprite.GetSprite(type.ToString())!;

    public Sprite GetSprite() => SpriteOf(ItemType);
}
