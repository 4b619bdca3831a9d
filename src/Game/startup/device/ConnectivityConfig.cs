namespace _Scripts.Services.Startup.Device;

/// <summary>How often the internet reachability is checked.</summary>
public static class ConnectivityConfig
{
    public static readonly TimeSpan InternetReachabilityCheckInterval = TimeSpan.FromMilliseconds(2000);
}
