namespace Quillmere;

/// <summary>Every outcome of every ad. The rewarded events carry the name and count that were asked for.</summary>
public static class AdCallBacks
{
    public static readonly Signal OnSdkInitialized = new();

    /// <summary>Not raised by the ad service, which reports its revenue to analytics itself.</summary>
    public static readonly Signal<AdRevenuePaid> OnAdRevenuePaid = new();

    public static class Interstitial
    {
        public static readonly Signal OnPreShow = new();
        public static readonly Signal OnLoaded = new();
        public static readonly Signal OnLoadFailed = new();
        public static readonly Signal OnOpen = new();
        public static readonly Signal OnOpenFailed = new();
        public static readonly Signal OnClosed = new();
    }

    public static class Rewarded
    {
        public static readonly Signal OnPreShow = new();
        public static readonly Signal OnLoaded = new();
        public static readonly Signal OnLoadFailed = new();
        public static readonly Signal<string> OnOpen = new();
        public static readonly Signal<string> OnOpenFailed = new();

        /// <summary>The reward is earned, by an ad or by a ticket. Whoever knows its name grants it.</summary>
        public static readonly Signal<string, int> OnReceivedReward = new();

        /// <summary>Follows <see cref="OnReceivedReward"/> when an ad was really watched.</summary>
        public static readonly Signal<string, int> OnReceivedRewardPure = new();
        public static readonly Signal<string> OnClosed = new();
    }

    public static class Banner
    {
        public static readonly Signal OnLoaded = new();
        public static readonly Signal OnLoadFailed = new();
        public static readonly Signal OnShown = new();
        public static readonly Signal OnShowFailed = new();
        public static readonly Signal OnHidden = new();
    }
}
