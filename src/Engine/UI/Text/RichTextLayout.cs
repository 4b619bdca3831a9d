using System.Numerics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Lays out parsed rich text into lines: runs of mixed styles and sizes share a baseline, lines break at <c>&lt;br&gt;</c>
/// and newlines and, when wrapping, at break opportunities: spaces, and between two characters of Chinese or Japanese
/// script (ideographs, kana, their punctuation), except before a small kana, "ー" or closing punctuation and after an
/// opening bracket. A word (a run without break opportunities) wider than the line is not split while a smaller size
/// fits it: when <see cref="TextLayoutSettings.MinFontSize"/> is below the font size, the whole text is laid out at the
/// largest size, in steps of one unit down to that minimum, at which every word fits the width; only a word that does
/// not fit even at the minimum is broken between characters, at the minimum size. A wrapped text of several lines
/// taller than the area it is given shrinks the same way, to the largest size whose lines fit the area. Inline sprites are as tall as the
/// font size around them and as wide as their aspect gives. Measures with the renderer's metrics.
/// </summary>
public static class RichTextLayout
{
    /// <summary>Line height as a multiple of the font size, and the part of it above the baseline.</summary>
    public const float LineHeightFactor = 1.2f;
    public const float AscentFactor = 0.95f;

    /// <summary>A piece of text, a sprite, a space or a break; <c>BreakBefore</c>: a line may break before it with no space.</summary>
    private readonly record struct Piece(string Text, float Width, float Size, RichTextStyle Style, Sprite? Sprite, bool IsSpace, bool IsBreak, bool BreakBefore = false);

    public static TextLayout Layout(IReadOnlyList<RichTextElement> elements, TextLayoutSettings settings, IRenderer measurer)
    {
        var scratch = t_scratch ??= new Scratch();
        scratch.Depth++;
        try
        {
            var maxWidth = settings.Wrap && settings.MaxWidth > 0 ? settings.MaxWidth : float.PositiveInfinity;
            var (size, pieces) = FittingSize(elements, settings.FontSize, settings.MinFontSize, maxWidth, measurer);
            var layout = Build(pieces, size, maxWidth, settings, measurer);
            return TallerThanItsArea(layout, settings, maxWidth)
                ? FittingHeight(elements, size, settings, maxWidth, measurer) ?? layout
                : layout;
        }
        finally
        {
            if (--scratch.Depth == 0) scratch.GiveBack();
        }
    }

    // A text is laid out each time it changes (timers, counters), through lists of pieces and of lines that only the
    // layout itself reads: they are taken from this thread's scratch and given back, emptied, when the layout is done.
    // What the layout keeps (its runs, lines and links) is made anew each time.
    [ThreadStatic] private static Scratch? t_scratch;

    private sealed class Scratch
    {
        // Lists grown past this many pieces, or more lists than this, are left to the collector rather than kept.
        private const int KeptCapacity = 256;
        private const int KeptLists = 64;

        public int Depth;
        private readonly Stack<List<Piece>> _freePieces = new();
        private readonly List<List<Piece>> _takenPieces = new();
        private readonly Stack<List<List<Piece>>> _freeLines = new();
        private readonly List<List<List<Piece>>> _takenLines = new();

        public List<Piece> Pieces()
        {
            var list = _freePieces.Count > 0 ? _freePieces.Pop() : new List<Piece>();
            _takenPieces.Add(list);
            return list;
        }

        public List<List<Piece>> Lines()
        {
            var list = _freeLines.Count > 0 ? _freeLines.Pop() : new List<List<Piece>>();
            _takenLines.Add(list);
            return list;
        }

        public void GiveBack()
        {
            foreach (var list in _takenPieces)
            {
                if (list.Capacity > KeptCapacity || _freePieces.Count >= KeptLists) continue;
                list.Clear();
                _freePieces.Push(list);
            }
            _takenPieces.Clear();
            foreach (var list in _takenLines)
            {
                if (list.Capacity > KeptCapacity || _freeLines.Count >= KeptLists) continue;
                list.Clear();
                _freeLines.Push(list);
            }
            _takenLines.Clear();
        }
    }

