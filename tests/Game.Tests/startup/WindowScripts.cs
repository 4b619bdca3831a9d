using System.Text.RegularExpressions;
using _Scripts.Services.Analytics.Privacy;
using _Scripts.Services.Startup.Composition;
using Brightworks.Desktop;
using Engine;
using Engine.Desktop;
using Engine.Runtime;
using Game.Tests.Support;
using Xunit.Sdk;

namespace Game.Tests.Startup;

/// <summary>
/// A window script of tools/inputs as the header of its file describes it: the data folder it runs on
/// (<c># data: NAME</c>, a maker <see cref="WindowScriptFolders"/> knows), the example run's options
/// (<c>--frames</c>, <c>--start-utc</c>, <c>--consent</c>) and what it reaches, in order (<c># reaches: PATH</c>, an
/// object path shown on screen as <see cref="GameSession.Find"/> reads it: a panel's or an object's name from the drawn
/// scene, never a scene's name, which two places may share). A script that only runs against a backend started alone
/// says so (<c># headless: no (why)</c>) and is played by hand.
/// </summary>
public sealed record WindowScript(string Name, string Path, string Data, int Frames, DateTimeOffset? StartUtc, bool AskConsent,
    IReadOnlyList<string> Reaches)
{
    public static string Folder => System.IO.Path.Combine(FindRoot(), "tools", "inputs");

    /// <summary>
    /// The keys of the debug tools, which are compiled into debug builds only: the debug console's (F1) and the one that
    /// opens the map from the factory (Tab). A script that presses one runs in a debug build only.
    /// </summary>
    public static readonly string[] DebugToolKeys = ["F1", "Tab"];

#if DEBUG_TOOLS
    private const bool DebugToolsBuilt = true;
#else
    private const bool DebugToolsBuilt = false;
#endif

    /// <summary>
    /// Whether the script uses the debug tools: it presses one of their keys (a "FRAME key NAME" line) or reaches the
    /// debug console (a "# reaches: Debug Console ..." line: the console's button opens it without a key).
    /// </summary>
    public static bool UsesDebugTools(string path) =>
        File.ReadLines(path).Any(l => l.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [_, "key", var key, ..] && DebugToolKeys.Contains(key)
                                      || l.StartsWith("# reaches: Debug Console", StringComparison.Ordinal));

    /// <summary>The scripts that run headless in this build, by name (in a build without the debug tools, not those that use them).</summary>
    public static IEnumerable<string> Names() =>
        Directory.EnumerateFiles(Folder, "*.txt").Where(f => !File.ReadLines(f).Any(l => l.StartsWith("# headless: no", StringComparison.Ordinal)))
            .Where(f => DebugToolsBuilt || !UsesDebugTools(f))
            .Select(f => System.IO.Path.GetFileNameWithoutExtension(f)).Order(StringComparer.Ordinal);

    /// <summary>Reads the header of tools/inputs/<paramref name="name"/>.txt; a header that lacks a line fails naming it.</summary>
    public static WindowScript Read(string name)
    {
        var path = System.IO.Path.Combine(Folder, name + ".txt");
        var header = File.ReadLines(path).Where(l => l.StartsWith('#')).Select(l => l.TrimStart('#').Trim()).ToList();
        string? Field(string key) => header.FirstOrDefault(l => l.StartsWith(key + ":", StringComparison.Ordinal))?[(key.Length + 1)..].Trim();
        var data = Field("data") ?? throw new XunitException($"{name}.txt: no '# data:' line names the folder it runs on.");
        var reaches = header.Where(l => l.StartsWith("reaches:", StringComparison.Ordinal)).Select(l => l["reaches:".Length..].Trim()).ToList();
        if (reaches.Count == 0) throw new XunitException($"{name}.txt: no '# reaches:' line says what it reaches.");
        if (reaches.FirstOrDefault(r => r.StartsWith("scene ", StringComparison.Ordinal)) is { } scene)
            throw new XunitException($"{name}.txt: '# reaches: {scene}' names a scene; name what it shows (a panel's or an object's name).");
        var command = header.FirstOrDefault(l => l.Contains("--input tools/inputs/" + name + ".txt", StringComparison.Ordinal))
            ?? throw new XunitException($"{name}.txt: the header gives no example run with --input tools/inputs/{name}.txt.");
        // The example run's options are read by the program's own command-line reader, so the test plays what it would.
        var args = command[(command.IndexOf(" -- ", StringComparison.Ordinal) is var at and >= 0 ? at + 4 : 0)..]
            .Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (!LaunchOptions.TryParse(args, out var options, out var error))
            throw new XunitException($"{name}.txt: the example run's options are refused: {error}");
        var frames = options.Frames ?? throw new XunitException($"{name}.txt: the example run gives no --frames.");
        return new WindowScript(name, path, data, frames, options.StartUtc, options.ConsentOption == ConsentStartupOption.Ask, reaches);
    }

    private static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(System.IO.Path.Combine(dir.FullName, "Brightworks.slnx"))) return dir.FullName;
        throw new DirectoryNotFoundException("The repository root was not found above the test's folder.");
    }
}

