namespace Quillmere;

/// <summary>Applies the merge game's set of values, always after the main set.</summary>
public sealed class RemoteConfigFetchMerge : BackendOnInitBase
{
    public static readonly Signal OnFetched = new();

    public static bool IsAlreadyFetched { get; private set; }

    public override void OnBackendInited()
    {
        SetDefaults(RemoteValues.MergeSet);
        RemoteConfigFetch.WhenFetched(() =>
        {
            ApplyValues(RemoteValues.MergeSet);
            IsAlreadyFetched = true;
            OnFetched.Raise();
        });
    }
}
