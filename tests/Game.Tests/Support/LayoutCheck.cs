using Engine;
using Engine.UI;
#if DEBUG_TOOLS
using _Scripts.Services.Debug.Console;
#endif

namespace Game.Tests.Support;

/// <summary>
/// Reads a drawn screen (<see cref="DrawnScene"/>) as a player would and lists what is wrong with its layout, each
/// fault naming the element (its path), the state it was seen in and what it concerns:
/// <list type="bullet">
/// <item>two visible texts whose glyphs overlap;</item>
/// <item>a small graphic (an icon, an arrow, a ring) drawn over the glyphs of a text;</item>
/// <item>a clickable element drawn over another's text or over another clickable (a tap meant for the one below
/// reaches the one on top);</item>
/// <item>a text drawn over a button it is no part of (a notice across a Level up: the button's label is hidden and a
/// tap on the words reaches the button);</item>
/// <item>an element of the HUD (<see cref="LayoutRules.IsHud"/>) over a text, clickable or content picture
/// (<see cref="LayoutRules.IsWorldPicture"/>) of the world it floats over (<see cref="LayoutRules.IsWorld"/>: the
/// factory floor, the map), away from the bars, whose own rule follows;</item>
/// <item>a text drawn below <see cref="LayoutRules.MinFontPixels"/>, or wider than its box;</item>
/// <item>any drawn element partly outside the window, or cut by a mask where no scroll can bring it into view (a
/// scroll view moves its content only along its own axes);</item>
/// <item>a text or clickable element under a bar (the HUD's top and bottom bars): for content that scrolls with the
/// camera only where no scroll can bring it out (under the top bar with the view at its top, under the bottom bar with
/// the view at its bottom);</item>
/// <item>a text that reads as one of the game's internal names;</item>
/// <item>a wrapped text whose lines break a word between two letters (<see cref="TextReading.SplitWords"/>): one that
/// would fit its box whole at the smallest size is the layout's to mend, one wider than its box even then the box's;</item>
/// <item>a text over a picture of another element drawn before it in its canvas (a name across a portrait, an amount
/// over an icon), unless the picture is its own backing: its or a holder's face, or a background over a whole holder;</item>
/// <item>a text whose colour does not stand out from what is drawn behind it by <see cref="LayoutRules.MinContrast"/>
/// (<see cref="TextReading.Contrast"/>).</item>
/// </list>
/// What an open panel hides is not checked: with a full-window dim drawn, only what is drawn after the last dim counts,
/// a text wholly covered by a larger opaque graphic drawn after it (a panel, a bar) is hidden, not misplaced, and two
/// elements that overlap where an opaque graphic drawn between them covers the one below (<see cref="CoveredBetween"/>:
/// a floor's label under an open panel and the panel's own title) lie in different layers and do not meet. Which is
/// drawn over which is the engine's drawing order (<see cref="DrawnElement.DrawOrder"/>), the one its pointer hits share.
/// Things in flight (<see cref="LayoutRules.InFlight"/>) cover nothing in these rules; what they fly over is one of the
/// further kinds of fault that <see cref="LayoutCheckKinds"/> reads (neighbours running into each other, the HUD over the
/// floor's figures and cards, lines past their box, pointers over labels, flights over texts, bare empty lists, panels
/// drawn through panels).
/// </summary>
public static class LayoutCheck
{
    /// <summary>Where the debug console, its button, the frame-rate counter and the error overlay are drawn (a Debug build's only).</summary>
#if DEBUG_TOOLS
    public const string DebugToolsPath = "DontDestroyOnLoad/" + DebugConsoleView.CanvasName;
#else
    public const string DebugToolsPath = "DontDestroyOnLoad/Debug Console";
#endif

    /// <summary>The faults of <paramref name="elements"/> seen in <paramref name="state"/>, as read; empty when the layout holds.</summary>
    public static List<string> Faults(IReadOnlyList<DrawnElement> elements, string state, LayoutRules rules) =>
        Find(elements, state, rules).Select(f => f.ToString()).ToList();

