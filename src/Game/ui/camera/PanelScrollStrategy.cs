/*
 * Presets the shared scroll strategy for panel content by fixing two config values before the base
 * constructor runs. The shorter constructor starts from a fresh config, the longer one uses the
 * caller's.
 */
using R3;

namespace _Scripts.Entities.Ui.Cameras;

/// <summary>Panel content moved in local coordinates, with the pointer.</summary>
public sealed class PanelScrollStrategy : DefaultScrollStrategy
{
    public PanelScrollStrategy(Engine.Transform toScroll, ScrollBounds bounds, ScrollDirection direction, Observable<Unit> lateUpdate, IPointerInput input)
        : this(toScroll, bounds, new ScrollConfig(), direction, lateUpdate, input) { }

    public PanelScrollStrategy(Engine.Transform toScroll, ScrollBounds bounds, ScrollConfig config, ScrollDirection direction, Observable<Unit> lateUpdate, IPointerInput input)
        : base(toScroll, bounds, Prepare(config), direction, lateUpdate, input) { }

    private static ScrollConfig Prepare(ScrollConfig config)
    {
        ArgumentNullException.ThrowIfNull(config);
        // Overwrites whatever direction and space the caller's config held, and the change stays
        // visible to every other holder of that object.
        config.SwipeDirection = 1;
        config.UseLocalPosition = true;
        return config;
    }
}
