using System.Text;
using _Scripts.Core.Online.Backend;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.Logging;
using _Scripts.Entities.Ui.Errors;

namespace _Scripts.Services.Online.Backend;

/// <summary>
/// The one writer of backend call lines. Requests and results are written only in debug builds, failures always.
/// Callers describe a call without its credentials: no device id, session token, auth code, password or account id
/// reaches the log, and answers are described by their size, never by their text; a failure's message is scrubbed
/// of anything that looks like a token or key before it is written. A call that fails because the backend is out of
/// reach (the game played offline) is a warning, written once per outage: the next answer ends the outage.
/// </summary>
public sealed class BackendCallLogger : IBackendCallLogger
{
    private readonly ILogger _logger;
    private readonly IDebugService _debugService;
    private readonly StringBuilder _text = new();
    private bool _outOfReach;

    public BackendCallLogger(ILogger logger, IDebugService debugService)
    {
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
        _debugService = debugService ?? throw new ArgumentNullException(nameof(debugService));
        _logger.LogLevel = Core.Services.Logging.LogLevel.Trace;
    }

    public LogLevel LogLevel
    {
        get => _logger.LogLevel;
        set => _logger.LogLevel = value;
    }

    public void LogRequest(string call, string description)
    {
        if (_debugService.IsDebugBuild) Write(Core.Services.Logging.LogLevel.Trace, $"Sending {call}...", description);
    }

    public void LogResult(string call, string description)
    {
        _outOfReach = false;
        if (_debugService.IsDebugBuild) Write(Core.Services.Logging.LogLevel.Trace, $"{call} successful!", description);
    }

    public void LogError(string call, Exception exception)
    {
        ArgumentNullException.ThrowIfNull(exception);
        if (BackendReachability.IsOutOfReach(exception))
        {
            if (_outOfReach) return;
            _outOfReach = true;
            Write(Core.Services.Logging.LogLevel.Warning, $"{call} failed: the backend is out of reach; calls are retried, and this is logged again only after it answers.",
                SensitiveTextScrubber.Scrub(ExceptionText(exception)));
            return;
        }
        Write(Core.Services.Logging.LogLevel.Error, $"{call} failed!", SensitiveTextScrubber.Scrub(ExceptionText(exception)));
    }

    /// <summary>A backend failure: its code's name, its event (or "No Error Event found."), then its message; else the message.</summary>
    public static string ExceptionText(Exception exception) => exception is BackendException backend
        ? BackendErrorCodes.NameOf(backend.ErrorCode) + ": " + (backend.ErrorEvent?.DebugString ?? "No Error Event found.") + backend.Message
        : exception.Message;

    private void Write(LogLevel level, string header, string description)
    {
        _text.Clear();
        _text.Append(header).Append('\n').Append(description);
        _logger.Log(level, _text.ToString());
    }
}
