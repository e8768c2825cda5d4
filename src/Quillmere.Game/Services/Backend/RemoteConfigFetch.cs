namespace Quillmere;

/// <summary>Fetches the main set of values, once. After a failure the defaults stay in force for the run.</summary>
public sealed class RemoteConfigFetch : BackendOnInitBase
{
    /// <summary>Raised a frame after the fetched values were applied; never after a failure.</summary>
    public static readonly Signal OnFetched = new();

    public static bool IsAlreadyFetched { get; private set; }

    /// <summary>Runs the action now if the values are in force, else when they come.</summary>
    public static void WhenFetched(Action action)
    {
        if (IsAlreadyFetched)
            action();
        else
            OnFetched.Add(action);
    }

    public IEnumerable<RCValueBase> GetValues() => RemoteValues.MainSet;

    public override void OnBackendInited()
    {
        SetDefaults(GetValues());
        MainThread.Launch(FetchValues(Device.Current.RemoteConfig));
    }

    private async Task FetchValues(IRemoteConfigService service)
    {
        if (!await service.Fetch())
            return;
        service.Activate();
        ApplyValues(GetValues());
        IsAlreadyFetched = true;
        if (OnFetched.HasListeners)
            MainThread.Post(OnFetched.Raise);
    }
}
