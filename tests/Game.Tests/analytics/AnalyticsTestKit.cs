/*
 * Supplies doubles that let analytics code run without a real log, device or config. LogLines
 * collects messages through two logger interfaces, and tests read them back by level with At.
 * AppState and PrivacyFixture provide the device facts and the settings that the privacy code asks
 * for.
 */
using _Scripts.Core.Services.Logging;
using _Scripts.Services.Analytics.DataPlatform;
using _Scripts.Services.Analytics.Privacy;

namespace Game.Tests.Analytics;

/// <summary>Small doubles shared by the analytics tests: a log that keeps its lines, the authored-like privacy config, an app state.</summary>
internal sealed class LogLines : ILogger, IDataPlatformLogger
{
    public List<(LogLevel Level, string Text)> Lines { get; } = [];
    public LogLevel LogLevel { get; set; } = _Scripts.Core.Services.Logging.LogLevel.Trace;
    public bool LogEnabled(LogLevel level) => true;
    public void Log(LogLevel level, string message, Exception? exception = null, string? stackTrace = null)
    {
        // Only level and message are kept; the exception and stack trace are dropped. The lock
        // covers logging from several threads, so read through At, not Lines, while code may still
        // log.
        lock (Lines) Lines.Add((level, message));
    }

    /// <summary>
    /// Returns a copy made under the lock, so lines logged later do not disturb a caller's loop.
    /// </summary>
    public IEnumerable<string> At(LogLevel level)
    {
        lock (Lines) return [.. Lines.Where(l => l.Level == level).Select(l => l.Text)];
    }

    /// <summary>
    /// string.Format reads braces as placeholders even when no values are given, so a text with a
    /// lone brace throws here.
    /// </summary>
    public void Trace(string text, params object?[] values) => Log(_Scripts.Core.Services.Logging.LogLevel.Trace, string.Format(text, values));
    public void Debug(string text, params object?[] values) => Log(_Scripts.Core.Services.Logging.LogLevel.Debug, string.Format(text, values));
    public void Warning(string text, params object?[] values) => Log(_Scripts.Core.Services.Logging.LogLevel.Warning, string.Format(text, values));
    public void Error(string text, Exception? exception, params object?[] values) => Log(_Scripts.Core.Services.Logging.LogLevel.Error, string.Format(text, values));
    public void Critical(string text, Exception? exception, params object?[] values) => Log(_Scripts.Core.Services.Logging.LogLevel.Critical, string.Format(text, values));
}

internal sealed class AppState(string culture = "de-DE", bool online = true) : IDataPrivacyAppState
{
    public bool IsDebug => false;
    public bool IsEditor => false;
    public bool IsAndroid => false;
    public bool HasInternetConnection { get; set; } = online;
    public string CultureName { get; set; } = culture;
}

internal static class PrivacyFixture
{
    /// <summary>
    /// Consents set in tests must use these service ids. Default consent is false unless a test
    /// passes true, so a test that needs consent has to grant it.
    /// </summary>
    public static DataPrivacyConfig Config(bool defaultConsent = false, string variant = "GDPR", string? settingsId = null) => new()
    {
        RulesetId = "ruleset", SettingsId = settingsId, AdMediationServiceId = "ads", AttributionServiceId = "attribution", SocialNetworkServiceId = "social",
        AppAnalyticsServiceId = "app", DataPlatformServiceId = "platform", DefaultConsentStatus = defaultConsent, IsAgeGateEnabled = true, Variant = variant,
        TcfPurposes = [1, 4],
    };
}
