/*
 * Holds a list of numbered texts read from one string, such as "3:abc,5:def". The default and the
 * fetched string go through the same Parse, and ToText joins the pairs back into a form that Parse
 * can read.
 */
namespace Quillmere.QM;

public sealed class RCValueIntStringPairList(string key, string defaultText)
    : RCValue<List<RCValueIntStringPairList.IntStringPair>>(key, Parse(defaultText))
{
    /// <summary>The "number:text" items between commas and semicolons; anything else is dropped.</summary>
    public static List<IntStringPair> Parse(string text) =>
        [.. text.Split(',', ';').Select(ToPair).OfType<IntStringPair>()];

    protected override void _ApplyValue(IRemoteConfigService service)
    {
        EditorLog.Log($"ApplyValue GetPattern:  {Log.Shortened(service.GetString(Key))}");
        // A text without a single valid pair leaves the value in force as it was.
        if (Parse(service.GetString(Key)) is { Count: > 0 } pairs)
            AppliedValue = pairs;
    }

    protected override string ToText(List<IntStringPair> value) => string.Join(',', value);

    /// <summary>
    /// An item needs exactly one colon with a whole number before it: "5:a" gives (5, "a"), while
    /// "5", "x:a" and "5:a:b" give null, which OfType drops.
    /// </summary>
    private static IntStringPair? ToPair(string item) =>
        item.Split(':') is [var first, var second] && RCValueIntList.ToNumber(first) is { } number
            ? new(number, second)
            : null;

    public sealed record IntStringPair(int IntValue, string StringValue)
    {
        public override string ToString() => $"{TRParse.TextOf(IntValue)}:{StringValue}";
    }
}
