namespace _Scripts.Core.Services.Logging;

/// <summary>Holds the sinks, one per sink type in registration order, and creates loggers over them.</summary>
public sealed class LoggerFactory(LogLevel logLevel) : ILoggerFactory
{
    private readonly List<KeyValuePair<Type, ILogger>> _loggers = new();
    private readonly LogLevel _logLevel = logLevel;
    private readonly List<ILogger> _createdLoggers = new();

    /// <summary>The loggers this factory has made, in creation order.</summary>
    public IReadOnlyList<ILogger> CreatedLoggers => _createdLoggers;

    /// <summary>Registers a sink under its type; a second sink of the same type is ignored.</summary>
    public LoggerFactory AddLogger<T>(T sink) where T : ILogger
    {
        ArgumentNullException.ThrowIfNull(sink);
        if (_loggers.Any(entry => entry.Key == typeof(T))) return this;
        _loggers.Add(new KeyValuePair<Type, ILogger>(typeof(T), sink));
        return this;
    }

    public ILogger CreateLogger<T>() => CreateLogger(typeof(T).Name);

    public ILogger CreateLogger(string category)
    {
        var logger = new Logger(category ?? string.Empty, _loggers.Select(entry => entry.Value), _logLevel);
        _createdLoggers.Add(logger);
        return logger;
    }
}