    /// <summary>A list of pieces: from the scratch while a layout runs, else a new one.</summary>
    private static List<Piece> NewPieces() => t_scratch is { Depth: > 0 } scratch ? scratch.Pieces() : new List<Piece>();

    private static List<List<Piece>> NewLines() => t_scratch is { Depth: > 0 } scratch ? scratch.Lines() : new List<List<Piece>>();

    /// <summary>
    /// Whether a wrapped text of more than one line is taller than the area it has (by more than half a unit) while it
    /// may still shrink: it is then drawn at the largest size that fits it, not spilled over what lies above and below.
    /// </summary>
    private static bool TallerThanItsArea(TextLayout layout, TextLayoutSettings settings, float maxWidth) =>
        !float.IsPositiveInfinity(maxWidth) && settings.AreaHeight > 0 && layout.Lines.Count > 1
        && layout.Height > settings.AreaHeight + 0.5f && settings.MinFontSize > 0 && settings.MinFontSize < layout.FontSize;

    /// <summary>
    /// The text at the largest size, in whole units from below <paramref name="size"/> down to the minimum, whose
    /// lines fit the area's height; null when none does (the text then keeps its size: shrinking would not hold it) or
    /// the minimum is no smaller than the size. A smaller size never takes more lines, so the sizes are searched by halving.
    /// </summary>
    private static TextLayout? FittingHeight(IReadOnlyList<RichTextElement> elements, float size, TextLayoutSettings settings, float maxWidth, IRenderer measurer)
    {
        var minSize = settings.MinFontSize;
        var steps = (int)MathF.Ceiling(size - minSize);
        if (steps <= 0) return null;
        TextLayout At(int step)
        {
            var s = step == steps ? minSize : size - step;
            return Build(Split(elements, s, measurer), s, maxWidth, settings, measurer);
        }
        var best = At(steps);
        if (best.Height > settings.AreaHeight + 0.5f) return null;
        // Step lo does not fit (step 0 is the size itself), step hi does.
        var (lo, hi) = (0, steps);
        while (hi - lo > 1)
        {
            var mid = (lo + hi) / 2;
            var candidate = At(mid);
            if (candidate.Height <= settings.AreaHeight + 0.5f) { hi = mid; best = candidate; }
            else lo = mid;
        }
        return best;
    }

    private static TextLayout Build(List<Piece> pieces, float size, float maxWidth, TextLayoutSettings settings, IRenderer measurer)
    {
        var layout = new TextLayout { FontSize = size };

        var lines = NewLines();
        var line = NewPieces();
        var x = 0f;
        var i = 0;
        while (i < pieces.Count)
        {
            var p = pieces[i];
            if (p.IsBreak)
            {
                line.Add(p);
                lines.Add(line);
                line = NewPieces();
                x = 0;
                i++;
                continue;
            }
            if (p.IsSpace)
            {
                line.Add(p);
                x += p.Width;
                i++;
                continue;
            }
            var end = WordEnd(pieces, i);
            var wordWidth = 0f;
            for (var k = i; k < end; k++) wordWidth += pieces[k].Width;
            if (x + wordWidth > maxWidth + 0.01f && HasContent(line))
            {
                TrimTrailingSpaces(line);
                lines.Add(line);
                line = NewPieces();
                x = 0;
            }
            for (var k = i; k < end; k++)
            {
                var piece = pieces[k];
                if (x + piece.Width > maxWidth + 0.01f && piece.Sprite == null && piece.Text.Length > 1)
                {
                    // The word alone is wider than the line: break it between characters.
                    foreach (var part in BreakWord(piece, maxWidth, x, measurer))
                    {
                        if (x + part.Width > maxWidth + 0.01f && HasContent(line))
                        {
                            lines.Add(line);
                            line = NewPieces();
                            x = 0;
                        }
                        line.Add(part);
                        x += part.Width;
                    }
                    continue;
                }
                if (x + piece.Width > maxWidth + 0.01f && HasContent(line) && k > i)
                {
                    lines.Add(line);
                    line = NewPieces();
                    x = 0;
                }
                line.Add(piece);
                x += piece.Width;
            }
            i = end;
        }
        lines.Add(line);
        if (lines.Count > 1 && lines[^1].Count == 0 && !AnyBreak(lines[^2])) lines.RemoveAt(lines.Count - 1);

        Place(lines, settings with { FontSize = size }, layout);
        return layout;
    }

