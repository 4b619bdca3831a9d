using System.Numerics;
using Engine.Rendering;
using EngineColor = Engine.Color;

namespace Engine.Desktop;

/// <summary>What a renderer call draws with: one operation of <see cref="Engine.Rendering.IRenderer"/>.</summary>
internal enum Op : byte { Clear, FillRect, FillRoundedRect, StrokeRect, FillCircle, FillRing, FillTriangle, DrawLine, DrawText, DrawTexture, PushClip, PopClip }

/// <summary>One renderer call as written down: its operation and arguments (which fields an operation uses is its own).</summary>
internal readonly record struct Call(Op Op, EngineColor Color, Rect Rect, Vector2 A, Vector2 B, Vector2 C, float F0, float F1, float F2, float F3,
    string? Text, SpriteRegion? Region, FontStyle Style, bool FlipX, bool FlipY)
{
    public static Call Of(Op op, EngineColor color = default, Rect rect = default, Vector2 a = default, Vector2 b = default, Vector2 c = default,
        float f0 = 0, float f1 = 0, float f2 = 0, float f3 = 0, string? text = null, SpriteRegion? region = null, FontStyle style = default,
        bool flipX = false, bool flipY = false) =>
        new(op, color, rect, a, b, c, f0, f1, f2, f3, text, region, style, flipX, flipY);
}

/// <summary>Where a call may put pixels (inside its clip and the window) and the clip it draws in (null: none).</summary>
internal readonly record struct Drawn(Rect Area, Rect? Clip);

/// <summary>How a frame differs from the one before: not at all, in a few rectangles, or too much to draw in parts.</summary>
internal enum FrameChange : byte { Same, Part, Whole }

/// <summary>
/// Which calls of a frame cannot show: those whose every pixel a later call paints over with opaque colour (a plain
/// rectangle, the bands of a rounded one, a clear), or that lie wholly outside their clip. Leaving them out changes no
/// pixel, and a frame whose showing calls are those of the last is the same picture even when something moves under a
/// panel (a pointer bobbing behind the shop's window).
/// </summary>
internal static class FrameCalls
{
    // A panel counts from a sixteenth of the window on: smaller ones hide little and would make the search longer.
    private const float MinimumPanelShare = 1f / 16f;
    private const int MaximumPanels = 32;

    /// <summary>Lists reused from frame to frame.</summary>
    internal sealed class Scratch
    {
        public readonly List<Rect?> Clips = new();
        public readonly Stack<Rect> Stack = new();
        public readonly List<Rect> Panels = new();
    }

    public static void MarkHidden(ReadOnlySpan<Call> calls, int width, int height, Span<bool> hidden, Scratch scratch) =>
        MarkHidden(calls, width, height, hidden, default, scratch);

    /// <summary>
    /// Marks the calls that cannot show and, when <paramref name="drawn"/> is given (one per call), writes where each
    /// call may put pixels and the clip it draws in (an empty area for a clip's push or pop).
    /// </summary>
    public static void MarkHidden(ReadOnlySpan<Call> calls, int width, int height, Span<bool> hidden, Span<Drawn> drawn, Scratch scratch)
    {
        var withDrawn = drawn.Length >= calls.Length;
        var window = new Rect(0, 0, width, height);
        // The clip each call draws in, as the renderer's clip stack has it then.
        var clips = scratch.Clips;
        var stack = scratch.Stack;
        clips.Clear();
        stack.Clear();
        foreach (var c in calls)
        {
            if (c.Op == Op.PushClip) stack.Push(stack.Count > 0 ? Intersect(stack.Peek(), c.Rect) : c.Rect);
            else if (c.Op == Op.PopClip && stack.Count > 0) stack.Pop();
            clips.Add(stack.Count > 0 ? stack.Peek() : null);
        }
        var panels = scratch.Panels;
        panels.Clear();
        var minimum = width * (float)height * MinimumPanelShare;
        for (var i = calls.Length - 1; i >= 0; i--)
        {
            ref readonly var c = ref calls[i];
            hidden[i] = false;
            if (c.Op is Op.PushClip or Op.PopClip)
            {
                if (withDrawn) drawn[i] = default;
                continue;
            }
            var clip = clips[i] is { } k ? Intersect(k, window) : window;
            var area = clip;
            if (Bounds(c) is { } bounds)
            {
                area = Intersect(Inflate(bounds, 1), clip);
                if (area.Width <= 0 || area.Height <= 0 || Covered(panels, area))
                {
                    hidden[i] = true;
                    continue;
                }
            }
            if (withDrawn) drawn[i] = new Drawn(area, clips[i]);
            if (panels.Count >= MaximumPanels) continue;
            switch (c.Op)
            {
                case Op.Clear:
                    AddPanel(panels, minimum, clip);
                    break;
                case Op.FillRect when c.F0 == 0f && Opaque(c.Color):
                    AddPanel(panels, minimum, Intersect(c.Rect, clip));
                    break;
                case Op.FillRoundedRect when Opaque(c.Color):
                    // Raylib's corner radius; the rectangle without its corners is two bands, one wide and one tall.
                    var r = c.Rect;
                    var radius = Math.Clamp(c.F0, 0f, 1f) * MathF.Min(r.Width, r.Height) / 2;
                    AddPanel(panels, minimum, Intersect(new Rect(r.X, r.Y + radius, r.Width, r.Height - 2 * radius), clip));
                    AddPanel(panels, minimum, Intersect(new Rect(r.X + radius, r.Y, r.Width - 2 * radius, r.Height), clip));
                    break;
            }
        }
    }

