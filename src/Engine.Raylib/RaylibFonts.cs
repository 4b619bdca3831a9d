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
/// The CJK codepoints (<see cref="FallbackBlocks"/>) come from the fallback faces the game names
/// (<see cref="UseFallbacks"/>), the first that has the glyph, in the weight of the style; a fallback file is read the
/// first time a text needs one of its codepoints, so a screen without CJK text reads none, and a codepoint no
/// fallback face has is drawn and measured as the main face's '?'.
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
    /// <summary>The no-break space, drawn and measured as a space.</summary>
    public const int NoBreakSpace = 0xA0;

    private readonly string _directory;
    private readonly Dictionary<FontStyle, FontStyle?> _faces = new();
    private readonly Dictionary<(FontStyle Face, int Size, int Block), Font> _atlases = new();
    private readonly Dictionary<(FontStyle Face, int Block), GlyphMetrics[]> _metrics = new();
    private readonly Dictionary<(FontStyle Face, int Size), Font> _whole = new();
    private int[]? _allCodepoints;
    private IReadOnlyList<FallbackFont> _fallbacks = [];
    // The fallback faces' files as paths, in order.
    private (string Regular, string? Bold)[] _fallbackPaths = [];
    // How much larger than the size asked each fallback file's glyphs are drawn (its face's scale).
    private readonly Dictionary<string, float> _fallbackScales = new(StringComparer.Ordinal);
    // The bytes of each fallback file read so far; null for a file that is missing or cannot be read as a font.
    private readonly Dictionary<string, byte[]?> _fallbackFiles = new(StringComparer.Ordinal);
    private readonly Dictionary<(string File, int Block), GlyphMetrics[]> _fallbackMetrics = new();
    private readonly Dictionary<(string File, int Size, int Block), Font> _fallbackAtlases = new();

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

    /// <summary>
    /// The faces that draw the CJK codepoints, in order of preference. Faces no longer named are given up with their
    /// atlases; nothing is read until a text needs a glyph of them. Returns whether they changed.
    /// </summary>
    public bool UseFallbacks(IReadOnlyList<FallbackFont> fonts)
    {
        ArgumentNullException.ThrowIfNull(fonts);
        foreach (var f in fonts)
            if (!(f.Scale > 0) || !float.IsFinite(f.Scale))
                throw new ArgumentException($"Fallback font '{f.Regular}' has scale {f.Scale}; a scale is a positive number.", nameof(fonts));
        if (_fallbacks.SequenceEqual(fonts)) return false;
        _fallbacks = fonts.ToArray();
        _fallbackPaths = _fallbacks.Select(f => (FallbackPath(f.Regular), f.Bold is { } bold ? FallbackPath(bold) : null)).ToArray();
        var scales = new Dictionary<string, float>(StringComparer.Ordinal);
        foreach (var f in _fallbacks)
        {
            scales.TryAdd(FallbackPath(f.Regular), f.Scale);
            if (f.Bold is { } bold) scales.TryAdd(FallbackPath(bold), f.Scale);
        }
        // A file drawn at another scale than before has other metrics and atlases.
        foreach (var (file, scale) in scales)
            if (_fallbackScales.TryGetValue(file, out var old) && old != scale) ForgetFallback(file, keepBytes: true);
        _fallbackScales.Clear();
        foreach (var (file, scale) in scales) _fallbackScales[file] = scale;
        var named = _fallbackPaths.SelectMany(f => f.Bold is { } bold ? new[] { f.Regular, bold } : [f.Regular])
            .ToHashSet(StringComparer.Ordinal);
        foreach (var key in _fallbackAtlases.Keys.Where(k => !named.Contains(k.File)).ToArray())
        {
            Raylib.UnloadFont(_fallbackAtlases[key]);
            _fallbackAtlases.Remove(key);
        }
        foreach (var key in _fallbackMetrics.Keys.Where(k => !named.Contains(k.File)).ToArray()) _fallbackMetrics.Remove(key);
        foreach (var file in _fallbackFiles.Keys.Where(f => !named.Contains(f)).ToArray()) _fallbackFiles.Remove(file);
        return true;
    }

    /// <summary>Gives up the metrics and atlases of one fallback file (and its bytes unless <paramref name="keepBytes"/>).</summary>
    private void ForgetFallback(string file, bool keepBytes)
    {
        foreach (var key in _fallbackAtlases.Keys.Where(k => k.File == file).ToArray())
        {
            Raylib.UnloadFont(_fallbackAtlases[key]);
            _fallbackAtlases.Remove(key);
        }
        foreach (var key in _fallbackMetrics.Keys.Where(k => k.File == file).ToArray()) _fallbackMetrics.Remove(key);
        if (!keepBytes) _fallbackFiles.Remove(file);
    }

    private float ScaleOf(string file) => _fallbackScales.GetValueOrDefault(file, 1f);

    /// <summary>
    /// The pixel size every run of a fallback file is rasterized at to stand for <paramref name="size"/>: the size times
    /// the face's scale. One scale for all of a face's runs (ideographs, Hangul, kana, CJK punctuation, full-width
    /// forms), so that the kana of a Japanese word stand as tall as the kanji beside them and one text reads at one size.
    /// </summary>
    private int ScaledSize(string file, int size) => Math.Max(1, (int)MathF.Round(size * ScaleOf(file)));

    /// <summary>Whether <paramref name="codepoint"/> is one the fallback faces draw (a CJK one) rather than the main faces.</summary>
    public static bool IsFallbackCodepoint(int codepoint) => FallbackBlocks.Of(codepoint) >= 0;

    /// <summary>The fallback files read so far (for checks that a screen without CJK text reads none).</summary>
    public IReadOnlyCollection<string> FallbackFilesRead => _fallbackFiles.Keys;

    /// <summary>
    /// The file of the fallback face that draws <paramref name="codepoint"/> in <paramref name="style"/>: the first
    /// fallback that has the glyph, in its bold file for a bold style when it has a usable one; null for a codepoint
    /// the main faces serve, or that no fallback face has.
    /// </summary>
    public string? FallbackFor(FontStyle style, int codepoint)
    {
        var block = FallbackBlocks.Of(codepoint);
        if (block < 0) return null;
        var index = codepoint - FallbackBlocks.All[block].From;
        var bold = style is FontStyle.Bold or FontStyle.BoldAndItalic;
        foreach (var (regular, boldFile) in _fallbackPaths)
        {
            var file = bold && boldFile != null && FallbackData(boldFile) != null ? boldFile : regular;
            if (FallbackMetrics(file, block) is { } metrics && metrics[index].AdvanceX > 0) return file;
        }
        return null;
    }

    /// <summary>Whether <paramref name="style"/> is drawn with Raylib's built-in font because no face file can be used.</summary>
    public bool UsesBuiltInFont(FontStyle style) => Face(style) == null;

    /// <summary>
    /// The atlas to draw <paramref name="codepoint"/> from at <paramref name="pixelSize"/>: the one of its block, or
    /// Basic Latin's for a codepoint outside every block (Raylib then draws '?'). The built-in font when the face is missing.
    /// </summary>
    public Font AtlasFor(FontStyle style, float pixelSize, int codepoint)
    {
        if (Face(style) is not { } face) return Raylib.GetFontDefault();
        if (FallbackFor(style, codepoint) is { } file) return FallbackAtlas(file, Bucket(pixelSize), FallbackBlocks.Of(codepoint), face);
        var block = Math.Max(0, BlockOf(codepoint));
        var key = (face, Bucket(pixelSize), block);
        if (_atlases.TryGetValue(key, out var font)) return font;
        font = LoadAtlas(PathOf(face), key.Item2, Codepoints(block));
        if (!Raylib.IsFontValid(font)) return Broken(face);
        _atlases[key] = font;
        return font;
    }

    /// <summary>The measuring metrics of <paramref name="codepoint"/> in <paramref name="style"/>; '?' stands in outside every block.</summary>
    public GlyphMetrics MetricsOf(FontStyle style, int codepoint)
    {
        if (Face(style) is not { } face) return default;
        // Raylib reads the no-break space as an empty glyph without advance; it is a space that holds a line together.
        if (codepoint == NoBreakSpace) codepoint = ' ';
        if (FallbackFor(style, codepoint) is { } file)
        {
            var run = FallbackBlocks.Of(codepoint);
            return _fallbackMetrics[(file, run)][codepoint - FallbackBlocks.All[run].From];
        }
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
        foreach (var f in _fallbackAtlases.Values) Raylib.UnloadFont(f);
        _fallbackAtlases.Clear();
        _fallbackMetrics.Clear();
        _fallbackFiles.Clear();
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

    /// <summary>
    /// The face that draws <paramref name="style"/>: its own file, else the regular face, else none (the built-in font).
    /// A file is read whole and checked (<see cref="FontFileCheck"/>) before Raylib is given it: a damaged one would
    /// crash Raylib's loader, so it counts as missing.
    /// </summary>
    private FontStyle? Face(FontStyle style)
    {
        if (_faces.TryGetValue(style, out var face)) return face;
        var path = PathOf(style);
        var fault = Unusable(path);
        if (fault == null) face = style;
        else
        {
            face = style == FontStyle.Normal ? null : Face(FontStyle.Normal);
            Runtime.EngineLog.Warning(face == null
                ? $"Font '{path}' {fault}; drawing with the built-in font."
                : $"Font '{path}' {fault}; drawing with the regular face.");
        }
        _faces[style] = face;
        return face;
    }

    /// <summary>Why the font file cannot be given to Raylib, or null when it can.</summary>
    private static string? Unusable(string path)
    {
        if (!File.Exists(path)) return "not found";
        try
        {
            return FontFileCheck.Fault(File.ReadAllBytes(path)) is { } fault ? "is damaged (" + fault + ")" : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return "cannot be read (" + e.GetType().Name + ")";
        }
    }

    /// <summary>A face whose file cannot be read is given up for the built-in font.</summary>
    private Font Broken(FontStyle face)
    {
        Runtime.EngineLog.Warning($"Font '{PathOf(face)}' could not be loaded; drawing with the built-in font.");
        foreach (var style in _faces.Keys.ToArray())
            if (_faces[style] == face) _faces[style] = null;
        return Raylib.GetFontDefault();
    }

    private string FallbackPath(string file) => Path.Combine(_directory, file);

    /// <summary>The bytes of a fallback file, read once; null (reported once) when it is missing or unreadable.</summary>
    private byte[]? FallbackData(string file)
    {
        if (_fallbackFiles.TryGetValue(file, out var data)) return data;
        try
        {
            data = File.ReadAllBytes(file);
            // A damaged file would crash Raylib's loader: it is given up like a missing one.
            if (FontFileCheck.Fault(data) is { } fault)
            {
                Runtime.EngineLog.Warning($"Fallback font '{file}' is damaged ({fault}); its codepoints are drawn from the next fallback face or as '?'.");
                data = null;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Runtime.EngineLog.Warning($"Fallback font '{file}' cannot be read ({e.GetType().Name}); its codepoints are drawn from the next fallback face or as '?'.");
        }
        _fallbackFiles[file] = data;
        return data;
    }

    /// <summary>The measuring metrics of one run of a fallback face; null when its file is unusable.</summary>
    private GlyphMetrics[]? FallbackMetrics(string file, int block)
    {
        if (FallbackData(file) is not { } data) return null;
        if (_fallbackMetrics.TryGetValue((file, block), out var metrics)) return metrics;
        metrics = KnownMetrics(file, FallbackBlocks.Codepoints(block), ScaledSize(file, MeasuringSize), () => data);
        if (metrics == null)
        {
            Runtime.EngineLog.Warning($"Fallback font '{file}' could not be loaded; its codepoints are drawn from the next fallback face or as '?'.");
            _fallbackFiles[file] = null;
            return null;
        }
        _fallbackMetrics[(file, block)] = metrics;
        return metrics;
    }

    /// <summary>The atlas of one run of a fallback face at one size, holding only the glyphs the face has.</summary>
    private Font FallbackAtlas(string file, int size, int block, FontStyle face)
    {
        var key = (file, size, block);
        if (_fallbackAtlases.TryGetValue(key, out var font)) return font;
        var metrics = _fallbackMetrics[(file, block)];
        var from = FallbackBlocks.All[block].From;
        var codepoints = Enumerable.Range(0, metrics.Length).Where(i => metrics[i].AdvanceX > 0).Select(i => from + i).ToArray();
        font = PackAtlas(FallbackData(file)!, size, ScaledSize(file, size), codepoints);
        if (!Raylib.IsFontValid(font))
        {
            Runtime.EngineLog.Warning($"Fallback font '{file}' could not be loaded; its codepoints are drawn as '?'.");
            _fallbackFiles[file] = null;
            return AtlasFor(face, size, Fallback);
        }
        _fallbackAtlases[key] = font;
        return font;
    }

    private const int GlyphPadding = 4;

    /// <summary>
    /// An atlas of <paramref name="codepoints"/> packed in a grid of cells a glyph's size each. Raylib's own packing
    /// sizes the atlas for narrow glyphs and leaves the last of a row of full-width ideographs out (drawn from a
    /// rectangle of nothing, or of the whole texture), so the fallback faces' atlases are packed here.
    /// The glyphs are rasterized at <paramref name="drawnSize"/> but the atlas stands for <paramref name="size"/>, so a
    /// scaled face draws that much larger; its glyphs are moved up by half the growth to stay centred on the line.
    /// </summary>
    private static unsafe Font PackAtlas(byte[] file, int size, int drawnSize, int[] codepoints)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        GlyphInfo* glyphs;
        fixed (byte* data = file)
        fixed (int* cps = codepoints)
            glyphs = Raylib.LoadFontData(data, file.Length, drawnSize, cps, codepoints.Length, FontType.Default);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (glyphs == null) return default;
        var count = codepoints.Length;
        var lift = (drawnSize - size) / 2;
        if (lift != 0)
            for (var i = 0; i < count; i++) glyphs[i].OffsetY -= lift;
        var cellWidth = 0;
        var cellHeight = drawnSize;
        for (var i = 0; i < count; i++)
        {
            cellWidth = Math.Max(cellWidth, glyphs[i].Image.Width);
            cellHeight = Math.Max(cellHeight, glyphs[i].Image.Height);
        }
        cellWidth += 2 * GlyphPadding;
        cellHeight += 2 * GlyphPadding;
        var columns = Math.Max(1, (int)Math.Ceiling(Math.Sqrt(count)));
        var width = (int)System.Numerics.BitOperations.RoundUpToPowerOf2((uint)(columns * cellWidth));
        columns = width / cellWidth;
        var height = (int)System.Numerics.BitOperations.RoundUpToPowerOf2((uint)(((count + columns - 1) / columns) * cellHeight));
        // Grey-alpha pixels, white with the glyph's coverage as alpha, as Raylib's own font atlases are.
        var pixels = (byte*)Raylib.MemAlloc((uint)(width * height * 2));
        var recs = (Rectangle*)Raylib.MemAlloc((uint)(count * sizeof(Rectangle)));
        for (var i = 0; i < count; i++)
        {
            var image = glyphs[i].Image;
            var x = i % columns * cellWidth + GlyphPadding;
            var y = i / columns * cellHeight + GlyphPadding;
            var source = (byte*)image.Data;
            if (source != null && image.Format == PixelFormat.UncompressedGrayscale)
                for (var row = 0; row < image.Height; row++)
                for (var column = 0; column < image.Width; column++)
                {
                    var at = ((y + row) * width + x + column) * 2;
                    pixels[at] = 255;
                    pixels[at + 1] = source[row * image.Width + column];
                }
            recs[i] = new Rectangle(x, y, image.Width, image.Height);
            Raylib.UnloadImage(image);
            glyphs[i].Image = default;
        }
        var atlas = new Image { Data = pixels, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayAlpha };
        var texture = Raylib.LoadTextureFromImage(atlas);
        Runtime.HeavyWork.Done(Runtime.HeavyJob.GlyphAtlasBuilt);
        Raylib.UnloadImage(atlas);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return new Font { BaseSize = size, GlyphCount = count, GlyphPadding = GlyphPadding, Texture = texture, Recs = recs, Glyphs = glyphs };
    }

    // The atlases Raylib packed, whose bottom-right corner it leaves white (3x3 pixels) for drawing shapes from.
    private readonly HashSet<uint> _whiteCorners = new();

    /// <summary>Whether <paramref name="atlas"/> is one Raylib packed, with 3x3 white pixels in its bottom-right corner.</summary>
    public bool HasWhiteCorner(Font atlas) => _whiteCorners.Contains(atlas.Texture.Id);

    private Font LoadAtlas(string path, int size, int[] codepoints)
    {
        // Accented capitals and stacked marks overhang the nominal size; Raylib warns about each, which is noise here.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        var font = Raylib.LoadFontEx(path, size, codepoints, codepoints.Length);
        Runtime.HeavyWork.Done(Runtime.HeavyJob.GlyphAtlasBuilt);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (!Raylib.IsFontValid(font)) return font;
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        FreeGlyphPictures(font);
        _whiteCorners.Add(font.Texture.Id);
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
    private GlyphMetrics[] ReadMetrics(FontStyle face, int[] codepoints)
    {
        var unreadable = false;
        var metrics = KnownMetrics(PathOf(face), codepoints, MeasuringSize, () =>
        {
            try
            {
                return File.ReadAllBytes(PathOf(face));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                unreadable = true;
                return null;
            }
        });
        if (metrics != null && !unreadable) return metrics;
        Broken(face);
        return [];
    }

    // The metrics read so far in this process, by font file (its full path, length and last write), pixel size and run of
    // codepoints. They depend on the file's bytes alone, so every set of fonts over the same unchanged file measures with
    // the same ones: a process that opens many (a test run starts a game, and its fonts, per test) reads each run once.
    // A changed or replaced file is read anew. The arrays are only ever read.
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<(string File, long Length, DateTime Written, int Size, int From, int Count), GlyphMetrics[]> MetricsRead = new();

    /// <summary>
    /// The metrics of <paramref name="codepoints"/> (one run, in order) in the font file at <paramref name="path"/>, as
    /// read before from the same unchanged file, else from the bytes <paramref name="read"/> gives (null when it gives
    /// none or they are no font).
    /// </summary>
    private static GlyphMetrics[]? KnownMetrics(string path, int[] codepoints, int size, Func<byte[]?> read)
    {
        var info = new FileInfo(path);
        var key = info.Exists ? (info.FullName, info.Length, info.LastWriteTimeUtc, size, codepoints.Length > 0 ? codepoints[0] : 0, codepoints.Length) : default;
        if (info.Exists && MetricsRead.TryGetValue(key, out var known)) return known;
        if (read() is not { } file) return null;
        var metrics = MetricsFrom(file, codepoints, size);
        if (metrics != null && info.Exists) MetricsRead.TryAdd(key, metrics);
        return metrics;
    }

    /// <summary>The metrics of <paramref name="codepoints"/> in a font file's bytes; null when they are no font. A codepoint the face lacks advances by 0.</summary>
    private static unsafe GlyphMetrics[]? MetricsFrom(byte[] file, int[] codepoints, int size = 0)
    {
        if (size <= 0) size = MeasuringSize;
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        GlyphInfo* glyphs;
        fixed (byte* data = file)
        fixed (int* cps = codepoints)
            glyphs = Raylib.LoadFontData(data, file.Length, size, cps, codepoints.Length, FontType.Default);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (glyphs == null) return null;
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
        font = LoadAtlas(PathOf(face), size, _allCodepoints);
        if (!Raylib.IsFontValid(font)) return Broken(face);
        _whole[(face, size)] = font;
        return font;
    }
}
