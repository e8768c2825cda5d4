/*
 * Sends reminders as D-Bus calls and remembers the ids that come back, so that they can be closed
 * later. Showing one starts an asynchronous call, which opens the connection on first use and
 * shares it with later calls. A failure is logged and drops the connection, so the next reminder
 * starts with a new one.
 */
using Tmds.DBus.Protocol;

namespace Quillmere.Desktop;

/// <summary>Shows reminders through the notification service on the desktop's session bus.</summary>
public sealed class BusNotifier(string address) : INotifier, IDisposable
{
    private const string Service = "org.freedesktop.Notifications";
    private const string ObjectPath = "/org/freedesktop/Notifications";
    private const int UsualTimeout = -1;

    private readonly List<uint> _shown = [];
    private DBusConnection? _bus;

    /// <summary>Null on a desktop without a session bus.</summary>
    public static BusNotifier? Find() =>
        OperatingSystem.IsLinux()
        && Environment.GetEnvironmentVariable("DBUS_SESSION_BUS_ADDRESS") is { Length: > 0 } address
            ? new(address)
            : null;

    public void Show(Reminder reminder) => MainThread.Launch(Notify(reminder));

    public void WithdrawAll()
    {
        // Close calls expect no reply, so nothing is awaited here. With no connection, the ids are
        // only forgotten.
        _shown.ForEach(id => _bus?.TrySendMessage(CloseCall(_bus, id)));
        _shown.Clear();
    }

    public void Dispose() => _bus?.Dispose();

    private static MessageBuffer NotifyCall(DBusConnection bus, Reminder reminder)
    {
        using var writer = bus.GetMessageWriter();
        // The values below must be written in the order and types of this signature, from the
        // first string to the closing int.
        writer.WriteMethodCallHeader(Service, ObjectPath, Service, "Notify", "susssasa{sv}i");
        writer.WriteString(AppInfo.Title);
        // Zero replaces no earlier notification, so each reminder gets its own.
        writer.WriteUInt32(0);
        writer.WriteString("applications-games");
        writer.WriteString(reminder.Title);
        writer.WriteString(reminder.Body);
        writer.WriteArray(Array.Empty<string>());
        writer.WriteDictionary(new Dictionary<string, VariantValue>());
        writer.WriteInt32(UsualTimeout);
        return writer.CreateMessage();
    }

    private static MessageBuffer CloseCall(DBusConnection bus, uint id)
    {
        using var writer = bus.GetMessageWriter();
        writer.WriteMethodCallHeader(
            Service,
            ObjectPath,
            Service,
            "CloseNotification",
            "u",
            MessageFlags.NoReplyExpected
        );
        writer.WriteUInt32(id);
        return writer.CreateMessage();
    }

    private async Task Notify(Reminder reminder)
    {
        try
        {
            // The field is set before the first await, so a reminder launched meanwhile finds this
            // connection. The local keeps this call on it even if another one's failure clears the
            // field.
            var bus = _bus ??= new(address);
            await bus.ConnectAsync();
            _shown.Add(
                await bus.CallMethodAsync(
                    NotifyCall(bus, reminder),
                    static (reply, _) => reply.GetBodyReader().ReadUInt32()
                )
            );
        }
        catch (Exception failed)
        {
            Log.Warning($"A reminder could not be shown: {failed.Message}");
            Dispose();
            _bus = null;
        }
    }
}
