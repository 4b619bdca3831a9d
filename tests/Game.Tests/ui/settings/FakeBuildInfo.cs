using _Scripts.Services.BuildInfo;

namespace Game.Tests.Ui.Settings;

public sealed class FakeBuildInfo : IBuildInfoProvider
{
    public bool IsDebugBuild => false;
    public string Version { get; init; } = "1.4.2";
    public int BuildNumber { get; init; } = 317;
    public string BundleIdentifier => "brightworks";
    public BackendConfiguration BackendConfiguration { get; init; } = BackendConfiguration.Production;
    public bool IsDevelopmentBackend => false;
    public bool IsReleaseBackend => true;
    public RuntimePlatform Platform => RuntimePlatform.LinuxPlayer;
    public bool IsAndroid => false;
    public bool IsIos => false;
    public bool IsEditor => false;
}

/// <summary>Records the addresses handed to the platform, after the same check the desktop opener makes.</summary>
public sealed class RecordingUrlOpener : _Scripts.Entities.Ui.IUrlOpener
{
    public List<string> Opened { get; } = new();

    public void Open(string url)
    {
        _Scripts.Entities.Ui.UrlOpenerGuard.Check(url);
        Opened.Add(url);
    }
}

/// <summary>Keeps every line logged through it.</summary>
public sealed class LineLogger : QMW.Logging.ILogger
{
    public List<string> Lines { get; } = new();
    public QMW.Logging.LogLevel LogLevel { get; set; } = QMW.Logging.LogLevel.Trace;
    public void Log(QMW.Logging.LogLevel level, string message, Exception? exception = null, string? stackTrace = null) => Lines.Add(message);
    public bool LogEnabled(QMW.Logging.LogLevel level) => true;
}
