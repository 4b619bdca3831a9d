using System.Numerics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Draws rich text in its rectangle: a font size, a colour (tags may override it per run), an alignment, wrapping at
/// the rectangle's width, and what to do with lines that do not fit. Its preferred size is that of the text unwrapped
/// (width) and wrapped at the current width (height). A wrapping text whose longest word is wider than its rectangle is
/// drawn smaller, as a whole, by the least whole units that keep every word on one line, but never below
/// <see cref="MinFontSize"/>; a word that is too wide even then is broken between characters.
/// </summary>
public sealed class Text : Graphic, ILayoutElement
{
    private string _text = "";
    private List<RichTextElement>? _elements;
    private TextLayout? _layout;
    private (float Width, float Height, float Size, bool Wrap, TextAnchor Align, float Spacing, IRenderer Measurer) _layoutKey;
    private Vector2? _preferred;
    private (float Width, float Height, IRenderer? Measurer) _wrappedHeight;
    private (float Size, IRenderer Measurer) _preferredKey;
    // The box around the layout's runs (layout units), worked out once per layout: the drawing pass asks for the
    // bounds of every text whose rectangle lies out of view, each frame.
    private (TextLayout? Layout, int Runs, float X0, float Y0, float X1, float Y1) _runBox;

    public string Value
    {
        get => _text;
        set
        {
            value ??= "";
            if (_text == value) return;
            Remember();
            _text = value;
            Recall();
        }
    }

    public float FontSize { get => _fontSize; set { if (_fontSize != value) { _fontSize = value; Invalidate(); } } }
    private float _fontSize = 36f;

    /// <summary>
    /// The smallest size the text shrinks to so that no word is split (at or above <see cref="FontSize"/>: never shrinks).
    /// In canvas units, as <see cref="FontSize"/>: 24 is 12 pixels on a screen half the canvas's reference size, the
    /// smallest a player reads comfortably.
    /// </summary>
    public float MinFontSize { get => _minFontSize; set { if (_minFontSize != value) { _minFontSize = value; Invalidate(); } } }
    private float _minFontSize = DefaultMinFontSize;

    public const float DefaultMinFontSize = 24f;

    /// <summary>The face of the whole text; tags add bold or italic to runs.</summary>
    public FontStyle FontStyle { get => _fontStyle; set { _fontStyle = value; Invalidate(); } }
    private FontStyle _fontStyle;

    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;
    public bool Wrap { get; set; } = true;
    public TextOverflow Overflow { get; set; } = TextOverflow.Overflow;
    public float LineSpacing { get => _lineSpacing; set { if (_lineSpacing != value) { _lineSpacing = value; Invalidate(); } } }
    private float _lineSpacing = 1f;
    public bool RichText { get => _rich; set { _rich = value; Invalidate(); } }
    private bool _rich = true;

    /// <summary>The font family; the renderer draws the game's font for every name.</summary>
    public string? Font { get; set; }

    public Text() => RaycastTarget = false;

    public IReadOnlyList<RichTextElement> Elements => _elements ??= ParseWithStyle();

    /// <summary>The layout for the current rectangle (computed when text, size or rectangle change).</summary>
    public TextLayout Layout
    {
        get
        {
            var size = RectTransform.Rect.Size;
            var measurer = TextMeasurer.Current;
            var key = (size.X, size.Y, FontSize, Wrap, Alignment, LineSpacing, measurer);
            if (_layout == null || _layoutKey != key)
            {
                _layout = RichTextLayout.Layout(Elements, new TextLayoutSettings(FontSize, size.X, Wrap, Alignment, size.Y, LineSpacing, MinFontSize), measurer);
                _layoutKey = key;
            }
            return _layout;
        }
    }

    public float PreferredWidth => Preferred.X;

    /// <summary>Height of the text wrapped at the current width.</summary>
    public float PreferredHeight
    {
        get
        {
            var w = RectTransform.Rect.Width;
            if (!Wrap || w <= 0) return Preferred.Y;
            var measurer = TextMeasurer.Current;
            if (_wrappedHeight.Measurer != measurer || _wrappedHeight.Width != w)
                _wrappedHeight = (w, RichTextLayout.Layout(Elements, new TextLayoutSettings(FontSize, w, true, Alignment, 0, LineSpacing, MinFontSize), measurer).Height, measurer);
            return _wrappedHeight.Height;
        }
    }

    public float MinWidth => 0;
    public float MinHeight => 0;
    public float FlexibleWidth => -1;
    public float FlexibleHeight => -1;
    public int LayoutPriority => 0;

    private Vector2 Preferred
    {
        get
        {
            var key = (FontSize, TextMeasurer.Current);
            if (_preferred == null || _preferredKey != key)
            {
                _preferred = RichTextLayout.PreferredSize(Elements, FontSize, TextMeasurer.Current) * new Vector2(1, LineSpacing);
                _preferredKey = key;
            }
            return _preferred.Value;
        }
    }

