using Engine;
using Engine.UI;

namespace _Scripts.Entities.Map.Prestige;

/// <summary>
/// Once the prestige selection's list comes to rest, no prestige button stands cut by the list's top or bottom edge:
/// the list moves by the least distance that leaves every button whole inside it or wholly out of it (within the
/// list's ends). A tap then always lands on a button that shows whole.
/// </summary>
public sealed class PrestigeSelectionListSettle : Component
{
    /// <summary>Pixels kept between a settled button and the list's edge.</summary>
    public const float Margin = 6;

    public ScrollRect? List { get; set; }
    public List<RectTransform> Buttons { get; } = new();

    private float? _settledAt;

    protected override void Update()
    {
        if (List is not { Content: { } content } list || list.IsDragging || list.Velocity != System.Numerics.Vector2.Zero) return;
        var at = list.VerticalNormalizedPosition;
        if (_settledAt is { } settled && MathF.Abs(settled - at) < 1e-4f) return;
        var view = (list.Viewport ?? list.SceneObject.GetComponent<RectTransform>()!).ScreenRect;
        var hidden = content.ScreenRect.Height - view.Height;
        if (hidden > 0 && Shift(view, (at - 1) * hidden, at * hidden) is { } shift && shift != 0)
            list.VerticalNormalizedPosition = Math.Clamp(at - shift / hidden, 0f, 1f);
        _settledAt = list.VerticalNormalizedPosition;
    }

    /// <summary>
    /// The least move up (screen pixels, y up; negative: down) between <paramref name="least"/> and
    /// <paramref name="most"/> after which no shown button is cut by an edge of <paramref name="view"/>; null when none does.
    /// </summary>
    private float? Shift(Rect view, float least, float most)
    {
        var buttons = Buttons.Where(b => b.SceneObject.ActiveInHierarchy).Select(b => b.ScreenRect).ToList();
        bool Clear(float s) => buttons.All(b => !Cut(b.Y + s, b.YMax + s, view.Y) && !Cut(b.Y + s, b.YMax + s, view.YMax));
        if (Clear(0)) return 0;
        // Each way a button can stand clear of an edge: whole inside it or wholly past it, the margin kept.
        var candidates = buttons.SelectMany(b => new[]
        {
            view.Y + Margin - b.Y, view.Y - Margin - b.YMax, view.YMax - Margin - b.YMax, view.YMax + Margin - b.Y,
        });
        return candidates.Where(s => s >= least && s <= most && Clear(s)).Select(s => (float?)s).OrderBy(s => MathF.Abs(s!.Value)).FirstOrDefault();
    }

    private static bool Cut(float bottom, float top, float edge) => bottom < edge - 0.5f && top > edge + 0.5f;
}
