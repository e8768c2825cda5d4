namespace Quillmere.Platform;

/// <param name="launch">Hands a checked address to the system, with no shell in between. Without one, nothing opens.</param>
public sealed class LinkOpener(Func<Uri, bool>? launch = null) : ILinkOpener
{
    public bool Open(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var link) && WebAddress.IsWeb(link))
            return launch?.Invoke(link) ?? false;
        Log.Warning("A link was not opened, because it is not an http or https address.");
        return false;
    }
}
