/*
 * Turns a log call into text for the engine's log and a fixed set of providers. Log picks the
 * route by level, and each route that writes gets its text from Format, which appends the
 * exception as JSON and then colours the whole if colouring is on. The providers are fixed at
 * construction, while the colour switch can change at any time and affects the next entry.
 */
using System.Text.Json;
using EngineLog = Engine.Runtime.EngineLog;

namespace _Scripts.Core.Services.Logging.Privacy;

/// <summary>
/// The privacy package's log sink: Trace goes to the providers, Error and Critical to the engine's log console and the
/// providers; Debug, Information and Warning are dropped. It takes every level and filters them itself.
/// </summary>
public sealed partial class DefaultLogger : ILogger, IColorizeLogsProvider
{
    private readonly ILogProvider[] _providers;
    private bool _useColorize;

    public DefaultLogger(IEnumerable<ILogProvider>? providers, bool useColorize = true)
    {
        // Copies the sequence, so later changes to the caller's collection don't reach this
        // logger; null gives no providers.
        _providers = providers?.ToArray() ?? [];
        _useColorize = useColorize;
    }

    public void SetUseColorize(bool useColorize) => _useColorize = useColorize;

    /// <summary>Always <see cref="LogLevel.Trace"/>; setting it has no effect.</summary>
    public LogLevel LogLevel
    {
        get => Logging.LogLevel.Trace;
        set { }
    }

    public bool LogEnabled(LogLevel level) => level != Logging.LogLevel.None;

    public void Log(LogLevel level, string message, Exception? exception = null, string? stackTrace = null)
    {
        switch (level)
        {
            case Logging.LogLevel.Trace:
            {
                var text = Format(message, exception);
                foreach (var p in _providers) p.Trace(text);
                break;
            }
            case Logging.LogLevel.Debug:
            case Logging.LogLevel.Information:
            case Logging.LogLevel.Warning:
                break;
            case Logging.LogLevel.Error:
            {
                var text = Format(message, exception);
                // The engine's log comes first, so the entry is already there if a provider
                // throws; such a throw also skips the remaining providers.
                EngineLog.Error(text);
                foreach (var p in _providers) p.Error(text, exception);
                break;
            }
            case Logging.LogLevel.Critical:
            {
                // The prefix is added after Format, so it is neither coloured nor counted towards
                // the colouring limit.
                var text = "[FATAL] " + Format(message, exception);
                EngineLog.Error(text);
                foreach (var p in _providers) p.Critical(text, exception);
                break;
            }
            case Logging.LogLevel.None:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(level), level, null);
        }
    }

    private string Format(string message, Exception? exception)
    {
        var text = message;
        // Appended before colouring, so the JSON counts towards the length limit: a 200-character
        // message with 900 characters of JSON stays wholly uncoloured.
        if (exception != null) text += "\n" + ExceptionJson(exception);
        return _useColorize ? LogColorizer.Colorize(text) : text;
    }

    /// <summary>The exception's type, message and stack trace as indented JSON.</summary>
    private static string ExceptionJson(Exception exception) =>
        JsonSerializer.Serialize(new Dictionary<string, string?>
        {
            ["ClassName"] = exception.GetType().FullName,
            ["Message"] = exception.Message,
            ["StackTraceString"] = exception.StackTrace,
        }, DefaultLogger.ExceptionJsonContext.Default.DictionaryStringString);

    [System.Text.Json.Serialization.JsonSourceGenerationOptions(WriteIndented = true)]
    [System.Text.Json.Serialization.JsonSerializable(typeof(Dictionary<string, string?>))]
    private sealed partial class ExceptionJsonContext : System.Text.Json.Serialization.JsonSerializerContext;
}
