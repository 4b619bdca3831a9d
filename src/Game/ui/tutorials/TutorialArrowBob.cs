using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.UI;

namespace _Scripts.Entities.Ui.Tutorials;

/// <summary>
/// Bobs a UI tutorial arrow towards and away from what it points at while it shows, so it catches the eye over a busy
/// floor. It stands on the side its target asks for (<see cref="global::_Scripts.Entities.Ui.Tutorials.TutorialArrowPlacement"/>), above by default.
/// It is kept inside the window, bob included: slid along the target's edge where only that is needed; drawn smaller
/// on its side where the target asks so; else moved to the opposite side or one of the other two. While its target is
/// scrolled out of the list that holds it (wholly outside the nearest mask) the arrow is not drawn, so it never stands
/// over the list's other rows pointing at nothing.
/// </summary>
public sealed class TutorialArrowBob : Component
{
    public const float HalfPeriodSeconds = 0.45f;

    private Tween? _bob;
    private Placement _placed;

    /// <summary>Where and how large the arrow stands: its side, its slide along the target's edge (canvas units) and its scale.</summary>
    public readonly record struct Placement(TutorialArrowSide Side, Vector2 Shift, float Scale);

    private RectTransform? Rect => SceneObject.GetComponent<RectTransform>();

    /// <summary>Where the arrow stands now.</summary>
    public Placement Placed => _placed;

    protected override void OnEnable()
    {
        if (Rect is not { } rect) return;
        Place(rect, Choose(rect));
        ShowWhileTargetInView(rect);
    }

    protected override void LateUpdate()
    {
        // What the arrow points at may still be moving in (a panel's appear animation, a scroll): it keeps to the window.
        if (_bob == null || Rect is not { } rect) return;
        ShowWhileTargetInView(rect);
        var next = Choose(rect);
        if (next.Side != _placed.Side || MathF.Abs(next.Scale - _placed.Scale) > 0.02f || Vector2.Distance(next.Shift, _placed.Shift) > 1f) Place(rect, next);
    }