    /// <summary>The faults of <paramref name="elements"/> seen in <paramref name="state"/>, each once, in the order found.</summary>
    public static List<LayoutFault> Find(IReadOnlyList<DrawnElement> elements, string state, LayoutRules rules)
    {
        var faults = new List<LayoutFault>();
        var keys = new HashSet<string>(StringComparer.Ordinal);
        void Add(LayoutFault fault)
        {
            if (keys.Add(fault.Key)) faults.Add(fault);
        }

        // The debug tools drawn over every scene (debug builds only) are no part of the player's layout.
        elements = elements.Where(e => !e.Path.StartsWith(DebugToolsPath, StringComparison.Ordinal)).ToList();
        var window = new Rect(0, 0, rules.WindowWidth, rules.WindowHeight);
        var bars = elements.Where(e => e.Visible && rules.IsBar(e)).ToList();

        // What is behind the last full-window dim is dimmed away by an open panel.
        var lastDim = elements.LastOrDefault(e => e.Visible && e.IsGraphic && e.Alpha > 0 && Covers(e.ScreenRect, window) && IsDim(e));
        var top = elements.Where(e => lastDim == null || e.DrawOrder > lastDim.DrawOrder).ToList();
        var texts = top.Where(e => e.Visible && e.TextBox is { Width: > 0, Height: > 0 } && !string.IsNullOrWhiteSpace(e.Text) && !Hidden(e, elements)).ToList();
        var clickables = top.Where(e => e.Visible && e.HandlesClicks && !rules.InFlight(e) && !Hidden(e, elements)
                                        && e.ScreenRect.Width < rules.WindowWidth && e.ScreenRect.Height < rules.WindowHeight).ToList();

        foreach (var t in texts)
        {
            if (rules.InternalNames.Contains(t.Text!.Trim()))
                Add(new(state, t.Path, $"shows the internal name \"{t.Text.Trim()}\""));
            if (t.FontPixels < rules.MinFontPixels - 0.05f)
                Add(new(state, t.Path, $"is drawn below {rules.MinFontPixels} px", Detail: $"\"{t.Text}\" at {t.FontPixels:0.#} px"));
            if (t.TextBox!.Value.Width > t.ScreenRect.Width + rules.Tolerance)
                Add(new(state, t.Path, "is wider than its box", Detail: $"\"{t.Text}\", {t.TextBox.Value.Width:0} px in {t.ScreenRect.Width:0} px"));
        }

        foreach (var t in texts)
        {
            if (t.Object.GetComponent<Text>() is not { } label) continue;
            foreach (var split in TextReading.SplitWords(t, label, rules.MinFontPixels))
                Add(split.FitsAtTheMinimum
                    ? new(state, t.Path, "breaks a word that fits its box at a smaller size across lines", Detail: $"\"{split.Word}\"")
                    : new(state, t.Path, "breaks a word wider than its box across lines", Detail: $"\"{split.Word}\""));
            var smallPrint = (label.FontStyle & Engine.Rendering.FontStyle.Bold) == 0 && t.FontPixels < rules.SmallPrintPixels - 0.05f;
            if (TextReading.Contrast(t, label, elements, rules) is { } contrast)
            {
                if (contrast.Ratio < rules.MinContrast)
                    Add(new(state, t.Path, "does not read against what is behind it", contrast.Behind,
                        $"\"{t.Text}\", contrast {contrast.Ratio:0.0}:1"));
                else if (smallPrint && contrast.Ratio < rules.MinSmallPrintContrast)
                    Add(new(state, t.Path, "is small print that does not read against what is behind it", contrast.Behind,
                        $"\"{t.Text}\" at {t.FontPixels:0.#} px, contrast {contrast.Ratio:0.0}:1"));
            }
        }

        var byObject = new Dictionary<SceneObject, DrawnElement>();
        foreach (var e in elements) byObject.TryAdd(e.Object, e);
        // A text over a picture that is not its own backing (a name across a portrait's face, an amount over an icon).
        var shownPictures = top.Where(g => g.Visible && g.Text == null && !rules.InFlight(g) && IsPicture(g) && Opacity(g) >= 0.3f && !Hidden(g, elements)).ToList();
        foreach (var t in texts)
        foreach (var g in shownPictures)
        {
            if (g.DrawOrder >= t.DrawOrder || g.Canvas != t.Canvas || IsBacking(g, t, byObject)) continue;
            // A picture's transparent margin and a glyph's side bearings make a sliver of overlap no overlap of ink.
            var glyphs = TextReading.Glyphs(t);
            if (Overlap(Clipped(g), glyphs, MathF.Max(rules.Tolerance, (t.FontPixels ?? 0) * 0.25f)))
            {
                var common = DrawnScene.Intersect(Clipped(g), glyphs);
                // A plate drawn between them (the text's own) hides the picture where the text lies.
                if (top.Any(p => p.DrawOrder > g.DrawOrder && p.DrawOrder < t.DrawOrder && p.Visible && p.IsGraphic && p.Text == null
                                 && Opacity(p) >= 0.6f && !IsPicture(p) && Covers(Clipped(p), common))) continue;
                Add(new(state, t.Path, "is drawn over the picture", g.Path, $"\"{t.Text}\", {common.Width:0}×{common.Height:0} px of it"));
            }
        }

        for (var i = 0; i < texts.Count; i++)
        for (var j = i + 1; j < texts.Count; j++)
            if (Overlap(texts[i].TextBox!.Value, texts[j].TextBox!.Value, rules.Tolerance) && !UnderABar(texts[i], texts[j], bars) && !TextReading.IsShadow(texts[i], texts[j])
                && !CoveredBetween(texts[i], texts[j], DrawnScene.Intersect(texts[i].TextBox!.Value, texts[j].TextBox!.Value), elements))
                Add(new(state, texts[i].Path, "overlaps the text", texts[j].Path, $"\"{texts[i].Text}\" and \"{texts[j].Text}\""));

        var smallGraphics = top.Where(g => g.Visible && g.IsGraphic && g.Text == null && !g.HandlesClicks && g.ScreenRect.Width <= rules.SmallGraphic
                                           && g.ScreenRect.Height <= rules.SmallGraphic && !rules.IsBar(g) && !rules.InFlight(g) && !IsInside(g, bars))
            .Select(g => (Element: g, Opacity: Opacity(g))).Where(g => g.Opacity >= 0.3f).ToList();
        foreach (var t in texts)
        foreach (var (g, opacity) in smallGraphics)
        {
            if (g.DrawOrder <= t.DrawOrder) continue;
            // A tint laid wholly over the text (a locked card's shade) dims it as a whole; it is no icon in its way.
            if (IsDescendant(g.Object, t.Object) || opacity < 0.95f && Covers(Clipped(g), t.TextBox!.Value)) continue;
            if (Overlap(Clipped(g), t.TextBox!.Value, rules.Tolerance) && !CoveredBetween(t, g, DrawnScene.Intersect(Clipped(g), t.TextBox!.Value), elements))
                Add(new(state, g.Path, "is drawn over the text", t.Path, $"\"{t.Text}\""));
        }

        // A clickable over another's text or button: the nearest clickable of each side names it (a button, not its label).
        var targets = texts.Concat(clickables).ToList();
        var targetOwners = targets.Select(x => ClickableOf(x, clickables) ?? x).ToList();
        foreach (var c in clickables)
        for (var k = 0; k < targets.Count; k++)
        {
            var x = targets[k];
            if (x.DrawOrder >= c.DrawOrder || IsDescendant(x.Object, c.Object) || IsDescendant(c.Object, x.Object)) continue;
            var other = targetOwners[k];
            if (other == c || IsDescendant(c.Object, other.Object) || IsDescendant(other.Object, c.Object)) continue;
            // Figures that walk the floor pass one another on their lane.
            if (rules.Walks(c) && rules.Walks(other)) continue;
            // The HUD over the world is the next rule's; a bar's pieces over what scrolls under the bar, the bars' rule.
            if (rules.IsHud(c) && rules.IsWorld(x) || IsInside(c, bars) && x.MovesWithCamera) continue;
            var area = x.Text != null ? x.TextBox!.Value : Clipped(x);
            if (!Overlap(Clipped(c), area, rules.Tolerance) || CoveredBetween(x, c, DrawnScene.Intersect(Clipped(c), area), elements)) continue;
            Add(other.HandlesClicks
                ? new(state, c.Path, "takes clicks over the button", other.Path)
                : new(state, c.Path, "takes clicks over the text", x.Path, $"\"{x.Text}\""));
        }

        // A text drawn over a button it is no part of (a notice laid across a building's Level up): the button's label
        // is hidden under it, and a tap on its words reaches the button. A button's own label over another button is
        // the rule above's (the button that holds it takes clicks over the other); a hit area drawn invisible (a whole
        // workstation taps) hides nothing, and a text the button's own group lays wholly on it (a card that is its own
        // button, its lines laid over its frame) is the button's.
        var looseTexts = texts.Where(t => ClickableOf(t, clickables) == null && !rules.InFlight(t)).ToList();
        var standingButtons = clickables.Where(c => !rules.Walks(c) && Opacity(c) >= 0.3f).ToList();
        foreach (var t in looseTexts)
        foreach (var c in standingButtons)
        {
            if (c.DrawOrder >= t.DrawOrder || IsDescendant(t.Object, c.Object) || IsDescendant(c.Object, t.Object)) continue;
            if (rules.IsHud(t) && rules.IsWorld(c) || IsInside(t, bars) && c.MovesWithCamera) continue;
            if (c.Object.Parent is { } group && IsDescendant(t.Object, group) && Covers(Clipped(c), t.TextBox!.Value, rules.Tolerance)) continue;
            if (!Overlap(Clipped(c), t.TextBox!.Value, rules.Tolerance)) continue;
            if (CoveredBetween(c, t, DrawnScene.Intersect(Clipped(c), t.TextBox!.Value), elements)) continue;
            Add(new(state, t.Path, "is drawn over the button", c.Path, $"\"{t.Text}\""));
        }

        // The HUD over the world it floats on, away from its bars (what lies under a bar is the bars' rule).
        var hud = top.Where(e => e.Visible && rules.IsHud(e) && !rules.IsBar(e) && !IsInside(e, bars) && !rules.InFlight(e)
                                 && (e.Text != null && texts.Contains(e) || e.IsGraphic && e.Text == null && Opacity(e) >= 0.3f)
                                 && e.ScreenRect.Width < rules.WindowWidth && e.ScreenRect.Height < rules.WindowHeight).ToList();
        var pictures = top.Where(e => e.Visible && e.IsGraphic && rules.IsWorldPicture(e) && Opacity(e) >= 0.3f && !Hidden(e, elements)
                                      && e.ScreenRect.Width <= rules.SmallGraphic && e.ScreenRect.Height <= rules.SmallGraphic);
        var world = targets.Where(e => rules.IsWorld(e) && !rules.InFlight(e)).Concat(pictures.Where(p => !targets.Contains(p))).ToList();
        foreach (var h in hud)
        foreach (var w in world)
        {
            if (w.DrawOrder >= h.DrawOrder) continue;
            var area = w.Text != null ? w.TextBox!.Value : Clipped(w);
            var cover = h.Text != null ? h.TextBox!.Value : Clipped(h);
            if (!Overlap(cover, area, rules.Tolerance)) continue;
            var hudPart = ClickableOf(h, clickables) ?? h;
            var worldPart = ClickableOf(w, clickables) ?? w;
            Add(new(state, hudPart.Path, "of the HUD lies over", worldPart.Path));
        }

        // Texts, clickables and every other drawn graphic must fit the window and their masks.
        var placed = top.Where(e => e.Visible && !Hidden(e, elements) && !rules.IsBar(e) && !rules.InFlight(e)
                                    && (clickables.Contains(e) || texts.Contains(e) || e.IsGraphic && e.Text == null && Opacity(e) >= 0.3f && !Backdrop(e, window)));
        foreach (var e in placed)
        {
            var box = e.TextBox ?? e.ScreenRect;
            if (e.Clip is { } clip && e.Mask != null && !Covers(clip, e.ScreenRect, rules.Tolerance) && !ScrollsIntoView(e, clip, rules.Tolerance))
                Add(new(state, e.Path, "is cut by the mask of", DrawnScene.PathOf(e.Mask)));
            var title = e.Text != null ? $"\"{e.Text}\"" : null;
            // What sits on a bar (the HUD's strips) is where the bar puts it, but it must still fit the window.
            if (IsInside(e, bars))
            {
                if (!Covers(window, box, rules.Tolerance)) Add(new(state, e.Path, "is partly outside the window", Detail: title));
                continue;
            }
            if (e.MovesWithCamera)
            {
                if (!rules.ViewScrollsSideways && (box.X < -rules.Tolerance || box.XMax > window.XMax + rules.Tolerance))
                    Add(new(state, e.Path, "is partly outside the window", Detail: title));
                if (!clickables.Contains(e) && !texts.Contains(e)) continue;
                foreach (var bar in bars)
                {
                    var barIsAbove = bar.ScreenRect.Y + bar.ScreenRect.Height / 2 < window.Height / 2;
                    if (barIsAbove && rules.ViewAtTop && box.Y < bar.ScreenRect.YMax - rules.Tolerance)
                        Add(new(state, e.Path, "lies with the view at its top under", bar.Path, title));
                    if (!barIsAbove && rules.ViewAtBottom && box.YMax > bar.ScreenRect.Y + rules.Tolerance)
                        Add(new(state, e.Path, "lies with the view at its bottom under", bar.Path, title));
                }
                continue;
            }
            // What a mask cuts away is the mask's to answer for; what a scroll view brings into the window is not cut.
            var shown = e.Text != null ? box : Clipped(e);
            if (!Covers(window, shown, rules.Tolerance) && !ScrollsIntoView(e, window, rules.Tolerance))
                Add(new(state, e.Path, "is partly outside the window", Detail: title));
            if (!clickables.Contains(e) && !texts.Contains(e)) continue;
            // What its mask cuts away is not drawn, so it lies under no bar.
            foreach (var bar in bars)
                if (Overlap(bar.ScreenRect, Clipped(e), rules.Tolerance) && bar.DrawOrder > e.DrawOrder)
                    Add(new(state, e.Path, "lies under", bar.Path, title));
        }

        foreach (var fault in LayoutCheckKinds.Find(new(elements, top, texts, clickables, bars, window), state, rules)) Add(fault);
        return faults;
    }

