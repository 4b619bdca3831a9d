/*
 * Checks what log calls turn into on the console and in the crash reporter. Most tests build a
 * factory from a fake build flag and a recording reporter, log through a named logger, then
 * compare the entries held by LogCapture with the reporter's Lines and NonFatals. Ordinary
 * messages arrive as lines, errors as non-fatal records. Other tests go round that factory:
 * StackRecorder shows what the extension methods hand to a logger, and the file reporter is read
 * back from a temporary folder.
 */
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.Logging;
using EngineLevel = Engine.Runtime.LogLevel;

namespace Game.Tests.Core.Services;

public class LoggingTests
{
    /// <summary>
    /// Keeps lines and non-fatals in separate lists, so a test can tell by which of the two routes
    /// an entry came. Fail affects Log only; RecordNonFatal still records.
    /// </summary>
    private sealed class RecordingCrashReporter : ICrashReporter
    {
        public List<string> Lines { get; } = new();
        public List<(string Type, string Message, string? Stack)> NonFatals { get; } = new();
        public bool Fail { get; set; }

        public void Log(string line)
        {
            if (Fail) throw new IOException("reporter down");
            Lines.Add(line);
        }

        public void RecordNonFatal(string exceptionType, string message, string? stackTrace) => NonFatals.Add((exceptionType, message, stackTrace));
    }

    private sealed class FakeDebug(bool debug) : IDebugService
    {
        public bool IsDebugBuild => debug;
        public bool IsSandboxed => false;
    }

    /// <summary>
    /// Throws and catches the exception because StackTrace is null until an exception has been
    /// thrown, and the expected texts below end with that trace.
    /// </summary>
    private static Exception Thrown()
    {
        try { throw new InvalidOperationException("disk full"); }
        catch (Exception e) { return e; }
    }

    [Fact]
    public void Category_is_put_in_brackets_directly_before_the_message()
    {
        using var log = new LogCapture();
        var reporter = new RecordingCrashReporter();
        var factory = new LogFactory(new FakeDebug(false), reporter).Create();
        factory.CreateLogger("Savegame").Info("Saved");
        // An empty category adds no brackets. Without arguments the text must not go through
        // string.Format, which would throw a FormatException on "{braces}".
        factory.CreateLogger("").Info("plain {braces}");
        Assert.Equal(["[Savegame]Saved", "plain {braces}"], log.Entries.Select(e => e.Message));
        Assert.Equal(["[Savegame]Saved", "plain {braces}"], reporter.Lines);
    }

    [Fact]
    public void Values_format_the_message()
    {
        using var log = new LogCapture();
        var logger = new LogFactory(new FakeDebug(false), new RecordingCrashReporter()).Create().CreateLogger("X");
        logger.Warning("{0} of {1}", 3, 5);
        Assert.Equal((EngineLevel.Warning, "[X]3 of 5"), log.Entries.Single());
    }

    /// <summary>
    /// With the flag off the console gets 0 entries, with it on 1. The crash reporter gets no line
    /// in either case.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Debug_entries_reach_the_console_only_in_debug_builds(bool debugBuild, int expected)
    {
        using var log = new LogCapture();
        var reporter = new RecordingCrashReporter();
        new LogFactory(new FakeDebug(debugBuild), reporter).Create().CreateLogger("A").Debug("d");
        Assert.Equal(expected, log.Entries.Count);
        Assert.Empty(reporter.Lines);
    }

    /// <summary>
    /// Implements ILogger directly, so it stores exactly what the extension methods pass to Log.
    /// LogEnabled is true for each level and the level setter does nothing, so no entry is filtered
    /// out before it is recorded.
    /// </summary>
    private sealed class StackRecorder : ILogger
    {
        public List<(LogLevel Level, string? Stack)> Entries { get; } = new();
        public LogLevel LogLevel { get => _Scripts.Core.Services.Logging.LogLevel.Trace; set { } }
        public bool LogEnabled(LogLevel level) => true;
        public void Log(LogLevel level, string message, Exception? exception = null, string? stackTrace = null) => Entries.Add((level, stackTrace));
    }

    [Fact]
    public void Warnings_and_worse_carry_the_callers_stack_trace_and_lighter_entries_none()
    {
        var sink = new StackRecorder();
        sink.Trace("t");
        sink.Debug("d");
        sink.Info("i");
        sink.Warning("w");
        sink.Error("e");
        sink.Critical("c");
        // Entries are in call order: the first three are trace, debug and info, the last three
        // warning, error and critical. The trace must name this test method, which shows that it
        // was taken on the caller's stack.
        Assert.All(sink.Entries.Take(3), e => Assert.Null(e.Stack));
        Assert.All(sink.Entries.Skip(3), e => Assert.Contains(nameof(Warnings_and_worse_carry_the_callers_stack_trace_and_lighter_entries_none), e.Stack));
    }

    [Fact]
    public void Warning_with_exception_gives_three_console_lines_and_a_crash_line_without_a_serialized_object()
    {
        using var log = new LogCapture();
        var reporter = new RecordingCrashReporter();
        var e = Thrown();
        new LogFactory(new FakeDebug(false), reporter).Create().CreateLogger("").Warning("careful", e);
        // The console text is the message, the exception's message and its stack, joined by line
        // feeds. The crash line below differs: it starts with "[W] " and puts the full type name
        // before "disk full".
        Assert.Equal("careful\ndisk full\n" + e.StackTrace, log.Entries.Single().Message);
        Assert.Equal("[W] careful\nSystem.InvalidOperationException: disk full\n" + e.StackTrace, reporter.Lines.Single());
        Assert.DoesNotContain("{", reporter.Lines.Single());
    }

