using Engine.Assets;
using Engine.Rendering;

namespace _Scripts.Core.Content;

/// <summary>
/// The fonts the window draws every text with. They are checked whole before the first scene (<see cref="FontFileCheck"/>:
/// the header, the table directory, every table inside the file with its checksum right, the tables a face needs and
/// at least one glyph), so a file cut short or damaged anywhere fails. A font that is
/// missing or fails is a content error naming it, rather than texts drawn in a fallback face, not at all, or a crash
/// in the native font loader.
/// </summary>
public static class ShippedFonts
{
    /// <summary>The Latin, Greek and Cyrillic faces, and the Chinese, Japanese and Korean subsets.</summary>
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
        // One buffer, grown to the largest file, holds each font in turn: twelve arrays of the files' sizes (4 MB in
        // all, each one in the large-object heap) would stay garbage until a full collection.
        var buffer = Array.Empty<byte>();
        foreach (var file in Files)
        {
            var full = Path.Combine(assets.ContentRoot, file);
            CheckedFiles.Check(full, () =>
            {
                int length;
                try
                {
                    using var handle = System.IO.File.OpenHandle(full);
                    var size = RandomAccess.GetLength(handle);
                    if (size > Array.MaxLength) throw new IOException("the file is too large.");
                    if (buffer.Length < size) buffer = new byte[size];
                    length = 0;
                    while (length < size && RandomAccess.Read(handle, buffer.AsSpan(length, (int)size - length), length) is var read and > 0) length += read;
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                {
                    throw new AssetLoadException(file, $"Asset '{file}' could not be read: {e.Message}", e);
                }
                if (FontFileCheck.Fault(buffer.AsSpan(0, length)) is { } fault) throw new AssetLoadException(file, $"Asset '{file}' is not a usable TrueType or OpenType font: {fault}.");
            });
        }
    }
}
