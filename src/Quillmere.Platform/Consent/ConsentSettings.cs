namespace Quillmere.Platform;

public sealed record ConsentSettings
{
    /// <summary>False makes every request for the consent information fail.</summary>
    public bool IsAvailable { get; init; } = true;

    /// <summary>False where no form need be shown.</summary>
    public bool IsRequired { get; init; } = true;

    /// <summary>With both addresses, the game asks for the terms to be accepted at its first start.</summary>
    public Uri? TermsOfUse { get; init; }
    public Uri? PrivacyPolicy { get; init; }
}
