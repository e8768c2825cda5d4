using System.Globalization;

namespace Quillmere;

/// <summary>Shows the remote configuration's announcements one after another, once per run.</summary>
public sealed class InAppMessaging(Node node, PopUpMessage panel) : Component(node)
{
    private const float FetchPatience = 60;

    private static bool _isViewed;

    private List<Dictionary<string, object?>> _jsons = [];
    private int _nowViewIndex;

    public static string GetKey(int id) => $"_{id}";

    public static bool IsVisble(Dictionary<string, object?> message)
    {
        // A message's days are the player's own: one of 12 February shows from midnight to midnight on their clock.
        var now = DebugSettings.UtcNow;
        var today = SavedTime.ToLocal(now).Date;
        if (Date(message, "startDate") > today || Date(message, "endDate") < today)
            return false;
        var closed = CloudData.Instance.Load<InAppMessagingData?>(GetKey(Number(message, "id")), null);
        if (closed is not { IsNonViewCheck: true })
            return true;
        // A clock set back behind the closing day starts the rest over today: it never rests longer than its days.
        if (ClosingDay(closed) > today)
            CloudData.Instance.Save(GetKey(closed.Id), closed = closed with { DateTime = now });
        return (today - ClosingDay(closed)).Days >= Math.Max(1, Number(message, "viewSpanDayCount"));
    }

    public void NextViewIfNeed()
    {
        try
        {
            _nowViewIndex = _jsons.FindIndex(_nowViewIndex, IsVisble);
            if (_nowViewIndex >= 0)
                InitView(_jsons[_nowViewIndex]);
        }
        catch (Exception unreadable) when (unreadable is KeyNotFoundException or FormatException or OverflowException)
        {
            EditorLog.Log($"InAppMessaging NextViewIfNeed Error: {unreadable.Message}");
        }
    }

    public void InitView(Dictionary<string, object?> message) =>
        panel.Present(Text(message, "title"), Text(message, "body"), Text(message, "buttonText"), Text(message, "cta"));

    public void OnClose()
    {
        int id = Number(_jsons[_nowViewIndex++], "id");
        CloudData.Instance.Save(GetKey(id), new InAppMessagingData(id, panel.IsNonViewCheck, DebugSettings.UtcNow));
        NextViewIfNeed();
    }

    protected override void Start()
    {
        panel.OnClosed.Add(OnClose);
        if (RemoteConfigFetch.IsAlreadyFetched)
        {
            OnFetched();
            return;
        }
        Listen(RemoteConfigFetch.OnFetched, OnFetched);
        After(FetchPatience, OnFetched);
    }

    /// <summary>The player's day on which the message was put to rest.</summary>
    private static DateTime ClosingDay(InAppMessagingData closed) =>
        SavedTime.ToLocal(SavedTime.ToUtc(closed.DateTime)).Date;

    private static string Text(Dictionary<string, object?> message, string key) => TRParse.TextOf(message[key]);

    private static int Number(Dictionary<string, object?> message, string key) =>
        int.Parse(Text(message, key), CultureInfo.InvariantCulture);

    // The date as it is written, whatever zone follows it.
    private static DateTime Date(Dictionary<string, object?> message, string key) =>
        DateTimeOffset.Parse(Text(message, key), CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal).Date;

    private void OnFetched()
    {
        if (_isViewed)
            return;
        _isViewed = true;
        _jsons = TRParse.ParseDicList(RemoteValues.Text("in_app_messaging").AppliedValue);
        NextViewIfNeed();
    }

    /// <summary>
    /// When a message was closed, in UTC (an older save's wall-clock time is read as such), and whether the player
    /// asked not to see it again.
    /// </summary>
    public sealed record InAppMessagingData(int Id, bool IsNonViewCheck, DateTime DateTime);
}