    /// <summary>The link under a screen point (bottom-left origin), or null.</summary>
    public string? LinkAt(Vector2 screenPoint)
    {
        var screen = RectTransform.ScreenRect;
        var size = RectTransform.Rect.Size;
        if (screen.Width <= 0 || screen.Height <= 0) return null;
        var local = new Vector2((screenPoint.X - screen.X) / screen.Width * size.X, (screen.YMax - screenPoint.Y) / screen.Height * size.Y);
        return Layout.LinkAt(local);
    }

    // A text often goes back and forth between a few values (a state's name, an amount and nothing): the parse and
    // layouts of the last few values are kept, so showing one again builds nothing. Any change of style drops them.
    private const int RecentValues = 3;
    private readonly Recent[] _recent = new Recent[RecentValues];
    private int _nextRecent;

    private record struct Recent(
        string? Text, List<RichTextElement>? Elements, TextLayout? Layout,
        (float Width, float Height, float Size, bool Wrap, TextAnchor Align, float Spacing, IRenderer Measurer) LayoutKey,
        (float Width, float Height, IRenderer? Measurer) WrappedHeight, Vector2? Preferred, (float Size, IRenderer Measurer) PreferredKey);

    /// <summary>Keeps what was worked out for the current value before it changes.</summary>
    private void Remember()
    {
        if (_elements == null) return;
        for (var i = 0; i < RecentValues; i++)
            if (_recent[i].Text == _text) _recent[i] = default;
        _recent[_nextRecent] = new Recent(_text, _elements, _layout, _layoutKey, _wrappedHeight, _preferred, _preferredKey);
        _nextRecent = (_nextRecent + 1) % RecentValues;
    }

    /// <summary>Takes up what was kept for the new value, or starts it afresh.</summary>
    private void Recall()
    {
        for (var i = 0; i < RecentValues; i++)
        {
            if (_recent[i].Text != _text) continue;
            var r = _recent[i];
            _recent[i] = default;
            (_elements, _layout, _layoutKey, _wrappedHeight, _preferred, _preferredKey) =
                (r.Elements, r.Layout, r.LayoutKey, r.WrappedHeight, r.Preferred, r.PreferredKey);
            return;
        }
        ClearWorkedOut();
    }

    private void Invalidate()
    {
        Array.Clear(_recent);
        ClearWorkedOut();
    }

    private void ClearWorkedOut()
    {
        _wrappedHeight = default;
        _elements = null;
        _layout = null;
        _preferred = null;
    }

    private List<RichTextElement> ParseWithStyle()
    {
        var list = RichTextParser.Parse(_text, _rich);
        if (_fontStyle == FontStyle.Normal) return list;
        for (var i = 0; i < list.Count; i++)
        {
            var s = list[i].Style;
            list[i] = list[i] with { Style = s with { Bold = s.Bold || _fontStyle.HasFlag(FontStyle.Bold), Italic = s.Italic || _fontStyle.HasFlag(FontStyle.Italic) } };
        }
        return list;
    }

    /// <summary>One run as it is drawn: its text (with the ellipsis of a cut last line), its box in renderer pixels
    /// (top-left origin), its font size in pixels and style, or the inline sprite it shows.</summary>
    public readonly record struct DrawnRun(string Text, Rect Box, float FontPixels, RichTextStyle Style, Sprite? Sprite);

    /// <summary>
    /// The runs that drawing puts on screen for the text's rectangle at <paramref name="rendererRect"/> (renderer pixels):
    /// the lines that fit when overflow is not allowed, the last of them with an ellipsis when asked. Drawing and
    /// layout checks read the same list.
    /// </summary>
    public List<DrawnRun> DrawnRuns(Rect rendererRect, float fallbackScale = 1f) => FillDrawnRuns(new List<DrawnRun>(), rendererRect, fallbackScale);

    // Drawing runs every frame: it fills one list the text keeps.
    private readonly List<DrawnRun> _drawn = new();

