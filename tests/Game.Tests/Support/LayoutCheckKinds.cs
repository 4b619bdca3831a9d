using Engine;
using Engine.UI;
using static Game.Tests.Support.LayoutCheck;

namespace Game.Tests.Support;

/// <summary>
/// The kinds of fault <see cref="LayoutCheck"/> reads beyond plain overlaps, each a rule of its own:
/// <list type="bullet">
/// <item>texts and buttons of neighbouring groups (two cards, two buttons' rows) closer than
/// <see cref="LayoutRules.MinGap"/>: each group lays out its own pieces, so two groups running into each other is the
/// screen's fault, not a group's;</item>
/// <item>a clickable or badge laid on the edge of a card it is no part of (a button on a card's corner);</item>
/// <item>an element of the HUD (or a banner over the world) on the floor's walking figures
/// (<see cref="LayoutRules.Walks"/>) and on its cards, not only on their texts and buttons;</item>
/// <item>a text whose lines reach past the top or bottom of its box (where a frame or mask around the box cuts them);</item>
/// <item>a pointer (a tutorial's arrow, <see cref="LayoutRules.IsPointer"/>) over a text: it points from beside its
/// target, never over a label, its target's own included;</item>
/// <item>something in flight (<see cref="LayoutRules.InFlight"/>) over a text of a card while it flies (what reaches
/// the HUD's bars, where coins land on their counter, is left out);</item>
/// <item>a list shown with no row in it and nothing over it to say why: a bare box;</item>
/// <item>a panel drawn through another (two panels that overlap, neither over the whole of the other).</item>
/// </list>
/// </summary>
public static class LayoutCheckKinds
{
    /// <summary>What <see cref="LayoutCheck"/> has read of a screen: every element, those above the last dim, its texts, clickables and bars.</summary>
    public sealed record Screen(IReadOnlyList<DrawnElement> All, List<DrawnElement> Top, List<DrawnElement> Texts, List<DrawnElement> Clickables,
        List<DrawnElement> Bars, Rect Window);

    public static IEnumerable<LayoutFault> Find(Screen s, string state, LayoutRules rules) =>
        NeighboursRunIntoEachOther(s, state, rules)
            .Concat(OnTheEdgeOfACard(s, state, rules))
            .Concat(HudOverFiguresAndCards(s, state, rules))
            .Concat(TextsCutAtTopOrBottom(s, state, rules))
            .Concat(PointersOverTexts(s, state, rules))
            .Concat(FlightsOverCardTexts(s, state, rules))
            .Concat(EmptyLists(s, state, rules))
            .Concat(PanelsThroughPanels(s, state, rules));

    /// <summary>
    /// Two texts or buttons of different groups (neither holder lays out the other: their nearest common holder is the
    /// parent of neither) that overlap or keep less than <see cref="LayoutRules.MinGap"/> apart. What overlaps where the
    /// other rules already read it (two texts, a button drawn over the other) is theirs.
    /// </summary>
    private static IEnumerable<LayoutFault> NeighboursRunIntoEachOther(Screen s, string state, LayoutRules rules)
    {
        var units = s.Texts.Concat(s.Clickables)
            .Where(e => !rules.InFlight(e) && !rules.Walks(e) && !rules.IsPointer(e))
            .Select(e => (Element: e, Unit: ClickableOf(e, s.Clickables) ?? e, Box: e.Text != null ? e.TextBox!.Value : Clipped(e), OnABar: IsInside(e, s.Bars)))
            .ToList();
        for (var i = 0; i < units.Count; i++)
        for (var j = i + 1; j < units.Count; j++)
        {
            var (a, ua, boxA, aOnABar) = units[i];
            var (b, ub, boxB, bOnABar) = units[j];
            if (ua == ub || a.MovesWithCamera != b.MovesWithCamera || a.Canvas != b.Canvas || aOnABar != bOnABar) continue;
            if (!Overlap(Grown(boxA, rules.MinGap / 2), Grown(boxB, rules.MinGap / 2), 0)) continue;
            if (IsDescendant(ua.Object, ub.Object) || IsDescendant(ub.Object, ua.Object)) continue;
            var common = CommonHolder(ua.Object, ub.Object);
            if (common == null || common == ua.Object.Parent || common == ub.Object.Parent) continue;
            if (Overlap(boxA, boxB, rules.Tolerance) && (a.Text != null && b.Text != null || a.HandlesClicks && b.HandlesClicks)) continue;
            var gap = Gap(boxA, boxB);
            var (first, second) = ua.DrawOrder <= ub.DrawOrder ? (ua, ub) : (ub, ua);
            yield return new(state, first.Path, "runs into the neighbouring", second.Path,
                (gap < 0 ? "overlapping it" : $"{gap:0.#} px apart") + $": {Show(boxA)} and {Show(boxB)}");
        }
    }

