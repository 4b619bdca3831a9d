using System.Numerics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Draws rich text in its rectangle: a font size, a colour (tags may override it per run), an alignment, wrapping at
/// the rectangle's width, and what to do with lines that do not fit. Its preferred size is that of the text unwrapped
/// (width) and wrapped at the current width (height).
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

    public string Value
    {
        get => _text;
        set
        {
            value ??= "";
            if (_text == value) return;
            _text = value;
            Invalidate();
        }
    }

    public float FontSize { get => _fontSize; set { if (_fontSize != value) { _fontSize = value; Invalidate(); } } }
    private float _fontSize = 36f;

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
                _layout = RichTextLayout.Layout(Elements, new TextLayoutSettings(FontSize, size.X, Wrap, Alignment, size.Y, LineSpacing), measurer);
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
                _wrappedHeight = (w, RichTextLayout.Layout(Elements, new TextLayoutSettings(FontSize, w, true, Alignment, 0, LineSpacing), measurer).Height, measurer);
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

    private void Invalidate()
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
    public List<DrawnRun> DrawnRuns(Rect rendererRect, float fallbackScale = 1f)
    {
        var runs = new List<DrawnRun>();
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

    protected internal override void Draw(UiDrawContext ctx)
    {
        var grey = Greyscale;
        var color = MaterialEffects.Grey(DrawColor(ctx), grey);
        if (color.A <= 0f || _text.Length == 0) return;
        var r = ctx.Renderer;
        foreach (var run in DrawnRuns(ctx.ToRenderer(RectTransform), ctx.Scale))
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
