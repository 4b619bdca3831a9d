using _Scripts.Utils;

namespace _Scripts.Services.Backend;

/// <summary>Stand-in for the backend client's error exception: a failed backend call with the error it returned.</summary>
public class BackendErrorException(BackendError error, string message) : Exception(message)
{
    public BackendError Error { get; } = error ?? throw new ArgumentNullException(nameof(error));
}
