namespace Quillmere;

/// <summary>Feeds <see cref="ModelAdWatchData"/>. A reward counts once, whatever its amount.</summary>
public sealed class AdWatchCounter(Node node) : Component(node)
{
    protected override void Start()
    {
        var model = Models.GetModel<ModelAdWatchData>();
        AdCallBacks.Interstitial.OnClosed.Add(() => model.AddInterstitialCount(1));
        AdCallBacks.Rewarded.OnReceivedReward.Add((name, _) => model.AddRewardCount(name, 1));
    }
}
