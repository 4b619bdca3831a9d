using System.Buffers.Binary;
using System.Diagnostics;
using System.IO.Compression;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;
using Brightworks.Tests.Shared;

namespace Engine.Tests.Desktop;

/// <summary>
/// The real program started as its own process, as a player's shell starts it: its output read as it comes, a
/// signal sent by process id, its exit waited for. The waits are guards against a hang only, generous enough for a
/// loaded machine; nothing is asserted about how long anything takes. Disposing ends the process if it still runs.
/// </summary>
internal sealed class GameProcess : IDisposable
{
    /// <summary>How long any one wait may take before the test gives up.</summary>
    public static readonly TimeSpan Guard = TimeSpan.FromMinutes(3);

    private readonly ChildProcess _process;

    private GameProcess(IEnumerable<string> args, IReadOnlyDictionary<string, string>? environment, string? program = null)
    {
        var start = new ProcessStartInfo(ResetsSignals ? "env" : "dotnet");
        if (ResetsSignals)
        {
            start.ArgumentList.Add(ResetSignalsOption);
            start.ArgumentList.Add("dotnet");
        }
        start.ArgumentList.Add(program ?? Path.Combine(ProgramFolder, "Brightworks.dll"));
        foreach (var a in args) start.ArgumentList.Add(a);
        foreach (var (key, value) in environment ?? new Dictionary<string, string>()) start.Environment[key] = value;
        _process = new ChildProcess(start, "The program");
    }

    private const string ResetSignalsOption = "--default-signal=INT,TERM";

    /// <summary>
    /// The program's own build folder, in the configuration these tests were built in (src/Game.Desktop/bin/Debug or
    /// Release): a Release program is built for this machine's runtime with its native libraries beside it, a layout
    /// the tests' own folder, which copies it without a runtime, does not have.
    /// </summary>
    public static string ProgramFolder { get; } = FindProgramFolder();

    private static string FindProgramFolder([CallerFilePath] string here = "")
    {
        var configuration = typeof(GameProcess).Assembly.GetCustomAttribute<AssemblyConfigurationAttribute>()?.Configuration
            ?? throw new InvalidOperationException("The test assembly names no build configuration.");
        var framework = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar)).Name;
        var folder = Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "..", "..", "..", "src", "Game.Desktop", "bin", configuration, framework));
        if (!File.Exists(Path.Combine(folder, "Brightworks.dll")))
            throw new FileNotFoundException($"The program is not built in {folder}: build the tests (they build it) in the {configuration} configuration.");
        return folder;
    }

    /// <summary>
    /// Whether the program is started through `env --default-signal` (GNU coreutils): a signal ignored here stays ignored
    /// in every child, and a test run started from a background job (a non-interactive shell's `&amp;`) ignores SIGINT. The
    /// program then gets INT and TERM with their default handling, as from a terminal's shell; `env` execs it, so the
    /// process id stays the program's.
    /// </summary>
    private static bool ResetsSignals => ResetsSignalsProbe.Value;

    private static readonly Lazy<bool> ResetsSignalsProbe = new(() =>
    {
        try
        {
            using var probe = Process.Start(new ProcessStartInfo("env", [ResetSignalsOption, "true"]) { UseShellExecute = false, RedirectStandardError = true })!;
            probe.WaitForExit();
            return probe.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    });

    /// <summary>Whether this test process ignores the signal (bit n-1 of SigIgn in /proc/self/status), so a child started plainly would too.</summary>
    private static bool IgnoredHere(int signal)
    {
        var line = File.ReadLines("/proc/self/status").FirstOrDefault(l => l.StartsWith("SigIgn:", StringComparison.Ordinal));
        return line != null && (Convert.ToUInt64(line["SigIgn:".Length..].Trim(), 16) & (1UL << (signal - 1))) != 0;
    }

    public static GameProcess Start(IEnumerable<string> args, IReadOnlyDictionary<string, string>? environment = null) => new(args, environment);

    /// <summary>Starts another copy of the program (<paramref name="program"/>, its Brightworks.dll).</summary>
    public static GameProcess StartProgram(string program, IEnumerable<string> args) => new(args, null, program);

    /// <summary>Runs the program to its end and returns its exit code, output and error output.</summary>
    public static (int ExitCode, string Output, string Error) Run(params string[] args)
    {
        using var program = Start(args);
        return program.WaitForExit();
    }

    public (int ExitCode, string Output, string Error) WaitForExit() => _process.WaitForExit(Guard);

    public string Output => _process.Output;
    public string Error => _process.Error;

    /// <summary>
    /// Waits until the program has written <paramref name="path"/>: a watcher on its folder wakes the wait whenever a
    /// file there is made, written or renamed (a save is written beside its place and moved there).
    /// </summary>
    public void WaitForFile(string what, string path)
    {
        using var watcher = new FileSystemWatcher(Path.GetDirectoryName(Path.GetFullPath(path))!)
        {
            NotifyFilter = NotifyFilters.FileName | NotifyFilters.LastWrite | NotifyFilters.Size,
        };
        watcher.Created += (_, _) => _process.Wake();
        watcher.Changed += (_, _) => _process.Wake();
        watcher.Renamed += (_, _) => _process.Wake();
        watcher.Error += (_, _) => _process.Wake();
        watcher.EnableRaisingEvents = true;
        _process.WaitUntil(what, () => File.Exists(path), Guard);
    }

    /// <summary>Sends the POSIX signal <paramref name="number"/> to the program with `kill`, as a user or a logout would.</summary>
    public void Signal(int number)
    {
        if (!ResetsSignals && IgnoredHere(number))
            throw new InvalidOperationException($"Signal {number} is ignored by this test run (started from a background job?) and so by the program it started, "
                + "and this machine's env has no --default-signal to give it back: run the tests from a terminal.");
        _process.Signal(number);
    }

    public void Dispose()
    {
        _process.Dispose();
    }

    /// <summary>The committed version-0 save game (made by the game's own save code from a hand-made payload).</summary>
    public static string Version0Savegame([CallerFilePath] string here = "") =>
        File.ReadAllText(Path.Combine(Path.GetDirectoryName(here)!, "Fixtures", "version0-savegame.json"));

    /// <summary>The metadata and the payload of a stored save game, decoded by the format's rules.</summary>
    public static (JsonObject Meta, JsonNode Payload) Decode(string envelopeText)
    {
        var envelope = JsonNode.Parse(envelopeText)!.AsObject();
        var bytes = Convert.FromBase64String(envelope["SerializedPayLoad"]!.GetValue<string>());
        var length = BinaryPrimitives.ReadInt32LittleEndian(bytes);
        using var gzip = new GZipStream(new MemoryStream(bytes, 4, bytes.Length - 4), CompressionMode.Decompress);
        using var json = new MemoryStream();
        gzip.CopyTo(json);
        Assert.Equal(length, (int)json.Length);
        return (envelope["SavegameMetaData"]!.AsObject(), JsonNode.Parse(json.ToArray())!);
    }
}
