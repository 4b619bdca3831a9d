/*
 * Runs the first-visit measurement in child processes and condenses their figures. Run reads the
 * options, has Prepare build one temporary copy of this program per way of compiling, and has
 * Launch start a copy and return the figures its process printed. Parse turns that text into a
 * dictionary of strings, which Median and Range convert to numbers when the summary is printed.
 * The copies live under one temporary folder, removed at the end even when a step throws.
 */
using System.Diagnostics;
using System.Globalization;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using System.Text.Json.Nodes;

namespace Brightworks.Benchmarks;

/// <summary>
/// The season scene's first visit of a run, measured over several processes (each a run of its own, see
/// <see cref="SeasonFirstVisitRun"/>), alternately with the code compiled just in time and, when the game's release
/// program is built, with its ahead-of-time compiled assemblies; both with the release program's runtime settings
/// (its runtimeconfig: collection not concurrent, no profile-guided re-compilation, ...). Prints each process's figures
/// and the medians. The target as read here: no frame of the way in over 33 ms.
/// <code>
/// dotnet build -c Release src/Game.Desktop
/// dotnet run -c Release --project bench/Game.Benchmarks -- --season-first-visit [--runs N] [--before-tap SECONDS] [--methods FILE]
/// </code>
/// </summary>
internal static class SeasonFirstVisitBenchmark
{
    /// <summary>
    /// SeasonFirstVisitRun.Argument begins with this same text, so the two are told apart only by
    /// comparing whole arguments.
    /// </summary>
    public const string Argument = "--season-first-visit";
    /// <summary>
    /// Printed beside the result for comparison; a longer frame does not change the exit code.
    /// </summary>
    private const double FrameBudgetMs = 33;

    /// <summary>
    /// Returns 2 for arguments it cannot read and 0 once the summary is printed; exceptions from
    /// Prepare, Launch or the parsing go on to the caller.
    /// </summary>
    public static int Run(string[] args)
    {
        var inv = CultureInfo.InvariantCulture;
        var runs = 5;
        var beforeTap = 2.0;
        string? methods = null;
        for (var i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                // NumberStyles.None admits digits alone, so "-1" or "+3" fails the guard, as 0
                // does by the range check, and lands in the usage message. The extra i++ steps
                // over the value.
                case "--runs" when i + 1 < args.Length && int.TryParse(args[i + 1], NumberStyles.None, inv, out var r) && r > 0: runs = r; i++; break;
                case "--before-tap" when i + 1 < args.Length && double.TryParse(args[i + 1], NumberStyles.Float, inv, out var s) && s >= 0: beforeTap = s; i++; break;
                case "--methods" when i + 1 < args.Length: methods = Path.GetFullPath(args[++i]); break;
                default:
                    Console.Error.WriteLine($"Usage: {Argument} [--runs N] [--before-tap SECONDS] [--methods FILE]");
                    return 2;
            }
        }

