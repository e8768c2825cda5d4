using System.Text.Json;

namespace Quillmere;

/// <summary>One key of the whole save: how it comes down from the cloud, and how it goes up.</summary>
public sealed record CloudRow(string Key, Action Restore, Action Save)
{
    private static CloudData Data => CloudData.Instance;

    /// <summary>A number, a text, a switch or a date that is the same on both sides.</summary>
    /// <param name="always">It goes up even if it was never saved.</param>
    /// <param name="fits">Whether a value from the cloud is one that this game can use; otherwise the local one stays.</param>
    public static CloudRow Plain<T>(string key, bool always = false, Func<T, bool>? fits = null) =>
        Converted(key, value => value, value => value, always, fits);

    /// <summary>
    /// A wait's moment, which comes down from the cloud only if it fits the wait's rule. It goes up as this clock stands
    /// and comes down as standing where this clock stands, since the clocks of two devices are moved apart.
    /// </summary>
    public static CloudRow Wait(SavedWait wait) =>
        new(
            wait.Key,
            Restore: () =>
            {
                if (!Data.KeyExistsCloud<DateTime>(wait.Key))
                    return;
                var moment = Data.LoadCloud(wait.Key, default(DateTime));
                if (!wait.Fits(moment))
                    throw new FormatException("The value is out of range.");
                wait.Restore(moment);
            },
            Save: () =>
            {
                if (wait.Saved is { } moment)
                    Data.SaveCloud(wait.Key, moment);
            }
        );

    public static CloudRow Json<TKey, TValue>(string key, Func<TValue, bool>? fits = null)
        where TKey : notnull =>
        Converted<Dictionary<TKey, TValue>, string>(
            key,
            text => TRParse.DeserializeDic<TKey, TValue>(CheckedObject(text)),
            TRParse.Serialize,
            fits: fits is null ? null : values => values.Values.All(fits)
        );

    /// <summary>
    /// Whether a date could have been written by the game on some device, no later than the given moment there; a day
    /// more allows for a device whose clock or time zone differs. A later one would hold a wait or an order for years.
    /// </summary>
    public static bool IsPast(DateTime date, DateTime latest) => date - latest <= OtherClocks;

    /// <summary>How far ahead another device's clock or time zone may be. Compared as a span, which no date overflows.</summary>
    private static readonly TimeSpan OtherClocks = TimeSpan.FromDays(1);

    public static CloudRow Converted<TLocal, TCloud>(
        string key,
        Func<TCloud, TLocal> toLocal,
        Func<TLocal, TCloud> toCloud,
        bool always = false,
        Func<TLocal, bool>? fits = null
    ) =>
        new(
            key,
            Restore: () =>
            {
                if (!Data.KeyExistsCloud<TCloud>(key))
                    return;
                var value = toLocal(Data.LoadCloud(key, CloudData.GetDefault<TCloud>()));
                if (fits?.Invoke(value) == false)
                    throw new FormatException("The value is out of range.");
                Data.Save(key, value);
            },
            Save: () =>
            {
                if ((always || Data.KeyExists(key)) && Data.Load(key, default(TLocal)) is { } local)
                    Data.SaveCloud(key, toCloud(local));
            }
        );

    /// <summary>A tutorial, which is done when the preferences hold its key. The cloud says 0 for done and 1 for not done.</summary>
    public static CloudRow Tutorial(string key) =>
        new(
            key,
            Restore: () =>
            {
                if (Data.KeyExistsCloud<int>(key) && Data.LoadCloud(key, 1) == 0)
                    Device.Current.Prefs.SetInt(key, 0);
            },
            Save: () => Data.SaveCloud(key, Device.Current.Prefs.HasKey(key) ? 0 : 1)
        );

    /// <summary>The readers take any other text for an empty object, which would then replace the local value.</summary>
    public static string CheckedObject(string text) => Checked(text, JsonValueKind.Object);

    public static string Checked(string text, JsonValueKind kind)
    {
        using var document = JsonDocument.Parse(text);
        return document.RootElement.ValueKind == kind
            ? text
            : throw new FormatException($"The text is no JSON {kind}.");
    }
}
