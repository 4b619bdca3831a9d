namespace _Scripts.Core.Services.Logging;

/// <summary>The crash reporter: takes log lines and non-fatal exceptions.</summary>
public interface ICrashReporter
{
    void Log(string line);

    /// <summary>Records a non-fatal exception by its type name, message and stack trace only.</summary>
    void RecordNonFatal(string exceptionType, string message, string? stackTrace);
}
