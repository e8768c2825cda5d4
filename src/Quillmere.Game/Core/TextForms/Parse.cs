using System.Globalization;

namespace Quillmere;

/// <summary>Parsers that never fail and read the same under every culture.</summary>
public static class Parse
{
    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    public static int ToInt(string? text, int defaultValue = 0) =>
        int.TryParse(text, Invariant, out int value) ? value : defaultValue;

    public static float ToFloat(string? text, float defaultValue = 0) =>
        float.TryParse(text, NumberStyles.Float, Invariant, out float value) ? value : defaultValue;

    public static double ToDouble(string? text, double defaultValue = 0) =>
        double.TryParse(text, NumberStyles.Float, Invariant, out double value) ? value : defaultValue;

    public static bool ToBool(string? text, bool defaultValue = false) =>
        bool.TryParse(text, out bool value) ? value : defaultValue;

    /// <summary>Reads what <see cref="TRParse.TextOf"/> writes for a date, and plain forms such as 2030-01-31 12:00.</summary>
    public static DateTime ToDateTime(string? text, DateTime defaultValue = default) =>
        DateTime.TryParse(text, Invariant, DateTimeStyles.RoundtripKind, out var value) ? value : defaultValue;
}
