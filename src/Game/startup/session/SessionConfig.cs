namespace _Scripts.Services.Startup.Session;

/// <summary>The fixed times of play sessions.</summary>
public static class SessionConfig
{
    /// <summary>Time away (since the last save) from which a return starts a new session; exactly this much counts.</summary>
    public static readonly TimeSpan MinOfflineTimeForNewSessionStart = TimeSpan.FromSeconds(60);

    /// <summary>How often the played time grows.</summary>
    public static readonly TimeSpan SessionTimerRefreshInterval = TimeSpan.FromSeconds(1);
}
