/*
 * Keeps the owned experts, the slots of those at work and the count of paid draws for each rarity.
 * Draw candidates, prices and power sums are computed from these on demand, so nothing derived has
 * to be refreshed after a change. EquipID starts out empty and gets its six entries in Load or
 * ResetData, so one of them has to run before a slot is read by index.
 */
namespace Quillmere;

/// <summary>The experts the player owns, those at work, and the draws paid for.</summary>
public sealed class ModelMergeGameExpert : ScriptableSavableModelBase
{
    public const string SAVE_KEY_LIST = "MERGE_GAME_EXPERT_LIST";
    public const string SAVE_KEY_EQUIP = "MERGE_GAME_EXPERT_EQUIP";
    public const string SAVE_KEY_GACHA_NUM = "MERGE_GAME_EXPERT_GACHA_NUM";
    public const string SAVE_KEY_TIME = "MARGE_GAME_EXPERT_GACHA_AD_TIME";

    /// <summary>When the next draw is free, in UTC: the player's next midnight after the last one.</summary>
    public static readonly SavedWait FreeDrawTime = new(SAVE_KEY_TIME, TimeSpan.FromDays(1));
    public const int SlotCount = 6;
    public const int EmptySlot = -1;

    public static readonly MergeGameExpertRare[] Rarities = Enum.GetValues<MergeGameExpertRare>();

    private HashSet<int> _expertList = [];

    public List<int> EquipID { get; private set; } = [];
    public List<int> GachaNumList { get; private set; } = [0, 0, 0];
    public MergeGameExpertData[] DataLists => MergeGameExpertDatas.Instance.DataList;
    public override bool LoadFirst => true;

    private static KeyedStore Store => Device.Current.Store;

    /// <summary>A new expert goes to work at once if a slot is free.</summary>
    public void AddExpert(int id, string source)
    {
        // Add returns false for an owned ID, so a repeat neither fills a second slot nor sends the
        // event.
        if (!_expertList.Add(id))
            return;
        if (EquipID.IndexOf(EmptySlot) is >= 0 and var slot)
            EquipID[slot] = id;
        MergeGame.SendEvent(MergeGameEventKind.EXPERT_GET, new() { ["expert_id"] = id, ["source"] = source });
    }

    public bool IsHaveExpert(int id) => _expertList.Contains(id);

    public List<MergeGameExpertData> GetGachaList(MergeGameExpertRare rare) =>
        [.. DataLists.Where(expert => expert.Rare == rare && !IsHaveExpert(expert.ID))];

    /// <summary>
    /// Returns null for an ID that is not in the table. An empty slot relies on this: it shows an
    /// empty card and adds no power.
    /// </summary>
    public MergeGameExpertData? GetExpertData(int id)
    {
        foreach (var expert in DataLists)
        {
            if (expert.ID == id)
                return expert;
        }
        return null;
    }

    /// <summary>The price of the next paid draw.</summary>
    public double GetCoin(MergeGameExpertRare rare)
    {
        var gacha = MergeGameExpertDatas.Instance.GachaOf(rare);
        // Grows by a power of the factor: with a cost of 100, a factor of 3 and two paid draws,
        // the price is 100 * 3 * 3 = 900. Before the first paid draw it is the plain cost.
        return gacha.Cost * Math.Pow(gacha.CostMulti, GachaNumList[(int)rare]);
    }

    /// <summary>The summed percentage of that power over the experts at work.</summary>
    public int GetMergeBoostValue(MergeGameExpertPowerKind kind)
    {
        int sum = 0;
        foreach (int id in EquipID)
        {
            foreach (var power in GetExpertData(id)?.PowerList ?? [])
                sum += power.Kind == kind ? power.Value : 0;
        }
        return sum;
    }

    /// <summary>
    /// With a sum of 30, rolls from 0 to 29 succeed. A sum of 0 never does.
    /// </summary>
    public bool IsMergeBoost(MergeGameExpertPowerKind kind) => Rng.Range(0, 100) < GetMergeBoostValue(kind);

    public bool CanDraw(MergeGameExpertRare rare) =>
        MergePurse.CoinWallet.CanUse(CurrencyKindDouble.MergeCoin, GetCoin(rare)) && GetGachaList(rare).Count > 0;

    public bool IsBatch() => Array.Exists(Rarities, CanDraw);

    public void ResetData()
    {
        (_expertList, EquipID, GachaNumList) = ([], Padded([]), [0, 0, 0]);
        // The wait and the draw counts leave the store here, while the emptied expert lists reach
        // it with the next Save.
        Store.DeleteKey(SAVE_KEY_TIME);
        Store.DeleteKey(SAVE_KEY_GACHA_NUM);
    }

    public override void Load()
    {
        _expertList = Store.Load(SAVE_KEY_LIST, _expertList);
        EquipID = Padded(Store.Load(SAVE_KEY_EQUIP, EquipID));
        // The number of rarities is passed along because prices and draws index this list by
        // rarity without a check.
        GachaNumList = CloudData.Instance.LoadSlotCounts(
            SAVE_KEY_GACHA_NUM,
            GachaNumList,
            Rarities.Length,
            SavedCount.Most
        );
        IsLoaded = true;
    }

    public override void Save()
    {
        Store.Save(SAVE_KEY_LIST, _expertList);
        Store.Save(SAVE_KEY_EQUIP, EquipID);
        Store.Save(SAVE_KEY_GACHA_NUM, GachaNumList);
    }

    /// <summary>
    /// Appends six empty slots and cuts the result to six: [4, 9] becomes [4, 9, -1, -1, -1, -1],
    /// and a list of eight keeps its first six.
    /// </summary>
    private static List<int> Padded(List<int> slots) =>
        [.. slots.Concat(Enumerable.Repeat(EmptySlot, SlotCount)).Take(SlotCount)];
}
