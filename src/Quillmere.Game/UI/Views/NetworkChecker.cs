namespace Quillmere;

/// <summary>Shows a warning while the game needs a network and has none.</summary>
public sealed class NetworkChecker : Component
{
    private readonly Node _warningPanel;

    public NetworkChecker(Node parent)
        : base(new Canvas(parent.Child("Network").Fill(), Layer.System).Node) =>
        _warningPanel = Ui.Warning(Node, "NetworkWarning", "satellite-antenna", "no_network").Hide();

    protected override void FixedUpdate() => _warningPanel.SetActive(!Device.Current.Network.IsReachable);
}
