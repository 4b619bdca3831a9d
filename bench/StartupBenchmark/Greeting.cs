using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Brightworks.StartupBenchmark;

/// <summary>
/// The panels a late save greets with (the reward, the idle cash, what is new, the offers; whichever it opens with),
/// closed as a player closes them: by clicking the button each panel draws, found by name in the drawn scene. A figure
/// of the late floor is only of the floor when nothing is drawn over it: <see cref="FloorInView"/> says whether it is,
/// read from a scene dump (<c>--dump-scene</c>) or from the drawn scene of a game in this process.
/// </summary>
internal static partial class Greeting
{
    /// <summary>One drawn UI element: its path ("Scene/Root/…/Name") and its rectangle in window pixels, top-left origin.</summary>
    public sealed record Element(string Path, float X, float Y, float Width, float Height, bool Visible)
    {
        public string Name => Path[(Path.LastIndexOf('/') + 1)..];
        public string Layer => Layer(Path);
    }

    // What the factory floor shows with nothing over it: the floor itself and the HUD around it (and, in a debug
    // build, the debug console's button and frame counter).
    private static readonly string[] FloorLayers = ["Factory Floor Canvas", "Hud", "Debug Console"];

    // The buttons that close a greeting panel, in the order they are tried: a panel's cross first; the idle-cash panel
    // has none and closes by collecting, the what's-new panel by claiming.
    private static readonly string[] Closers = ["Close Button", "Collect Button", "Claim Button", "Continue Button", "Ok Button"];

    /// <summary>The elements of a scene dump written by <c>--dump-scene</c>.</summary>
    public static IReadOnlyList<Element> ReadDump(string file)
    {
        using var json = JsonDocument.Parse(File.ReadAllText(file));
        var list = new List<Element>();
        foreach (var e in json.RootElement.EnumerateArray())
        {
            if (!e.TryGetProperty("isUiElement", out var ui) || !ui.GetBoolean() || !e.TryGetProperty("screenRect", out var r)) continue;
            list.Add(new Element(e.GetProperty("path").GetString()!, r.GetProperty("x").GetSingle(), r.GetProperty("y").GetSingle(),
                r.GetProperty("width").GetSingle(), r.GetProperty("height").GetSingle(), e.TryGetProperty("visible", out var v) && v.GetBoolean()));
        }
        return list;
    }

    /// <summary>
    /// The layer ("Scene/Root/Child") of every visible element that is neither the floor nor the HUD, in drawing order:
    /// a panel, its fader, an offer. Empty when nothing is drawn over the floor.
    /// </summary>
    public static IReadOnlyList<string> Over(IReadOnlyList<Element> scene) =>
        scene.Where(e => e.Visible && !e.Layer.Split('/').Skip(1).Any(FloorLayers.Contains)).Select(e => e.Layer).Distinct().ToList();

    /// <summary>Whether the factory floor is in view: its workstations drawn and nothing drawn over them.</summary>
    public static bool FloorInView(IReadOnlyList<Element> scene) => Over(scene).Count == 0 && FloorDrawn(scene);

    /// <summary>Whether the floor's workstations are drawn at all (before they are, the game is still loading).</summary>
    public static bool FloorDrawn(IReadOnlyList<Element> scene) =>
        scene.Any(e => e.Visible && e.Path.Contains("/Factory Floor Canvas/", StringComparison.Ordinal) && Workstation().IsMatch(e.Path));

    // A part of a workstation ("…/Workstation 3/Machine"), not the floor's background under them.
    [GeneratedRegex(@"/Workstation \d+/")]
    private static partial Regex Workstation();

    /// <summary>
    /// The button that closes the panel drawn last (the one on top) of those over the floor, or null when that panel
    /// draws none of the closing buttons. <paramref name="panel"/> names the panel either way (null when none is open).
    /// </summary>
    public static Element? CloseButton(IReadOnlyList<Element> scene, out string? panel)
    {
        // A fader is drawn under its panel and closes nothing: the panel is the last layer drawing something else.
        var layers = Over(scene);
        panel = layers.LastOrDefault(l => scene.Any(e => e.Visible && e.Layer == l && Closers.Contains(e.Name)))
                ?? layers.LastOrDefault(l => scene.Any(e => e.Visible && e.Layer == l && e.Name != "Fader" && e.Path != l)) ?? layers.LastOrDefault();
        var open = panel;
        return Closers.Select(c => scene.LastOrDefault(e => e.Visible && e.Layer == open && e.Name == c && e.Width > 0 && e.Height > 0)).FirstOrDefault(e => e != null);
    }

