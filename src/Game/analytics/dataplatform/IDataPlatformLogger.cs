namespace _Scripts.Services.Analytics.DataPlatform;

/// <summary>The data platform's log: composite formats with {0}-style placeholders. Callers pass names and ids only, never headers, tokens or keys.</summary>
public interface IDataPlatformLogger
{
    void Trace(string text, params object?[] values);
    void Debug(string text, params object?[] values);
    void Warning(string text, params object?[] values);
    void Error(string text, Exception? exception, params object?[] values);
    void Critical(string text, Exception? exception, params object?[] values);
}
