using System.Net.Sockets;

namespace _Scripts.Core.Online.Backend;

/// <summary>
/// Tells a service out of reach (no network, a refused or timed-out connection, the service answering that it is not
/// available) from a fault. Out of reach is a normal state of a game that is played offline: its calls are retried,
/// and it is logged once per outage as a warning, never recorded in the crash report as an error.
/// </summary>
public static class BackendReachability
{
    public static bool IsOutOfReach(Exception exception) => exception switch
    {
        BackendException { ErrorCode: BackendErrorCodes.ServiceUnavailable } => true,
        TimeoutException or HttpRequestException or SocketException => true,
        _ => exception.InnerException is { } inner && IsOutOfReach(inner),
    };
}