    // A word: the pieces from start up to the next space, break or break opportunity.
    private static int WordEnd(List<Piece> pieces, int start)
    {
        var end = start + 1;
        while (end < pieces.Count && !pieces[end].IsSpace && !pieces[end].IsBreak && !pieces[end].BreakBefore) end++;
        return end;
    }

    private static bool EveryWordFits(List<Piece> pieces, float maxWidth)
    {
        for (var i = 0; i < pieces.Count;)
        {
            if (pieces[i].IsSpace || pieces[i].IsBreak) { i++; continue; }
            var end = WordEnd(pieces, i);
            var width = 0f;
            for (var k = i; k < end; k++) width += pieces[k].Width;
            if (width > maxWidth + 0.01f) return false;
            i = end;
        }
        return true;
    }

    /// <summary>
    /// The largest size, from <paramref name="size"/> down in whole units to <paramref name="minSize"/>, at which every
    /// word fits the width, and the text's pieces at it; the minimum when none does, the size itself when no shrinking is
    /// allowed or needed. Fitting only gets easier as the size falls, so the sizes are searched by halving.
    /// </summary>
    private static (float Size, List<Piece> Pieces) FittingSize(IReadOnlyList<RichTextElement> elements, float size, float minSize, float maxWidth, IRenderer measurer)
    {
        var pieces = Split(elements, size, measurer);
        if (float.IsPositiveInfinity(maxWidth) || !(minSize > 0 && minSize < size) || EveryWordFits(pieces, maxWidth)) return (size, pieces);
        var minPieces = Split(elements, minSize, measurer);
        var steps = (int)MathF.Ceiling(size - minSize);
        // Step s is the size (size - s), the last step the minimum itself; step 0 does not fit, the last one may not.
        if (!EveryWordFits(minPieces, maxWidth)) return (minSize, minPieces);
        var (lo, hi) = (0, steps);
        var best = minPieces;
        while (hi - lo > 1)
        {
            var mid = (lo + hi) / 2;
            var candidate = Split(elements, size - mid, measurer);
            if (EveryWordFits(candidate, maxWidth)) { hi = mid; best = candidate; }
            else lo = mid;
        }
        return (hi == steps ? minSize : size - hi, best);
    }

    // Loops rather than LINQ here and below: a text is laid out each time it changes, and a LINQ call over a list boxes its enumerator.
    private static bool HasContent(List<Piece> line)
    {
        for (var i = 0; i < line.Count; i++)
            if (!line[i].IsSpace) return true;
        return false;
    }

    private static bool AnyBreak(List<Piece> line)
    {
        for (var i = 0; i < line.Count; i++)
            if (line[i].IsBreak) return true;
        return false;
    }

    private static bool OnlyBreaks(List<Piece> line)
    {
        for (var i = 0; i < line.Count; i++)
            if (!line[i].IsBreak) return false;
        return true;
    }

    private static void TrimTrailingSpaces(List<Piece> line)
    {
        while (line.Count > 0 && line[^1].IsSpace) line.RemoveAt(line.Count - 1);
    }

