namespace Quillmere.Platform;

public interface INetworkStatus
{
    /// <summary>False only while the game needs a network and the computer has none.</summary>
    bool IsReachable { get; }
}