    /// <summary>
    /// An element cut by its mask that a scroll brings into view: it is in a scroll view's content and cut only along the
    /// axes that view scrolls (what is larger than the view scrolls through it part by part).
    /// </summary>
    private static bool ScrollsIntoView(DrawnElement e, Rect clip, float tolerance)
    {
        if (e.ScrollView is not { } scroll) return false;
        var r = e.ScreenRect;
        var cutSideways = r.X < clip.X - tolerance || r.XMax > clip.XMax + tolerance;
        var cutUpOrDown = r.Y < clip.Y - tolerance || r.YMax > clip.YMax + tolerance;
        return (!cutSideways || scroll.Horizontal) && (!cutUpOrDown || scroll.Vertical);
    }

    /// <summary>A picture from the atlas (a portrait, an icon), not a plate or panel drawn from a shape or sliced.</summary>
    private static bool IsPicture(DrawnElement g) =>
        g.Object.Components.OfType<Image>().Any(i => i.IsActiveAndEnabled && i.Sprite?.Region != null && i.Type != ImageType.Sliced && i.Color.A > 0);

    /// <summary>
    /// A picture behind a text that is the text's own backing: a picture of the text or one of its holders (a button
    /// face), or a background laid over the whole of a holder of the text (a card's picture behind its title).
    /// </summary>
    private static bool IsBacking(DrawnElement picture, DrawnElement text, Dictionary<SceneObject, DrawnElement> byObject)
    {
        if (IsDescendant(text.Object, picture.Object)) return true;
        var holder = picture.Object.Parent;
        if (holder == null || !IsDescendant(text.Object, holder) || !byObject.TryGetValue(holder, out var held)) return false;
        var area = held.ScreenRect;
        return Covers(picture.ScreenRect, area, MathF.Max(2, MathF.Min(area.Width, area.Height) * 0.05f));
    }

