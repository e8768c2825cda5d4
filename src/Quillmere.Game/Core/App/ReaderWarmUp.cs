namespace Quillmere;

/// <summary>
/// Makes the readers of the records that the title reads, side by side on other cores while the window opens.
/// The first read of a record spends most of its time making its reader, and the title reads them one after
/// another; made ahead, they are ready when it asks. A record missing here is only read as slowly as before.
/// </summary>
public static class ReaderWarmUp
{
    private static readonly Type[] Authored =
    [
        typeof(Dictionary<string, Translation>),
        typeof(MapEntry[]),
        typeof(ChallengePlan[]),
        typeof(SpecialSetting[]),
        typeof(ItemCatalog),
        typeof(ProductList),
        typeof(PurchaserSetting),
        typeof(Dictionary<string, RCDeclaration>),
        typeof(ModelMergeLvSettings),
        typeof(ModelObjectData[]),
    ];

    private static readonly Type[] Saved =
    [
        typeof(UserProperty),
        typeof(SeasonPassData),
        typeof(Dictionary<int, int>),
        typeof(Dictionary<int, bool>),
        typeof(Dictionary<int, LevelSaveData>),
        typeof(Dictionary<CurrencyKind, int>),
        typeof(Dictionary<CurrencyKindDouble, double>),
        typeof(Dictionary<InventoryItemKind, int>),
    ];

    public static Task Start() =>
        Task.Run(() => Parallel.Invoke(() => JsonFile.Prepare(Authored), () => KeyedStore.Prepare(Saved)));
}
