using System.Numerics;
using Engine.Rendering;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>
/// The game's font faces (regular, bold, italic, bold italic) loaded from the content folder with the scripts the
/// game's languages need (Latin with its extensions, Greek, Cyrillic) plus the symbols the sprite glyphs use. Text
/// is drawn from the smallest of a few atlas sizes at least as large as asked, filtered, so it stays crisp at every
/// size, and it advances and is measured by the glyph metrics of the largest size, so layout does not depend on the
/// drawing size. Atlases are built lazily, one per face, size and block of codepoints (<see cref="GlyphBlocks"/>), the first
/// time a text needs them, and the measuring metrics are read without building an atlas at all: a screen in one language pays only
/// for the faces, sizes and scripts it shows. A face whose file is missing falls back to the regular face, and
/// without that Raylib's built-in font is used. Needs an open window.
/// </summary>
public sealed class RaylibFonts : IDisposable
{
    public const string RegularFile = "DejaVuSans.ttf";
    public const string BoldFile = "DejaVuSans-Bold.ttf";
    public const string ItalicFile = "DejaVuSans-Oblique.ttf";
    public const string BoldItalicFile = "DejaVuSans-BoldOblique.ttf";

    private static readonly int[] AtlasSizes = [16, 32, 64];
    /// <summary>The size whose glyph metrics every text advances and is measured by.</summary>
    public static int MeasuringSize => AtlasSizes[^1];

    // Raylib's gap between the lines of a measured text (its default line spacing).
    private const int LineSpacing = 2;
    private const int Fallback = '?';

    private readonly string _directory;
    private readonly Dictionary<FontStyle, FontStyle?> _faces = new();
    private readonly Dictionary<(FontStyle Face, int Size, int Block), Font> _atlases = new();
    private readonly Dictionary<(FontStyle Face, int Block), GlyphMetrics[]> _metrics = new();
    private readonly Dictionary<(FontStyle Face, int Size), Font> _whole = new();
    private int[]? _allCodepoints;

    public RaylibFonts(string? directory = null)
    {
        _directory = directory ?? Path.Combine(AppContext.BaseDirectory, "Content", "Fonts");
    }

    /// <summary>How far a glyph advances and how wide Raylib measures it, at the measuring size.</summary>
    public readonly record struct GlyphMetrics(int AdvanceX, int OffsetX, float Width);

    /// <summary>
    /// One atlas font holding every glyph of <paramref name="style"/> at the size that serves <paramref name="pixelSize"/>;
    /// the built-in font when the face is missing. Builds the whole glyph set, so drawing and measuring use the
    /// per-block atlases and metrics instead.
    /// </summary>
    public Font Get(FontStyle style, float pixelSize) => Whole(style, Bucket(pixelSize));

    /// <summary>The whole glyph set of a face at the measuring size (see <see cref="Get"/>).</summary>
    public Font ForMeasuring(FontStyle style) => Whole(style, MeasuringSize);

    /// <summary>Whether <paramref name="style"/> is drawn with Raylib's built-in font because no face file can be used.</summary>
    public bool UsesBuiltInFont(FontStyle style) => Face(style) == null;

    /// <summary>
    /// The atlas to draw <paramref name="codepoint"/> from at <paramref name="pixelSize"/>: the one of its block, or
    /// Basic Latin's for a codepoint outside every block (Raylib then draws '?'). The built-in font when the face is missing.
    /// </summary>
    public Font AtlasFor(FontStyle style, float pixelSize, int codepoint)
    {
        if (Face(style) is not { } face) return Raylib.GetFontDefault();
        var block = Math.Max(0, BlockOf(codepoint));
        var key = (face, Bucket(pixelSize), block);
        if (_atlases.TryGetValue(key, out var font)) return font;
        font = LoadAtlas(face, key.Item2, Codepoints(block));
        if (!Raylib.IsFontValid(font)) return Broken(face);
        _atlases[key] = font;
        return font;
    }

    /// <summary>The measuring metrics of <paramref name="codepoint"/> in <paramref name="style"/>; '?' stands in outside every block.</summary>
    public GlyphMetrics MetricsOf(FontStyle style, int codepoint)
    {
        if (Face(style) is not { } face) return default;
        var block = BlockOf(codepoint);
        if (block < 0) (block, codepoint) = (0, Fallback);
        if (!_metrics.TryGetValue((face, block), out var metrics))
        {
            metrics = ReadMetrics(face, Codepoints(block));
            if (metrics.Length == 0) return default;
            _metrics[(face, block)] = metrics;
        }
        return metrics[codepoint - GlyphBlocks.All[block].From];
    }

    /// <summary>How far a glyph moves the pen when drawn at the measuring size: its advance, else its atlas width.</summary>
    public float AdvanceOf(FontStyle style, int codepoint)
    {
        var m = MetricsOf(style, codepoint);
        return m.AdvanceX != 0 ? m.AdvanceX : m.Width;
    }

