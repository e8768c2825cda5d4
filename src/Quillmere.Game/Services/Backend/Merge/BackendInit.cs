/*
 * Waits for RemoteConfigFetch, then runs its hooks in array order. If that fetch fails, the hooks
 * do not run and IsInitialized stays false.
 */
namespace Quillmere.Merge;

/// <summary>Runs the merge game's backend hooks once the main values are in force.</summary>
public sealed class BackendInit(params BackendOnInitBase[] onInits) : ScriptableServiceBase
{
    public static readonly Signal OnInited = new();
    private bool _isWaiting;

    public static bool IsInitialized { get; private set; }

    public override void Initialize()
    {
        if (_isWaiting)
            return;
        _isWaiting = true;
        RemoteConfigFetch.WhenFetched(() =>
        {
            Array.ForEach(onInits, hook => hook.OnBackendInited());
            // Set after the hooks and before the signal, so listeners find it true.
            IsInitialized = true;
            OnInited.Raise();
        });
    }

    public bool TryGetService<T>(out T? hook)
        where T : BackendOnInitBase => (hook = onInits.OfType<T>().FirstOrDefault()) is not null;
}
