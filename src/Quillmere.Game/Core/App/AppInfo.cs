namespace Quillmere;

public static class AppInfo
{
    public const string Title = "Quillmere";

    private static readonly Version Assembly = typeof(AppInfo).Assembly.GetName().Version!;

    public static string Version => Assembly.ToString(3);
    public static int BuildNumber => VersionSave.GetVersionNum(Version) + Assembly.Revision;

    /// <summary>Whether the development aids are on. They never are in a release build.</summary>
    public static bool IsDevelopment =>
#if DEBUG
        true;
#else
        false;
#endif
}
