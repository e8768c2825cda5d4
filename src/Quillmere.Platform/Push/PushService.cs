namespace Quillmere.Platform;

/// <summary>A desktop has no push service: listeners are accepted, and nothing arrives.</summary>
public sealed class PushService
{
    public Signal<string> OnTokenReceived { get; } = new();

    /// <summary>Carries the sender.</summary>
    public Signal<string> OnMessageReceived { get; } = new();
}
