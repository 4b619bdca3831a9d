namespace _Scripts.Core.Online.Backend;

/// <summary>Tells a passing unavailability of the backend from other errors.</summary>
public static class BackendErrorExtensions
{
    public const int ServiceUnavailableCode = 1123;
    public const int DownstreamUnavailableCode = 1127;

    /// <summary>True for a server-side status (500 to 599) and for the service's unavailability codes 1123 and 1127.</summary>
    public static bool IsInternetConnectionError(this BackendError error)
    {
        ArgumentNullException.ThrowIfNull(error);
        return error.HttpCode is >= 500 and <= 599 || error.ErrorCode is ServiceUnavailableCode or DownstreamUnavailableCode;
    }
}
