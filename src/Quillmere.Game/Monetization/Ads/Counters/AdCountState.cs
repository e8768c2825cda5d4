/*
 * Holds the counts in static memory between Load and Save: each add changes the count first and
 * then raises its signal, so listeners see the new value. Load replaces what is in memory, so it
 * belongs before the first add.
 */
namespace Quillmere;

/// <summary>The lifetime counts of interstitials closed and rewards received.</summary>
public static class AdCountState
{
    private const string InterstitialKey = "INTERSTITIAL_COUNT";
    private const string RewardedKey = "REWARDED_COUNT";

    public static readonly Signal<int> OnInterstitialCountChanged = new();

    /// <summary>The reward's name, the count of all rewards, the count for that name.</summary>
    public static readonly Signal<string, int, int> OnRewardedCountChanged = new();

    public static int InterstitialCount { get; private set; }
    public static Dictionary<string, int> RewardedCount { get; private set; } = [];
    /// <summary>
    /// Folded with SavedCount.Add like the increments, since LINQ's Sum throws when an int total
    /// overflows.
    /// </summary>
    public static int TotalRewardedCount => RewardedCount.Values.Aggregate(0, SavedCount.Add);

    public static void Load()
    {
        InterstitialCount = SavedCount.Load(InterstitialKey);
        RewardedCount = SavedCount.LoadAll<string>(RewardedKey, []);
    }

    public static void Save()
    {
        CloudData.Instance.Save(InterstitialKey, InterstitialCount);
        CloudData.Instance.Save(RewardedKey, RewardedCount);
    }

    public static void AddInterstitialCount() =>
        OnInterstitialCountChanged.Raise(InterstitialCount = SavedCount.Add(InterstitialCount, 1));

    public static void AddRewardedCount(string rewardName)
    {
        RewardedCount[rewardName] = SavedCount.Add(RewardedCount.GetValueOrDefault(rewardName), 1);
        // With clock at 2 and compass at 1, another clock raises (clock, 4, 3).
        OnRewardedCountChanged.Raise(rewardName, TotalRewardedCount, RewardedCount[rewardName]);
    }
}
