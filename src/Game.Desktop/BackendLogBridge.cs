using _Scripts.Core.Services.Logging;
using Microsoft.Extensions.Logging;
using GameLoggerFactory = _Scripts.Core.Services.Logging.ILoggerFactory;
using GameLogLevel = _Scripts.Core.Services.Logging.LogLevel;

namespace Brightworks.Desktop;

/// <summary>
/// The log of the backend that runs inside the game: its lines go through the game's own loggers, so they land in
/// `game.log` (and warnings and errors on standard error) like the game's; an error (a request that failed) also goes
/// to `crash-report.log`, with its exception when it has one.
/// </summary>
internal sealed class BackendLogBridge(GameLoggerFactory loggers, ICrashReporter crashReporter) : ILoggerProvider
{
    /// <summary>The category of every backend line in the game's logs.</summary>
    public const string Category = "BackendServer";

    private readonly GameLoggerFactory _loggers = loggers ?? throw new ArgumentNullException(nameof(loggers));
    private readonly ICrashReporter _crashReporter = crashReporter ?? throw new ArgumentNullException(nameof(crashReporter));

    /// <summary>A logger factory for the backend's options: information and above, the web server's own lines from warnings on.</summary>
    public static Microsoft.Extensions.Logging.ILoggerFactory CreateFactory(GameLoggerFactory loggers, ICrashReporter crashReporter) =>
        Microsoft.Extensions.Logging.LoggerFactory.Create(b => b.AddProvider(new BackendLogBridge(loggers, crashReporter))
            .SetMinimumLevel(Microsoft.Extensions.Logging.LogLevel.Information).AddFilter("Microsoft.AspNetCore", Microsoft.Extensions.Logging.LogLevel.Warning));

    /// <summary>Writes an error of the backend into the crash report (and so into `game.log`): its message, then its exception's.</summary>
    public static void Record(ICrashReporter crashReporter, string message, Exception? exception)
    {
        ArgumentNullException.ThrowIfNull(crashReporter);
        if (exception == null) crashReporter.RecordNonFatal(Category, message, null);
        else crashReporter.RecordNonFatal(exception.GetType().FullName ?? exception.GetType().Name,
            message + " ---> " + CrashReportLogger.MessageWithCauses(exception), exception.StackTrace);
    }

    public Microsoft.Extensions.Logging.ILogger CreateLogger(string categoryName) => new Line(_loggers.CreateLogger(Category), _crashReporter);

    public void Dispose()
    {
    }

    private sealed class Line(_Scripts.Core.Services.Logging.ILogger game, ICrashReporter crashReporter) : Microsoft.Extensions.Logging.ILogger
    {
        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        public bool IsEnabled(Microsoft.Extensions.Logging.LogLevel logLevel) => logLevel != Microsoft.Extensions.Logging.LogLevel.None;

        public void Log<TState>(Microsoft.Extensions.Logging.LogLevel logLevel, EventId eventId, TState state, Exception? exception,
            Func<TState, Exception?, string> formatter)
        {
            if (!IsEnabled(logLevel)) return;
            var message = formatter(state, exception);
            var level = (GameLogLevel)(int)logLevel;
            try
            {
                if (level < GameLogLevel.Error)
                {
                    game.Log(level, message, exception);
                    return;
                }
                // An error goes on standard error as the game's do, and into the crash report with its own message (the
                // game's crash report keeps an exception's message only, and nothing of an error without one).
                game.Log(level, message);
                Record(crashReporter, message, exception);
            }
            catch (Exception)
            {
                // A log that cannot be written never fails the request that logged.
            }
        }
    }
}
