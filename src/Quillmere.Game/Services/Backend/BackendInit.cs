/*
 * Checks the remote configuration's dependencies and then runs the given hooks in array order, so
 * a hook may rely on those before it.
 */
namespace Quillmere.QM;

/// <summary>Starts the backend once per run, and then its hooks in order.</summary>
public sealed class BackendInit(params BackendOnInitBase[] onInits) : ScriptableServiceBase
{
    private const int ReloadCountMax = 5;

    public bool IsInited { get; private set; }

    public override void Initialize()
    {
        if (IsInited)
            return;
        // Set before the launch, so a second call during the awaits in Start does not run the
        // hooks twice.
        IsInited = true;
        MainThread.Launch(Start(Device.Current.RemoteConfig));
    }

    private async Task Start(IRemoteConfigService backend)
    {
        // Counts 0 to 4 try again; the sixth failed check, at count 5, logs the error and leaves
        // without running a hook.
        for (int reloadCount = 0; !await backend.CheckDependencies(); reloadCount++)
        {
            if (reloadCount < ReloadCountMax)
                continue;
            Log.Error("settings.json: the remote configuration's address is not http or https.");
            return;
        }
        Array.ForEach(onInits, hook => hook.OnBackendInited());
        TRLog.LogAndroid($"instance id: {await backend.GetInstallationId()}");
    }
}
