namespace Quillmere;

/// <param name="Growth">Past the end of a table of coins, each level is this many times the one before.</param>
public sealed record CityTables(
    CityBuilding[] Buildings,
    double[] BankCoins,
    int[] BankCashChances,
    int[] BankCash,
    int Growth
)
{
    public static CityTables Instance => Content.Load<CityTables>("merge/city");

    public double Coins(double[] table, int level) =>
        level < table.Length ? table[level] : table[^1] * Math.Pow(Growth, level - table.Length + 1);
}
