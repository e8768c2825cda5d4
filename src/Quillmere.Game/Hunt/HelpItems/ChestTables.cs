namespace Quillmere;

/// <summary><c>content/hunt/chests.json</c>. The event tables run gold, silver, bronze.</summary>
public sealed record ChestTables(
    Dictionary<BonusChestType, ItemCountData[]> Bonus,
    ItemCountData[][] Event,
    ItemCountData[][] Season
);
