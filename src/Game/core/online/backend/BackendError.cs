namespace _Scripts.Core.Online.Backend;

/// <summary>An error the game backend's client reports: the response's HTTP status and the service's own error code.</summary>
public sealed record BackendError(int HttpCode, int ErrorCode);
