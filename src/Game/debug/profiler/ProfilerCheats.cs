using System.Globalization;
using System.Text;
using Engine;
using Engine.Diagnostics;
using Engine.UI;

namespace _Scripts.Services.Debug.Profiler;

/// <summary>
/// The profiler's reports: the loaded textures with their sizes, the on-screen size of every drawn interface image,
/// and the frame-time figures. The texts go to the engine log, which only debug builds carry these tools into.
/// </summary>
public static class ProfilerCheats
{
    /// <summary>The three texts of a texture snapshot: a line per texture, a column of sizes under "NAME", a column of names.</summary>
    public sealed record TextureSnapshot(string Lines, string Sizes, string Names);

    public static ProfilerCheats.TextureSnapshot TextureMemorySnapshot(AssetRegistry registry)
    {
        var lines = new StringBuilder();
        var sizes = new StringBuilder("NAME\n");
        var names = new StringBuilder();
        foreach (var texture in ResourceUsageAnalyser.Textures(registry))
        {
            lines.Append(CultureInfo.CurrentCulture, $"Texture\t{texture.Name}\tis of size\t{texture.RamSize}\tbytes or\t{texture.RamSizePrettyPrint}\n");
            sizes.Append(CultureInfo.CurrentCulture, $"{texture.RamSize}\n");
            names.Append(texture.Name).Append('\n');
        }
        return new ProfilerCheats.TextureSnapshot(lines.ToString(), sizes.ToString(), names.ToString());
    }

    /// <summary>A line per interface image of <paramref name="scenes"/> (inactive ones too) that has a sprite: name, sprite, on-screen size.</summary>
    public static string ImageSizes(IEnumerable<Scene> scenes)
    {
        ArgumentNullException.ThrowIfNull(scenes);
        var text = new StringBuilder();
        foreach (var image in ComponentAnalyser.GetAllOfType<Image>(scenes))
        {
            if (image.Sprite is not { } sprite) continue;
            text.Append(CultureInfo.CurrentCulture, $"{image.SceneObject.Name}\t{sprite.Name}\t{ComponentAnalyser.GuiRectWithObject(image.SceneObject).Length()}\n");
        }
        return text.ToString();
    }
}
