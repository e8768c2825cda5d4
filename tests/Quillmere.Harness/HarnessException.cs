namespace Quillmere.Testing;

/// <summary>The game did not do what the script needed, or a callback of it threw.</summary>
public sealed class HarnessException(string message) : Exception(message);
