using Engine;
using Engine.UI;

namespace _Scripts.Entities.Ui.Hud;

/// <summary>
/// Sits on the HUD and stacks the buttons of its right margin from the foot up, each at its own place in the order:
/// a shown button lies at least <see cref="Gap"/> above the shown one below it, so a button that only some saves show
/// (the prestige button once prestige is unlocked) pushes those above it up instead of lying over them. A button is
/// never put below where it was placed, so while the ones under it are hidden it stays where its feature put it.
/// </summary>
public sealed class HudButtonStack : Component
{
    /// <summary>The gap kept between two stacked buttons, in the HUD's reference units.</summary>
    public const float Gap = 16;

    /// <summary>The places of the right margin's buttons, from the foot up: the inventory's boost timer (its place kept whether it shows or not), prestige, ad campaign, goals.</summary>
    public const int InventoryTimerPlace = -1, PrestigePlace = 0, AdCampaignPlace = 1, GoalsPlace = 2;

    private readonly List<(RectTransform Rect, int Place, float PlacedY, Func<bool>? HoldsPlace)> _buttons = new();

    /// <summary>The HUD's instance, made on first use.</summary>
    public static HudButtonStack Of(HudView hud)
    {
        ArgumentNullException.ThrowIfNull(hud);
        return hud.SceneObject.GetComponent<HudButtonStack>() ?? hud.SceneObject.AddComponent<HudButtonStack>();
    }

    /// <summary>The stacked buttons from the foot up, as they stand now.</summary>
    public IEnumerable<RectTransform> Buttons => _buttons.Select(b => b.Rect);

    /// <summary>Adds <see cref="Buttons"/>, in their order, to <paramref name="into"/> without allocating (read by a layout every frame).</summary>
    public void AddButtonsTo(List<RectTransform> into)
    {
        ArgumentNullException.ThrowIfNull(into);
        foreach (var button in _buttons) into.Add(button.Rect);
    }

    /// <summary>
    /// Stacks <paramref name="button"/>, a child of the HUD, at <paramref name="place"/> (lower places lie lower);
    /// where it stands now is the lowest it is ever put. Stacking a button again replaces its entry. It takes its place while it is shown, or while
    /// <paramref name="holdsPlace"/> says so when given (a button hidden only for a moment, while a panel is open,
    /// keeps its place so the ones above do not jump behind the panel).
    /// </summary>
    public void Stack(RectTransform button, int place, Func<bool>? holdsPlace = null)
    {
        ArgumentNullException.ThrowIfNull(button);
        // A pooled button placed again by a later factory load replaces its entry: the old load's state is gone.
        _buttons.RemoveAll(b => ReferenceEquals(b.Rect, button));
        _buttons.Add((button, place, button.AnchoredPosition.Y, holdsPlace));
        _buttons.Sort((a, b) => a.Place.CompareTo(b.Place));
        Apply();
    }

    protected override void LateUpdate() => Apply();

    /// <summary>Moves each shown button up (or back down) to lie clear above the shown one below it.</summary>
    public void Apply()
    {
        _buttons.RemoveAll(b => b.Rect.SceneObject.IsDestroyed);
        var floor = float.MinValue;
        foreach (var (rect, _, placedY, holdsPlace) in _buttons)
        {
            if (!(holdsPlace?.Invoke() ?? rect.SceneObject.ActiveInHierarchy))
            {
                Move(rect, placedY);
                continue;
            }
            var r = rect.RootRect;
            // Where its feature placed it, before the stack moved it.
            var placedBottom = r.Y - (rect.AnchoredPosition.Y - placedY);
            var bottom = MathF.Max(placedBottom, floor);
            Move(rect, placedY + bottom - placedBottom);
            floor = bottom + r.Height + Gap;
        }
    }

    /// <summary>
    /// The free height (root space) between the top of <paramref name="button"/> and the lowest shown button stacked
    /// above it that it would reach, less half the stack's gap so the two never touch; infinity when none is above it
    /// or it is not stacked. What an animated button may take above itself without landing on its neighbour.
    /// </summary>
    public static float RoomAbove(RectTransform button)
    {
        ArgumentNullException.ThrowIfNull(button);
        HudButtonStack? stack = null;
        for (var o = button.SceneObject.Parent; o != null && stack == null; o = o.Parent) stack = o.GetComponent<HudButtonStack>();
        if (stack == null) return float.PositiveInfinity;
        var index = stack._buttons.FindIndex(b => ReferenceEquals(b.Rect, button));
        if (index < 0) return float.PositiveInfinity;
        var r = button.RootRect;
        var room = float.PositiveInfinity;
        foreach (var (rect, place, _, holdsPlace) in stack._buttons.Skip(index + 1))
        {
            if (place <= stack._buttons[index].Place || rect.SceneObject.IsDestroyed || !(holdsPlace?.Invoke() ?? rect.SceneObject.ActiveInHierarchy)) continue;
            var above = rect.RootRect;
            if (above.XMax <= r.X || above.X >= r.XMax || above.Y < r.YMax - 0.01f) continue;
            room = MathF.Min(room, above.Y - r.YMax - Gap / 2);
        }
        return MathF.Max(0, room);
    }

    private static void Move(RectTransform rect, float y)
    {
        if (MathF.Abs(rect.AnchoredPosition.Y - y) > 0.01f) rect.AnchoredPosition = rect.AnchoredPosition with { Y = y };
    }
}
