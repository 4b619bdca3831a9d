using System.Text.Json;
using Engine;
using Engine.Files;
using Engine.Runtime;
using Engine.UI;

namespace Brightworks.Desktop;

/// <summary>
/// <c>--dump-scene FILE</c>: when the run ends, every active scene object of every loaded scene (the persistent
/// one included), in hierarchy order, with its name, its path ("Scene/Root/Child"), whether it is a UI element and,
/// for UI elements, its screen rectangle in window pixels (origin top-left), whether it is drawn visibly and whether
/// it takes clicks; for texts, the text as drawn and its font size in pixels. Written as indented JSON into a folder
/// that exists; absent values are left out.
/// </summary>
public static partial class SceneDump
{
    private static readonly JsonSerializerOptions WriteOptions = new()
    {
        WriteIndented = true, PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = System.Text.Json.Serialization.JsonIgnoreCondition.WhenWritingNull,
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = DumpJson.Default,
    };

    /// <summary>The dump's writer, made at build time (the shipped program is compiled ahead of time).</summary>
    [System.Text.Json.Serialization.JsonSourceGenerationOptions(WriteIndented = true, PropertyNamingPolicy = System.Text.Json.Serialization.JsonKnownNamingPolicy.CamelCase,
        DefaultIgnoreCondition = System.Text.Json.Serialization.JsonIgnoreCondition.WhenWritingNull)]
    [System.Text.Json.Serialization.JsonSerializable(typeof(IReadOnlyList<SceneDumpEntry>))]
    private sealed partial class DumpJson : System.Text.Json.Serialization.JsonSerializerContext;

    public static IReadOnlyList<SceneDumpEntry> Collect(GameHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        var drawn = DrawnScene.Collect(host).ToDictionary(e => e.Object);
        var entries = new List<SceneDumpEntry>();
        foreach (var scene in host.Scenes.LoadedScenes.Append(host.Scenes.PersistentScene).Distinct())
        foreach (var root in scene.RootObjects.ToArray())
            Visit(root, scene.Name, entries, host.Renderer.Height, drawn);
        return entries;
    }

    public static void Write(GameHost host, string path) => Write(Collect(host), path);

    /// <summary>
    /// Writes the entries to <paramref name="path"/>, atomically, in the folder that already holds it: nothing else
    /// is created. A path that names a folder, lies under a file or in a missing folder, or cannot be written
    /// throws an <see cref="IOException"/> (or <see cref="UnauthorizedAccessException"/>) saying which.
    /// </summary>
    public static void Write(IReadOnlyList<SceneDumpEntry> entries, string path)
    {
        ArgumentNullException.ThrowIfNull(entries);
        string full;
        try
        {
            full = Path.GetFullPath(path);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            throw new IOException($"'{path}' is not a usable path: {e.Message}", e);
        }
        if (Directory.Exists(full)) throw new IOException($"'{path}' is a folder, not a file.");
        var folder = Path.GetDirectoryName(full)!;
        if (!Directory.Exists(folder))
        {
            for (var at = folder; !string.IsNullOrEmpty(at); at = Path.GetDirectoryName(at))
                if (File.Exists(at)) throw new IOException($"'{path}' lies under the file '{at}'.");
            throw new IOException($"the folder '{folder}' does not exist.");
        }
        var json = JsonSerializer.Serialize(entries, (System.Text.Json.Serialization.Metadata.JsonTypeInfo<IReadOnlyList<SceneDumpEntry>>)WriteOptions.GetTypeInfo(typeof(IReadOnlyList<SceneDumpEntry>)));
        try
        {
            AtomicFile.WriteAllText(full, json);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"no file can be written in the folder '{folder}': {e.Message}", e);
        }
    }

    private static void Visit(SceneObject o, string parentPath, List<SceneDumpEntry> entries, float screenHeight, Dictionary<SceneObject, DrawnElement> drawn)
    {
        if (o.IsDestroyed || !o.ActiveInHierarchy) return;
        var path = parentPath + "/" + o.Name;
        var rect = o.GetComponent<RectTransform>();
        SceneDumpRect? screen = null;
        if (rect != null)
        {
            // The engine's screen points start bottom-left; the window's pixels top-left.
            var r = Engine.Rendering.ScreenSpace.ToRenderer(rect.ScreenRect, screenHeight);
            screen = new SceneDumpRect(Round(r.X), Round(r.Y), Round(r.Width), Round(r.Height));
        }
        // Elements on no canvas are not drawn: they are neither visible nor take clicks.
        var d = rect != null ? drawn.GetValueOrDefault(o) : null;
        entries.Add(new SceneDumpEntry(o.Name, path, rect != null, screen,
            rect != null ? d?.Visible ?? false : null, rect != null ? d?.TakesClicks ?? false : null,
            d?.Text, d?.FontPixels is { } px ? Round(px) : null));
        foreach (var child in o.Children.ToArray()) Visit(child, path, entries, screenHeight, drawn);
    }

    private static float Round(float v) => MathF.Round(v, 1);
}
