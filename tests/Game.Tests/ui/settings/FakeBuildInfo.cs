/*
 * Test doubles for build data, URL opening and logging, shared by the settings, mail and rate-us
 * tests. The two recorders append to plain lists in call order, so a test can check both what
 * arrived and in which order.
 */
using _Scripts.Core.Services.BuildInfo;
using _Scripts.Core.Services.Logging;
using _Scripts.Entities.Ui.Settings;

namespace Game.Tests.Ui.Settings;

public sealed class FakeBuildInfo : IBuildInfoProvider
{
    public bool IsDebugBuild => false;
    /// <summary>
    /// Tests compare these defaults literally, for example as "1.4.2:317a" in the mail body, so
    /// changing one means changing those expectations.
    /// </summary>
    public string Version { get; init; } = "1.4.2";
    public int BuildNumber { get; init; } = 317;
    public string BundleIdentifier => "brightworks";
    public BackendConfiguration BackendConfiguration { get; init; } = _Scripts.Core.Services.BuildInfo.BackendConfiguration.Production;
    public bool IsDevelopmentBackend => false;
    public bool IsReleaseBackend => true;
    public RuntimePlatform Platform => RuntimePlatform.LinuxPlayer;
    public bool IsAndroid => false;
    public bool IsIos => false;
    public bool IsEditor => false;
}

/// <summary>Records the addresses handed to the platform, after the same check the desktop opener makes.</summary>
public sealed class RecordingUrlOpener : IUrlOpener
{
    public List<string> Opened { get; } = new();

    public void Open(string url)
    {
        // The check runs before the address is added, so one it throws on never appears in Opened.
        UrlOpenerGuard.Check(url);
        Opened.Add(url);
    }
}

/// <summary>Keeps every line logged through it.</summary>
public sealed class LineLogger : ILogger
{
    public List<string> Lines { get; } = new();
    public LogLevel LogLevel { get; set; } = _Scripts.Core.Services.Logging.LogLevel.Trace;
    /// <summary>
    /// Keeps only the message; the level, the exception and the stack trace are dropped.
    /// </summary>
    public void Log(LogLevel level, string message, Exception? exception = null, string? stackTrace = null) => Lines.Add(message);
    public bool LogEnabled(LogLevel level) => true;
}
