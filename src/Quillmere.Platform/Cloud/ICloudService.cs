namespace Quillmere.Platform;

/// <summary>The game service that signs the player in and keeps the <see cref="CloudSlot"/>. Every answer comes on a later frame.</summary>
public interface ICloudService
{
    Signal OnInitialized { get; }
    Signal<bool> OnSignedInChanged { get; }
    Signal OnSignInFailed { get; }

    /// <summary>Carries whether it succeeded, as <see cref="OnPushed"/> does.</summary>
    Signal<bool> OnFetched { get; }
    Signal<bool> OnPushed { get; }

    /// <summary>Why progress did not reach the cloud at the last push; null once a push succeeds.</summary>
    CloudFolderProblem? PushFailure { get; }

    /// <summary>Why the last sign-in did not reach the cloud; null after one that did, or one the player declined.</summary>
    CloudFolderProblem? SignInFailure { get; }

    void Initialize(bool savesToCloud);
    void SignIn(bool fetches, Action<bool> done);
    void Fetch();
}
