/*
 * Holds one impression's revenue details and flattens them into a dictionary with snake-case
 * string keys.
 */
namespace Quillmere;

/// <summary>One paid impression.</summary>
public sealed record AdRevenuePaid(
    AdType AdType,
    string AdPlatform,
    string AdSource,
    string AdUnitName,
    string AdPlacement,
    string AdFormat,
    double Value,
    string Currency
)
{
    /// <summary>
    /// AdType is left out, and Value stays a number, boxed as a double, rather than text.
    /// </summary>
    public Dictionary<string, object> ToDictionary() =>
        new()
        {
            ["ad_platform"] = AdPlatform,
            ["ad_source"] = AdSource,
            ["ad_unit_name"] = AdUnitName,
            ["ad_placement"] = AdPlacement,
            ["ad_format"] = AdFormat,
            ["value"] = Value,
            ["currency"] = Currency,
        };
}
