using Engine;
using Engine.UI;

namespace Game.Tests.Support;

/// <summary>
/// Reads a drawn screen (<see cref="DrawnScene"/>) as a player would and lists what is wrong with its layout, each
/// fault naming the element (its path) and the state it was seen in:
/// <list type="bullet">
/// <item>two visible texts whose glyphs overlap;</item>
/// <item>a small graphic (an icon, a button, an arrow, a ring) drawn over the glyphs of a text;</item>
/// <item>a text drawn below <see cref="LayoutRules.MinFontPixels"/>, or wider than its box;</item>
/// <item>a text or clickable element partly outside the window, or under a bar (the HUD's top and bottom bars): for
/// content that scrolls with the camera only where no scroll can bring it out (under the top bar with the view at its
/// top, under the bottom bar with the view at its bottom);</item>
/// <item>a text that reads as one of the game's internal names.</item>
/// </list>
/// What an open panel hides is not checked: with a full-window dim drawn, only what is drawn after the last dim counts,
/// and a text wholly covered by a larger opaque graphic drawn after it (a panel, a bar) is hidden, not misplaced.
/// </summary>
public static class LayoutCheck
{
    /// <summary>Where the debug console, its button, the frame-rate counter and the error overlay are drawn.</summary>
    public const string DebugToolsPath = "DontDestroyOnLoad/" + _Scripts.Services.Cheats.DebugConsoleView.CanvasName;

    /// <summary>The faults of <paramref name="elements"/> seen in <paramref name="state"/>; empty when the layout holds.</summary>
    public static List<string> Faults(IReadOnlyList<DrawnElement> elements, string state, LayoutRules rules)
    {
        var faults = new List<string>();
        // The debug tools drawn over every scene (debug builds only) are no part of the player's layout.
        elements = elements.Where(e => !e.Path.StartsWith(DebugToolsPath, StringComparison.Ordinal)).ToList();
        var window = new Rect(0, 0, rules.WindowWidth, rules.WindowHeight);
        var bars = elements.Where(e => e.Visible && rules.IsBar(e)).ToList();

        // What is behind the last full-window dim is dimmed away by an open panel.
        var lastDim = elements.LastOrDefault(e => e.Visible && e.IsGraphic && e.Alpha > 0 && Covers(e.ScreenRect, window) && IsDim(e));
        var top = elements.Where(e => lastDim == null || e.DrawOrder > lastDim.DrawOrder).ToList();
        var texts = top.Where(e => e.Visible && e.TextBox is { Width: > 0, Height: > 0 } && !string.IsNullOrWhiteSpace(e.Text) && !Hidden(e, elements)).ToList();

        foreach (var t in texts)
        {
            if (rules.InternalNames.Contains(t.Text!.Trim()))
                faults.Add($"{state}: '{t.Path}' shows the internal name \"{t.Text}\"");
            if (t.FontPixels < rules.MinFontPixels - 0.05f)
                faults.Add($"{state}: '{t.Path}' (\"{t.Text}\") is drawn at {t.FontPixels:0.#} px, below {rules.MinFontPixels} px");
            if (t.TextBox!.Value.Width > t.ScreenRect.Width + rules.Tolerance)
                faults.Add($"{state}: '{t.Path}' (\"{t.Text}\") is {t.TextBox.Value.Width:0} px wide in a box of {t.ScreenRect.Width:0} px");
        }

        for (var i = 0; i < texts.Count; i++)
        for (var j = i + 1; j < texts.Count; j++)
            if (Overlap(texts[i].TextBox!.Value, texts[j].TextBox!.Value, rules.Tolerance) && !UnderABar(texts[i], texts[j], bars))
                faults.Add($"{state}: '{texts[i].Path}' (\"{texts[i].Text}\") overlaps '{texts[j].Path}' (\"{texts[j].Text}\")");

        foreach (var t in texts)
        foreach (var g in top)
        {
            if (g.DrawOrder <= t.DrawOrder || !g.Visible || !g.IsGraphic || g.Text != null || Opacity(g) < 0.3f) continue;
            if (g.ScreenRect.Width > rules.SmallGraphic || g.ScreenRect.Height > rules.SmallGraphic || rules.IsBar(g) || rules.InFlight(g) || IsInside(g, bars)) continue;
            if (Overlap(Clipped(g), t.TextBox!.Value, rules.Tolerance))
                faults.Add($"{state}: '{g.Path}' is drawn over the text '{t.Path}' (\"{t.Text}\")");
        }

        var placed = top.Where(e => e.Visible && !Hidden(e, elements) && !rules.IsBar(e)
                                    && (e.HandlesClicks && e.ScreenRect.Width < rules.WindowWidth && e.ScreenRect.Height < rules.WindowHeight
                                        || texts.Contains(e)));
        foreach (var e in placed)
        {
            var box = e.TextBox ?? e.ScreenRect;
            var what = e.Text != null ? $"'{e.Path}' (\"{e.Text}\")" : $"the clickable '{e.Path}'";
            // What sits on a bar (the HUD's strips) is where the bar puts it, but it must still fit the window.
            if (IsInside(e, bars))
            {
                if (!Covers(window, box, rules.Tolerance)) faults.Add($"{state}: {what} is partly outside the window");
                continue;
            }
            if (e.MovesWithCamera)
            {
                if (!rules.ViewScrollsSideways && (box.X < -rules.Tolerance || box.XMax > window.XMax + rules.Tolerance))
                    faults.Add($"{state}: {what} is partly outside the window");
                foreach (var bar in bars)
                {
                    var barIsAbove = bar.ScreenRect.Y + bar.ScreenRect.Height / 2 < window.Height / 2;
                    if (barIsAbove && rules.ViewAtTop && box.Y < bar.ScreenRect.YMax - rules.Tolerance)
                        faults.Add($"{state}: {what} lies under '{bar.Path}' with the view at its top");
                    if (!barIsAbove && rules.ViewAtBottom && box.YMax > bar.ScreenRect.Y + rules.Tolerance)
                        faults.Add($"{state}: {what} lies under '{bar.Path}' with the view at its bottom");
                }
                continue;
            }
            if (!Covers(window, box, rules.Tolerance))
                faults.Add($"{state}: {what} is partly outside the window");
            foreach (var bar in bars)
                if (Overlap(bar.ScreenRect, box, rules.Tolerance) && bar.DrawOrder > e.DrawOrder)
                    faults.Add($"{state}: {what} lies under '{bar.Path}'");
        }
        return faults;
    }

