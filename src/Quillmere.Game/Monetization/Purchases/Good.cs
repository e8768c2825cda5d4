namespace Quillmere;

/// <summary>Something countable that a purchase brings, as the store's sheet lists it.</summary>
/// <param name="Name">What it is: a help item's type, <c>Trophy</c>, or a currency.</param>
public sealed record Good(string Name, Sprite Picture, int Count)
{
    public static Good Of(ItemCountData item) => new($"{item.ItemType}", item.GetSprite(), item.Count);

    public static Good Trophies(int count) => new("Trophy", TrophyNumView.Sprite, count);
}
