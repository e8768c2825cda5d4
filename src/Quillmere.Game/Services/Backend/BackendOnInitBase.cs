namespace Quillmere;

/// <summary>Something to do, on the main thread, once the backend is ready.</summary>
public abstract class BackendOnInitBase
{
    public abstract void OnBackendInited();

    protected static void SetDefaults(IEnumerable<RCValueBase> values) =>
        Device.Current.RemoteConfig.SetDefaults(
            values.ToDictionary(value => value.Key, value => value.GetDefaultValueStrAnd())
        );

    protected static void ApplyValues(IEnumerable<RCValueBase> values)
    {
        foreach (var value in values)
            value.ApplyValue(Device.Current.RemoteConfig);
    }
}