    [Fact]
    public void Errors_are_recorded_with_or_without_an_exception_and_of_an_exception_only_its_type_message_and_stack()
    {
        using var log = new LogCapture();
        var reporter = new RecordingCrashReporter();
        var logger = new LogFactory(new FakeDebug(false), reporter).Create().CreateLogger("S");
        logger.Error("no exception here");
        var e = Thrown();
        logger.Critical("bad", e);
        // Critical has no console level of its own here: it is written as Error, with "[FATAL] "
        // placed before the category.
        Assert.Equal([(EngineLevel.Error, "[S]no exception here"), (EngineLevel.Error, "[FATAL] [S]bad\ndisk full\n" + e.StackTrace)], log.Entries);
        // Errors go to RecordNonFatal instead of Log, so one error does not show up in both lists.
        Assert.Empty(reporter.Lines);
        Assert.Equal(2, reporter.NonFatals.Count);
        // The error without an exception carries the stack of the code that logged it.
        Assert.Equal(("Error", "[S]no exception here"), (reporter.NonFatals[0].Type, reporter.NonFatals[0].Message));
        Assert.Contains(nameof(Errors_are_recorded_with_or_without_an_exception_and_of_an_exception_only_its_type_message_and_stack), reporter.NonFatals[0].Stack);
        // The logged text "[S]bad" is missing from this record: when an exception is given, its
        // own type, message and stack are used. Only without one do "Error" and the logged text
        // take their place.
        Assert.Equal(("System.InvalidOperationException", "disk full", e.StackTrace), reporter.NonFatals[1]);
    }

    [Fact]
    public void Trace_is_written_only_when_the_logger_level_is_lowered()
    {
        using var log = new LogCapture();
        var logger = new LogFactory(new FakeDebug(true), new RecordingCrashReporter()).Create().CreateLogger("");
        // Dropped even though the build flag is on, so a debug build alone does not enable trace.
        // Once the level is lowered, "t2" is the single entry.
        logger.Trace("t1");
        logger.LogLevel = LogLevel.Trace;
        logger.Trace("t2");
        Assert.Equal("[TRACE] t2", log.Entries.Single().Message);
    }

    [Fact]
    public void Failing_crash_reporter_is_swallowed()
    {
        using var log = new LogCapture();
        var reporter = new RecordingCrashReporter { Fail = true };
        // The reporter throws an IOException for this line. It must not reach the caller, and the
        // console must still hold one entry, with nothing added about the failure.
        new LogFactory(new FakeDebug(false), reporter).Create().CreateLogger("").Info("still fine");
        Assert.Single(log.Entries);
    }

    [Fact]
    public void Extensions_refuse_an_absent_logger_and_console_refuses_unknown_level()
    {
        ILogger? none = null;
        // An extension method can be called on null, so its own check runs and names the parameter
        // "logger"; an instance call would give a NullReferenceException instead.
        Assert.Equal("logger", Assert.Throws<ArgumentNullException>(() => none!.Info("x")).ParamName);
        Assert.Equal("level", Assert.Throws<ArgumentOutOfRangeException>(() => new ConsoleLogger().Log((LogLevel)42, "x")).ParamName);
    }

    [Fact]
    public void Second_sink_of_the_same_type_is_ignored()
    {
        using var log = new LogCapture();
        // If both console loggers were kept, "once" would be written twice and Single would throw.
        // The generic CreateLogger takes the type's short name as category, without the namespace.
        var factory = new LoggerFactory(LogLevel.Information).AddLogger(new ConsoleLogger()).AddLogger(new ConsoleLogger());
        factory.CreateLogger<LoggingTests>().Info("once");
        Assert.Equal("[LoggingTests]once", log.Entries.Single().Message);
    }

    [Fact]
    public void File_crash_reporter_appends_stamped_lines_to_the_game_log_and_errors_alone_to_the_crash_report()
    {
        // The random name keeps runs apart. The test doesn't create the folder; the reporter has
        // to do so before its files can be read back.
        var folder = Path.Combine(Path.GetTempPath(), "bw-crash-" + Guid.NewGuid().ToString("N"));
        try
        {
            // The clock is passed in as a function, so each line gets the same known stamp, with
            // milliseconds and a Z.
            var reporter = new FileCrashReporter(folder, () => new DateTime(2026, 1, 2, 3, 4, 5, DateTimeKind.Utc));
            var logger = new CrashReportLogger(reporter);
            logger.Log(LogLevel.Warning, "w");
            // This exception was never thrown and so has no stack, and the next call goes directly
            // to Log without passing one. That is why each record fills a single line. The text
            // "e" is not written, as the exception supplies type and message.
            logger.Log(LogLevel.Error, "e", new InvalidOperationException("x"));
            logger.Log(LogLevel.Error, "no exception");
            Assert.Equal("2026-01-02T03:04:05.000Z LOG [W] w\n2026-01-02T03:04:05.000Z NON-FATAL System.InvalidOperationException: x\n"
                + "2026-01-02T03:04:05.000Z NON-FATAL Error: no exception\n",
                File.ReadAllText(Path.Combine(folder, FileCrashReporter.LogFileName)));
            // The crash report holds the errors alone: an ordinary line does not make a start look like a crash.
            Assert.Equal("2026-01-02T03:04:05.000Z NON-FATAL System.InvalidOperationException: x\n2026-01-02T03:04:05.000Z NON-FATAL Error: no exception\n",
                File.ReadAllText(Path.Combine(folder, FileCrashReporter.FileName)));
        }
        finally
        {
            // Deleting a missing folder throws, which would hide the real failure if the reporter
            // broke before creating it.
            if (Directory.Exists(folder)) Directory.Delete(folder, true);
        }
    }
}
