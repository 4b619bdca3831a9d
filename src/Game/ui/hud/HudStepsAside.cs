using Engine;
using Engine.UI;

namespace _Scripts.Entities.Ui.Hud;

/// <summary>
/// Sits on the HUD and keeps the world's places that need the player clear of it: a HUD element that steps aside is
/// hidden (and lets taps through) while it lies over one of the places that make room for themselves (a barrier's
/// buttons as the floor scrolls under the HUD's right column), and shows again as soon as the place has moved on.
/// </summary>
public sealed class HudStepsAside : Component
{
    private readonly List<(RectTransform Rect, CanvasGroup Group)> _elements = new();
    private readonly List<RectTransform> _places = new();

    /// <summary>The HUD's instance, made on first use.</summary>
    public static HudStepsAside Of(HudView hud)
    {
        ArgumentNullException.ThrowIfNull(hud);
        return hud.SceneObject.GetComponent<HudStepsAside>() ?? hud.SceneObject.AddComponent<HudStepsAside>();
    }

    /// <summary>The elements that step aside, as they stand now.</summary>
    public IEnumerable<RectTransform> Elements => _elements.Select(e => e.Rect);

    /// <summary><paramref name="element"/>, of the HUD, steps aside whenever it lies over a place that makes room for itself.</summary>
    public void StepAside(RectTransform element)
    {
        ArgumentNullException.ThrowIfNull(element);
        if (_elements.Any(e => ReferenceEquals(e.Rect, element))) return;
        // A group of its own, beside any the element has for its animations or its column's overflow (their alphas multiply).
        var group = element.SceneObject.AddComponent<CanvasGroup>();
        _elements.Add((element, group));
        Apply();
    }

    /// <summary><paramref name="place"/>, of the world, is kept clear of the HUD's elements that step aside while it is shown.</summary>
    public void MakeRoomFor(RectTransform place)
    {
        ArgumentNullException.ThrowIfNull(place);
        if (!_places.Contains(place)) _places.Add(place);
        Apply();
    }

    protected override void LateUpdate() => Apply();

    /// <summary>Hides each element that lies over a shown place and shows the others.</summary>
    public void Apply()
    {
        _elements.RemoveAll(e => e.Rect.SceneObject.IsDestroyed || e.Group.IsDestroyed);
        _places.RemoveAll(p => p.SceneObject.IsDestroyed);
        // Most frames no place is shown: then nothing needs the elements' drawn bounds (a walk over their children).
        var anyPlaceShown = false;
        foreach (var place in _places)
            if (place.SceneObject.ActiveInHierarchy) { anyPlaceShown = true; break; }
        foreach (var (rect, group) in _elements)
        {
            var over = false;
            if (anyPlaceShown && rect.SceneObject.ActiveInHierarchy)
            {
                var r = Bounds(rect);
                foreach (var place in _places)
                    if (place.SceneObject.ActiveInHierarchy && place.ScreenRect.Overlaps(r)) { over = true; break; }
            }
            group.Alpha = over ? 0f : 1f;
            group.BlocksRaycasts = !over;
            group.Interactable = !over;
        }
    }

    /// <summary>What the element draws: its rectangle with those of its shown parts (a timer pill above it, its arrow beside it).</summary>
    private static Rect Bounds(RectTransform rect)
    {
        var r = rect.ScreenRect;
        float x = r.X, y = r.Y, xMax = r.XMax, yMax = r.YMax;
        foreach (var part in rect.SceneObject.GetComponentsInChildren<RectTransform>(false))
        {
            if (!part.SceneObject.ActiveInHierarchy) continue;
            var p = part.ScreenRect;
            if (p.Width <= 0 || p.Height <= 0) continue;
            x = MathF.Min(x, p.X);
            y = MathF.Min(y, p.Y);
            xMax = MathF.Max(xMax, p.XMax);
            yMax = MathF.Max(yMax, p.YMax);
        }
        return new Rect(x, y, xMax - x, yMax - y);
    }
}
