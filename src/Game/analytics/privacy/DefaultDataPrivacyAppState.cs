using System.Globalization;
using _Scripts.Core.Services.Device;

namespace _Scripts.Services.Analytics.Privacy;

/// <summary>The consent flow's view of the app: the build kind, the desktop (neither editor nor Android), the connection, the culture.</summary>
public sealed class DefaultDataPrivacyAppState(IDebugService debug, IConnectivityService connectivity, CultureInfo? culture = null) : IDataPrivacyAppState
{
    public bool IsDebug => debug.IsDebugBuild;
    public bool IsEditor => false;
    public bool IsAndroid => false;
    public bool HasInternetConnection => connectivity.IsConnected.CurrentValue;
    public string CultureName => (culture ?? CultureInfo.CurrentCulture).Name;
}
