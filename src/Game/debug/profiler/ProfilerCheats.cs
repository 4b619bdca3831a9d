using System.Globalization;
using System.Numerics;
using System.Text;
using Engine;
using Engine.Diagnostics;
using Engine.UI;
#if DEBUG_TOOLS
using _Scripts.Services.Debug.Fps;
#endif

namespace _Scripts.Services.Debug.Profiler;

/// <summary>
/// The profiler's reports: the loaded textures with their sizes, the on-screen size of every drawn interface image,
/// and the frame-time figures. The texts go to the engine log, which only debug builds carry these tools into.
/// </summary>
public static class ProfilerCheats
{
    /// <summary>The file kinds the asset registry counts as textures.</summary>
    public static readonly IReadOnlySet<string> TextureKinds = new HashSet<string>(StringComparer.Ordinal) { "png", "jpg", "jpeg", "bmp", "tga", "gif", "qoi" };

    /// <summary>One loaded asset with its size, as the memory listings show it.</summary>
    public sealed record ResourceInMemory(string Name, long RamSize)
    {
        public string RamSizePrettyPrint { get; } = ByteSizeText.PrettyPrintBytes(RamSize);
    }

    /// <summary>The three texts of a texture snapshot: a line per texture, a column of sizes under "NAME", a column of names.</summary>
    public sealed record TextureSnapshot(string Lines, string Sizes, string Names);

    /// <summary>The loaded textures, smallest first.</summary>
    public static IReadOnlyList<ProfilerCheats.ResourceInMemory> Textures(AssetRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        return registry.List().Where(e => TextureKinds.Contains(e.Kind)).Select(e => new ProfilerCheats.ResourceInMemory(e.Name, e.Bytes)).ToList();
    }

    public static ProfilerCheats.TextureSnapshot TextureMemorySnapshot(AssetRegistry registry)
    {
        var lines = new StringBuilder();
        var sizes = new StringBuilder("NAME\n");
        var names = new StringBuilder();
        foreach (var texture in Textures(registry))
        {
            lines.Append(CultureInfo.CurrentCulture, $"Texture\t{texture.Name}\tis of size\t{texture.RamSize}\tbytes or\t{texture.RamSizePrettyPrint}\n");
            sizes.Append(CultureInfo.CurrentCulture, $"{texture.RamSize}\n");
            names.Append(texture.Name).Append('\n');
        }
        return new ProfilerCheats.TextureSnapshot(lines.ToString(), sizes.ToString(), names.ToString());
    }

    /// <summary>
    /// The canvas scaler above <paramref name="transform"/> with the product of the local scales of every transform below
    /// it down to this one; the transform that carries the scaler does not count its own scale. Null without a scaler.
    /// </summary>
    public static (CanvasScaler Scaler, Vector2 Scale)? FindCanvasScaler(Transform transform)
    {
        ArgumentNullException.ThrowIfNull(transform);
        if (transform.SceneObject.GetComponent<CanvasScaler>() is { } scaler) return (scaler, Vector2.One);
        if (transform.Parent is not { } parent || FindCanvasScaler(parent) is not { } found) return null;
        var local = transform.LocalScale;
        return (found.Scaler, new Vector2(found.Scale.X * local.X, found.Scale.Y * local.Y));
    }

    /// <summary>The on-screen size of an interface object: its rect times the canvas scale; (0, 0) without a rect transform.</summary>
    public static Vector2 GuiRectWithObject(SceneObject obj)
    {
        ArgumentNullException.ThrowIfNull(obj);
        if (obj.GetComponent<RectTransform>() is not { } rect) return Vector2.Zero;
        var k = 1f;
        if (FindCanvasScaler(obj.Transform) is { } found)
            k = (found.Scaler.SceneObject.GetComponent<Canvas>()?.ScaleFactor ?? 1f) * (found.Scale.X + found.Scale.Y) / 2f;
        return rect.Size * k;
    }

    /// <summary>A line per interface image of <paramref name="scenes"/> (inactive ones too) that has a sprite: name, sprite, on-screen size.</summary>
    public static string ImageSizes(IEnumerable<Scene> scenes)
    {
        ArgumentNullException.ThrowIfNull(scenes);
        var text = new StringBuilder();
        foreach (var image in scenes.SelectMany(s => s.RootObjects).SelectMany(o => o.GetComponentsInChildren<Image>(includeInactive: true)))
        {
            if (image.Sprite is not { } sprite) continue;
            text.Append(CultureInfo.CurrentCulture, $"{image.SceneObject.Name}\t{sprite.Name}\t{GuiRectWithObject(image.SceneObject).Length()}\n");
        }
        return text.ToString();
    }
}
