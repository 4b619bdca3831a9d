using System.Numerics;
using Engine.Rendering;
using Engine.Runtime;
using Raylib_cs;
using EngineColor = Engine.Color;
using RaylibColor = Raylib_cs.Color;

namespace Engine.Desktop;

/// <summary>
/// Draws into the Raylib window. Text uses the game's font faces from the content folder (see <see cref="RaylibFonts"/>),
/// falling back to Raylib's built-in font when they are missing. Atlas images are loaded in bands (see
/// <see cref="BandedImage"/>), each band a texture the first time a sprite in it is drawn, filtered bilinearly at the
/// size they are drawn; an image that cannot be loaded is reported once and its sprites are left out. An image named
/// in advance (<see cref="PreloadImage"/>) is decoded on a worker thread, so its first draw only hands the pixels of
/// a band to the graphics driver. The textures have no mipmaps: at the sizes the icons are drawn they looked no
/// different, while the chain cost a quarter more texture memory and a long stall of the software renderer the first
/// time an icon was drawn.
/// </summary>
public sealed partial class RaylibRenderer : IRenderer, IDisposable
{
    // Blends the picture towards its luminance before the tint, as the shape sprites' colours are greyed.
    private const string GreyscaleFragmentShader = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform float amount;
        out vec4 finalColor;
        void main()
        {
            vec4 texel = texture(texture0, fragTexCoord);
            float luminance = dot(texel.rgb, vec3(0.299, 0.587, 0.114));
            finalColor = vec4(mix(texel.rgb, vec3(luminance), amount), texel.a) * colDiffuse * fragColor;
        }
        """;

    private readonly Stack<Rect> _clips = new();
    private readonly long[] _counts = new long[CountNames.Length];
    private readonly Dictionary<string, BandedImage?> _images = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Task<BandedImage?>> _decoding = new(StringComparer.Ordinal);
    private RaylibFonts? _fonts;
    private bool _imagesPending;
    private Shader? _greyscale;
    private int _greyscaleAmount;

    /// <summary>
    /// What <see cref="Counts"/> names, in order: glyphs and pictures drawn, shapes (rectangles, circles, rings,
    /// triangles, lines), clip changes, and the draw calls Raylib's batch makes of them (a new one at each change of
    /// texture or primitive, clip or shader), pixels covered, the share of the window drawn anew in percent (100 for a
    /// frame drawn whole, 0 when the kept picture was put on screen again: see <see cref="EndFrame"/>), the calls of
    /// a window frame that show, and the share of frames presented in percent (100 a frame swapped onto the screen, 0
    /// one left there as it was).
    /// </summary>
    public static readonly string[] CountNames = ["glyphs", "pictures", "shapes", "clip-changes", "draw-calls", "kilopixels", "redrawn-percent", "calls", "presented-percent"];

    /// <summary>What was drawn since <see cref="ResetCounts"/>, by <see cref="CountNames"/> (for the benchmarks).</summary>
    public IEnumerable<KeyValuePair<string, long>> Counts => CountNames.Select((name, i) => KeyValuePair.Create(name, _counts[i]));

    public void ResetCounts()
    {
        Array.Clear(_counts);
        Flushed();
    }

    private const int Glyphs = 0, Pictures = 1, Shapes = 2, ClipChanges = 3, DrawCalls = 4, Pixels = 5, Redrawn = 6, CallsShowing = 7, Presented = 8;

    // The texture and primitive of the batch's current draw call (uint.MaxValue: none since the last flush).
    private uint _batchTexture = uint.MaxValue;
    private bool _batchTriangles;

    private void Batch(int kind, uint texture, bool triangles = false)
    {
        ApplyClip();
        _counts[kind]++;
        if (texture == _batchTexture && triangles == _batchTriangles) return;
        _counts[DrawCalls]++;
        _batchTexture = texture;
        _batchTriangles = triangles;
    }

    private void Flushed() => _batchTexture = uint.MaxValue;

    // Shapes are drawn from a white texel of the texture in use when there is one (the white corner of a font atlas),
    // so shapes and the texts between them go to the GPU in one draw call instead of one per change.
    private uint _shapesTexture;

    private void Shape()
    {
        if (_shapesTexture == 0) _shapesTexture = Raylib.GetShapesTexture().Id;
        Batch(Shapes, _shapesTexture);
    }

    /// <summary>Shapes drawn next take their white from <paramref name="atlas"/>'s white corner, when it has one.</summary>
    private void ShapesFrom(Font atlas)
    {
        var texture = atlas.Texture;
        if (texture.Id == _shapesTexture || !Fonts.HasWhiteCorner(atlas)) return;
        Raylib.SetShapesTexture(texture, new Rectangle(texture.Width - 2, texture.Height - 2, 1, 1));
        _shapesTexture = texture.Id;
    }

    // The pixels a primitive covers inside the current clip, in thousandths (a rough measure of the rasterizer's work).
    private void Covers(Rect r)
    {
        if (_clips.Count > 0) r = Clip(r, _clips.Peek());
        else r = Clip(r, new Rect(0, 0, Width, Height));
        if (_pass is { } pass) r = Clip(r, pass);
        _pixels += r.Width * r.Height;
        if (_pixels >= 1000) { _counts[Pixels] += (long)(_pixels / 1000); _pixels %= 1000; }
    }

    private double _pixels;

    private static Rect Clip(Rect r, Rect c)
    {
        var x0 = Math.Max(r.X, c.X);
        var y0 = Math.Max(r.Y, c.Y);
        return new Rect(x0, y0, Math.Max(0, Math.Min(r.XMax, c.XMax) - x0), Math.Max(0, Math.Min(r.YMax, c.YMax) - y0));
    }

    /// <summary>The font faces; loaded on first use, once the window is open.</summary>
    public RaylibFonts Fonts => _fonts ??= new RaylibFonts();

    public int Width => Raylib.GetScreenWidth();
    public int Height => Raylib.GetScreenHeight();

    private void DoClear(EngineColor color)
    {
        ApplyClip();
        Raylib.ClearBackground(ToRaylib(color));
    }

    private void DoFillRect(Rect rect, EngineColor color, float rotationDegrees)
    {
        Shape();
        Covers(rect);
        if (rotationDegrees == 0f)
        {
            Raylib.DrawRectangleRec(ToRaylib(rect), ToRaylib(color));
            return;
        }
        // Rotate around the centre of the rectangle.
        var half = new Vector2(rect.Width / 2, rect.Height / 2);
        var centred = new Rectangle(rect.X + half.X, rect.Y + half.Y, rect.Width, rect.Height);
        Raylib.DrawRectanglePro(centred, half, rotationDegrees, ToRaylib(color));
    }

    private void DoFillRoundedRect(Rect rect, float roundness, EngineColor color)
    {
        Shape();
        Covers(rect);
        Raylib.DrawRectangleRounded(ToRaylib(rect), Math.Clamp(roundness, 0f, 1f), 8, ToRaylib(color));
    }

    private void DoStrokeRect(Rect rect, float thickness, EngineColor color)
    {
        Shape();
        Raylib.DrawRectangleLinesEx(ToRaylib(rect), thickness, ToRaylib(color));
    }

    // Fewer than four segments asks Raylib to work the count out from the radius.
    private const int SegmentsBySize = 0;

    private void DoFillCircle(Vector2 center, float radius, EngineColor color)
    {
        Shape();
        Covers(new Rect(center.X - radius, center.Y - radius, 2 * radius, 2 * radius));
        // Raylib picks the segments for a circle of this size (at most half a pixel off the true circle): a small
        // dot needs a few, where a fixed 36 cost as many vertices as a large disc.
        Raylib.DrawCircleSector(center, radius, 0f, 360f, SegmentsBySize, ToRaylib(color));
    }

    private void DoFillRing(Vector2 center, float innerRadius, float outerRadius, float startAngle, float endAngle, EngineColor color)
    {
        Shape();
        Raylib.DrawRing(center, innerRadius, outerRadius, startAngle, endAngle, SegmentsBySize, ToRaylib(color));
    }

    private void DoFillTriangle(Vector2 a, Vector2 b, Vector2 c, EngineColor color)
    {
        // Raylib culls triangles whose corners are not counter-clockwise on screen; accept either winding.
        var cross = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        if (cross > 0) (b, c) = (c, b);
        Shape();
        Raylib.DrawTriangle(a, b, c, ToRaylib(color));
    }

    private void DoDrawLine(Vector2 from, Vector2 to, float thickness, EngineColor color)
    {
        // A line is the quad Raylib's own thick line is, drawn as a rotated rectangle: quads and the shapes' texture
        // keep it in the batch of the shapes and texts around it (Raylib's line is a triangle strip of its own).
        var along = to - from;
        var length = along.Length();
        if (length <= 0f || thickness <= 0f) return;
        Shape();
        Covers(Rect.MinMax(MathF.Min(from.X, to.X), MathF.Min(from.Y, to.Y), MathF.Max(from.X, to.X), MathF.Max(from.Y, to.Y)));
        var middle = (from + to) / 2;
        Raylib.DrawRectanglePro(new Rectangle(middle.X, middle.Y, length, thickness), new Vector2(length / 2, thickness / 2),
            MathF.Atan2(along.Y, along.X) * (180f / MathF.PI), ToRaylib(color));
    }

    public void DrawText(string text, Vector2 position, float fontSize, EngineColor color) =>
        DrawText(text, position, fontSize, color, FontStyle.Normal);

    public Vector2 MeasureText(string text, float fontSize) => MeasureText(text, fontSize, FontStyle.Normal);

    private void DoDrawText(string text, Vector2 position, float fontSize, EngineColor color, FontStyle style)
    {
        if (fontSize <= 0 || string.IsNullOrEmpty(text)) return;
        // Whole pixels keep the filtered glyphs sharp.
        var at = new Vector2(MathF.Round(position.X), MathF.Round(position.Y));
        if (Fonts.UsesBuiltInFont(style))
        {
            var builtIn = Raylib.GetFontDefault();
            Batch(Glyphs, builtIn.Texture.Id);
            Raylib.DrawTextEx(builtIn, text, at, fontSize, Spacing(builtIn, fontSize), ToRaylib(color));
            return;
        }
        // Glyph pictures come from the atlas nearest the size, but they advance by the measuring metrics,
        // so what is drawn lines up with what the layout measured.
        var tint = ToRaylib(color);
        var scale = fontSize / RaylibFonts.MeasuringSize;
        var x = at.X;
        foreach (var rune in text.EnumerateRunes())
        {
            var cp = rune.Value;
            if (cp != ' ' && cp != '\t' && cp != RaylibFonts.NoBreakSpace)
            {
                var atlas = Fonts.AtlasFor(style, fontSize, cp);
                Batch(Glyphs, atlas.Texture.Id);
                ShapesFrom(atlas);
                Covers(new Rect(x, at.Y, fontSize * 0.6f, fontSize));
                Raylib.DrawTextCodepoint(atlas, cp, new Vector2(MathF.Round(x), at.Y), fontSize, tint);
            }
            x += Fonts.AdvanceOf(style, cp) * scale;
        }
    }

    public Vector2 MeasureText(string text, float fontSize, FontStyle style)
    {
        if (fontSize <= 0 || string.IsNullOrEmpty(text)) return new Vector2(0, fontSize);
        if (!Fonts.UsesBuiltInFont(style)) return Fonts.Measure(text, fontSize, style);
        var builtIn = Raylib.GetFontDefault();
        return Raylib.MeasureTextEx(builtIn, text, fontSize, Spacing(builtIn, fontSize));
    }

    /// <summary>The faces that draw the CJK codepoints; see <see cref="RaylibFonts.UseFallbacks"/>.</summary>
    public void UseFallbackFonts(IReadOnlyList<FallbackFont> fonts)
    {
        // The game hands the same faces again at every frame's layout; only other faces change what the calls draw.
        if (Fonts.UseFallbacks(fonts)) PictureOutdated();
    }

    private void DoDrawTexture(SpriteRegion region, Rect rect, EngineColor tint, bool flipX, bool flipY, float greyscale)
    {
        var s = region.Source;
        if (ImageFor(region.Texture)?.TextureFor(s) is not { } band) return;
        var (texture, top) = band;
        // A negative source size mirrors the picture.
        var source = new Rectangle(s.X, s.Y - top, flipX ? -s.Width : s.Width, flipY ? -s.Height : s.Height);
        var grey = greyscale > 0f ? Greyscale() : null;
        if (grey is { } shader)
        {
            Raylib.SetShaderValue(shader, _greyscaleAmount, Math.Clamp(greyscale, 0f, 1f), ShaderUniformDataType.Float);
            Raylib.BeginShaderMode(shader);
            Flushed();
        }
        Batch(Pictures, texture.Id);
        Covers(rect);
        Raylib.DrawTexturePro(texture, source, ToRaylib(rect), Vector2.Zero, 0f, ToRaylib(tint));
        if (grey != null)
        {
            Raylib.EndShaderMode();
            Flushed();
        }
    }

    public void Dispose()
    {
        // The shapes go back to Raylib's own white before the atlas they were drawn from goes.
        DisposeFrames(closing: true);
        if (_shapesTexture != 0) Raylib.SetShapesTexture(default, default);
        _shapesTexture = 0;
        _fonts?.Dispose();
        _fonts = null;
        // A decode still running is not waited for: its image is freed on its worker when it ends.
        foreach (var pending in _decoding.Values) pending.ContinueWith(static done => done.CompletedResult()?.Dispose(), TaskScheduler.Default);
        _decoding.Clear();
        foreach (var image in _images.Values) image?.Dispose();
        _images.Clear();
        if (_greyscale is { } shader) Raylib.UnloadShader(shader);
        _greyscale = null;
    }

    /// <summary>
    /// Starts decoding the image at <paramref name="path"/> on a worker thread, for a sprite of it that is drawn later;
    /// nothing happens for an image already loaded or being decoded. Decoding needs no graphics context.
    /// </summary>
    public void PreloadImage(string path)
    {
        if (_images.ContainsKey(path) || _decoding.ContainsKey(path)) return;
        _decoding[path] = Task.Run(() => BandedImage.Decode(path));
    }

    /// <summary>The image at <paramref name="path"/> as the renderer holds it; null when it cannot be loaded.</summary>
    private BandedImage? ImageFor(string path)
    {
        if (_images.TryGetValue(path, out var known)) return known;
        // An image still decoding on its worker is not waited for: its pictures are left out of this frame, and the
        // first frame after the decode has ended is drawn whole again, with them (see BeginFrame).
        if (_decoding.TryGetValue(path, out var decoding) && !decoding.IsCompleted)
        {
            _imagesPending = true;
            return null;
        }
        var image = _decoding.Remove(path, out var pending) ? pending.CompletedResult() : BandedImage.Decode(path);
        if (image == null) Runtime.EngineLog.Warning($"The sprite image '{path}' cannot be loaded; its sprites are not drawn.");
        _images[path] = image;
        return image;
    }

    // Made on first use; null when the graphics driver refuses it, and then pictures are drawn in colour.
    private Shader? Greyscale()
    {
        if (_greyscale is { } made) return Raylib.IsShaderValid(made) ? made : null;
        var shader = Raylib.LoadShaderFromMemory(null, GreyscaleFragmentShader);
        _greyscale = shader;
        if (!Raylib.IsShaderValid(shader)) return null;
        _greyscaleAmount = Raylib.GetShaderLocation(shader, "amount");
        return shader;
    }

    // Clips are applied when something is drawn inside them: a mask with nothing to draw, or a clip given up and
    // taken again, costs the batch no flush.
    private Rect? _appliedClip;

    private void DoPushClip(Rect rect)
    {
        if (_clips.Count > 0)
        {
            var outer = _clips.Peek();
            var x = Math.Max(outer.X, rect.X);
            var y = Math.Max(outer.Y, rect.Y);
            rect = Rect.MinMax(x, y, Math.Max(x, Math.Min(outer.XMax, rect.XMax)), Math.Max(y, Math.Min(outer.YMax, rect.YMax)));
        }
        _clips.Push(rect);
    }

    private void DoPopClip()
    {
        if (_clips.Count == 0) return;
        _clips.Pop();
        // The last clip given up ends the scissor at once, so nothing after the frame's drawing inherits it.
        if (_clips.Count == 0) ApplyClip();
    }

    private void ApplyClip()
    {
        Rect? wanted = _clips.Count > 0 ? Scissor(_clips.Peek()) : null;
        // While a changed rectangle of the picture is drawn again, nothing is drawn outside it.
        if (_pass is { } pass) wanted = wanted is { } w ? Clip(w, pass) : pass;
        if (wanted == _appliedClip) return;
        _appliedClip = wanted;
        _counts[ClipChanges]++;
        Flushed();
        if (wanted is { } r) Raylib.BeginScissorMode((int)r.X, (int)r.Y, (int)r.Width, (int)r.Height);
        else Raylib.EndScissorMode();
    }

    // The whole pixels a clip keeps, as the scissor takes them.
    private static Rect Scissor(Rect r) => new(MathF.Floor(r.X), MathF.Floor(r.Y), MathF.Ceiling(r.Width), MathF.Ceiling(r.Height));

    internal static RaylibColor ToRaylib(EngineColor c)
    {
        var (r, g, b, a) = c.ToBytes();
        return new RaylibColor(r, g, b, a);
    }

    private static Rectangle ToRaylib(Rect r) => new(r.X, r.Y, r.Width, r.Height);

    // The built-in font is drawn with one pixel of spacing per ten pixels of size, as Raylib's own DrawText does;
    // the game's own faces carry their spacing in their advances.
    private static float Spacing(Font font, float fontSize) =>
        font.Texture.Id == Raylib.GetFontDefault().Texture.Id ? Math.Max(1f, fontSize / 10f) : 0f;
}