    /// <summary>
    /// One text is on a bar and the other scrolls under it: the bar covers the scrolling one there (whether it may be
    /// there is the bars' rule, at the ends of the view's travel).
    /// </summary>
    private static bool UnderABar(DrawnElement a, DrawnElement b, List<DrawnElement> bars) =>
        IsInside(a, bars) != IsInside(b, bars) && (IsInside(a, bars) ? b : a).MovesWithCamera;

    /// <summary>A text wholly inside a larger, opaque graphic drawn after it is hidden by it (a panel, a bar).</summary>
    private static bool Hidden(DrawnElement e, IReadOnlyList<DrawnElement> all)
    {
        var box = e.TextBox ?? e.ScreenRect;
        foreach (var g in all)
            if (g.DrawOrder > e.DrawOrder && g.Visible && g.IsGraphic && g.Text == null && g.Alpha >= 0.95f && IsOpaque(g)
                && g.ScreenRect.Width * g.ScreenRect.Height > box.Width * box.Height && Covers(Clipped(g), box))
                return true;
        return false;
    }

    /// <summary>How strongly the element's most opaque graphic is drawn (a near-invisible hit area counts as nothing).</summary>
    private static float Opacity(DrawnElement g) =>
        g.Object.Components.OfType<Graphic>().Where(c => c.IsActiveAndEnabled).Select(c => c.Color.A * g.Alpha).DefaultIfEmpty(0).Max();

    private static bool IsOpaque(DrawnElement g) =>
        g.Object.Components.OfType<Graphic>().Any(c => c.IsActiveAndEnabled && c.Color.A >= 0.95f && (c is not Image i || i.FillAmount >= 1f));

    private static bool IsDim(DrawnElement g) =>
        g.Object.Components.OfType<Graphic>().Any(c => c.IsActiveAndEnabled && c.Color.A * g.Alpha is > 0.05f and < 0.95f);

    private static bool IsInside(DrawnElement e, List<DrawnElement> bars) =>
        bars.Any(b => IsDescendant(e.Object, b.Object));

    private static bool IsDescendant(SceneObject o, SceneObject ancestor)
    {
        for (var at = o.Parent; at != null; at = at.Parent)
            if (at == ancestor) return true;
        return false;
    }

    private static Rect Clipped(DrawnElement e) => e.Clip is { } c ? DrawnScene.Intersect(e.ScreenRect, c) : e.ScreenRect;

    private static bool Overlap(Rect a, Rect b, float tolerance) =>
        MathF.Min(a.XMax, b.XMax) - MathF.Max(a.X, b.X) > tolerance && MathF.Min(a.YMax, b.YMax) - MathF.Max(a.Y, b.Y) > tolerance;

    private static bool Covers(Rect outer, Rect inner, float tolerance = 0.5f) =>
        inner.X >= outer.X - tolerance && inner.Y >= outer.Y - tolerance && inner.XMax <= outer.XMax + tolerance && inner.YMax <= outer.YMax + tolerance;
}
