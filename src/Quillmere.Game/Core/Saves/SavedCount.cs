namespace Quillmere;

/// <summary>
/// The one kind of count that play keeps (finds, stocks, trophies, ads watched, wallets): its range, how it is read
/// from a save or from the cloud, and a sum that stops at the most, so that no count is ever saved out of its range.
/// </summary>
public static class SavedCount
{
    /// <summary>
    /// More than years of play can gather, and far enough below the largest number that no reward or find added to it
    /// comes near that.
    /// </summary>
    public const int Most = 1_000_000_000;

    /// <summary>A count that play can make: not negative, and no larger than <see cref="Most"/>.</summary>
    public static bool Fits(int count) => count is >= 0 and <= Most;

    /// <summary>The sum, which stops at <see cref="Most"/> going up and at the least number going down.</summary>
    public static int Add(int count, int amount) =>
        amount > 0 && count > Most - amount ? Math.Max(count, Most)
        : amount < 0 && count < int.MinValue - amount ? int.MinValue
        : count + amount;

    /// <summary>Counts one more and returns the new count.</summary>
    public static int Increment(ref int count) => count = Add(count, 1);

    /// <summary>A stored count, held within what play can gather, as the cloud's restore holds it.</summary>
    public static int Load(string key, int absent = 0) => Bounded(key, CloudData.Instance.Load(key, absent));

    /// <inheritdoc cref="Load"/>
    public static Dictionary<TKey, int> LoadAll<TKey>(string key, Dictionary<TKey, int> absent)
        where TKey : notnull
    {
        var counts = CloudData.Instance.Load(key, absent);
        foreach (var (kind, count) in counts.ToArray())
            counts[kind] = Bounded(key, count);
        return counts;
    }

    /// <summary>A count's key in the whole save, which no cloud may make negative or larger than play can.</summary>
    public static CloudRow Row(string key) => CloudRow.Plain<int>(key, fits: Fits);

    // A count that a save edited by hand put beyond either edge is brought to that edge, so that what is in range of the
    // rest is kept.
    private static int Bounded(string key, int count)
    {
        if (Fits(count))
            return count;
        Log.Error(
            $"The saved count \"{key}\" of {count} is out of range and is read as the nearest that play can reach."
        );
        return Math.Clamp(count, 0, Most);
    }
}
