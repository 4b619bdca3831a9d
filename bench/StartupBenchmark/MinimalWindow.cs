using System.Globalization;
using Raylib_cs;

namespace Brightworks.StartupBenchmark;

/// <summary>
/// The floor the game is measured against: a bare Raylib window of the game's size that draws one text for a
/// number of frames, with the same trace lines as the game (program entry, first frame on screen, peak memory, the
/// methods compiled just in time). It touches nothing but Raylib, so it loads none of the game's assemblies.
/// </summary>
internal static class MinimalWindow
{
    public static int Run(int frames)
    {
        var trace = Environment.GetEnvironmentVariable(Launcher.TraceVariable);
        Mark(trace, "main");
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(540, 960, "Minimal window");
        Mark(trace, "host-ready");
        Raylib.SetTargetFPS(30);
        var window = trace == null ? null : Brightworks.Desktop.CpuWindow.FromEnvironment(line => File.AppendAllText(trace, line + "\n"));
        for (var i = 0; i < frames && !Raylib.WindowShouldClose(); i++)
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            Raylib.DrawText("Minimal window", 40, 40, 32, Color.White);
            Raylib.EndDrawing();
            window?.FramePresented(i + 1);
            if (i == 0)
            {
                Mark(trace, "first-frame");
                if (trace != null && Launcher.CpuMicros(Launcher.ThreadClock) is { } main && Launcher.CpuMicros(Launcher.ProcessClock) is { } process)
                    File.AppendAllText(trace, $"first-frame-cpu-us {main.ToString(CultureInfo.InvariantCulture)} {process.ToString(CultureInfo.InvariantCulture)}\n");
            }
        }
        Raylib.CloseWindow();
        if (trace != null && Launcher.PeakResidentKib() is { } kib)
            File.AppendAllText(trace, $"peak-rss-kib {kib.ToString(CultureInfo.InvariantCulture)}\n");
        if (trace != null)
            File.AppendAllText(trace, $"jit-methods {System.Runtime.JitInfo.GetCompiledMethodCount().ToString(CultureInfo.InvariantCulture)}\n");
        if (trace != null)
            foreach (var line in Brightworks.Desktop.MemoryByKind.TraceLines(GC.GetGCMemoryInfo().TotalCommittedBytes))
                File.AppendAllText(trace, line + "\n");
        return 0;
    }

    private static void Mark(string? trace, string name)
    {
        if (trace == null) return;
        var micros = (DateTime.UtcNow - DateTime.UnixEpoch).Ticks / 10;
        File.AppendAllText(trace, $"{name} {micros.ToString(CultureInfo.InvariantCulture)}\n");
    }
}