    /// <summary>A clickable or a small picture that lies partly on a card it is no part of (across its edge or corner).</summary>
    private static IEnumerable<LayoutFault> OnTheEdgeOfACard(Screen s, string state, LayoutRules rules)
    {
        var cards = Cards(s, rules, world: null);
        var pieces = s.Top.Where(e => e.Visible && !rules.InFlight(e) && !rules.Walks(e) && !rules.IsPointer(e) && !rules.IsBar(e) && !IsInside(e, s.Bars)
                                      && (s.Clickables.Contains(e) || e.IsGraphic && e.Text == null && IsPicture(e) && Opacity(e) >= 0.3f
                                          && e.ScreenRect.Width <= rules.SmallGraphic && e.ScreenRect.Height <= rules.SmallGraphic)
                                      && !LayoutCheck.Hidden(e, s.All));
        foreach (var p in pieces)
        foreach (var card in cards)
        {
            if (card.MovesWithCamera != p.MovesWithCamera || IsDescendant(p.Object, card.Object) || IsDescendant(card.Object, p.Object) || p == card) continue;
            // A piece of the card's own holder laid on it (a badge the card's group puts on its corner) is the group's design.
            if (card.Object.Parent is { } holder && IsDescendant(p.Object, holder) && !IsDescendant(p.Object, card.Object) && holder != CommonHolder(p.Object, card.Object)) continue;
            var piece = Clipped(p);
            var area = Clipped(card);
            if (!Overlap(piece, area, rules.Tolerance) || Covers(area, piece, rules.Tolerance) || Covers(piece, area, rules.Tolerance)) continue;
            var part = ClickableOf(p, s.Clickables) ?? p;
            yield return new(state, part.Path, "lies on the edge of the card", card.Path);
        }
    }

    /// <summary>The HUD (and a banner over the world) on the world's walking figures and cards.</summary>
    private static IEnumerable<LayoutFault> HudOverFiguresAndCards(Screen s, string state, LayoutRules rules)
    {
        var hud = s.Top.Where(e => e.Visible && (rules.IsHud(e) || rules.IsBanner(e)) && !rules.IsWorld(e) && !rules.IsBar(e) && !IsInside(e, s.Bars)
                                   && !rules.InFlight(e) && !rules.IsPointer(e) && e.IsGraphic && Opacity(e) >= 0.3f && !LayoutCheck.Hidden(e, s.All)
                                   && e.ScreenRect.Width < rules.WindowWidth && e.ScreenRect.Height < rules.WindowHeight).ToList();
        var figures = s.Top.Where(e => e.Visible && rules.IsWorld(e) && rules.Walks(e) && e.IsGraphic && Opacity(e) >= 0.3f && !LayoutCheck.Hidden(e, s.All)).ToList();
        var targets = figures.Select(f => (Element: f, Name: FigureOf(f), What: "of the HUD lies over the figure"))
            .Concat(Cards(s, rules, world: true).Select(c => (Element: c, Name: c.Path, What: "of the HUD lies over the card")))
            .ToList();
        foreach (var h in hud)
        foreach (var (w, name, what) in targets)
        {
            if (w.DrawOrder >= h.DrawOrder) continue;
            var cover = h.Text != null ? h.TextBox!.Value : Clipped(h);
            if (!Overlap(cover, Clipped(w), rules.Tolerance)) continue;
            yield return new(state, (ClickableOf(h, s.Clickables) ?? h).Path, what, name, $"{Show(cover)} over {Show(Clipped(w))}");
        }
    }