    /// <summary>A graphic as large as the window on one side at least (a backdrop, a band across the screen) is meant to run past its edges.</summary>
    private static bool Backdrop(DrawnElement e, Rect window) =>
        e.ScreenRect.Width >= window.Width - 1 || e.ScreenRect.Height >= window.Height - 1;

    /// <summary>The clickable element that is <paramref name="e"/> or holds it (a button for its label); null when none does.</summary>
    private static DrawnElement? ClickableOf(DrawnElement e, List<DrawnElement> clickables)
    {
        if (e.HandlesClicks) return e;
        DrawnElement? best = null;
        foreach (var c in clickables)
            if (IsDescendant(e.Object, c.Object) && (best == null || IsDescendant(c.Object, best.Object)))
                best = c;
        return best;
    }

    /// <summary>
    /// One text is on a bar and the other scrolls under it: the bar covers the scrolling one there (whether it may be
    /// there is the bars' rule, at the ends of the view's travel).
    /// </summary>
    private static bool UnderABar(DrawnElement a, DrawnElement b, List<DrawnElement> bars) =>
        IsInside(a, bars) != IsInside(b, bars) && (IsInside(a, bars) ? b : a).MovesWithCamera;

    /// <summary>
    /// Whether <paramref name="area"/> of the one of <paramref name="a"/> and <paramref name="b"/> drawn first is hidden
    /// by an opaque graphic drawn after it and before the other (a panel opened over the floor, with its own texts on
    /// it): the two lie in different layers there and do not meet. The order is the engine's drawing order (the root
    /// canvases by sorting order, a nested canvas that overrides its sorting in its own place, then the hierarchy),
    /// which its pointer hits share: what is drawn later is on top and takes the tap.
    /// </summary>
    internal static bool CoveredBetween(DrawnElement a, DrawnElement b, Rect area, IReadOnlyList<DrawnElement> all)
    {
        var (below, above) = a.DrawOrder <= b.DrawOrder ? (a, b) : (b, a);
        if (area.Width <= 0 || area.Height <= 0) return false;
        var plates = PlatesOf(all);
        for (var i = plates.FirstAfter(below.DrawOrder); i < plates.Count && plates[i].DrawOrder < above.DrawOrder; i++)
        {
            var g = plates[i];
            if (!IsDescendant(g.Object, below.Object) && Covers(Clipped(g), area)) return true;
        }
        return false;
    }