    /// <summary>
    /// The size of <paramref name="text"/> at <paramref name="fontSize"/> exactly as Raylib measures it with the
    /// face's measuring atlas: the widest line by the glyphs' advances, and one line height per line break.
    /// </summary>
    public Vector2 Measure(string text, float fontSize, FontStyle style)
    {
        float width = 0f, widest = 0f, height = fontSize;
        var scale = fontSize / MeasuringSize;
        foreach (var rune in text.EnumerateRunes())
        {
            var cp = rune.Value;
            if (cp == 0) break; // Raylib reads the text as a C string.
            if (cp != '\n')
            {
                var m = MetricsOf(style, cp);
                if (m.AdvanceX > 0) width += m.AdvanceX;
                else width += m.Width + m.OffsetX;
            }
            else
            {
                if (widest < width) widest = width;
                width = 0;
                height += fontSize + LineSpacing;
            }
        }
        if (widest < width) widest = width;
        // Raylib adds the letter spacing of the longest line here, which is nothing for the game's own faces.
        return new Vector2(widest * scale, height);
    }

    public void Dispose()
    {
        foreach (var f in _atlases.Values) Raylib.UnloadFont(f);
        foreach (var f in _whole.Values) Raylib.UnloadFont(f);
        _atlases.Clear();
        _whole.Clear();
        _metrics.Clear();
    }

    private static int Bucket(float pixelSize)
    {
        foreach (var s in AtlasSizes)
            if (s >= pixelSize) return s;
        return AtlasSizes[^1];
    }

    private static int BlockOf(int codepoint) => GlyphBlocks.Of(codepoint);

    private static int[] Codepoints(int block) => GlyphBlocks.Codepoints(block);

    private string PathOf(FontStyle face) => Path.Combine(_directory, face switch
    {
        FontStyle.Bold => BoldFile,
        FontStyle.Italic => ItalicFile,
        FontStyle.BoldAndItalic => BoldItalicFile,
        _ => RegularFile,
    });

    /// <summary>The face that draws <paramref name="style"/>: its own file, else the regular face, else none (the built-in font).</summary>
    private FontStyle? Face(FontStyle style)
    {
        if (_faces.TryGetValue(style, out var face)) return face;
        var path = PathOf(style);
        if (File.Exists(path)) face = style;
        else
        {
            face = style == FontStyle.Normal ? null : Face(FontStyle.Normal);
            Runtime.EngineLog.Warning(face == null
                ? $"Font '{path}' not found; drawing with the built-in font."
                : $"Font '{path}' not found; drawing with the regular face.");
        }
        _faces[style] = face;
        return face;
    }

    /// <summary>A face whose file cannot be read is given up for the built-in font.</summary>
    private Font Broken(FontStyle face)
    {
        Runtime.EngineLog.Warning($"Font '{PathOf(face)}' could not be loaded; drawing with the built-in font.");
        foreach (var style in _faces.Keys.ToArray())
            if (_faces[style] == face) _faces[style] = null;
        return Raylib.GetFontDefault();
    }

    private Font LoadAtlas(FontStyle face, int size, int[] codepoints)
    {
        // Accented capitals and stacked marks overhang the nominal size; Raylib warns about each, which is noise here.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        var font = Raylib.LoadFontEx(PathOf(face), size, codepoints, codepoints.Length);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (!Raylib.IsFontValid(font)) return font;
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        FreeGlyphPictures(font);
        return font;
    }

    /// <summary>
    /// Frees the picture Raylib keeps of every glyph beside the atlas texture: drawing and measuring read only the
    /// atlas, the glyph rectangles and the metrics, so the pictures are memory nobody reads again.
    /// </summary>
    private static unsafe void FreeGlyphPictures(Font font)
    {
        for (var i = 0; i < font.GlyphCount; i++)
        {
            Raylib.UnloadImage(font.Glyphs[i].Image);
            font.Glyphs[i].Image = default;
        }
    }

    /// <summary>The metrics Raylib gives the glyphs at the measuring size, read from the face without building an atlas.</summary>
    private unsafe GlyphMetrics[] ReadMetrics(FontStyle face, int[] codepoints)
    {
        byte[] file;
        try
        {
            file = File.ReadAllBytes(PathOf(face));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Broken(face);
            return [];
        }
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        GlyphInfo* glyphs;
        fixed (byte* data = file)
        fixed (int* cps = codepoints)
            glyphs = Raylib.LoadFontData(data, file.Length, MeasuringSize, cps, codepoints.Length, FontType.Default);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (glyphs == null)
        {
            Broken(face);
            return [];
        }
        var metrics = new GlyphMetrics[codepoints.Length];
        for (var i = 0; i < codepoints.Length; i++)
            metrics[i] = new GlyphMetrics(glyphs[i].AdvanceX, glyphs[i].OffsetX, glyphs[i].Image.Width);
        Raylib.UnloadFontData(glyphs, codepoints.Length);
        return metrics;
    }

    private Font Whole(FontStyle style, int size)
    {
        if (Face(style) is not { } face) return Raylib.GetFontDefault();
        if (_whole.TryGetValue((face, size), out var font)) return font;
        _allCodepoints ??= GlyphBlocks.AllCodepoints();
        font = LoadAtlas(face, size, _allCodepoints);
        if (!Raylib.IsFontValid(font)) return Broken(face);
        _whole[(face, size)] = font;
        return font;
    }
}