    /// <summary>A one-line description of what is over the floor, for a refusal to measure.</summary>
    public static string Describe(IReadOnlyList<Element> scene) =>
        Over(scene) is { Count: > 0 } over ? "drawn over the floor: " + string.Join(", ", over) : "the floor's workstations are not drawn";

    /// <summary>An input script's click at the middle of the element.</summary>
    public static string Click(int frame, Element e) =>
        string.Create(CultureInfo.InvariantCulture, $"{frame} click {MathF.Round(e.X + e.Width / 2)} {MathF.Round(e.Y + e.Height / 2)}\n");

    private static string Layer(string path)
    {
        var parts = path.Split('/');
        return string.Join('/', parts.Take(Math.Min(3, parts.Length)));
    }

    // Frames between a probe and the next: a closed panel's fade and the next one's delay in the greeting's queue.
    private const int Step = 30;
    // Frames between probes once the floor is in view, looking for a pop-up that comes later (the starter package
    // after half a minute of play), up to the horizon a long run asks for.
    private const int LongStep = 300;

    /// <summary>The frame up to which a long run (a soak, a span of minutes) looks for pop-ups that come later.</summary>
    public const int LongRunHorizon = 1500;
    private const int MaxPanels = 8;

    /// <summary>
    /// Finds the clicks that close a window run's greeting, probe by probe: the program runs on a fresh copy of the
    /// data folder up to a frame and dumps its scene; a panel over the floor gets a click on its closing button at that
    /// frame, and the next probe runs <see cref="Step"/> frames further with the clicks found so far. Done when the
    /// floor is in view at <paramref name="notBefore"/> or later and a probe <see cref="Step"/> frames on still shows
    /// it; with a <paramref name="horizon"/>, the probes then go on every <see cref="LongStep"/> frames up to it, so that
    /// a pop-up that comes later is closed too. Returns the script, the frame it was last seen in view and the scene there; throws, naming what is drawn, when
    /// the floor is not in view after <see cref="MaxPanels"/> panels or as many probes as three times that (a loading
    /// screen, or a panel that draws no closing button, is looked at again a little later).
    /// </summary>
    public static (string Script, int InViewAt, IReadOnlyList<Element> Scene) CloseInWindow(string program, string template, int notBefore, TimeSpan timeout,
        IReadOnlyDictionary<string, string>? environment = null, int horizon = 0)
    {
        var until = Math.Max(notBefore, horizon);
        var script = "";
        var at = Math.Min(120, notBefore);
        var closed = 0;
        int? quietSince = null;
        IReadOnlyList<Element> last = [];
        for (var probe = 0; probe < 3 * MaxPanels; probe++)
        {
            var scene = Probe(program, template, script, at, timeout, environment);
            if (FloorInView(scene))
            {
                quietSince ??= at;
                var enough = Math.Max(notBefore, quietSince.Value + Step);
                if (at >= enough && at >= until) return (script, at, scene);
                at = at < enough ? enough : Math.Min(until, at + LongStep);
                continue;
            }
            quietSince = null;
            var button = CloseButton(scene, out var panel);
            if (panel == null || !FloorDrawn(scene))
            {
                // The floor not drawn yet: still loading.
                at += Step;
                continue;
            }
            if (button == null)
            {
                // A loading screen or a panel on its way in or out: looked at again a little later.
                last = scene;
                at += Step;
                continue;
            }
            if (++closed > MaxPanels) break;
            Console.WriteLine($"  greeting: frame {at}: {panel} closed by its {button.Name}");
            script += Click(at, button);
            at += Step;
        }
        throw new InvalidOperationException($"The floor is not in view by frame {at} after closing {closed} panel(s) ({Describe(last)}).");
    }

    /// <summary>Runs the program on a copy of the data folder for <paramref name="frames"/> frames with the script and reads its scene dump.</summary>
    public static IReadOnlyList<Element> Probe(string program, string template, string script, int frames, TimeSpan timeout,
        IReadOnlyDictionary<string, string>? environment = null)
    {
        var dir = Path.Combine(Path.GetTempPath(), $"bw-greeting-{Guid.NewGuid():N}");
        var data = Path.Combine(dir, "data");
        Directory.CreateDirectory(data);
        try
        {
            foreach (var file in Directory.GetFiles(template)) File.Copy(file, Path.Combine(data, Path.GetFileName(file)));
            var input = Path.Combine(dir, "input.txt");
            File.WriteAllText(input, script);
            var dump = Path.Combine(dir, "scene.json");
            Launcher.Run(program, ["--frames", frames.ToString(CultureInfo.InvariantCulture), "--data-dir", data, "--input", input, "--dump-scene", dump], timeout,
                environment: environment);
            return ReadDump(dump);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }
}
