namespace _Scripts.Core.Web;

/// <summary>
/// The game's HTTP clients. A connection that has been idle for <see cref="IdleConnectionLifetime"/> is closed: longer
/// than the runtime's one minute, because the game reports its play time once a minute and a one-minute limit closed
/// the connection just before each report, so every report set up a new connection and let the last one's buffers go
/// to the collector. It stays below the backend's own keep-alive (130 seconds), so the server never closes a
/// connection the client is about to reuse.
/// </summary>
public static class WebClients
{
    public static readonly TimeSpan IdleConnectionLifetime = TimeSpan.FromSeconds(100);

    /// <summary>A client without its own timeout: each request is given one by its caller.</summary>
    public static HttpClient Create() =>
        new(new SocketsHttpHandler { PooledConnectionIdleTimeout = IdleConnectionLifetime }) { Timeout = Timeout.InfiniteTimeSpan };
}
