namespace Quillmere;

/// <summary>Tells the player why the ad that was asked for did not come.</summary>
public sealed class NoAdReadyNotice(Node node) : Component(node)
{
    private const float Seconds = 2.5f;

    private readonly Node _strip = Ui.Warning(node, "NoAdReady", "hourglass-not-done", "ads_not_ready").Hide();

    protected override void OnEnable() => Listen(AdCallBacks.Rewarded.OnOpenFailed, Flash);

    private void Flash()
    {
        StopRoutines();
        _strip.Show().PopIn();
        After(Seconds, () => _strip.Hide());
    }
}
