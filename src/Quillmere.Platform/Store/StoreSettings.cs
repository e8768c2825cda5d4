namespace Quillmere.Platform;

/// <summary>How the sandbox store behaves, so that a slow, absent or unwilling store can be tried out.</summary>
public sealed record StoreSettings
{
    public bool IsAvailable { get; init; } = true;
    public bool DeclinesPayments { get; init; }

    [Within(0, float.MaxValue)]
    public float AnswerSeconds { get; init; } = 0.3f;
}
