using _Scripts.Core.Services.Logging;
#if DEBUG_TOOLS
using _Scripts.Services.Debug.Console;
#endif

namespace _Scripts.Services.Debug.Pages;

/// <summary>
/// The crash-report page: logs a test error through the game's logger, or throws a test exception that the console's
/// dispatcher catches and logs with its stack, so the error overlay and the log capture can be tried.
/// </summary>
public sealed class CrashReporterDebugPage : IDebugOptionContainer
{
    private readonly ILogger _logger;

    public CrashReporterDebugPage(CheatsConfig config, ILoggerFactory loggerFactory)
    {
        ArgumentNullException.ThrowIfNull(config);
        _logger = (loggerFactory ?? throw new ArgumentNullException(nameof(loggerFactory))).CreateLogger<CrashReporterDebugPage>();
        Entries =
        [
            DebugEntry.Button(config.CrashReporter, "Test Error Log", OnTestErrorLogButtonClicked),
            DebugEntry.Button(config.CrashReporter, "Test Throw Exception", OnTestExceptionThrowButtonClicked),
        ];
    }

    public IReadOnlyList<DebugEntry> Entries { get; }

    public void OnTestErrorLogButtonClicked() => _logger.Error("TestError");

    public void OnTestExceptionThrowButtonClicked() => throw new InvalidOperationException("TestException");
}