    /// <summary>
    /// A text whose laid-out lines reach past the top or bottom of its box by more than a fifth of its size (two lines
    /// in a box for one): what holds the box (a frame, a mask, a bar) cuts or crowds its first or last line.
    /// </summary>
    private static IEnumerable<LayoutFault> TextsCutAtTopOrBottom(Screen s, string state, LayoutRules rules)
    {
        foreach (var t in s.Texts)
        {
            if (t.Object.GetComponent<Text>() is not { } label || t.FontPixels is not { } px) continue;
            var runs = label.DrawnRuns(t.ScreenRect, t.Canvas?.PixelsPerUnit ?? 1).Where(r => r.Sprite == null && r.Text.Trim().Length > 0).ToList();
            if (runs.Count == 0) continue;
            var lines = runs.Select(r => r.Box).Aggregate(DrawnScene.Union);
            var slack = rules.Tolerance + px * 0.2f;
            var box = t.ScreenRect;
            if (lines.Y < box.Y - slack || lines.YMax > box.YMax + slack)
                yield return new(state, t.Path, lines.Y < box.Y - slack ? "reaches past the top of its box" : "reaches past the bottom of its box",
                    Detail: $"\"{t.Text}\", {lines.Height:0} px of lines in {box.Height:0} px");
        }
    }

    /// <summary>
    /// A pointer over a text it meets: one of its target's panel (<see cref="PanelOf"/>) whichever is drawn first, even
    /// under a dim the pointer is lifted over (a tutorial's arrow drawn on its own layer above the dim points into the
    /// panel, whose labels the player reads through it); any other text of the screen above the last dim unless an
    /// opaque graphic drawn between them hides the one below there (an arrow on a panel over the floor's labels).
    /// </summary>
    private static IEnumerable<LayoutFault> PointersOverTexts(Screen s, string state, LayoutRules rules)
    {
        // A pointer a panel drawn after it hides (an arrow of the scene under a pop-up) points at nothing on screen.
        var pointers = s.Top.Where(e => e.Visible && e.IsGraphic && e.Text == null && rules.IsPointer(e) && Opacity(e) >= 0.3f && !LayoutCheck.Hidden(e, s.All)).ToList();
        if (pointers.Count == 0) yield break;
        // A pointer over a label hides it no more than it is a fault: the texts under it count.
        var unpointed = s.All.Where(e => !rules.IsPointer(e)).ToList();
        var top = s.Top.ToHashSet();
        var texts = s.All.Where(e => e.Visible && e.TextBox is { Width: > 0, Height: > 0 } && !string.IsNullOrWhiteSpace(e.Text) && !LayoutCheck.Hidden(e, unpointed)).ToList();
        foreach (var p in pointers)
        {
            var panel = PanelOf(p, s, rules);
            foreach (var t in texts)
            {
                if (IsDescendant(t.Object, p.Object) || !Overlap(Clipped(p), t.TextBox!.Value, rules.Tolerance)) continue;
                var ofTheTarget = panel != null && (t.Object == panel || IsDescendant(t.Object, panel));
                if (!ofTheTarget && (!top.Contains(t) || CoveredBetween(t, p, DrawnScene.Intersect(Clipped(p), t.TextBox!.Value), s.All))) continue;
                yield return new(state, PointerOf(p), "points over the text", t.Path, $"\"{t.Text}\", arrow {Show(Clipped(p))} over {Show(t.TextBox!.Value)}");
            }
        }
    }

    /// <summary>
    /// The panel of the element a pointer points at: the target is what the pointer's view stands on (the arrow is the
    /// view's child, the view laid over its target), its panel the nearest holder drawn as a plate of a panel's size
    /// (<see cref="LayoutRules.PanelShare"/>), or the target's root canvas where no panel holds it (a bar, the floor).
    /// </summary>
    private static SceneObject? PanelOf(DrawnElement pointer, Screen s, LayoutRules rules)
    {
        // The arrow itself, not its ring: the outermost holder whose path still names the pointer.
        var arrowPath = PointerOf(pointer);
        var arrow = pointer.Object;
        while (arrow.Parent != null && DrawnScene.PathOf(arrow) != arrowPath) arrow = arrow.Parent;
        var target = arrow.Parent?.Parent;
        if (target == null) return null;
        var byObject = new Dictionary<SceneObject, DrawnElement>();
        foreach (var e in s.All) byObject.TryAdd(e.Object, e);
        for (var at = target; at != null; at = at.Parent)
        {
            if (!byObject.TryGetValue(at, out var holder)) continue;
            if (holder.IsGraphic && holder.Text == null && Opacity(holder) >= 0.3f
                && holder.ScreenRect.Width >= rules.WindowWidth * rules.PanelShare && holder.ScreenRect.Height >= rules.WindowHeight * rules.PanelShare / 3
                && holder.ScreenRect.Width < rules.WindowWidth - 1 && holder.ScreenRect.Height < rules.WindowHeight - 1)
                return at;
        }
        for (var at = target; at != null; at = at.Parent)
            if (at.GetComponent<Canvas>() is { } canvas) return canvas.RootCanvas.SceneObject;
        return null;
    }

