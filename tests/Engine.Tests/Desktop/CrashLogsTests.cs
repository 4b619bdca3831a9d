/*
 * Raises exceptions on three paths and checks that the crash logs in a temporary data folder
 * record them. CrashLogs.Install hooks the handlers and returns an object whose disposal removes
 * them, so each test raises its exception inside or outside that scope on purpose. The folder is
 * passed as a function, which lets a test change the answer after installing. The R3 handler is
 * shared by the process, so the class joins a collection whose tests do not run alongside each
 * other.
 */
using System.Runtime.CompilerServices;
using Brightworks.Desktop;
using Engine.Runtime;
using Engine.Tests.Runtime;
using R3;

namespace Engine.Tests.Desktop;

/// <summary>An exception nobody caught reaches the standard error and both logs of the data folder, whichever thread it ends on.</summary>
[Collection(UnhandledHandlerCollection.Name)]
public class CrashLogsTests
{
    public static TheoryData<string> Paths => ["a forgotten task", "a subscription while the game is torn down", "a crash of the program"];

    [Theory]
    [MemberData(nameof(Paths))]
    public void An_exception_nobody_caught_reaches_both_logs(string path)
    {
        using var folder = new TempFolder();
        // A fresh marker for each run, so a match in a log can only come from the exception raised
        // here.
        var marker = "nobody caught " + Guid.NewGuid().ToString("N");
        var standardError = new StringWriter();
        // Runs GameHost's static initialization now, if it has not run yet, so that it cannot
        // happen later while the hooks are in place.
        RuntimeHelpers.RunClassConstructor(typeof(GameHost).TypeHandle);
        using (CrashLogs.Install(() => folder.Path, standardError))
        {
            switch (path)
            {
                case "a forgotten task":
                    // The finalizer finds the fault; collect until it has (a few rounds at most).
                    ForgetAFaultedTask(marker);
                    // Stops as soon as the marker is in the log; after 50 rounds it gives up and
                    // the checks below fail.
                    for (var round = 0; round < 50 && !Logged(folder, marker); round++)
                    {
                        GC.Collect();
                        GC.WaitForPendingFinalizers();
                    }
                    break;
                case "a subscription while the game is torn down":
                    // Outside any frame, as while the scenes and the game are disposed.
                    ObservableSystem.GetUnhandledExceptionHandler().Invoke(new InvalidOperationException(marker));
                    break;
                case "a crash of the program":
                    // Calls the report directly, since a real crash would end the test process.
                    CrashLogs.ReportCrash(new InvalidOperationException(marker), folder.Path, standardError);
                    Assert.Contains(marker, standardError.ToString());
                    break;
            }
        }

        foreach (var log in new[] { "game.log", "crash-report.log" })
        {
            var text = File.ReadAllText(folder.File(log));
            // The type is matched only up to "System.", because a forgotten task's fault arrives
            // wrapped in an AggregateException while the other paths pass the
            // InvalidOperationException itself.
            Assert.Contains("NON-FATAL System.", text);
            Assert.Contains(marker, text);
        }
    }

    [Fact]
    public void Nothing_is_written_before_the_program_holds_its_data_folder_and_nothing_after_the_hooks_are_removed()
    {
        using var folder = new TempFolder();
        string? held = null;
        RuntimeHelpers.RunClassConstructor(typeof(GameHost).TypeHandle);
        // The hooks are live here but the function still gives null, so the report has no folder
        // to go to.
        using (CrashLogs.Install(() => held))
            ObservableSystem.GetUnhandledExceptionHandler().Invoke(new InvalidOperationException("before"));
        // The folder is known from here on, but the hooks are gone. An empty folder at the end
        // shows that "before" was not written late and that "after" was not caught.
        held = folder.Path;
        ObservableSystem.GetUnhandledExceptionHandler().Invoke(new InvalidOperationException("after"));
        Assert.Empty(Directory.GetFiles(folder.Path));
    }

    /// <summary>
    /// Checks that the file exists first, as reading a missing file throws, and the log appears
    /// only once something is reported.
    /// </summary>
    private static bool Logged(TempFolder folder, string marker) =>
        File.Exists(folder.File("crash-report.log")) && File.ReadAllText(folder.File("crash-report.log")).Contains(marker);

    /// <summary>
    /// Not inlined, so that no reference to the task lingers in the caller's frame, where it could
    /// keep the collector from finalizing it.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void ForgetAFaultedTask(string marker) => _ = Task.FromException(new InvalidOperationException(marker));
}
