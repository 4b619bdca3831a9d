using Microsoft.Extensions.Logging;

namespace Brightworks.Backend;

/// <summary>
/// The logger factory the web host writes through: the owner's, without the host's own "Hosting failed to start"
/// line. That failure (a port already taken) reaches the owner as the exception of the start, which reports it in
/// one line; the host's line would print the whole stack of the hosting layers before it.
/// </summary>
internal sealed class StartFailureLogFilter(ILoggerFactory inner) : ILoggerFactory
{
    public const string HostCategory = "Microsoft.Extensions.Hosting.Internal.Host";

    /// <summary>The host's event of a hosted service that failed to start.</summary>
    public const int StartFailedEventId = 11;

    public ILogger CreateLogger(string categoryName)
    {
        var logger = inner.CreateLogger(categoryName);
        return categoryName == HostCategory ? new WithoutStartFailure(logger) : logger;
    }

    public void AddProvider(ILoggerProvider provider) => inner.AddProvider(provider);

    /// <summary>The owner disposes its own factory.</summary>
    public void Dispose()
    {
    }

    private sealed class WithoutStartFailure(ILogger logger) : ILogger
    {
        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => logger.BeginScope(state);

        public bool IsEnabled(LogLevel logLevel) => logger.IsEnabled(logLevel);

        public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
        {
            if (eventId.Id == StartFailedEventId) return;
            logger.Log(logLevel, eventId, state, exception, formatter);
        }
    }
}
