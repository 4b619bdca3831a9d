using Engine.Rendering;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>
/// The game's font faces (regular, bold, italic, bold italic) loaded from the content folder with the scripts the
/// game's languages need (Latin with its extensions, Greek, Cyrillic) plus the symbols the sprite glyphs use. Each face
/// is rasterised at a few sizes and text is drawn from the smallest atlas at least as large as asked, filtered, so it
/// stays crisp at every size. Without the font files Raylib's built-in font is used. Needs an open window.
/// </summary>
public sealed class RaylibFonts : IDisposable
{
    public const string RegularFile = "DejaVuSans.ttf";
    public const string BoldFile = "DejaVuSans-Bold.ttf";
    public const string ItalicFile = "DejaVuSans-Oblique.ttf";
    public const string BoldItalicFile = "DejaVuSans-BoldOblique.ttf";

    private static readonly int[] AtlasSizes = [16, 32, 64];
    private static readonly (int From, int To)[] Ranges =
    [
        (0x20, 0x7E), (0xA0, 0x24F), (0x370, 0x3FF), (0x400, 0x52F), (0x1E00, 0x1EFF), (0x2000, 0x206F),
        (0x20A0, 0x20BF), (0x2100, 0x214F), (0x2190, 0x21FF), (0x2200, 0x22FF), (0x25A0, 0x25FF), (0x2600, 0x26FF), (0x2700, 0x27BF),
    ];

    private readonly string _directory;
    private readonly Dictionary<(FontStyle, int), Font> _loaded = new();
    private readonly HashSet<FontStyle> _missing = new();
    private int[]? _codepoints;

    public RaylibFonts(string? directory = null)
    {
        _directory = directory ?? Path.Combine(AppContext.BaseDirectory, "Content", "Fonts");
    }

    /// <summary>The atlas font to draw <paramref name="style"/> at <paramref name="pixelSize"/>; the built-in font when the face is missing.</summary>
    public Font Get(FontStyle style, float pixelSize)
    {
        var bucket = AtlasSizes[^1];
        foreach (var s in AtlasSizes)
            if (s >= pixelSize) { bucket = s; break; }
        return Load(style, bucket);
    }

    /// <summary>The largest atlas of a face, used for measuring so layout does not depend on the drawing size.</summary>
    public Font ForMeasuring(FontStyle style) => Load(style, AtlasSizes[^1]);

    private Font Load(FontStyle style, int size)
    {
        if (_loaded.TryGetValue((style, size), out var f)) return f;
        if (_missing.Contains(style)) return Raylib.GetFontDefault();
        var path = Path.Combine(_directory, style switch
        {
            FontStyle.Bold => BoldFile,
            FontStyle.Italic => ItalicFile,
            FontStyle.BoldAndItalic => BoldItalicFile,
            _ => RegularFile,
        });
        if (!File.Exists(path))
        {
            _missing.Add(style);
            Runtime.EngineLog.Warning($"Font '{path}' not found; drawing with the built-in font.");
            return style == FontStyle.Normal ? Raylib.GetFontDefault() : Load(FontStyle.Normal, size);
        }
        _codepoints ??= Ranges.SelectMany(r => Enumerable.Range(r.From, r.To - r.From + 1)).ToArray();
        // Accented capitals and stacked marks overhang the nominal size; Raylib warns about each, which is noise here.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        var font = Raylib.LoadFontEx(path, size, _codepoints, _codepoints.Length);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (!Raylib.IsFontValid(font))
        {
            _missing.Add(style);
            Runtime.EngineLog.Warning($"Font '{path}' could not be loaded; drawing with the built-in font.");
            return Raylib.GetFontDefault();
        }
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        _loaded[(style, size)] = font;
        return font;
    }

    public void Dispose()
    {
        foreach (var f in _loaded.Values) Raylib.UnloadFont(f);
        _loaded.Clear();
    }
}
