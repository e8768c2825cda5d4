using System.Net.NetworkInformation;

namespace Quillmere.Platform;

/// <param name="isNeeded">With everything shipped in the game, being offline is nothing to warn of.</param>
public sealed class NetworkStatus(bool isNeeded) : INetworkStatus
{
    private const double SecondsBetweenLooks = 5;
    private double _nextLook;

    public bool IsReachable
    {
        get
        {
            if (isNeeded && Time.UnscaledElapsed >= _nextLook)
                (field, _nextLook) = (
                    NetworkInterface.GetIsNetworkAvailable(),
                    Time.UnscaledElapsed + SecondsBetweenLooks
                );
            return field;
        }
    } = true;
}
