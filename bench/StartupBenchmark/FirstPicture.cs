using System.Diagnostics;
using System.IO.MemoryMappedFiles;

namespace Brightworks.StartupBenchmark;

/// <summary>
/// When the first picture reaches the screen, seen from outside the program: each run gets an X server of its own
/// (Xvfb with a black root window, its screen kept in a file, <c>-fbdir</c>), the program is started on it, and the
/// screen's file is read every millisecond or so until a pixel is not black. The time from the launch to that moment
/// is what a player waits for a picture, whatever the program's own trace says about its frames. Needs Xvfb on the
/// path; without it the measurement is left out.
/// </summary>
internal static class FirstPicture
{
    private const int Width = 540;
    private const int Height = 960;

    public static bool Available => OperatingSystem.IsLinux() && FindOnPath("Xvfb") != null;

    /// <summary>Milliseconds from the launch to the first non-black pixel on the screen; null when none came before the program ended.</summary>
    public static double? Measure(string program, IEnumerable<string> arguments, TimeSpan timeout, string? cacheFolder = null)
    {
        var xvfb = FindOnPath("Xvfb") ?? throw new InvalidOperationException("Xvfb is not installed.");
        var screenFolder = Path.Combine(Path.GetTempPath(), $"bw-first-picture-{Guid.NewGuid():N}");
        Directory.CreateDirectory(screenFolder);
        var (server, display) = StartServer(xvfb, screenFolder);
        try
        {
            var screenFile = Path.Combine(screenFolder, "Xvfb_screen0");
            using var map = MemoryMappedFile.CreateFromFile(screenFile, FileMode.Open, null, 0, MemoryMappedFileAccess.Read);
            using var view = map.CreateViewAccessor(0, 0, MemoryMappedFileAccess.Read);
            var pixels = PixelOffset(view);
            var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            foreach (var a in arguments) start.ArgumentList.Add(a);
            start.Environment["DISPLAY"] = display;
            if (cacheFolder != null) start.Environment["XDG_CACHE_HOME"] = cacheFolder;
            var watch = Stopwatch.StartNew();
            using var process = Process.Start(start) ?? throw new InvalidOperationException("Cannot start " + program);
            _ = process.StandardOutput.ReadToEndAsync();
            _ = process.StandardError.ReadToEndAsync();
            double? seen = null;
            while (seen == null && !process.HasExited && watch.Elapsed < timeout)
            {
                if (AnyLit(view, pixels)) seen = watch.Elapsed.TotalMilliseconds;
                else Thread.Sleep(1);
            }
            if (!process.WaitForExit(timeout)) process.Kill(entireProcessTree: true);
            process.WaitForExit();
            return seen;
        }
        finally
        {
            try { server.Kill(); } catch (InvalidOperationException) { }
            server.WaitForExit();
            server.Dispose();
            Directory.Delete(screenFolder, recursive: true);
        }
    }

    /// <summary>
    /// <c>--first-picture</c>: the bare window and the fresh game (and their native builds) in turn, each run on a new
    /// data folder; prints every run and the medians with the game's ratio to its bare window.
    /// </summary>
    public static int Compare(string window, string game, string? nativeGame, string? nativeWindow, int runs, TimeSpan timeout)
    {
        if (!Available)
        {
            Console.Error.WriteLine("Xvfb is not installed: the first picture cannot be watched.");
            return 2;
        }
        var programs = new List<(string Name, string Program, bool Game)> { ("window", window, false), ("game", game, true) };
        if (nativeGame != null && nativeWindow != null)
        {
            programs.Add(("native window", nativeWindow, false));
            programs.Add(("native game", nativeGame, true));
        }
        var cache = Path.Combine(Path.GetTempPath(), $"bw-first-picture-cache-{Guid.NewGuid():N}");
        var figures = programs.ToDictionary(p => p.Name, _ => new List<double>());
        try
        {
            // A warm-up of each: the disk cache, and the game's start-up compilation profile.
            foreach (var p in programs) Once(p.Program, p.Game);
            for (var run = 0; run < runs; run++)
            foreach (var p in programs)
                if (Once(p.Program, p.Game) is { } ms) figures[p.Name].Add(ms);
        }
        finally
        {
            if (Directory.Exists(cache)) Directory.Delete(cache, recursive: true);
        }
        foreach (var (name, values) in figures)
            Console.WriteLine($"{name,-16} launch -> first picture (ms): {string.Join(", ", values.Select(v => v.ToString("0", System.Globalization.CultureInfo.InvariantCulture)))}");
        for (var p = 0; p + 1 < programs.Count; p += 2)
        {
            var floor = MedianOf(figures[programs[p].Name]);
            var measured = MedianOf(figures[programs[p + 1].Name]);
            if (floor is { } f && measured is { } m)
                Console.WriteLine($"{programs[p + 1].Name}: first picture {m:0} ms, {m / f:0.00}x the {programs[p].Name}'s {f:0} ms (target at most 1.5x)");
        }
        return 0;

        double? Once(string program, bool isGame)
        {
            if (!isGame) return Measure(program, ["--minimal-window", "60"], timeout);
            var data = Path.Combine(Path.GetTempPath(), $"bw-first-picture-data-{Guid.NewGuid():N}");
            Directory.CreateDirectory(data);
            try
            {
                return Measure(program, ["--frames", "60", "--data-dir", data], timeout, cache);
            }
            finally
            {
                Directory.Delete(data, recursive: true);
            }
        }
    }

