using _Scripts.Core.Services.Logging;

namespace _Scripts.Entities.Ui.Settings;

/// <summary>The URL opener of a game without a desktop (the headless host): checks the address and logs it.</summary>
public sealed class LoggingUrlOpener : IUrlOpener
{
    private readonly ILogger _logger;

    public LoggingUrlOpener(ILoggerFactory loggers) => _logger = (loggers ?? throw new ArgumentNullException(nameof(loggers))).CreateLogger(nameof(LoggingUrlOpener));

    public void Open(string url)
    {
        UrlOpenerGuard.Check(url);
        _logger.Info("Would open an address of scheme " + new Uri(url).Scheme);
    }
}