    /// <summary>
    /// Where the frame <paramref name="after"/> can differ from the frame <paramref name="before"/>, as whole-pixel
    /// rectangles in <paramref name="dirty"/> (at most <see cref="MaximumDirty"/>): the areas of the calls that are not in
    /// both frames in the same order. The frames' calls are walked side by side; where they part, the next few calls of
    /// each are searched for the other's, so a call put in or taken out costs only its own area. A pixel outside every
    /// such area is touched by the same calls in the same order in both frames, so it is the same. A change of more
    /// than <see cref="WholeShare"/> of the window counts as the whole window.
    /// </summary>
    public static FrameChange Changed(ReadOnlySpan<Call> before, ReadOnlySpan<Drawn> beforeDrawn, ReadOnlySpan<Call> after,
        ReadOnlySpan<Drawn> afterDrawn, int width, int height, List<Rect> dirty)
    {
        dirty.Clear();
        int i = 0, j = 0, n = before.Length, m = after.Length;
        while (i < n && j < m)
        {
            if (Same(before, beforeDrawn, i, after, afterDrawn, j))
            {
                i++;
                j++;
                continue;
            }
            var resynced = false;
            for (var k = 1; k <= Lookahead && !resynced; k++)
            {
                if (i + k < n && Same(before, beforeDrawn, i + k, after, afterDrawn, j))
                {
                    for (var t = i; t < i + k; t++) AddDirty(dirty, beforeDrawn[t].Area, width, height);
                    i += k;
                    resynced = true;
                }
                else if (j + k < m && Same(before, beforeDrawn, i, after, afterDrawn, j + k))
                {
                    for (var t = j; t < j + k; t++) AddDirty(dirty, afterDrawn[t].Area, width, height);
                    j += k;
                    resynced = true;
                }
            }
            if (!resynced)
            {
                AddDirty(dirty, beforeDrawn[i++].Area, width, height);
                AddDirty(dirty, afterDrawn[j++].Area, width, height);
            }
        }
        for (; i < n; i++) AddDirty(dirty, beforeDrawn[i].Area, width, height);
        for (; j < m; j++) AddDirty(dirty, afterDrawn[j].Area, width, height);
        if (dirty.Count == 0) return FrameChange.Same;
        var changed = 0f;
        foreach (var d in dirty) changed += d.Width * d.Height;
        return changed > WholeShare * width * height ? FrameChange.Whole : FrameChange.Part;
    }

    /// <summary>The most rectangles a change is kept as: each is one more pass over the frame's calls.</summary>
    public const int MaximumDirty = 8;

    /// <summary>A change of more than this share of the window is drawn whole.</summary>
    public const float WholeShare = 0.6f;

    // How far ahead the frames' calls are searched for each other where they part.
    private const int Lookahead = 8;

    private static bool Same(ReadOnlySpan<Call> a, ReadOnlySpan<Drawn> ad, int i, ReadOnlySpan<Call> b, ReadOnlySpan<Drawn> bd, int j) =>
        ad[i] == bd[j] && a[i] == b[j];

    /// <summary>Adds an area, in whole pixels and a pixel wider each side, merged with the rectangles it meets.</summary>
    private static void AddDirty(List<Rect> dirty, Rect area, int width, int height)
    {
        if (area.Width <= 0 || area.Height <= 0) return;
        var r = Rect.MinMax(MathF.Max(0, MathF.Floor(area.X) - 1), MathF.Max(0, MathF.Floor(area.Y) - 1),
            MathF.Min(width, MathF.Ceiling(area.XMax) + 1), MathF.Min(height, MathF.Ceiling(area.YMax) + 1));
        if (r.Width > 0 && r.Height > 0) Merge(dirty, r);
    }