    private static void Place(List<List<Piece>> lines, TextLayoutSettings settings, TextLayout layout)
    {
        var top = 0f;
        var measured = new List<(List<Piece> Pieces, float Width, float Height, float Ascent)>(lines.Count);
        // The runs the layout keeps, counted first so that its list is made at its size once.
        var runs = 0;
        foreach (var pieces in lines)
        {
            var width = 0f;
            var height = 0f;
            var ascent = 0f;
            var onlyBreaks = OnlyBreaks(pieces);
            foreach (var p in pieces)
            {
                if (!p.IsBreak && (!p.IsSpace || p.Style.Underline || p.Style.Strikethrough)) runs++;
                if (!p.IsBreak) width += p.Width;
                // A break counts towards the height only on an otherwise empty line.
                else if (!onlyBreaks) continue;
                height = MathF.Max(height, p.Size * LineHeightFactor * p.Style.LineHeightScale);
                ascent = MathF.Max(ascent, p.Size * AscentFactor);
            }
            // Trailing spaces do not count towards the width used for alignment.
            for (var k = pieces.Count - 1; k >= 0 && (pieces[k].IsSpace || pieces[k].IsBreak); k--)
                if (pieces[k].IsSpace) width -= pieces[k].Width;
            if (pieces.Count == 0 || height == 0) { height = settings.FontSize * LineHeightFactor; ascent = settings.FontSize * AscentFactor; }
            measured.Add((pieces, MathF.Max(0, width), height * settings.LineSpacing, ascent));
        }

        // Summed in double and the largest taken skipping a NaN, as LINQ's Sum and Max of floats do.
        var heights = 0d;
        var totalWidth = 0f;
        for (var li = 0; li < measured.Count; li++)
        {
            heights += measured[li].Height;
            var w = measured[li].Width;
            if (li == 0 || w > totalWidth || float.IsNaN(totalWidth)) totalWidth = w;
        }
        var totalHeight = (float)heights;
        layout.Lines.Capacity = measured.Count;
        layout.Runs.Capacity = runs;
        layout.Width = totalWidth;
        layout.Height = totalHeight;

        var areaWidth = float.IsPositiveInfinity(settings.MaxWidth) ? totalWidth : settings.MaxWidth;
        var (hx, vy) = Factors(settings.Alignment);
        top = settings.AreaHeight > 0 ? (settings.AreaHeight - totalHeight) * vy : 0;

        for (var li = 0; li < measured.Count; li++)
        {
            var (pieces, width, height, ascent) = measured[li];
            // The tallest run's box (1.2 × its size) is centred in the line; every run shares its baseline.
            var baseline = top + (height - ascent / AscentFactor * LineHeightFactor) / 2f + ascent;
            var x = (areaWidth - width) * hx;
            layout.Lines.Add(new LaidOutLine(top, height, baseline, width));
            foreach (var p in pieces)
            {
                if (p.IsBreak) continue;
                Rect box;
                if (p.Sprite != null)
                {
                    var h = p.Size;
                    box = new Rect(x, baseline - h * 0.85f, p.Width, h);
                }
                else box = new Rect(x, baseline - p.Size * AscentFactor, p.Width, p.Size * LineHeightFactor);
                if (!p.IsSpace || p.Style.Underline || p.Style.Strikethrough)
                    layout.Runs.Add(new LaidOutRun(p.Text, box, p.Size, p.Style, li, p.Sprite));
                if (p.Style.Link is { } link) AddLink(layout, link, box);
                x += p.Width;
            }
            top += height;
        }
    }

    // Neighbouring pieces of one link on one line merge into one region.
    private static void AddLink(TextLayout layout, string link, Rect box)
    {
        if (layout.Links.Count > 0 && layout.Links[^1] is var last && last.Link == link
            && MathF.Abs(last.Box.XMax - box.X) < 0.5f && MathF.Abs(last.Box.Y - box.Y) < box.Height)
        {
            layout.Links[^1] = new LinkRegion(link, Rect.MinMax(last.Box.X, MathF.Min(last.Box.Y, box.Y), box.XMax, MathF.Max(last.Box.YMax, box.YMax)));
            return;
        }
        layout.Links.Add(new LinkRegion(link, box));
    }

