using System.Text.Json;
using Engine;
using Engine.Runtime;
using Engine.UI;

namespace Brightworks.Desktop;

/// <summary>
/// <c>--dump-scene FILE</c>: when the run ends, every active scene object of every loaded scene (the persistent
/// one included), in hierarchy order, with its name, its path ("Scene/Root/Child"), whether it is a UI element and,
/// for UI elements, its screen rectangle in window pixels (origin top-left), whether it is drawn visibly and whether
/// it takes clicks; for texts, the text as drawn and its font size in pixels. Written as indented JSON; absent
/// values are left out.
/// </summary>
public static class SceneDump
{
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

    public static void Write(GameHost host, string path)
    {
        var json = JsonSerializer.Serialize(Collect(host), new JsonSerializerOptions
        {
            WriteIndented = true, PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
            DefaultIgnoreCondition = System.Text.Json.Serialization.JsonIgnoreCondition.WhenWritingNull,
            Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        });
        var full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        var temp = full + ".tmp";
        File.WriteAllText(temp, json);
        File.Move(temp, full, overwrite: true);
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
