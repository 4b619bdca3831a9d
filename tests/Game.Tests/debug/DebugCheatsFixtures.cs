using _Scripts.Core.Services.Logging;
using Engine.Assets;
#if DEBUG_TOOLS
using _Scripts.Services.Debug.Console;
#endif

namespace Game.Tests.Debug;

/// <summary>Loggers that keep every entry (level and text), and the shipped cheat page names.</summary>
internal sealed class RecordingLoggers : ILoggerFactory
{
    public List<(LogLevel Level, string Text)> Entries { get; } = new();

    public IEnumerable<string> At(LogLevel level) => Entries.Where(e => e.Level == level).Select(e => e.Text);

    public ILogger CreateLogger<T>() => new Logger(this);
    public ILogger CreateLogger(string category) => new Logger(this);

    private sealed class Logger(RecordingLoggers owner) : ILogger
    {
        public LogLevel LogLevel { get; set; } = _Scripts.Core.Services.Logging.LogLevel.Trace;
        public void Log(LogLevel level, string message, Exception? exception = null, string? stackTrace = null) => owner.Entries.Add((level, message));
        public bool LogEnabled(LogLevel level) => true;
    }

    public static CheatsConfig Config() => CheatsConfig.Load(new AssetLoader(Path.Combine(AppContext.BaseDirectory, "Content")));
}
