/*
 * Counts merges and seconds, and asks for an interstitial when both are high enough, the tutorial
 * is over and the level is reached. Closing the ad, or failing to open it, clears both counts; a
 * rewarded ad clears the time but keeps the merges.
 */
namespace Quillmere;

/// <summary>Shows an interstitial after a merge, once enough merges and enough time have gone by.</summary>
public sealed class MergeInterstitialTrigger(Node node) : Component(node)
{
    private const int MergesBetweenAds = 5;

    private int _mergeCount;
    private float _currentTime;
    private bool _isShowing;

    protected override void OnEnable()
    {
        Listen(Merge.GameEvents.OnEvent, OnEvent);
        Listen(AdCallBacks.Interstitial.OnClosed, Reset);
        Listen(AdCallBacks.Interstitial.OnOpenFailed, Reset);
        Listen(AdCallBacks.Rewarded.OnReceivedReward, ResetTime);
    }

    protected override void Update()
    {
        if (!_isShowing)
            _currentTime += Time.ClockDelta;
    }

    private void OnEvent(Merge.GameEvent raised)
    {
        if (raised.Name != MergeGameEventKind.OBJECT_MERGE)
            return;
        var model = ModelMergeGame.Instance;
        // The count grows even while time is short, so after five early merges the first one past
        // the time span can show the ad.
        if (++_mergeCount < MergesBetweenAds || _currentTime < MergeGameConstant.MergeAdsTimeSpan || !model.TutorialEnd)
            return;
        if (model.Lv < MergeGameConstant.MergeInterstitialLevel)
            _currentTime = 0;
        else if (!NoAdState.IsNoAd && !_isShowing)
        {
            // Stops the clock and holds back a second request until a callback clears it.
            _isShowing = true;
            Injector.Ad.ShowInterstitial();
        }
    }

    private void Reset() => (_mergeCount, _currentTime, _isShowing) = (0, 0, false);

    private void ResetTime() => (_currentTime, _isShowing) = (0, false);
}
