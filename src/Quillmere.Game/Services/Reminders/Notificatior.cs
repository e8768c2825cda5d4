namespace Quillmere.TR;

/// <summary>Hands reminders to the desktop as they fall due, also while the window is minimised.</summary>
public sealed class Notificatior(Node node) : Util.SingletonComponent<Notificatior>(node)
{
    private const string Permission = "android.permission.POST_NOTIFICATIONS";

    // A desktop asks nobody: having a notification service is the permission.
    protected override void Start() =>
        TRLog.LogAndroid(
            $"{Permission} PermissionCallbacks_Permission{(Device.Current.Reminders.Notifier is null ? "Denied" : "Granted")}"
        );

    protected override void Update() => Device.Current.Reminders.DeliverDue();
}
