using Engine.Runtime;
using Game.Tests.Support;
#if DEBUG_TOOLS
using _Scripts.Services.Debug.Log;
using _Scripts.Services.Debug.Pages;
#endif

namespace Game.Tests.Debug;

/// <summary>The log page's capture of errors and loading-time lines and its copies to the clipboard.</summary>
public sealed class LogCaptureTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly CopyLogToClipboardCheats _capture;

    public LogCaptureTests()
    {
        EngineLog.WriteToStandardError = false;
        _capture = new CopyLogToClipboardCheats(_host);
        _capture.Initialize();
    }

    public void Dispose()
    {
        _capture.Dispose();
        _host.Dispose();
    }

    [Fact]
    public void After_twenty_errors_the_list_holds_errors_six_to_twenty_oldest_first()
    {
        for (var i = 1; i <= 20; i++) EngineLog.Error("error " + i);
        Assert.Equal(Enumerable.Range(6, 15).Select(i => "error " + i + "\n\n"), _capture.AppExceptions);
    }

    [Fact]
    public void Only_errors_and_marked_log_lines_are_kept_and_an_exception_keeps_its_stack()
    {
        EngineLog.Warning("a warning");
        EngineLog.Info("plain line");
        EngineLog.Info("[SceneLoadTracker] Game 1.2 s");
        EngineLog.Info("scenesceneloadtracker lower case");
        Exception thrown;
        try { throw new InvalidOperationException("TestException"); }
        catch (Exception e) { thrown = e; }
        EngineLog.Write(new LogEntry(LogLevel.Error, "failed", thrown, thrown.StackTrace));

        Assert.Equal(["[SceneLoadTracker] Game 1.2 s"], _capture.LoadingTimeLogs);
        var error = Assert.Single(_capture.AppExceptions);
        Assert.Contains(nameof(Only_errors_and_marked_log_lines_are_kept_and_an_exception_keeps_its_stack), error);
    }

    [Fact]
    public void Copying_puts_the_list_on_the_clipboard_with_data_folder_paths_relative()
    {
        var root = Path.GetFullPath(_host.Data.Root);
        EngineLog.Error("could not read " + Path.Combine(root, "saves", "main.json"));
        EngineLog.Error("second");

        _capture.DumpErrorsToClipboard();

        Assert.Equal("could not read saves" + Path.DirectorySeparatorChar + "main.json\n\n" + Environment.NewLine + "second\n\n", _host.Clipboard.Text);
        Assert.DoesNotContain(root, _host.Clipboard.Text);
        _capture.DumpLoadingTimesToClipboard();
        Assert.Equal("", _host.Clipboard.Text);
    }

    [Fact]
    public void Test_error_log_and_test_throw_exception_each_add_one_error_entry_in_the_running_game()
    {
        using var game = GameSession.Start();
        var capture = game.Project.Resolve<CopyLogToClipboardCheats>();
        var before = capture.AppExceptions.Count;
        DebugConsoleSteps.OpenPage(game, "Crash Reporter");
        game.Tap("Test Error Log");
        game.Tap("Test Throw Exception");

        // Other errors of the running game (an offline sign-in) may come in between; the two tests add one entry each.
        var added = capture.AppExceptions.Skip(before).ToList();
        Assert.Single(added, e => e.Contains("TestError"));
        var exception = Assert.Single(added, e => e.Contains("TestException"));
        Assert.Contains(nameof(CrashReporterDebugPage.OnTestExceptionThrowButtonClicked), exception);
    }
}
