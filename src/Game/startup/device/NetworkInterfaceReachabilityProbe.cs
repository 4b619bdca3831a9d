using System.Net.NetworkInformation;
using Engine.Runtime;

namespace _Scripts.Services.Startup.Device;

/// <summary>
/// The desktop's reachability: some network interface other than the loopback and tunnels is up. Like the
/// phone's check it tells whether a network is there, not whether a given server answers. Listing the interfaces
/// takes a while, so the start-up may begin the first listing on a worker thread (<see cref="BeginCheck"/>); the first
/// <see cref="Check"/> then takes its answer when it is there (it never waits for it: a listing still running is left, and
/// the check lists the interfaces itself), and each later one lists the interfaces anew.
/// </summary>
public sealed class NetworkInterfaceReachabilityProbe : IReachabilityProbe
{
    private Task<NetworkReachability>? _first;

    /// <summary>A probe whose first check takes the answer of <paramref name="first"/>, a listing begun by <see cref="BeginCheck"/>.</summary>
    public static NetworkInterfaceReachabilityProbe AnsweringFirstWith(Task<NetworkReachability> first) => new() { _first = first };

    /// <summary>Starts a listing of the interfaces on a worker thread.</summary>
    public static Task<NetworkReachability> BeginCheck() => Task.Run(List);

    public NetworkReachability Check()
    {
        var first = Interlocked.Exchange(ref _first, null);
        return first is { IsCompletedSuccessfully: true } ? first.CompletedResult() : List();
    }

    private static NetworkReachability List()
    {
        try
        {
            foreach (var nic in NetworkInterface.GetAllNetworkInterfaces())
            {
                if (nic.OperationalStatus != OperationalStatus.Up) continue;
                if (nic.NetworkInterfaceType is NetworkInterfaceType.Loopback or NetworkInterfaceType.Tunnel) continue;
                return nic.NetworkInterfaceType is NetworkInterfaceType.Wman or NetworkInterfaceType.Wwanpp or NetworkInterfaceType.Wwanpp2
                    ? NetworkReachability.ReachableViaCarrierDataNetwork
                    : NetworkReachability.ReachableViaLocalAreaNetwork;
            }
        }
        catch (NetworkInformationException)
        {
            // The platform cannot list its interfaces: report no network rather than guessing.
        }
        return NetworkReachability.NotReachable;
    }
}
