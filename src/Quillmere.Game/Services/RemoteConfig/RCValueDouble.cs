namespace Quillmere;

/// <summary>A number with a fraction. Bounds are optional, as for the other numbers.</summary>
public sealed class RCValueDouble(string key, double defaultValue, RCBounds bounds = default)
    : RCValueNumber<double>(key, defaultValue, bounds);
