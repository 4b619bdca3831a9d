namespace _Scripts.Core.Services.Logging;

/// <summary>A crash reporter that records nothing, for hosts without a data folder.</summary>
public sealed class NullCrashReporter : ICrashReporter
{
    public static readonly NullCrashReporter Instance = new();

    public void Log(string line) { }
    public void RecordNonFatal(string exceptionType, string message, string? stackTrace) { }
}
