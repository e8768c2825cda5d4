namespace Quillmere.Platform;

/// <summary>The game cannot start, for a reason that the player can mend. The message is the whole explanation.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
