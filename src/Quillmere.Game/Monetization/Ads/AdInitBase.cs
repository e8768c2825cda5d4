namespace Quillmere;

/// <summary>The one door to ads. Their outcomes come back through <see cref="AdCallBacks"/>.</summary>
public abstract class AdInitBase : ScriptableServiceBase
{
    public abstract bool IsInitialized { get; }
    public abstract bool IsInterstitialReady { get; }
    public abstract bool IsRewardedReady { get; }

    /// <summary>Whether the banner is on screen; <see cref="AdCallBacks.Banner"/> tells when that changes.</summary>
    public abstract bool IsBannerShown { get; }

    /// <summary>A rewarded ad that was asked for with callbacks has not yet called one of them.</summary>
    public bool IsRewardAdRunning { get; private set; }
    public bool IsFullScreenAdRunning => IsRewardAdRunning;

    public override void Initialize()
    {
        if (AdStates.IsAlreadyInitStarted)
            return;
        _Initialize();
        AdStates.IsAlreadyInitStarted = true;
    }

    /// <summary>Whether one is due, and whether the player owns no-ads, is for the caller to decide.</summary>
    public void ShowInterstitial()
    {
        EditorLog.Log("ShowInterstitial");
        AdCallBacks.Interstitial.OnPreShow.Raise();
        _ShowInterstitial();
    }

    /// <summary>Earns a reward with an ad-skip ticket if the player has one, and otherwise with an ad.</summary>
    public void ShowRewarded(string rewardName, int rewardCount)
    {
        if (Injector.OwnedHelpItems.GetItemCount(HelpItemType.AdSkipTicket) == 0)
        {
            ShowOrFail(rewardName, rewardCount);
            return;
        }
        AdCallBacks.Rewarded.OnPreShow.Raise();
        EventSender.PostUseAdSkipTicket(rewardName);
        Injector.OwnedHelpItems.Spend(HelpItemType.AdSkipTicket, 1);
        AdCallBacks.Rewarded.OnReceivedReward.Raise(rewardName, rewardCount);
    }

    /// <summary>
    /// Shows an ad, never spending a ticket, and ends in exactly one of the first three callbacks. A request made while
    /// another is running is dropped.
    /// </summary>
    public void ShowRewarded(
        string rewardName,
        int rewardCount,
        Action<string, int>? onRewardReceived,
        Action<string>? onClose = null,
        Action<string>? onFailed = null,
        Action<string>? onPreOpen = null
    )
    {
        if (IsFullScreenAdRunning)
            return;
        IsRewardAdRunning = IsRewardedReady;
        List<IDisposable> handlers = [];
        handlers.Add(
            AdCallBacks.Rewarded.OnReceivedReward.Add((name, count) => End(() => onRewardReceived?.Invoke(name, count)))
        );
        handlers.Add(AdCallBacks.Rewarded.OnClosed.Add(name => End(() => onClose?.Invoke(name))));
        handlers.Add(AdCallBacks.Rewarded.OnOpenFailed.Add(name => End(() => onFailed?.Invoke(name))));
        ShowOrFail(rewardName, rewardCount, onPreOpen);

        void End(Action callback)
        {
            handlers.ForEach(handler => handler.Dispose());
            IsRewardAdRunning = false;
            callback();
        }
    }

    public void ShowBanner() => _ShowBanner();

    public abstract void HideBanner();

    protected abstract void _Initialize();

    protected abstract void _ShowInterstitial();

    protected abstract void _ShowRewarded(string rewardName, int rewardCount);

    protected abstract void _ShowBanner();

    private void ShowOrFail(string rewardName, int rewardCount, Action<string>? onPreOpen = null)
    {
        if (!IsRewardedReady)
        {
            AdCallBacks.Rewarded.OnOpenFailed.Raise(rewardName);
            return;
        }
        AdCallBacks.Rewarded.OnPreShow.Raise();
        onPreOpen?.Invoke(rewardName);
        _ShowRewarded(rewardName, rewardCount);
    }
}
