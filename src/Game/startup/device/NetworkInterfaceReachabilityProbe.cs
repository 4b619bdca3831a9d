using System.Net.NetworkInformation;

namespace _Scripts.Services.Connectivity;

/// <summary>
/// The desktop's reachability: some network interface other than the loopback and tunnels is up. Like the
/// phone's check it tells whether a network is there, not whether a given server answers.
/// </summary>
public sealed class NetworkInterfaceReachabilityProbe : IReachabilityProbe
{
    public NetworkReachability Check()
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
