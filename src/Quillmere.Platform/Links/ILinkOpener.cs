namespace Quillmere.Platform;

public interface ILinkOpener
{
    /// <summary>Opens an http or https address in the browser. Anything else is refused, and false comes back.</summary>
    bool Open(string address);
}
