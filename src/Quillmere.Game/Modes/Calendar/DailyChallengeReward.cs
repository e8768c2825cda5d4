namespace Quillmere;

/// <summary>The prizes for completing every day of a month.</summary>
public static class DailyChallengeReward
{
    /// <summary>January first.</summary>
    public static RewardData[] List => Content.Load<RewardData[]>("modes/month-prizes");

    public static RewardData GetRewardData(int month) => List[month - 1];

    public sealed record RewardData(int TrophyCount, ItemCountData[] ItemDataList);
}
