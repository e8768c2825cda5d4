namespace Quillmere.Platform;

public static class WebAddress
{
    public static bool IsWeb(Uri address) => address is { IsAbsoluteUri: true, Scheme: "http" or "https" };

    /// <summary>Whether nobody on the way can read what is sent there.</summary>
    public static bool IsPrivate(Uri address) => address.Scheme == "https" || address.IsLoopback;

    /// <summary>The address without the login and the query, which may hold secrets.</summary>
    public static string ForLog(Uri address) => $"{address.Scheme}://{address.Authority}{address.AbsolutePath}";
}