    /// <summary>An element wholly inside a larger, opaque graphic drawn after it is hidden by it (a panel, a bar).</summary>
    internal static bool Hidden(DrawnElement e, IReadOnlyList<DrawnElement> all)
    {
        var plates = PlatesOf(all);
        if (plates.HiddenAlready.TryGetValue(e, out var known)) return known;
        var box = e.TextBox ?? e.ScreenRect;
        var hidden = false;
        for (var i = plates.FirstAfter(e.DrawOrder); i < plates.Count && !hidden; i++)
        {
            var g = plates[i];
            hidden = g.ScreenRect.Width * g.ScreenRect.Height > box.Width * box.Height && Covers(Clipped(g), box) && !IsDescendant(g.Object, e.Object);
        }
        plates.HiddenAlready[e] = hidden;
        return hidden;
    }

    /// <summary>
    /// The opaque graphics of a screen's elements (drawn whole, not a text: what can hide what is drawn before it), by
    /// drawing order, and which elements they hide as far as asked. A check asks for each element and each pair again
    /// and again, and the screen does not change while it reads: each list of elements is sorted once and the answers
    /// kept as long as the list lives.
    /// </summary>
    private sealed class Plates : List<DrawnElement>
    {
        public Plates(IReadOnlyList<DrawnElement> all)
            : base(all.Where(g => g.Visible && g.IsGraphic && g.Text == null && g.Alpha >= 0.95f && IsOpaque(g)).OrderBy(g => g.DrawOrder)) { }

