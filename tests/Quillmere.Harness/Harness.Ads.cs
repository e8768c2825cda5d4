namespace Quillmere.Testing;

public sealed partial class Harness
{
    /// <summary>Taps its way to a rewarded ad, if it has not been asked for yet, and watches it to its end. It closes an interstitial too.</summary>
    public void WatchAd(params string[] names)
    {
        OpenAd(names);
        WaitUntil(() => IsShown("HouseAd/Done"));
        Tap("HouseAd/Done");
    }

    /// <summary>Like <see cref="WatchAd"/>, but closes the ad before it has earned anything.</summary>
    public void CloseAdEarly(params string[] names)
    {
        OpenAd(names);
        Tap("HouseAd/Close");
    }

    public void WaitForAds() => WaitUntil(() => Injector.Ad.IsRewardedReady);

    private void OpenAd(string[] names)
    {
        if (names.Length > 0)
            WaitForAds();
        Tap(names);
        Find("HouseAd");
    }
}
