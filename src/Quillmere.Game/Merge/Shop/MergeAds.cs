namespace Quillmere;

/// <summary>The merge game's rewarded ads. They are always watched: no skip ticket stands in for one.</summary>
public static class MergeAds
{
    public const string Icon = "clapper-board";

    public static void ShowRewarded(string rewardName, Action reward) =>
        Injector.Ad.ShowRewarded(
            rewardName,
            1,
            (name, _) =>
            {
                if (name == rewardName)
                    reward();
            }
        );
}
