namespace _Scripts.Core.Online.Backend;

/// <summary>A backend request that failed because the service could not be reached; the error it replaces is inside.</summary>
public sealed class BackendConnectionException(Exception innerException) : Exception("No Internet Connection", innerException);