        var release = FindReleaseProgram();
        var root = Directory.CreateTempSubdirectory("bw-first-visit-").FullName;
        try
        {
            // The name is also the key into the figures and decides the suffix of the method list
            // below, so change it in each place together.
            var kinds = new List<(string Name, string Folder)> { ("just in time", Prepare(Path.Combine(root, "jit"), release, precompiled: false)) };
            if (release == null)
                Console.WriteLine("// The release program is not built (dotnet build -c Release src/Game.Desktop): measuring the just-in-time case only, with the game's collection settings.");
            else kinds.Add(("ahead of time", Prepare(Path.Combine(root, "aot"), release, precompiled: true)));

            var figures = kinds.ToDictionary(k => k.Name, _ => new List<Dictionary<string, string>>());
            // The kinds take turns within each run, so a machine that slows down over time affects
            // both alike. Five runs of two kinds make ten processes, one after the other.
            for (var run = 0; run < runs; run++)
            foreach (var (name, folder) in kinds)
            {
                // Only the first run of each kind records methods, which keeps the event listener
                // out of the others: "out.txt" gives "out.txt.jit" and "out.txt.aot".
                var list = run == 0 && methods != null ? methods + (name == "just in time" ? ".jit" : ".aot") : null;
                var line = Launch(folder, beforeTap, list);
                Console.WriteLine($"// {name,-13} run {run + 1}: {line}");
                figures[name].Add(Parse(line));
            }

            Console.WriteLine($"// Season scene, first visit of a run ({runs} processes each, medians; {beforeTap:0.#} s of play at 30 frames a second between the first factory shown and the tap):");
            foreach (var (name, _) in kinds)
            {
                var f = figures[name];
                // Collection counts are listed run by run because a value such as "1/0/0" is no
                // number to take a median of.
                Console.WriteLine($"//   {name,-13}: longest frame of the way in {Median(f, "longest")} ms (range {Range(f, "longest")}; budget {FrameBudgetMs:0}), whole transfer {Median(f, "transfer")} ms, " +
                                  $"build {Median(f, "build")} ms, methods compiled on the main thread {Median(f, "jit")} ({Median(f, "jitms")} ms), collections gen0/1/2 {string.Join(" ", f.Select(x => x["gcs"]))} " +
                                  $"({Median(f, "gcpause")} ms paused); a warm visit's longest frame {Median(f, "warm")} ms; the next young collection {Median(f, "nextyoung")} ms; " +
                                  $"first factory shown after {Median(f, "shown")} ms (collections gen0/1/2 by then {string.Join(" ", f.Select(x => x["startgcs"]))}, {Median(f, "startpause")} ms paused).");
            }
            return 0;
        }
        finally
        {
            // A file still in use must not replace the result, or an exception already on its way,
            // with a clean-up error.
            try { Directory.Delete(root, recursive: true); }
            catch (IOException) { }
        }
    }

    /// <summary>A copy of this program in <paramref name="folder"/> with the release program's runtime settings and, if asked, its ahead-of-time images.</summary>
    private static string Prepare(string folder, string? release, bool precompiled)
    {
        Directory.CreateDirectory(folder);
        // File.Copy without overwrite throws on an existing file, so the folder has to be new.
        foreach (var file in Directory.GetFiles(AppContext.BaseDirectory)) File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
        foreach (var dir in Directory.GetDirectories(AppContext.BaseDirectory, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(folder, Path.GetRelativePath(AppContext.BaseDirectory, dir));
            Directory.CreateDirectory(target);
            foreach (var file in Directory.GetFiles(dir)) File.Copy(file, Path.Combine(target, Path.GetFileName(file)));
        }

        var config = Path.Combine(folder, "Game.Benchmarks.runtimeconfig.json");
        var node = JsonNode.Parse(File.ReadAllText(config))!;
        var properties = node["runtimeOptions"]!["configProperties"] as JsonObject ?? new JsonObject();
        // The game's settings replace those of the same name and leave the rest of the benchmark's
        // own. Values are cloned because a JSON node can have only one parent.
        var game = release == null ? null : JsonNode.Parse(File.ReadAllText(Path.Combine(release, "Brightworks.runtimeconfig.json")))!["runtimeOptions"]!["configProperties"] as JsonObject;
        if (game != null)
            foreach (var (key, value) in game) properties[key] = value?.DeepClone();
        else
        {
            properties["System.GC.Concurrent"] = false;
            properties["System.Runtime.TieredPGO"] = false;
        }
        // Needed when the file had no configProperties and the object was created above.
        node["runtimeOptions"]!["configProperties"] = properties;
        File.WriteAllText(config, node.ToJsonString());

        // Past this point release is not null: Run asks for precompiled images only when it found
        // the release program.
        if (!precompiled) return folder;
        var overlaid = 0;
        foreach (var image in Directory.GetFiles(release!, "*.dll"))
        {
            var copy = Path.Combine(folder, Path.GetFileName(image));
            // Replaces assemblies the copy already has and adds none; those without native code
            // stay as they are.
            if (!File.Exists(copy) || !IsPrecompiled(image)) continue;
            // Equal module version ids tie the native image to the same compiled code as the copy,
            // so both kinds measure the same program.
            if (Mvid(image) != Mvid(copy))
                throw new InvalidOperationException($"{Path.GetFileName(image)} of the release program was built from other code than this benchmark's: build both again.");
            File.Copy(image, copy, overwrite: true);
            overlaid++;
        }
        // With nothing replaced, the "ahead of time" rows would show just-in-time figures under
        // the wrong name.
        if (overlaid == 0) throw new InvalidOperationException("The release program holds no ahead-of-time compiled assembly of the game.");
        return folder;
    }

    /// <summary>
    /// Runs one measuring process to its end and returns its "name=value" pairs without the prefix.
    /// The argument order is what the child receives: seconds before the tap, then the optional
    /// method file.
    /// </summary>
    private static string Launch(string folder, double beforeTap, string? methods)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in new[] { "exec", Path.Combine(folder, "Game.Benchmarks.dll"), SeasonFirstVisitRun.Argument, beforeTap.ToString(CultureInfo.InvariantCulture) })
            start.ArgumentList.Add(a);
        if (methods != null) start.ArgumentList.Add(methods);
        using var process = Process.Start(start) ?? throw new InvalidOperationException("The measuring process did not start.");
        // Both streams are read while the process runs; a full pipe nobody empties would block the
        // child until the timeout.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromMinutes(3)))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException("A measuring process did not finish within 3 minutes.");
        }
        process.WaitForExit();
        // The child may print other lines too, so the figures are found by their prefix.
        var line = output.Result.Split('\n').FirstOrDefault(l => l.StartsWith(SeasonFirstVisitRun.Prefix, StringComparison.Ordinal));
        if (process.ExitCode != 0 || line == null)
            throw new InvalidOperationException($"A measuring process exited with {process.ExitCode}: {errors.Result}{output.Result}");
        return line[SeasonFirstVisitRun.Prefix.Length..].Trim();
    }

    /// <summary>
    /// "longest=41.2 gcs=1/0/0" becomes longest → "41.2" and gcs → "1/0/0". Pieces without "=" are
    /// dropped, and a repeated name throws.
    /// </summary>
    private static Dictionary<string, string> Parse(string line) =>
        line.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(p => p.Split('=', 2)).Where(p => p.Length == 2).ToDictionary(p => p[0], p => p[1]);

    /// <summary>
    /// Sorted ascending, which Median and Range rely on; a missing key or a value that is not a
    /// number throws.
    /// </summary>
    private static double[] Values(List<Dictionary<string, string>> figures, string key) =>
        figures.Select(f => double.Parse(f[key], CultureInfo.InvariantCulture)).Order().ToArray();

    private static string Median(List<Dictionary<string, string>> figures, string key)
    {
        var v = Values(figures, key);
        // Five values give the one at index 2; four values 10, 12, 20, 30 give (12 + 20) / 2 = 16.
        // The list is not empty, since runs is at least 1.
        var median = v.Length % 2 == 1 ? v[v.Length / 2] : (v[v.Length / 2 - 1] + v[v.Length / 2]) / 2;
        return median.ToString(key is "jit" or "shown" ? "0" : "0.0", CultureInfo.InvariantCulture);
    }

    private static string Range(List<Dictionary<string, string>> figures, string key)
    {
        var v = Values(figures, key);
        return string.Create(CultureInfo.InvariantCulture, $"{v[0]:0.0}–{v[^1]:0.0}");
    }

    /// <summary>
    /// A ReadyToRun image has a filled managed native header directory, while a plain IL assembly
    /// has size 0. A native library has no CLR header at all, so the pattern yields false.
    /// </summary>
    private static bool IsPrecompiled(string path)
    {
        using var stream = File.OpenRead(path);
        using var pe = new PEReader(stream);
        return pe.PEHeaders.CorHeader is { ManagedNativeHeaderDirectory.Size: > 0 };
    }

    private static Guid Mvid(string path)
    {
        using var stream = File.OpenRead(path);
        using var pe = new PEReader(stream);
        var metadata = pe.GetMetadataReader();
        return metadata.GetGuid(metadata.GetModuleDefinition().Mvid);
    }

    /// <summary>The release program's output folder (src/Game.Desktop/bin/Release/net10.0), or null when it is not built.</summary>
    private static string? FindReleaseProgram()
    {
        // Climbs from the program's own folder, not the working directory, and stops at the first
        // folder with the solution file, whether or not the release program is built there.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (!File.Exists(Path.Combine(dir.FullName, "Brightworks.slnx"))) continue;
            var folder = Path.Combine(dir.FullName, "src", "Game.Desktop", "bin", "Release", "net10.0");
            return File.Exists(Path.Combine(folder, "Brightworks.runtimeconfig.json")) ? folder : null;
        }
        return null;
    }
}
