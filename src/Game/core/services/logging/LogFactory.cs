using _Scripts.Core.Services.Device;

namespace _Scripts.Core.Services.Logging;

/// <summary>Builds the project-wide logger factory: Debug level in debug builds, Information otherwise; console sink, then crash-report sink.</summary>
public sealed class LogFactory(IDebugService debugService, ICrashReporter crashReporter)
{
    private readonly IDebugService _debugService = debugService ?? throw new ArgumentNullException(nameof(debugService));
    private readonly ICrashReporter _crashReporter = crashReporter ?? throw new ArgumentNullException(nameof(crashReporter));

    public ILoggerFactory Create() =>
        new LoggerFactory(_debugService.IsDebugBuild ? LogLevel.Debug : LogLevel.Information)
            .AddLogger(new ConsoleLogger())
            .AddLogger(new CrashReportLogger(_crashReporter));
}