    /// <summary>What flies (goods, coins, ore) over a text of a card as it flies; the bars, where it lands, are left out.</summary>
    private static IEnumerable<LayoutFault> FlightsOverCardTexts(Screen s, string state, LayoutRules rules)
    {
        var flying = s.Top.Where(e => e.Visible && e.IsGraphic && e.Text == null && rules.InFlight(e) && Opacity(e) >= 0.3f
                                      && (rules.ReadsFlightsOnTheirOwnTime || !rules.FliesOnItsOwnTime(e))).ToList();
        var texts = s.Texts.Where(t => !IsInside(t, s.Bars) && !rules.InFlight(t) && !rules.IsBar(t)).ToList();
        foreach (var f in flying)
        foreach (var t in texts)
        {
            if (f.DrawOrder < t.DrawOrder || IsDescendant(t.Object, f.Object) || !Overlap(Clipped(f), t.TextBox!.Value, rules.Tolerance)) continue;
            yield return new(state, FlightOf(f), "flies over the text", t.Path, $"\"{t.Text}\"");
        }
    }

    /// <summary>A list (a scroll view) drawn with no row in it and no text in its area that says why: a bare box.</summary>
    private static IEnumerable<LayoutFault> EmptyLists(Screen s, string state, LayoutRules rules)
    {
        var lists = s.Top.Where(e => e.Visible && e.Object.GetComponent<ScrollRect>() is { IsActiveAndEnabled: true, Content: not null }
                                     && !LayoutCheck.Hidden(e, s.All)).ToList();
        foreach (var list in lists)
        {
            var content = list.Object.GetComponent<ScrollRect>()!.Content!.SceneObject;
            var area = Clipped(list);
            // A row scrolled out of view is still a row.
            var rows = s.All.Any(e => IsDescendant(e.Object, content) && (e.IsGraphic && Opacity(e) >= 0.3f || !string.IsNullOrWhiteSpace(e.Text)));
            if (rows) continue;
            var told = s.Texts.Any(t => Overlap(t.TextBox!.Value, area, rules.Tolerance) && t.DrawOrder > list.DrawOrder);
            if (!told) yield return new(state, list.Path, "is an empty list shown as a bare box");
        }
    }

    /// <summary>
    /// Two panels (large opaque plates, away from the world and the bars) of different holders that overlap without
    /// either covering the other: one is drawn through the other.
    /// </summary>
    private static IEnumerable<LayoutFault> PanelsThroughPanels(Screen s, string state, LayoutRules rules)
    {
        var panels = s.Top.Where(e => e.Visible && e.IsGraphic && e.Text == null && !e.MovesWithCamera && !rules.IsBar(e) && !IsInside(e, s.Bars)
                                      && !rules.InFlight(e) && !rules.IsPointer(e) && IsOpaque(e)
                                      && e.ScreenRect.Width >= rules.WindowWidth * rules.PanelShare && e.ScreenRect.Height >= rules.WindowHeight * rules.PanelShare / 3
                                      && e.ScreenRect.Width < rules.WindowWidth - 1 && e.ScreenRect.Height < rules.WindowHeight - 1
                                      && !LayoutCheck.Hidden(e, s.All)).ToList();
        for (var i = 0; i < panels.Count; i++)
        for (var j = i + 1; j < panels.Count; j++)
        {
            var (a, b) = (panels[i], panels[j]);
            if (IsDescendant(a.Object, b.Object) || IsDescendant(b.Object, a.Object)) continue;
            // Plates of one panel (a window and its header) share a holder below the canvas.
            var common = CommonHolder(a.Object, b.Object);
            if (common != null && common.GetComponent<Canvas>() == null) continue;
            var (ra, rb) = (Clipped(a), Clipped(b));
            if (!Overlap(ra, rb, rules.Tolerance) || Covers(ra, rb, rules.Tolerance) || Covers(rb, ra, rules.Tolerance)) continue;
            yield return new(state, b.Path, "is drawn through the panel", a.Path);
        }
    }

