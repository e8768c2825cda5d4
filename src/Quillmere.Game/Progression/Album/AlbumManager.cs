namespace Quillmere;

/// <summary>Records each album type at its first find.</summary>
public sealed class AlbumManager(Node node) : Component(node)
{
    public const string SaveKey = "HUNT_TARGET_LIST";

    /// <summary>The number of found types at the end of the last visit to the album.</summary>
    public const string ShownCountKey = "ALBUM_TARGET_HUNT_NUM";

    // The states of a type in the record. One that was never found has no entry.
    public const int Found = 1;
    public const int Stamped = 2;

    public static readonly Signal OnChanged = new();

    public static Dictionary<int, int> LoadData() => CloudData.Instance.Load<Dictionary<int, int>>(SaveKey, []);

    public static void Save(Dictionary<int, int> huntData)
    {
        CloudData.Instance.SaveBothAsJson(SaveKey, huntData);
        QM.GameEvents.Save();
        OnChanged.Raise();
    }

    public static void MarkStamped(IEnumerable<int> typeIDs)
    {
        var huntData = LoadData();
        foreach (int typeID in typeIDs)
            huntData[typeID] = Stamped;
        Save(huntData);
    }

    /// <summary>Only a found type enters the album, not one that is only selected as the first of a pair.</summary>
    protected override void OnEnable()
    {
        Listen<HuntableItem>(HuntController.OnHunted, OnHunted);
        Listen<List<HuntableItem>>(HuntController.OnHuntedMulti, pair => pair.ForEach(OnHunted));
    }

    // The album can be opened during the hunt, so the store holds the only copy of the record.
    private static void OnHunted(HuntableItem item)
    {
        if (!ItemCatalog.AlbumTypes.ItemTypeDic.ContainsKey(item.TypeID))
            return;
        var huntData = LoadData();
        if (huntData.TryAdd(item.TypeID, Found))
            Save(huntData);
    }
}
