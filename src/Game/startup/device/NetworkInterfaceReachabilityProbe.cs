using System.Net.NetworkInformation;
using Engine.Runtime;

namespace _Scripts.Services.Startup.Device;

/// <summary>
/// The desktop's reachability: some network interface other than the loopback and tunnels is up. Like the
/// phone's check it tells whether a network is there, not whether a given server answers. Listing the interfaces
/// takes a while, so the start-up may begin the first listing on a worker thread (<see cref="BeginCheck"/>); the first
/// <see cref="Check"/> then takes its answer when it is there (it never waits for it: a listing still running is left, and
/// the check lists the interfaces itself).
/// <para>
/// Later checks keep the last listing's answer until the system reports a change of the network's addresses or
/// availability, or until it is <see cref="KeptFor"/> old: the game asks every two seconds, and on Linux one listing
/// reads several files per interface and leaves about 70 KB of garbage, most of what a quiet frame of the floor still
/// allocated. Where the system cannot report changes, every check lists the interfaces as before.
/// </para>
/// </summary>
public sealed class NetworkInterfaceReachabilityProbe : IReachabilityProbe, IDisposable
{
    /// <summary>How long an answer is kept when no change was reported (a change the system did not report is seen by then).</summary>
    public static readonly TimeSpan KeptFor = TimeSpan.FromSeconds(30);

    private readonly Func<NetworkReachability> _list;
    private readonly TimeProvider _clock;
    private readonly bool _watching;
    private Task<NetworkReachability>? _first;
    private NetworkReachability _kept;
    private long _keptAt;
    // Set by the system's change events (any thread), taken by the next check.
    private volatile bool _changed = true;

    public NetworkInterfaceReachabilityProbe() : this(List, TimeProvider.System, watchChanges: true) { }

    /// <summary>A probe over <paramref name="list"/>, its answers aged by <paramref name="clock"/>; with <paramref name="watchChanges"/> off it never keeps an answer.</summary>
    internal NetworkInterfaceReachabilityProbe(Func<NetworkReachability> list, TimeProvider clock, bool watchChanges)
    {
        _list = list;
        _clock = clock;
        _watching = watchChanges && Watch();
    }

    /// <summary>A probe whose first check takes the answer of <paramref name="first"/>, a listing begun by <see cref="BeginCheck"/>.</summary>
    public static NetworkInterfaceReachabilityProbe AnsweringFirstWith(Task<NetworkReachability> first) => new() { _first = first };

    /// <summary>Starts a listing of the interfaces on a worker thread.</summary>
    public static Task<NetworkReachability> BeginCheck() => Task.Run(List);

    public NetworkReachability Check()
    {
        var first = Interlocked.Exchange(ref _first, null);
        if (first is { IsCompletedSuccessfully: true }) return Keep(first.CompletedResult());
        if (_watching && !_changed && _clock.GetElapsedTime(_keptAt) < KeptFor) return _kept;
        return Keep(_list());
    }

    /// <summary>Marks the kept answer as stale, as the system's change events do.</summary>
    internal void OnNetworkChanged() => _changed = true;

    public void Dispose()
    {
        if (!_watching) return;
        NetworkChange.NetworkAddressChanged -= AddressChanged;
        NetworkChange.NetworkAvailabilityChanged -= AvailabilityChanged;
    }

    private NetworkReachability Keep(NetworkReachability answer)
    {
        // Cleared before the answer is stored: a change reported while the listing ran marks it stale again.
        _changed = false;
        _kept = answer;
        _keptAt = _clock.GetTimestamp();
        return answer;
    }

    private bool Watch()
    {
        try
        {
            NetworkChange.NetworkAddressChanged += AddressChanged;
            NetworkChange.NetworkAvailabilityChanged += AvailabilityChanged;
            return true;
        }
        catch (Exception e) when (e is PlatformNotSupportedException or NetworkInformationException)
        {
            // No change events here: each check lists the interfaces.
            NetworkChange.NetworkAddressChanged -= AddressChanged;
            return false;
        }
    }

    private void AddressChanged(object? sender, EventArgs e) => OnNetworkChanged();

    private void AvailabilityChanged(object? sender, NetworkAvailabilityEventArgs e) => OnNetworkChanged();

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
