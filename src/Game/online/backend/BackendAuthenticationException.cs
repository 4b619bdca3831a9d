using _Scripts.Core.Online.Backend;

namespace _Scripts.Services.Online.Backend;

/// <summary>A failed backend login (the backend's own code is not kept on a refusal).</summary>
public sealed class BackendAuthenticationException : BackendException
{
    public BackendAuthenticationException() { }

    public BackendAuthenticationException(string message) : base(message) { }

    public BackendAuthenticationException(string message, Exception innerException) : base(message, innerException) { }

    public BackendAuthenticationException(BackendError error, string message) : base(error, message) { }

    public BackendAuthenticationException(IBackendEvent errorEvent) : base(errorEvent) { }
}
