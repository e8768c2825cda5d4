namespace Quillmere;

/// <summary>One step of the reward track.</summary>
public sealed record SeasonPassRewardDataList(SeasonPassRewardData Free, SeasonPassRewardData Pass)
{
    public SeasonPassRewardData On(bool free) => free ? Free : Pass;
}
