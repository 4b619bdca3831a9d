using System.Diagnostics;
using _Scripts.Core.Services.Logging;

namespace _Scripts.Entities.Ui.Settings;

/// <summary>
/// The desktop's URL opener: starts xdg-open directly (never through a shell) with the checked address as its one
/// argument. A failure to start it is logged; the game does not watch what the desktop does with the address.
/// </summary>
public sealed class XdgUrlOpener : IUrlOpener
{
    public const string Program = "xdg-open";

    private readonly ILogger _logger;
    private readonly Func<ProcessStartInfo, Process?> _start;

    public XdgUrlOpener(ILoggerFactory loggers) : this(loggers.CreateLogger(nameof(XdgUrlOpener)), Process.Start) { }

    public XdgUrlOpener(ILogger logger, Func<ProcessStartInfo, Process?> start)
    {
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
        _start = start ?? throw new ArgumentNullException(nameof(start));
    }

    public static ProcessStartInfo StartInfoFor(string url)
    {
        UrlOpenerGuard.Check(url);
        var info = new ProcessStartInfo(Program) { UseShellExecute = false, RedirectStandardOutput = false, RedirectStandardError = false };
        info.ArgumentList.Add(url);
        return info;
    }

    public void Open(string url)
    {
        var info = StartInfoFor(url);
        try
        {
            using var process = _start(info);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            _logger.Warning("Could not start " + Program + " to open an address", e);
        }
    }
}
