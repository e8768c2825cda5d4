/*
 * Reveals the given nodes once the display ad has loaded, and logs failures and impressions. On
 * waking, it adds a configured test device to the ad service.
 */
namespace Quillmere;

/// <summary>The handlers for a display ad inside a scene.</summary>
public sealed class ImmersiveAdInit(Node node, Node[] showOnAdImpression) : Component(node)
{
    public void OnAdLoaded()
    {
        // The nodes appear on loading, without waiting for an impression.
        Array.ForEach(showOnAdImpression, shown => shown.Show());
        Log.Info("Immersive in-game display ad loaded.");
    }

    public void OnAdLoadFailed(string message) => Log.Info($"Immersive in-game display ad failed to load: {message}");

    public void OnAdImpression() => Log.Info("Immersive in-game display ad impression.");

    protected override void Awake()
    {
        if (Device.Current.Settings.Ads.TestDeviceId is not "" and var id)
            Device.Current.Ads.TestDevices.Add(id);
    }
}
