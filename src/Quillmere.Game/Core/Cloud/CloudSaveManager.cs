/*
 * Turns the device's cloud service into flags and signals that the rest of the game can wait on.
 * Initialize attaches the handlers first and starts the service after a short delay; once the
 * service reports that it is initialized, a remembered sign-in is repeated. A fetch ends in
 * OnFetched, which records the outcome, tells the listeners and raises the save signal that
 * CloudData listens to. Two preferences carry the state from one run to the next: automatic
 * sign-in and a pending restore.
 */
namespace Quillmere;

/// <summary>Wraps the cloud service for the run: signs in, fetches on request, and pushes whenever a save is announced.</summary>
public sealed class CloudSaveManager(Node node) : SingletonComponent<CloudSaveManager>(node)
{
    public const string AutoLoginKey = "CLOUD_AUTO_LOGIN";
    /// <summary>
    /// LoginButton sets it to 1 and CloudLoad sets it to 0 only once the push after the restore is
    /// answered, so a crash in between leaves the restore pending.
    /// </summary>
    public const string CloudLoadKey = "CLOUD_LOAD";
    private const float StartDelay = 0.5f;

    public enum SignState
    {
        BeforeSign,
        Signing,
        Signed,
        NotSigned,
    }

    public Signal OnInited { get; } = new();
    public Signal<SignState> OnCloudSignEnd { get; } = new();
    public Signal<bool> OnCloudLoadSuccess { get; } = new();
    public Signal<bool> OnCloudSaveComplete { get; } = new();

    public bool IsInited { get; private set; }
    public SignState IsSigned { get; private set; }

    /// <summary>A sign-in has succeeded in this run.</summary>
    public bool IsLogin { get; private set; }
    public bool IsCloudLoaded { get; private set; }

    private static ICloudService Cloud => Device.Current.Cloud;

    public static bool IsAutoLogin() => Device.Current.Prefs.GetInt(AutoLoginKey) == 1;

    /// <summary>Whether a restore is pending.</summary>
    public static bool IsCloudLoadWait() => Device.Current.Prefs.GetInt(CloudLoadKey) == 1;

    public static bool IsEnableSave() => IsAutoLogin() && !IsCloudLoadWait();

    public void SignIn(Action<bool>? callback = null, bool autoCloudLoad = false) =>
        Cloud.SignIn(
            autoCloudLoad,
            success =>
            {
                if (success)
                {
                    // Both are set before the callback runs, so that a callback which changes the
                    // scene already finds the sign-in recorded.
                    IsLogin = true;
                    Device.Current.Prefs.SetInt(AutoLoginKey, 1);
                }
                callback?.Invoke(success);
            }
        );

    public void Load()
    {
        // Cleared first, so that a wait on IsCloudLoaded ends with this fetch and not with an
        // earlier one.
        IsCloudLoaded = false;
        Cloud.Fetch();
    }

    protected override void Initialize()
    {
        Cloud.OnInitialized.Add(() =>
        {
            if (IsAutoLogin())
                SignIn();
        });
        Cloud.OnSignedInChanged.Add(SetSigned);
        Cloud.OnSignInFailed.Add(() => SetSigned(false));
        Cloud.OnFetched.Add(OnFetched);
        Cloud.OnPushed.Add(OnCloudSaveComplete.Raise);
        QM.GameEvents.OnSave.Add(CloudData.Instance.CloudSave);
        (IsSigned, IsInited) = (SignState.NotSigned, true);
        OnInited.Raise();
        MainThread.After(StartDelay, () => Cloud.Initialize(savesToCloud: true));
    }

    protected override void OnPause(bool paused)
    {
        // Raised directly, since GameEvents.Save would wait for the end of a frame.
        if (paused)
            QM.GameEvents.OnSave.Raise();
    }

    protected override void OnQuit() => QM.GameEvents.OnSave.Raise();

    // Some owners mirror their keys only as their scene ends, which at the quit comes after OnQuit.
    protected override void OnDestroy()
    {
        base.OnDestroy();
        QM.GameEvents.OnSave.Raise();
    }

    private void SetSigned(bool isSigned) =>
        OnCloudSignEnd.Raise(IsSigned = isSigned ? SignState.Signed : SignState.NotSigned);

    private void OnFetched(bool success)
    {
        // The flag is assigned before the signal goes out, so listeners already read the new
        // value. The save that follows is raised after a failed fetch too.
        OnCloudLoadSuccess.Raise(IsCloudLoaded = success);
        QM.GameEvents.OnSave.Raise();
    }
}
