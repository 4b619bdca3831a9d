namespace _Scripts.Core.Online.Backend;

/// <summary>
/// A failed backend call. <see cref="ErrorCode"/> is the backend's error code (0 when the failure did not come with
/// one, such as a failed script inside a cloud function); <see cref="Error"/> holds the HTTP status beside it.
/// </summary>
public class BackendException : Exception
{
    public BackendException() { }

    public BackendException(string message) : base(message) { }

    public BackendException(string message, Exception innerException) : base(message, innerException) { }

    public BackendException(BackendError error, string message) : base(message)
    {
        Error = error ?? throw new ArgumentNullException(nameof(error));
        ErrorCode = error.ErrorCode;
    }

    public BackendException(IBackendEvent errorEvent) : base((errorEvent ?? throw new ArgumentNullException(nameof(errorEvent))).DebugString) =>
        ErrorEvent = errorEvent;

    public int ErrorCode { get; }

    /// <summary>The backend's error object, when the failure came from one.</summary>
    public BackendError? Error { get; }

    public IBackendEvent? ErrorEvent { get; }

    /// <summary>The reply's text, for an answer that could not be read (one that is not JSON); otherwise none.</summary>
    public string? ReplyText { get; init; }

    public override string ToString() => $"BackendError: {BackendErrorCodes.NameOf(ErrorCode)}| Message: {Message}";
}
