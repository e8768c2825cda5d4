namespace Quillmere;

/// <summary>What the window closes on while the saves still fail: where they could not go, what is lost, and why.</summary>
/// <param name="Folder">The folder that could not be written.</param>
/// <param name="SavedLast">The local time of the last save that reached the disk in this run; null when none did.</param>
/// <param name="Reason">What the system said.</param>
public sealed record UnsavedPlay(string Folder, DateTimeOffset? SavedLast, string Reason);
