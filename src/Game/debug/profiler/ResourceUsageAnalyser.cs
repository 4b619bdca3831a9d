using System.Globalization;
using Engine.Diagnostics;

namespace _Scripts.Services.Debug.Profiler;

/// <summary>The loaded assets of one kind with their memory sizes, and memory sizes as the profiler prints them.</summary>
public static class ResourceUsageAnalyser
{
    /// <summary>The file kinds the asset registry counts as textures.</summary>
    public static readonly IReadOnlySet<string> TextureKinds = new HashSet<string>(StringComparer.Ordinal) { "png", "jpg", "jpeg", "bmp", "tga", "gif", "qoi" };

    /// <summary>One loaded asset with its size, as the memory listings show it.</summary>
    public sealed record ResourceInMemory(string Name, long RamSize)
    {
        public string RamSizePrettyPrint { get; } = PrettyPrintBytes(RamSize);
    }

    /// <summary>The loaded assets whose file kind is one of <paramref name="kinds"/>, in the registry's order (smallest first).</summary>
    public static IReadOnlyList<ResourceInMemory> GetListOfResources(AssetRegistry registry, IReadOnlySet<string> kinds)
    {
        ArgumentNullException.ThrowIfNull(registry);
        ArgumentNullException.ThrowIfNull(kinds);
        return registry.List().Where(e => kinds.Contains(e.Kind)).Select(e => new ResourceInMemory(e.Name, e.Bytes)).ToList();
    }

    /// <summary>The loaded textures, smallest first.</summary>
    public static IReadOnlyList<ResourceInMemory> Textures(AssetRegistry registry) => GetListOfResources(registry, TextureKinds);

    /// <summary>Memory sizes for the profiler's figures: "512B", "1.53KB" (thousands of bytes, cut to two decimals), "1MB".</summary>
    public static string PrettyPrintBytes(long ramSize)
    {
        if (ramSize >= 1048576) return Format(ramSize / 10485 / 100.0, "M");
        if (ramSize >= 1024) return Format(ramSize / 10 / 100.0, "K");
        return ramSize.ToString(CultureInfo.CurrentCulture) + "B";
    }

    private static string Format(double value, string unit) => value.ToString(CultureInfo.CurrentCulture) + unit + "B";
}
