using Engine.Runtime;

namespace Brightworks.Desktop;

/// <summary>
/// Takes the script's screenshots: at the end of drawing of each screenshot's frame it hands the file to
/// <c>write</c> (the window's screenshot); without a window the lines are reported and skipped.
/// </summary>
public static class InputScriptScreenshots
{
    public static IDisposable Install(GameHost host, InputScript script, Action<string>? write, TextWriter report)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(script);
        var due = script.Screenshots.ToList();
        if (due.Count == 0) return R3.Disposable.Empty;
        if (write == null)
        {
            foreach (var s in due) report.WriteLine($"--input line {s.Line}: screenshots are taken in the window only; skipped.");
            return R3.Disposable.Empty;
        }
        return host.AddHook(FramePhase.Render, () =>
        {
            foreach (var s in due.Where(s => s.Frame == host.Time.FrameCount)) write(s.File!);
        }, int.MaxValue);
    }
}