    private static void Merge(List<Rect> dirty, Rect r)
    {
        for (var k = 0; k < dirty.Count; k++)
        {
            var d = dirty[k];
            if (d.X <= r.X && d.Y <= r.Y && d.XMax >= r.XMax && d.YMax >= r.YMax) return;
            if (r.X <= d.XMax && d.X <= r.XMax && r.Y <= d.YMax && d.Y <= r.YMax)
            {
                // Overlapping or touching: one rectangle around both, which may now meet others.
                r = Union(r, d);
                dirty.RemoveAt(k);
                k = -1;
            }
        }
        dirty.Add(r);
        if (dirty.Count <= MaximumDirty) return;
        // Too many: the two whose joined rectangle adds the fewest pixels become one.
        int best0 = 0, best1 = 1;
        var bestGrowth = float.MaxValue;
        for (var a = 0; a < dirty.Count; a++)
        for (var b = a + 1; b < dirty.Count; b++)
        {
            var u = Union(dirty[a], dirty[b]);
            var growth = u.Width * u.Height - dirty[a].Width * dirty[a].Height - dirty[b].Width * dirty[b].Height;
            if (growth < bestGrowth) (bestGrowth, best0, best1) = (growth, a, b);
        }
        var joined = Union(dirty[best0], dirty[best1]);
        dirty.RemoveAt(best1);
        dirty.RemoveAt(best0);
        Merge(dirty, joined);
    }

    private static Rect Union(Rect a, Rect b) =>
        Rect.MinMax(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.XMax, b.XMax), MathF.Max(a.YMax, b.YMax));

    /// <summary>Where a call may put pixels (renderer pixels), generously; null for a clear, which covers its clip.</summary>
    private static Rect? Bounds(in Call c) => c.Op switch
    {
        Op.FillRect when c.F0 == 0f => c.Rect,
        Op.FillRect => Around(c.Rect.Center, MathF.Sqrt(c.Rect.Width * c.Rect.Width + c.Rect.Height * c.Rect.Height) / 2),
        Op.FillRoundedRect or Op.DrawTexture => c.Rect,
        Op.StrokeRect => Inflate(c.Rect, c.F0),
        Op.FillCircle => Around(c.A, c.F0),
        Op.FillRing => Around(c.A, MathF.Max(c.F0, c.F1)),
        Op.FillTriangle => Rect.MinMax(MathF.Min(c.A.X, MathF.Min(c.B.X, c.C.X)), MathF.Min(c.A.Y, MathF.Min(c.B.Y, c.C.Y)),
            MathF.Max(c.A.X, MathF.Max(c.B.X, c.C.X)), MathF.Max(c.A.Y, MathF.Max(c.B.Y, c.C.Y))),
        Op.DrawLine => Inflate(Rect.MinMax(MathF.Min(c.A.X, c.B.X), MathF.Min(c.A.Y, c.B.Y), MathF.Max(c.A.X, c.B.X), MathF.Max(c.A.Y, c.B.Y)), c.F0),
        // A text's glyphs: at most two font sizes a character wide, and a font size above and below its line.
        Op.DrawText => new Rect(c.A.X - c.F0, c.A.Y - c.F0, (c.Text?.Length ?? 0) * 2 * c.F0 + 2 * c.F0, 3 * c.F0),
        _ => null,
    };

    private static bool Opaque(EngineColor color) => RaylibRenderer.ToRaylib(color).A == 255;

    private static void AddPanel(List<Rect> panels, float minimum, Rect area)
    {
        if (area.Width * area.Height >= minimum) panels.Add(area);
    }

    private static bool Covered(List<Rect> panels, Rect r)
    {
        foreach (var p in panels)
            if (r.X >= p.X && r.Y >= p.Y && r.XMax <= p.XMax && r.YMax <= p.YMax) return true;
        return false;
    }

    private static Rect Around(Vector2 centre, float radius) => new(centre.X - radius, centre.Y - radius, 2 * radius, 2 * radius);

    private static Rect Inflate(Rect r, float by) => new(r.X - by, r.Y - by, r.Width + 2 * by, r.Height + 2 * by);

    private static Rect Intersect(Rect a, Rect b)
    {
        var x0 = MathF.Max(a.X, b.X);
        var y0 = MathF.Max(a.Y, b.Y);
        return new Rect(x0, y0, MathF.Max(0, MathF.Min(a.XMax, b.XMax) - x0), MathF.Max(0, MathF.Min(a.YMax, b.YMax) - y0));
    }
}
