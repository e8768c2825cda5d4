namespace Quillmere;

public static class ContentDeliveryInit
{
    private static ContentSettings Settings => Device.Current.Settings.Content;

    public static void InitializeContentDelivery() =>
        Device.Current.Content.Configure("production", "latest", Settings.BucketId);

    /// <summary>The value of the "Authorization" header; empty when no credential is set.</summary>
    public static string GetToken() => Settings.Credential == "" ? "" : $"Basic {Settings.Credential}";
}
