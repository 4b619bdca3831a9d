using Engine.Injection;
using QMW.Logging;

namespace _Scripts.Services.Startup;

/// <summary>Points the static logger facade at the default logger while the project context lives.</summary>
public sealed class StaticLoggerSetter : IInitializable, IDisposable
{
    private readonly ILogger _logger;

    public StaticLoggerSetter(ILogger logger) => _logger = logger ?? throw new ArgumentNullException(nameof(logger));

    public void Initialize() => QMWLogger.SetLogger(_logger);

    public void Dispose()
    {
        if (ReferenceEquals(QMWLogger.Logger, _logger)) QMWLogger.SetLogger(null);
    }
}
