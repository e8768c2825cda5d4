namespace Quillmere;

/// <summary>Attaches to the push service. The game has no use for a registration token, so it takes none.</summary>
public sealed class CloudMessagingInit : BackendOnInitBase
{
    public override void OnBackendInited() =>
        Device.Current.Push.OnMessageReceived.Add(sender => EditorLog.Log($"Received a new message from: {sender}"));
}
