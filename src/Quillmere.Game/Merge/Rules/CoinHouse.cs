namespace Quillmere;

/// <summary>The numbers of a coin house of some level.</summary>
/// <param name="LvMulti">The stage's scale of coins.</param>
public readonly record struct CoinHouse(int Level, double LvMulti)
{
    public const int MaxLevel = 50;
    public const int LevelsPerStar = 10;

    public int Stars => Level / LevelsPerStar;
    public int CycleSeconds =>
        Stars switch
        {
            0 => 60,
            1 => 55,
            2 => 50,
            3 => 40,
            4 => 35,
            _ => 30,
        };

    /// <summary>The price of the next level.</summary>
    public double NeedCoin => Math.Round(5 * Math.Pow(1.199, Level - 1) * LvMulti);

    /// <summary>What one cycle pays, with the percentages that boosts and experts add.</summary>
    public double Coin(int boosts, int experts) =>
        Math.Round(66 * Math.Pow(1.0353, Level - 1) * LvMulti) * ((100 + boosts) / 100f) * ((100 + experts) / 100f);
}