    internal static (float H, float V) Factors(TextAnchor a) => a switch
    {
        TextAnchor.UpperLeft => (0, 0), TextAnchor.UpperCenter => (0.5f, 0), TextAnchor.UpperRight => (1, 0),
        TextAnchor.MiddleLeft => (0, 0.5f), TextAnchor.MiddleCenter => (0.5f, 0.5f), TextAnchor.MiddleRight => (1, 0.5f),
        TextAnchor.LowerLeft => (0, 1), TextAnchor.LowerCenter => (0.5f, 1), _ => (1, 1),
    };

    private static List<Piece> Split(IReadOnlyList<RichTextElement> elements, float baseSize, IRenderer measurer)
    {
        var pieces = NewPieces();
        // The text of the element before, while the next one may continue its word (no space or break between them).
        string? previous = null;
        for (var ei = 0; ei < elements.Count; ei++)
        {
            var e = elements[ei];
            var size = e.Style.SizeFor(baseSize);
            switch (e.Kind)
            {
                case RichTextElementKind.LineBreak:
                    pieces.Add(new Piece("", 0, size, e.Style, null, false, true));
                    break;
                case RichTextElementKind.Sprite:
                    pieces.Add(new Piece(e.Text, size * e.Sprite!.Aspect, size, e.Style, e.Sprite, false, false));
                    break;
                default:
                    var text = e.Text;
                    var start = 0;
                    for (var k = 0; k <= text.Length; k++)
                    {
                        var atEnd = k == text.Length;
                        var space = !atEnd && text[k] == ' ';
                        // A break opportunity inside the text (between CJK characters) ends a piece too.
                        var opportunity = !atEnd && !space && k > start && LineBreaking.CanBreakBetween(text, k);
                        if (!atEnd && !space && !opportunity) continue;
                        if (k > start)
                        {
                            // A text of one word is its own piece: no copy of it is made.
                            var word = start == 0 && k == text.Length ? text : text[start..k];
                            var before = start > 0 ? text[start - 1] != ' ' : LineBreaking.CanBreakBetween(previous, word);
                            pieces.Add(new Piece(word, measurer.MeasureText(word, size, e.Style.FontStyle).X, size, e.Style, null, false, false, before));
                        }
                        if (space) pieces.Add(new Piece(" ", measurer.MeasureText(" ", size, e.Style.FontStyle).X, size, e.Style, null, true, false));
                        start = space ? k + 1 : k;
                    }
                    previous = text.Length == 0 ? previous : text[^1] == ' ' ? null : text;
                    continue;
            }
            previous = null;
        }
        return pieces;
    }

    private static IEnumerable<Piece> BreakWord(Piece piece, float maxWidth, float startX, IRenderer measurer)
    {
        var text = piece.Text;
        var from = 0;
        var x = startX;
        while (from < text.Length)
        {
            var len = 1;
            while (from + len < text.Length)
            {
                var w = measurer.MeasureText(text.Substring(from, len + 1), piece.Size, piece.Style.FontStyle).X;
                if (x + w > maxWidth) break;
                len++;
            }
            if (char.IsHighSurrogate(text[from + len - 1]) && from + len < text.Length) len++;
            var part = text.Substring(from, len);
            yield return piece with { Text = part, Width = measurer.MeasureText(part, piece.Size, piece.Style.FontStyle).X };
            from += len;
            x = 0;
        }
    }

    /// <summary>Width of the text laid out on one line per explicit break (no wrapping).</summary>
    public static Vector2 PreferredSize(IReadOnlyList<RichTextElement> elements, float fontSize, IRenderer measurer)
    {
        var l = Layout(elements, new TextLayoutSettings(fontSize, Wrap: false), measurer);
        return new Vector2(l.Width, l.Height);
    }
}