        public Dictionary<DrawnElement, bool> HiddenAlready { get; } = new(ReferenceEqualityComparer.Instance);

        /// <summary>The index of the first plate drawn after <paramref name="order"/>.</summary>
        public int FirstAfter(int order)
        {
            var (low, high) = (0, Count);
            while (low < high)
            {
                var middle = (low + high) / 2;
                if (this[middle].DrawOrder <= order) low = middle + 1;
                else high = middle;
            }
            return low;
        }
    }

    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<IReadOnlyList<DrawnElement>, Plates> PlatesByList = new();

    private static Plates PlatesOf(IReadOnlyList<DrawnElement> all) => PlatesByList.GetValue(all, list => new Plates(list));

    /// <summary>How strongly the element's most opaque graphic is drawn (a near-invisible hit area counts as nothing).</summary>
    private static float Opacity(DrawnElement g) =>
        g.Object.Components.OfType<Graphic>().Where(c => c.IsActiveAndEnabled).Select(c => c.Color.A * g.Alpha).DefaultIfEmpty(0).Max();

    private static bool IsOpaque(DrawnElement g) =>
        g.Object.Components.OfType<Graphic>().Any(c => c.IsActiveAndEnabled && c.Color.A >= 0.95f && (c is not Image i || i.FillAmount >= 1f));

