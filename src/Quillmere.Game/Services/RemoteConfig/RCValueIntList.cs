using System.Globalization;

namespace Quillmere.QM;

public sealed class RCValueIntList(string key, string defaultText, RCBounds bounds = default, RCBounds count = default)
    : RCValue<List<int>>(key, DefaultCheck(Parse(defaultText), bounds, count))
{
    /// <summary>The whole numbers between commas and semicolons; anything else is dropped.</summary>
    public static List<int> Parse(string text) => [.. text.Split(',', ';').Select(ToNumber).OfType<int>()];

    /// <summary>Pads, cuts and clamps an authored list until it keeps its bounds.</summary>
    public static List<int> DefaultCheck(List<int> list, RCBounds bounds, RCBounds count) =>
        [.. Enumerable.Range(0, count.Clamp(list.Count)).Select(i => bounds.Clamp(list.ElementAtOrDefault(i)))];

    public void Check(List<int> list)
    {
        if (Breach(Key, list, bounds, count) is { } breach)
            throw new ArgumentException(breach);
    }

    /// <summary>How the list breaks its bounds, or null when it keeps them.</summary>
    public static string? Breach(string key, List<int> list, RCBounds bounds, RCBounds count) =>
        list.Count < count.Min ? $"{key} [{list.Count} entries] has fewer than its least count {count.Min}."
        : list.Count > count.Max ? $"{key} [{list.Count} entries] has more than its greatest count {count.Max}."
        : list.Select(item => bounds.Breach(key, item)).FirstOrDefault(breach => breach is not null);

    internal static int? ToNumber(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number : null;

    protected override void _ApplyValue(IRemoteConfigService service)
    {
        var list = Parse(service.GetString(Key));
        Check(list);
        if (list.Count > 0)
            AppliedValue = list;
    }

    protected override string ToText(List<int> value) => TRParse.SerializeArray([.. value], ",");
}
