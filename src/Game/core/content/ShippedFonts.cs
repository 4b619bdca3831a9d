using Engine.Assets;

namespace _Scripts.Core.Content;

/// <summary>
/// The fonts the window draws every text with. They are checked before the first scene: a font that is missing or
/// is no font file (too short, or without a TrueType or OpenType header) is a content error naming it, rather than
/// texts drawn in a fallback face or not at all.
/// </summary>
public static class ShippedFonts
{
    /// <summary>The Latin, Greek and Cyrillic faces, and the Chinese, Japanese and Korean subsets (only their headers are
    /// read here; their glyphs are read when a text of that language is first drawn).</summary>
    public static readonly IReadOnlyList<string> Files =
    [
        "Fonts/DejaVuSans.ttf", "Fonts/DejaVuSans-Bold.ttf", "Fonts/DejaVuSans-Oblique.ttf", "Fonts/DejaVuSans-BoldOblique.ttf",
        "Fonts/NotoSansCJK-JP-Subset.otf", "Fonts/NotoSansCJK-JP-Bold-Subset.otf", "Fonts/NotoSansCJK-KR-Subset.otf",
        "Fonts/NotoSansCJK-KR-Bold-Subset.otf", "Fonts/NotoSansCJK-SC-Subset.otf", "Fonts/NotoSansCJK-SC-Bold-Subset.otf",
        "Fonts/NotoSansCJK-TC-Subset.otf", "Fonts/NotoSansCJK-TC-Bold-Subset.otf",
    ];

    /// <summary>Throws an <see cref="AssetLoadException"/> naming the first font that cannot be used.</summary>
    public static void Check(AssetLoader assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        foreach (var file in Files)
        {
            var header = new byte[12];
            var full = Path.Combine(assets.ContentRoot, file);
            int read;
            try
            {
                using var stream = System.IO.File.OpenRead(full);
                read = stream.ReadAtLeast(header, header.Length, throwOnEndOfStream: false);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                throw new AssetLoadException(file, $"Asset '{file}' could not be read: {e.Message}", e);
            }
            var tag = (uint)(header[0] << 24 | header[1] << 16 | header[2] << 8 | header[3]);
            if (read < header.Length || tag is not (0x00010000u or 0x4F54544Fu or 0x74727565u)) // 1.0, "OTTO", "true"
                throw new AssetLoadException(file, $"Asset '{file}' is not a TrueType or OpenType font (its header is missing or damaged).");
        }
    }
}
