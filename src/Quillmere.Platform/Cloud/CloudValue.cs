namespace Quillmere.Platform;

/// <summary>One entry of the cloud slot: its value as JSON, and when it was assigned. The latest assignment wins.</summary>
public sealed record CloudValue(string Json, DateTimeOffset AssignedAt);
