/*
 * Counts interstitials, all rewards together and each reward by name in one dictionary, which is
 * saved whole. `AddInterstitialCount` and `AddRewardCount` go through `AddCount` and then raise
 * their signals with the new counts, while `AddCount` alone raises nothing. `Load` has to come
 * before `Save`.
 */
namespace Quillmere;

/// <summary>How many interstitials were watched and rewards received.</summary>
public sealed class ModelAdWatchData : ISavableModel
{
    private const string SaveKey = "AD_DATA";
    private const string Interstitials = "inter";
    private const string Rewards = "reward";

    private Dictionary<string, int> _counts = [];

    public Signal<int> OnWatchInterstitial { get; } = new();

    /// <summary>The reward's name, the count for that name, the count of all rewards.</summary>
    public Signal<string, int, int> OnReceivedReward { get; } = new();
    public bool IsLoaded { get; private set; }
    public bool LoadFirst => true;
    /// <summary>
    /// Asks whether the store holds a save, not whether this model has read it, which is
    /// `IsLoaded`.
    /// </summary>
    public bool IsInited => Device.Current.Store.KeyExists(SaveKey);

    /// <summary>
    /// The prefix keeps a reward's own count apart from the sum under `reward`: the name `coin`
    /// gives `reward_coin`.
    /// </summary>
    public static string RewardKey(string name) => $"reward_{name}";

    public int GetCount(string key) => _counts.GetValueOrDefault(key);

    public int GetIntersitialCount() => GetCount(Interstitials);

    public int GetRewardCount(string name) => GetCount(RewardKey(name));

    public int GetTotalRewardCount() => GetCount(Rewards);

    public void AddCount(string key, int count) => _counts[key] = SavedCount.Add(GetCount(key), count);

    public void AddInterstitialCount(int count)
    {
        AddCount(Interstitials, count);
        OnWatchInterstitial.Raise(GetIntersitialCount());
    }

    public void AddRewardCount(string name, int count)
    {
        // Both counts rise before the signal: with 5 rewards so far, 2 of them `coin`, one more
        // `coin` raises (`coin`, 3, 6).
        AddCount(Rewards, count);
        AddCount(RewardKey(name), count);
        OnReceivedReward.Raise(name, GetRewardCount(name), GetTotalRewardCount());
    }

    public void Load() => (_counts, IsLoaded) = (Device.Current.Store.Load(SaveKey, _counts), true);

    public void Save()
    {
        // Before a load the dictionary lacks the stored counts, and saving it would overwrite
        // them.
        if (IsLoaded)
            Device.Current.Store.Save(SaveKey, _counts);
    }
}