    private static bool IsDim(DrawnElement g) =>
        g.Object.Components.OfType<Graphic>().Any(c => c.IsActiveAndEnabled && c.Color.A * g.Alpha is > 0.05f and < 0.95f);

    private static bool IsInside(DrawnElement e, List<DrawnElement> bars) =>
        bars.Any(b => IsDescendant(e.Object, b.Object));

    internal static bool IsDescendant(SceneObject o, SceneObject ancestor)
    {
        for (var at = o.Parent; at != null; at = at.Parent)
            if (at == ancestor) return true;
        return false;
    }

    internal static Rect Clipped(DrawnElement e) => e.Clip is { } c ? DrawnScene.Intersect(e.ScreenRect, c) : e.ScreenRect;

    internal static bool Overlap(Rect a, Rect b, float tolerance) =>
        MathF.Min(a.XMax, b.XMax) - MathF.Max(a.X, b.X) > tolerance && MathF.Min(a.YMax, b.YMax) - MathF.Max(a.Y, b.Y) > tolerance;

    internal static bool Covers(Rect outer, Rect inner, float tolerance = 0.5f) =>
        inner.X >= outer.X - tolerance && inner.Y >= outer.Y - tolerance && inner.XMax <= outer.XMax + tolerance && inner.YMax <= outer.YMax + tolerance;
}