/// <summary>
/// Plays a window script headless as <c>--headless --input</c> does (the game's own script reader and input source on
/// the headless host), on its clock fixed at the start, until each thing it reaches has been shown in turn. It plays
/// without the backend the program starts inside itself after its first frame, whose answers come at no fixed frame:
/// what they bring (an event factory's start panel, say) shows in the program's run and not here, so a script's taps
/// must reach their targets either way.
/// </summary>
public static class WindowScriptRun
{
    /// <summary>
    /// Runs <paramref name="script"/> over <paramref name="folder"/> from <paramref name="start"/>; fails naming the
    /// first thing not reached within the script's frames, with what the screen showed then.
    /// </summary>
    public static void Play(WindowScript script, string folder, DateTimeOffset start)
    {
        using var host = new HeadlessHost(new GameHostOptions { DataDirectory = folder, StartUtc = script.StartUtc ?? start });
        var input = ScriptedRun.WithScript(host, HostInput.SourceFor(host), script.Path, out var screenshots);
        using var _ = screenshots;
        using var game = GameCompositionRoot.Start(host, input, c =>
        {
            c.BindInstance(script.AskConsent ? ConsentStartupOption.Ask : ConsentStartupOption.Deny);
            c.BindInstance(SharedTables.For(host));
        });
        if (game.StartupError != null) throw new XunitException($"{script.Name}.txt: the game did not start: {game.StartupError.Message}");
        foreach (var target in script.Reaches)
        {
            var reached = host.RunUntil(() => game.RunError != null || host.Time.FrameCount >= script.Frames || Shown(host, target));
            if (game.RunError != null) throw new XunitException($"{script.Name}.txt: the game stopped at frame {host.Time.FrameCount}: {game.RunError}");
            if (!reached || !Shown(host, target))
                throw new XunitException($"{script.Name}.txt: '{target}' is not reached within its {script.Frames} frames. Shown: {Panels(host)}");
        }
        if (!host.QuitRequested) host.RequestQuit();
    }

    /// <summary>Whether the target (an object path) is on screen now.</summary>
    public static bool Shown(HeadlessHost host, string target)
    {
        var names = target.Split('/');
        return Objects(host).Any(o => o.Name == names[^1] && o.ActiveInHierarchy && EndsWith(o, names));
    }

    /// <summary>The loaded scenes and the shown objects named like panels, for a failure's message.</summary>
    private static string Panels(HeadlessHost host) =>
        string.Join(", ", host.Scenes.LoadedScenes.Select(s => "scene " + s.Name)
            .Concat(Objects(host).Where(o => o.ActiveInHierarchy && PanelLike.IsMatch(o.Name))
                .Select(o => o.Name).Distinct()));

    private static readonly Regex PanelLike = new(@"(Panel|Pop-?Up|Screen|Layer|Room|Offer|Menu|Overview)$", RegexOptions.Compiled | RegexOptions.IgnoreCase);

    private static IEnumerable<SceneObject> Objects(HeadlessHost host) =>
        host.Scenes.LoadedScenes.Append(host.Scenes.PersistentScene).SelectMany(s => s.RootObjects).SelectMany(Descendants);

    private static IEnumerable<SceneObject> Descendants(SceneObject o) => o.Children.SelectMany(Descendants).Prepend(o);

    private static bool EndsWith(SceneObject o, string[] names)
    {
        SceneObject? at = o;
        for (var i = names.Length - 1; i >= 0; i--, at = at.Parent)
            if (at == null || at.Name != names[i]) return false;
        return true;
    }
}