    private void Place(RectTransform rect, Placement placement)
    {
        _bob?.Kill();
        _placed = placement;
        rect.Transform.LocalScale = new Vector3(placement.Scale, placement.Scale, 1);
        TutorialArrowPlacement.Apply(rect, placement.Side, TutorialViewTemplate.UiArrowGap * placement.Scale);
        rect.AnchoredPosition += placement.Shift;
        var away = TutorialArrowPlacement.Away(placement.Side);
        var from = rect.AnchoredPosition;
        var to = from + away * TutorialViewTemplate.UiArrowBob * placement.Scale;
        _bob = (away.Y != 0 ? rect.TweenAnchorPosY(to.Y, HalfPeriodSeconds) : rect.TweenAnchorPosX(to.X, HalfPeriodSeconds))
            .SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    private Placement Choose(RectTransform rect)
    {
        var target = TutorialArrowPlacement.Of(SceneObject);
        var wanted = target?.Side ?? TutorialArrowSide.Above;
        var most = target?.Scale ?? 1f;
        var fallback = new Placement(wanted, target?.Shift ?? Vector2.Zero, most);
        if (rect.ParentRect is not { } parent || Screen.Width <= 0 || Screen.Height <= 0 || rect.SizeDelta.X <= 0) return fallback;
        // Pixels per canvas unit, from the arrow's drawn width at its present scale.
        var pixels = rect.ScreenRect.Width / (rect.SizeDelta.X * MathF.Max(rect.Transform.LocalScale.X, 0.01f));
        if (!(pixels > 0)) return fallback;
        // A target that asks for its arrow moved along its edge is fitted as if it stood moved so.
        var asked = target?.Shift ?? Vector2.Zero;
        var around = parent.ScreenRect;
        around = around with { X = around.X + asked.X * pixels, Y = around.Y + asked.Y * pixels };
        // The arrow is drawn inside the window and inside the nearest mask around its target (a scroll list's viewport).
        var (origin, window) = Area(parent);
        around = around with { X = around.X - origin.X, Y = around.Y - origin.Y };
        var size = rect.SizeDelta * pixels;
        if (target is { ShrinksToFit: true })
        {
            var scale = MathF.Min(most, LargestScaleOn(wanted, around, size, pixels, window));
            if (scale >= TutorialArrowPlacement.MinScale && Fit(wanted, around, size * scale, pixels, scale, window) is { } shrunk)
                return new(wanted, shrunk / pixels + asked, scale);
        }
        foreach (var side in Candidates(wanted))
            if (Fit(side, around, size * most, pixels, most, window) is { } slide)
                return new(side, slide / pixels + asked, most);
        return fallback;
    }

    /// <summary>Whether the arrow's target lies wholly outside the nearest mask around it (a list's row scrolled away).</summary>
    public static bool TargetOutOfView(RectTransform arrow)
    {
        if (arrow.ParentRect is not { } target) return false;
        for (var o = target.SceneObject.Parent; o != null; o = o.Parent)
        {
            if (o.GetComponent<RectMask>() == null || o.GetComponent<RectTransform>() is not { } mask) continue;
            var m = mask.ScreenRect;
            var t = target.ScreenRect;
            return t.XMax <= m.X || t.X >= m.XMax || t.YMax <= m.Y || t.Y >= m.YMax;
        }
        return false;
    }

    /// <summary>Hides the arrow (drawn and clickable alike) while its target is out of view, and shows it again once back.</summary>
    private void ShowWhileTargetInView(RectTransform rect)
    {
        var hidden = TargetOutOfView(rect);
        var group = GetComponent<CanvasGroup>();
        if (group == null)
        {
            if (!hidden) return;
            group = SceneObject.AddComponent<CanvasGroup>();
        }
        group.Alpha = hidden ? 0f : 1f;
        group.BlocksRaycasts = !hidden;
    }

    /// <summary>The slide (pixels) that keeps the arrow on <paramref name="side"/> inside the window, or null where none does.</summary>
    private static Vector2? Fit(TutorialArrowSide side, Rect target, Vector2 size, float pixels, float scale, Vector2 window)
    {
        var box = BoxOn(side, target, size, pixels * scale);
        var across = TutorialArrowPlacement.Away(side).Y != 0
            ? new Vector2(Slide(box.X, box.XMax, window.X), 0)
            : new Vector2(0, Slide(box.Y, box.YMax, window.Y));
        var moved = box with { X = box.X + across.X, Y = box.Y + across.Y };
        return Inside(moved, window) ? across : null;
    }

    /// <summary>The largest scale, at most 1, at which the arrow with its bob fits between the target and the window's edge on <paramref name="side"/>.</summary>
    private static float LargestScaleOn(TutorialArrowSide side, Rect target, Vector2 size, float pixels, Vector2 window)
    {
        var room = side switch
        {
            TutorialArrowSide.Below => target.Y,
            TutorialArrowSide.Left => target.X,
            TutorialArrowSide.Right => window.X - target.XMax,
            _ => window.Y - target.YMax,
        };
        var length = (TutorialArrowPlacement.Away(side).Y != 0 ? size.Y : size.X) + (TutorialViewTemplate.UiArrowGap + TutorialViewTemplate.UiArrowBob) * pixels;
        return length <= 0 ? 1 : Math.Clamp(room / length, 0, 1);
    }

    /// <summary>The window, or the part of it the nearest mask above <paramref name="target"/> shows: its corner and size, in pixels.</summary>
    private static (Vector2 Origin, Vector2 Size) Area(RectTransform target)
    {
        var area = new Rect(0, 0, Screen.Width, Screen.Height);
        for (var o = target.SceneObject.Parent; o != null; o = o.Parent)
        {
            if (o.GetComponent<RectMask>() == null || o.GetComponent<RectTransform>() is not { } mask) continue;
            var m = mask.ScreenRect;
            var x = MathF.Max(area.X, m.X);
            var y = MathF.Max(area.Y, m.Y);
            area = new Rect(x, y, MathF.Max(0, MathF.Min(area.XMax, m.XMax) - x), MathF.Max(0, MathF.Min(area.YMax, m.YMax) - y));
            break;
        }
        return (new Vector2(area.X, area.Y), new Vector2(area.Width, area.Height));
    }

    // The sides tried in turn for each side asked for: that side, its opposite, then the other two. Read every frame,
    // so they are kept rather than made.
    private static readonly TutorialArrowSide[] FromAbove = [TutorialArrowSide.Above, TutorialArrowSide.Below, TutorialArrowSide.Left, TutorialArrowSide.Right];
    private static readonly TutorialArrowSide[] FromBelow = [TutorialArrowSide.Below, TutorialArrowSide.Above, TutorialArrowSide.Left, TutorialArrowSide.Right];
    private static readonly TutorialArrowSide[] FromLeft = [TutorialArrowSide.Left, TutorialArrowSide.Right, TutorialArrowSide.Above, TutorialArrowSide.Below];
    private static readonly TutorialArrowSide[] FromRight = [TutorialArrowSide.Right, TutorialArrowSide.Left, TutorialArrowSide.Above, TutorialArrowSide.Below];

    private static TutorialArrowSide[] Candidates(TutorialArrowSide wanted) => wanted switch
    {
        TutorialArrowSide.Above => FromAbove,
        TutorialArrowSide.Below => FromBelow,
        TutorialArrowSide.Left => FromLeft,
        _ => FromRight,
    };

    /// <summary>The window rectangle (pixels, y up) the arrow covers on <paramref name="side"/> of the target, its bob's reach included.</summary>
    private static Rect BoxOn(TutorialArrowSide side, Rect target, Vector2 size, float pixels)
    {
        var gap = TutorialViewTemplate.UiArrowGap * pixels;
        var bob = TutorialViewTemplate.UiArrowBob * pixels;
        var cx = target.X + target.Width / 2 - size.X / 2;
        var cy = target.Y + target.Height / 2 - size.Y / 2;
        return side switch
        {
            TutorialArrowSide.Below => new Rect(cx, target.Y - gap - bob - size.Y, size.X, size.Y + bob),
            TutorialArrowSide.Left => new Rect(target.X - gap - bob - size.X, cy, size.X + bob, size.Y),
            TutorialArrowSide.Right => new Rect(target.XMax + gap, cy, size.X + bob, size.Y),
            _ => new Rect(cx, target.YMax + gap, size.X, size.Y + bob),
        };
    }

    private static bool Inside(Rect box, Vector2 window) => box.X >= -0.5f && box.Y >= -0.5f && box.XMax <= window.X + 0.5f && box.YMax <= window.Y + 0.5f;

    private static float Slide(float min, float max, float limit) => min < 0 ? -min : max > limit ? limit - max : 0;

    protected override void OnDisable()
    {
        _bob?.Kill();
        _bob = null;
    }
}
