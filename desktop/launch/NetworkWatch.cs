using System.Net.NetworkInformation;

namespace ArrowDuel.Desktop;

/// <summary>Asks the system now and then whether a network is up, which is too slow to ask in a frame.</summary>
internal sealed class NetworkWatch : IDisposable
{
    private readonly Timer timer;
    private volatile bool isUp = true;

    public NetworkWatch() => timer = new Timer(_ => isUp = Ask(), null, TimeSpan.Zero, TimeSpan.FromSeconds(2));

    public Reachability Reachability => isUp ? Reachability.LocalNetwork : Reachability.None;

    public void Dispose() => timer.Dispose();

    private static bool Ask()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            // A sandbox may hide the interfaces, which doesn't mean that there are none.
            return true;
        }
    }
}
