namespace Quillmere;

/// <summary>Grants help items, and knows what the chests hold.</summary>
public sealed partial class HelpItemCatalog
{
    /// <summary>A purchase has been granted; it carries the name of the product's type.</summary>
    public static readonly Signal<string> OnBought = new();
    public static readonly Signal OnGottenItemWithAd = new();
    public static readonly Signal OnGained = new();
    public static readonly Signal<BonusChestType> OnGetBonusPack = new();
    public static readonly Signal OnBonusChestOpen = new();
    public static readonly Signal OnBonusChestMulti = new();

    private static ChestTables Chests => Content.Load<ChestTables>("hunt/chests");

    /// <summary>Gives items as a gift.</summary>
    public void Gain(HelpItemType type, int count)
    {
        Injector.OwnedHelpItems.Add(type, count);
        OnGained.Raise();
    }

    public ItemCountData[] GetBonusChestItems(BonusChestType type) => Chests.Bonus[type];

    public ItemCountData[] GetEventRewardItems(int kind) => Chests.Event[kind];

    public ItemCountData[] GetEventSeasonRewardItems(int kind) => Chests.Season[kind];
}
