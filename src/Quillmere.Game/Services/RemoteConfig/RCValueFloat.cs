/*
 * Binds the bounded number logic of RCValueNumber to single precision.
 */
namespace Quillmere.QM;

public sealed class RCValueFloat(string key, float defaultValue, RCBounds bounds = default)
    : RCValueNumber<float>(key, defaultValue, bounds);
