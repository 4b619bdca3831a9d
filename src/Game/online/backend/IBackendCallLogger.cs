using _Scripts.Core.Services.Logging;

namespace _Scripts.Services.Online.Backend;

/// <summary>Writes each backend call's request, result and failure to the backend's log.</summary>
public interface IBackendCallLogger
{
    LogLevel LogLevel { get; set; }

    /// <summary>Debug builds only: "Sending {call}..." and the request's description.</summary>
    void LogRequest(string call, string description);

    /// <summary>Debug builds only: "{call} successful!" and the result's description.</summary>
    void LogResult(string call, string description);

    /// <summary>Every build: "{call} failed!" and the failure.</summary>
    void LogError(string call, Exception exception);
}
