namespace Quillmere.Platform;

/// <summary>
/// The computer's own count of the time since it started, which goes on while it sleeps and which no change of the
/// wall clock moves. Against it the game tells a clock that the player moves from time that passes.
/// </summary>
public interface IUptime
{
    /// <summary>The count now, or null where the system gives none.</summary>
    UptimeReading? Read();
}