    /// <summary>
    /// The cards: plates (a graphic of some opacity, smaller than the window) that hold a text of their own and cover
    /// it; of the world only when <paramref name="world"/> is true, of the screen only when false.
    /// </summary>
    private static List<DrawnElement> Cards(Screen s, LayoutRules rules, bool? world)
    {
        var byObject = new Dictionary<SceneObject, DrawnElement>();
        foreach (var e in s.Top) byObject.TryAdd(e.Object, e);
        var cards = new HashSet<DrawnElement>();
        foreach (var t in s.Texts)
        {
            if (world is { } w && rules.IsWorld(t) != w) continue;
            for (var at = t.Object.Parent; at != null; at = at.Parent)
            {
                if (!byObject.TryGetValue(at, out var holder)) continue;
                if (holder.ScreenRect.Width >= rules.WindowWidth * 0.8f || holder.ScreenRect.Height >= rules.WindowHeight * 0.5f) break;
                if (holder.Visible && holder.IsGraphic && holder.Text == null && Opacity(holder) >= 0.3f && !rules.Walks(holder) && !rules.InFlight(holder)
                    && !rules.IsBar(holder) && !holder.HandlesClicks && Covers(holder.ScreenRect, t.TextBox!.Value, rules.Tolerance)
                    && holder.ScreenRect.Width >= rules.CardSize && holder.ScreenRect.Height >= rules.CardSize)
                {
                    cards.Add(holder);
                    break;
                }
            }
        }
        return cards.OrderBy(c => c.DrawOrder).ToList();
    }

    /// <summary>The walking figure a graphic belongs to (the transporter, not its box or shadow), by its path.</summary>
    private static string FigureOf(DrawnElement e) => Cut(e.Path, FigurePath);

    /// <summary>The pointer an arrow's graphic belongs to (the arrow, not its ring).</summary>
    private static string PointerOf(DrawnElement e) => Cut(e.Path, PointerPath);

    /// <summary>What flies, by its kind: the particles' layer or the flow's icon, not the one particle (they come and go).</summary>
    private static string FlightOf(DrawnElement e) => Cut(e.Path, FlightPath);

    private static readonly System.Text.RegularExpressions.Regex FigurePath = new(@"^.*?/(Warehouse|Market) Transporter \d+");
    private static readonly System.Text.RegularExpressions.Regex PointerPath = new(@"^.*?/Tutorial Arrow(?=/|$)");
    private static readonly System.Text.RegularExpressions.Regex FlightPath = new(@"^.*?(/FlyingParticles|/Flow/Flow Icon[^/]*)(?=/|$)");

    private static string Cut(string path, System.Text.RegularExpressions.Regex head) => head.Match(path) is { Success: true } m ? m.Value : path;

    private static SceneObject? CommonHolder(SceneObject a, SceneObject b)
    {
        for (var at = a.Parent; at != null; at = at.Parent)
            if (b == at || IsDescendant(b, at)) return at;
        return null;
    }

    private static string Show(Rect r) => $"{r.X:0},{r.Y:0} {r.Width:0}×{r.Height:0}";

    private static float Gap(Rect a, Rect b) =>
        MathF.Max(MathF.Max(a.X - b.XMax, b.X - a.XMax), MathF.Max(a.Y - b.YMax, b.Y - a.YMax));

    private static Rect Grown(Rect r, float by) => new(r.X - by, r.Y - by, r.Width + 2 * by, r.Height + 2 * by);

    private static DrawnElement? ClickableOf(DrawnElement e, List<DrawnElement> clickables)
    {
        if (e.HandlesClicks) return e;
        DrawnElement? best = null;
        foreach (var c in clickables)
            if (IsDescendant(e.Object, c.Object) && (best == null || IsDescendant(c.Object, best.Object)))
                best = c;
        return best;
    }

    private static bool IsPicture(DrawnElement g) =>
        g.Object.Components.OfType<Image>().Any(i => i.IsActiveAndEnabled && i.Sprite?.Region != null && i.Type != ImageType.Sliced && i.Color.A > 0);

    private static float Opacity(DrawnElement g) =>
        g.Object.Components.OfType<Graphic>().Where(c => c.IsActiveAndEnabled).Select(c => c.Color.A * g.Alpha).DefaultIfEmpty(0).Max();

    private static bool IsOpaque(DrawnElement g) =>
        g.Alpha >= 0.95f && g.Object.Components.OfType<Graphic>().Any(c => c.IsActiveAndEnabled && c is not Text && c.Color.A >= 0.95f && (c is not Image i || i.FillAmount >= 1f));

    private static bool IsInside(DrawnElement e, List<DrawnElement> bars) => bars.Any(b => IsDescendant(e.Object, b.Object));

}