    private List<DrawnRun> FillDrawnRuns(List<DrawnRun> runs, Rect rendererRect, float fallbackScale)
    {
        if (_text.Length == 0) return runs;
        var layout = Layout;
        var rect = rendererRect;
        var size = RectTransform.Rect.Size;
        var sx = size.X > 0 ? rect.Width / size.X : fallbackScale;
        var sy = size.Y > 0 ? rect.Height / size.Y : fallbackScale;
        var scale = MathF.Max(0.0001f, MathF.Min(sx, sy) > 0 ? MathF.Min(sx, sy) : fallbackScale);
        var lastLine = layout.Lines.Count - 1;
        var shiftY = 0f;
        if (Overflow != TextOverflow.Overflow && size.Y > 0 && layout.Height > size.Y + 0.5f)
        {
            // Keep the lines that fit from the top, and align that block in the rectangle instead of the whole text.
            var used = layout.Lines[0].Height;
            lastLine = 0;
            for (var i = 1; i < layout.Lines.Count && used + layout.Lines[i].Height <= size.Y + 0.5f; i++)
            {
                used += layout.Lines[i].Height;
                lastLine = i;
            }
            var (_, v) = RichTextLayout.Factors(Alignment);
            shiftY = (size.Y - used) * v - layout.Lines[0].Top;
        }
        var lastRunOfLine = -1;
        if (Overflow == TextOverflow.Ellipsis && lastLine < layout.Lines.Count - 1)
            for (var i = 0; i < layout.Runs.Count; i++)
                if (layout.Runs[i].Line == lastLine) lastRunOfLine = i;

        for (var i = 0; i < layout.Runs.Count; i++)
        {
            var run = layout.Runs[i];
            if (run.Line > lastLine) break;
            var box = new Rect(rect.X + run.Box.X * scale, rect.Y + (run.Box.Y + shiftY) * scale, run.Box.Width * scale, run.Box.Height * scale);
            var text = i == lastRunOfLine ? run.Text + "…" : run.Text;
            runs.Add(new DrawnRun(run.Sprite != null ? "" : text, box, run.FontSize * scale, run.Style, run.Sprite));
        }
        return runs;
    }

    /// <summary>
    /// The rectangle, widened to the laid-out runs where they reach past it (a text that overflows, or does not wrap),
    /// with room for an ellipsis and the glyphs' overhang.
    /// </summary>
    protected internal override Rect DrawBounds(UiDrawContext ctx)
    {
        var rect = ctx.ToRenderer(RectTransform);
        if (_text.Length == 0) return rect;
        var layout = Layout;
        if (layout.Runs.Count == 0) return rect;
        var size = RectTransform.Rect.Size;
        var sx = size.X > 0 ? rect.Width / size.X : ctx.Scale;
        var sy = size.Y > 0 ? rect.Height / size.Y : ctx.Scale;
        var scale = MathF.Max(0.0001f, MathF.Min(sx, sy) > 0 ? MathF.Min(sx, sy) : ctx.Scale);
        if (!ReferenceEquals(_runBox.Layout, layout) || _runBox.Runs != layout.Runs.Count)
        {
            float bx0 = float.MaxValue, by0 = float.MaxValue, bx1 = float.MinValue, by1 = float.MinValue;
            foreach (var run in layout.Runs)
            {
                bx0 = MathF.Min(bx0, run.Box.X);
                by0 = MathF.Min(by0, run.Box.Y);
                bx1 = MathF.Max(bx1, run.Box.XMax);
                by1 = MathF.Max(by1, run.Box.YMax);
            }
            _runBox = (layout, layout.Runs.Count, bx0, by0, bx1, by1);
        }
        var (_, _, x0, y0, x1, y1) = _runBox;
        var pad = layout.FontSize * scale;
        var bounds = Rect.MinMax(rect.X + x0 * scale - pad, rect.Y + y0 * scale - pad, rect.X + x1 * scale + pad, rect.Y + y1 * scale + pad);
        // Lines cut to fit are aligned inside the rectangle vertically.
        if (Overflow != TextOverflow.Overflow) bounds = Rect.MinMax(bounds.X, MathF.Min(bounds.Y, rect.Y), bounds.XMax, MathF.Max(rect.YMax, MathF.Min(bounds.YMax, rect.YMax + pad)));
        return Rect.MinMax(MathF.Min(bounds.X, rect.X), MathF.Min(bounds.Y, rect.Y), MathF.Max(bounds.XMax, rect.XMax), MathF.Max(bounds.YMax, rect.YMax));
    }

    protected internal override void Draw(UiDrawContext ctx)
    {
        var grey = Greyscale;
        var color = MaterialEffects.Grey(DrawColor(ctx), grey);
        if (color.A <= 0f || _text.Length == 0) return;
        var r = ctx.Renderer;
        _drawn.Clear();
        foreach (var run in FillDrawnRuns(_drawn, ctx.ToRenderer(RectTransform), ctx.Scale))
        {
            var box = run.Box;
            var runColor = run.Style.Color is { } tag ? MaterialEffects.Grey(tag with { A = tag.A * color.A }, grey) : color;
            if (run.Sprite != null)
            {
                SpriteDrawer.Draw(r, run.Sprite, box, Color.White.WithAlpha(color.A), greyscale: grey);
                continue;
            }
            var text = run.Text;
            var fontPx = run.FontPixels;
            if (text.Trim().Length > 0) r.DrawText(text, box.Position, fontPx, runColor, run.Style.FontStyle);
            var thickness = MathF.Max(1f, fontPx * 0.07f);
            if (run.Style.Underline) r.DrawLine(new(box.X, box.Y + fontPx * 1.0f), new(box.XMax, box.Y + fontPx * 1.0f), thickness, runColor);
            if (run.Style.Strikethrough) r.DrawLine(new(box.X, box.Y + fontPx * 0.55f), new(box.XMax, box.Y + fontPx * 0.55f), thickness, runColor);
        }
    }
}
