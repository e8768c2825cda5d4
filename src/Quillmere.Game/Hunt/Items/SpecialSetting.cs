namespace Quillmere;

/// <summary>One variant of the challenge and daily stages: moles, mice or treasure.</summary>
/// <param name="Message">The key of the text that says what to look for.</param>
/// <param name="IsHuntMove">Whether a found item flies to the footer, or just vanishes when its effect has played.</param>
public sealed record SpecialSetting(string ThemeName, string Message, bool IsHuntMove, Sprite Tool, float AnimTime = 1)
{
    public static SpecialSetting[] All => Content.Load<SpecialSetting[]>("hunt/specials");

    public ItemTypeListSettings ItemTypeListSettings =>
        field ??= new(
            ItemCatalog
                .Instance.Specials[ThemeName]
                .Select((icon, index) => new ItemTypeData(index + 1, icon, ItemKind.Other))
        );

    public string GetName() => Localizer.Text(ThemeName.ToLowerInvariant());
}
