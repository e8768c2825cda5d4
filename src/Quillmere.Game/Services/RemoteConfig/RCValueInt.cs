/*
 * Binds the bounded number logic to int, so a fetched 3.7 is applied as 3.
 */
namespace Quillmere.QM;

public sealed class RCValueInt(string key, int defaultValue, RCBounds bounds = default)
    : RCValueNumber<int>(key, defaultValue, bounds);