    private static double? MedianOf(List<double> values) => values.Count == 0 ? null : values.Order().ElementAt(values.Count / 2);

    internal static (Process Server, string Display) StartServer(string xvfb, string screenFolder)
    {
        for (var attempt = 0; attempt < 20; attempt++)
        {
            var number = Random.Shared.Next(200, 900);
            if (File.Exists($"/tmp/.X{number}-lock")) continue;
            var start = new ProcessStartInfo(xvfb) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            foreach (var a in new[] { $":{number}", "-screen", "0", $"{Width}x{Height}x24", "-br", "-nolisten", "tcp", "-fbdir", screenFolder }) start.ArgumentList.Add(a);
            var server = Process.Start(start) ?? throw new InvalidOperationException("Cannot start Xvfb");
            _ = server.StandardOutput.ReadToEndAsync();
            _ = server.StandardError.ReadToEndAsync();
            var ready = Stopwatch.StartNew();
            while (!server.HasExited && ready.Elapsed < TimeSpan.FromSeconds(10))
            {
                if (File.Exists($"/tmp/.X11-unix/X{number}") && new FileInfo(Path.Combine(screenFolder, "Xvfb_screen0")) is { Exists: true, Length: >= (long)Width * Height * 4 }) return (server, $":{number}");
                Thread.Sleep(5);
            }
            if (!server.HasExited) server.Kill();
            server.Dispose();
        }
        throw new InvalidOperationException("No X server could be started for the first-picture watch.");
    }

    // The screen file is an XWD dump: a header (its size first, big-endian), a colour map of 12-byte entries, then the
    // pixels at 32 bits each for a 24-bit screen.
    private static long PixelOffset(MemoryMappedViewAccessor view)
    {
        var header = BigEndian(view, 0);
        var colours = BigEndian(view, 19 * 4);
        return header + colours * 12L;
    }

    private static uint BigEndian(MemoryMappedViewAccessor view, long at) =>
        (uint)view.ReadByte(at) << 24 | (uint)view.ReadByte(at + 1) << 16 | (uint)view.ReadByte(at + 2) << 8 | view.ReadByte(at + 3);

    // A pixel is lit when its red, green or blue is not zero; the fourth byte (the window's alpha, where the driver
    // writes one) is no colour.
    private static unsafe bool AnyLit(MemoryMappedViewAccessor view, long offset)
    {
        byte* start = null;
        view.SafeMemoryMappedViewHandle.AcquirePointer(ref start);
        try
        {
            var count = (int)Math.Min((long)Width * Height, ((long)view.Capacity - offset) / 4);
            var pixels = new ReadOnlySpan<uint>(start + view.PointerOffset + offset, count);
            var mask = new System.Numerics.Vector<uint>(0x00FFFFFFu);
            var i = 0;
            for (; i + System.Numerics.Vector<uint>.Count <= pixels.Length; i += System.Numerics.Vector<uint>.Count)
                if (!System.Numerics.Vector.EqualsAll(new System.Numerics.Vector<uint>(pixels[i..]) & mask, System.Numerics.Vector<uint>.Zero)) return true;
            for (; i < pixels.Length; i++)
                if ((pixels[i] & 0x00FFFFFFu) != 0) return true;
            return false;
        }
        finally
        {
            view.SafeMemoryMappedViewHandle.ReleasePointer();
        }
    }

    internal static string? FindOnPath(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator).Select(d => Path.Combine(d, name)).FirstOrDefault(File.Exists);
}
