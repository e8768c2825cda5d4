/*
 * Keeps one level per building and answers what that level gives and what the next one costs. The
 * numbers come from CityTables; GetLv picks the building and Row turns its level into a table
 * index. CanBuy, IsBatch and TryLevelUp share GetCost, so badge and purchase agree on the price.
 * TryLevelUp changes the level in memory only, and its caller has to save.
 */
namespace Quillmere;

/// <summary>The levels of the five buildings, which outlast every stage.</summary>
public sealed class ModelMergeGameCity : ScriptableSavableModelBase
{
    public const string SAVE_KEY_LIST = "MERGE_GAME_CITY";
    public const int MaxLv = 20;

    /// <summary>The cost of a building that has no next level.</summary>
    public const double NoCost = -1;

    public static readonly CityKind[] Kinds = Enum.GetValues<CityKind>();

    /// <summary>
    /// The values index both CityLvls and the Buildings table, and levels are saved by position, so
    /// reordering them would hand one building's level to another.
    /// </summary>
    public enum CityKind
    {
        Automation,
        CityHall,
        Warehouse,
        Bank,
        Marketing,
    }

    public List<int> CityLvls { get; private set; } = [0, 0, 0, 0, 0];
    public override bool LoadFirst => true;

    private static CityTables Tables => CityTables.Instance;

    public int GetLv(CityKind kind) => CityLvls[(int)kind];

    /// <summary>
    /// An undefined kind gives 0 before Row can use it as an index.
    /// </summary>
    public float GetPower(CityKind kind) => Enum.IsDefined(kind) ? Tables.Buildings[(int)kind].Powers[Row(kind)] : 0;

    /// <summary>
    /// Levels 0 to 19 have a price. Past the table's end it grows: with 5 listed costs, level 6
    /// costs the last one times Growth to the power of 6 - 5 + 1 = 2.
    /// </summary>
    public double GetCost(CityKind kind) =>
        GetLv(kind) is >= 0 and < MaxLv and var level ? Tables.Coins(Tables.Buildings[(int)kind].Costs, level) : NoCost;

    public double GetBankCoin() => Tables.Coins(Tables.BankCoins, Row(CityKind.Bank));

    public int GetBankCashPar() => Tables.BankCashChances[Row(CityKind.Bank)];

    public int GetBankCashPower() => Tables.BankCash[Row(CityKind.Bank)];

    /// <summary>How long a timed boost of that base length lasts with the Marketing building.</summary>
    public float Lengthen(int seconds) => (GetPower(CityKind.Marketing) + 100) * seconds / 100;

    public bool CanBuy(CityKind kind) => MergePurse.CoinWallet.CanUse(CurrencyKindDouble.MergeCoin, GetCost(kind));

    public bool IsBatch() => Array.Exists(Kinds, CanBuy);

    public bool TryLevelUp(CityKind kind)
    {
        // The price depends on the level, so the coins must be taken before the level is raised.
        if (!CanBuy(kind) || !MergePurse.TryPayCoins(GetCost(kind)))
            return false;
        CityLvls[(int)kind]++;
        // Sent after the raise, so the event carries the new level.
        MergeGame.SendEvent(MergeGameEventKind.CITY_LVUP, new() { ["city_kind"] = kind, ["city_level"] = GetLv(kind) });
        return true;
    }

    public void ResetData() => CityLvls = [0, 0, 0, 0, 0];

    public override void Load() =>
        (CityLvls, IsLoaded) = (CloudData.Instance.LoadSlotCounts(SAVE_KEY_LIST, CityLvls, Kinds.Length, MaxLv), true);

    public override void Save() => Device.Current.Store.Save(SAVE_KEY_LIST, CityLvls);

    /// <summary>
    /// Keeps the index within the tables: a level outside 0 to 20 reads row 20. Level 20 is itself
    /// a row, so a table read this way needs 21 entries.
    /// </summary>
    private int Row(CityKind kind) => GetLv(kind) is >= 0 and <= MaxLv and var level ? level : MaxLv;
}
