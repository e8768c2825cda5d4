namespace Quillmere;

/// <summary>Decides whether saves may reach the cloud.</summary>
public sealed class CloudSaveManager(Node node) : SingletonComponent<CloudSaveManager>(node)
{
    public const string AutoLoginKey = "CLOUD_AUTO_LOGIN";
    public const string CloudLoadKey = "CLOUD_LOAD";

    public static bool IsAutoLogin() => Device.Current.Prefs.GetInt(AutoLoginKey) == 1;

    public static bool IsCloudLoadWait() => Device.Current.Prefs.GetInt(CloudLoadKey) == 1;

    public static bool IsEnableSave() => IsAutoLogin() && !IsCloudLoadWait();
}
