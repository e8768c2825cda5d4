/*
 * Ties the ad signals to the counts: a closed interstitial or a reward adds one, and the change
 * signal that follows saves both counts.
 */
namespace Quillmere;

/// <summary>Feeds <see cref="AdCountState"/>, and saves it with each change.</summary>
public sealed class AdCounter(Node node) : Component(node)
{
    protected override void Awake() => AdCountState.Load();

    protected override void OnEnable()
    {
        Listen(AdCallBacks.Interstitial.OnClosed, AdCountState.AddInterstitialCount);
        // The amount is dropped; a reward paid by ticket counts too.
        Listen(AdCallBacks.Rewarded.OnReceivedReward, (name, _) => AdCountState.AddRewardedCount(name));
        Listen(AdCountState.OnInterstitialCountChanged, AdCountState.Save);
        Listen(AdCountState.OnRewardedCountChanged, AdCountState.Save);
    }
}
