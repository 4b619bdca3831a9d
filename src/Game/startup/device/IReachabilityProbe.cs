namespace _Scripts.Services.Startup.Device;

/// <summary>Asks the device now whether and how it can reach the internet.</summary>
public interface IReachabilityProbe
{
    NetworkReachability Check();
}
