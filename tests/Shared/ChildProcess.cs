using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Brightworks.Tests.Shared;

/// <summary>
/// A program the tests start as its own process: its output and error output read as they come, a condition on them
/// waited for, a POSIX signal sent by process id with `kill`, its exit waited for. A wait for a condition wakes on
/// what can change it (a line of output, the program's end, or <see cref="Wake"/>), never on a timer; every wait has
/// a guard against a hang only, and nothing is asserted about how long anything takes. Disposing ends the process if
/// it still runs.
/// Shared by the test projects that start the game or the backend (linked into each).
/// </summary>
internal sealed class ChildProcess : IDisposable
{
    private readonly Process _process;
    private readonly string _name;
    private readonly StringBuilder _output = new();
    private readonly StringBuilder _error = new();
    private readonly object _changeGate = new();
    private long _changes;

    /// <param name="start">What to run; its output is redirected here.</param>
    /// <param name="name">How the messages of a failed wait name the program ("the backend").</param>
    public ChildProcess(ProcessStartInfo start, string name)
    {
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        start.UseShellExecute = false;
        _name = name;
        _process = new Process { StartInfo = start, EnableRaisingEvents = true };
        _process.OutputDataReceived += (_, e) => Received(_output, e.Data);
        _process.ErrorDataReceived += (_, e) => Received(_error, e.Data);
        _process.Exited += (_, _) => Wake();
        _process.Start();
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public string Output { get { lock (_output) return _output.ToString(); } }
    public string Error { get { lock (_error) return _error.ToString(); } }

    /// <summary>A line read (or the end of a stream, null): kept, and every wait looks at its condition again.</summary>
    private void Received(StringBuilder into, string? line)
    {
        if (line != null) lock (into) into.AppendLine(line);
        Wake();
    }

    /// <summary>
    /// Tells the waits that something their condition reads may have changed, so they look at it again: the output
    /// does so itself; a condition on something else (a file the program writes) is woken by its watcher.
    /// </summary>
    public void Wake()
    {
        lock (_changeGate)
        {
            _changes++;
            Monitor.PulseAll(_changeGate);
        }
    }

    /// <summary>
    /// Waits until <paramref name="condition"/> holds while the program runs: it is looked at again on each line of
    /// output, at the program's end and on <see cref="Wake"/>, and the wait fails after <paramref name="guard"/>.
    /// </summary>
    public void WaitUntil(string what, Func<bool> condition, TimeSpan guard)
    {
        var waited = Stopwatch.StartNew();
        while (true)
        {
            long seen;
            lock (_changeGate) seen = _changes;
            if (condition()) return;
            if (_process.HasExited) throw new InvalidOperationException($"{_name} ended (exit code {_process.ExitCode}) before {what}: {Output} {Error}");
            var left = guard - waited.Elapsed;
            if (left <= TimeSpan.Zero) throw new TimeoutException($"Not {what} within {guard}: {Output} {Error}");
            // A change after the look above has moved the count on, so it is not missed while this wait begins.
            lock (_changeGate)
                if (_changes == seen) Monitor.Wait(_changeGate, left);
        }
    }

    /// <summary>Waits for the program's end and returns its exit code, output and error output.</summary>
    public (int ExitCode, string Output, string Error) WaitForExit(TimeSpan guard)
    {
        if (!_process.WaitForExit(guard)) throw new TimeoutException($"{_name} did not end within {guard}. Output so far: {Output} {Error}");
        _process.WaitForExit(); // lets the output readers finish
        return (_process.ExitCode, Output, Error);
    }

    /// <summary>Sends the POSIX signal <paramref name="number"/> to the program with `kill`, as a user or a logout would.</summary>
    public void Signal(int number)
    {
        using var kill = Process.Start(new ProcessStartInfo("kill", ["-" + number, _process.Id.ToString(CultureInfo.InvariantCulture)]) { UseShellExecute = false })!;
        kill.WaitForExit();
        if (kill.ExitCode != 0) throw new InvalidOperationException($"kill -{number} {_process.Id} failed with exit code {kill.ExitCode}");
    }

    public void Dispose()
    {
        if (!_process.HasExited) _process.Kill(entireProcessTree: true);
        _process.Dispose();
    }
}
