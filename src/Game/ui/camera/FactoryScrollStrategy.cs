/*
 * Adapts the shared scroll strategy to a camera that scrolls vertically. Prepare fixes the swipe
 * direction and coordinate space before the base constructor receives the config, and the override
 * converts the screen pointer to a world point.
 */
using System.Numerics;
using R3;

namespace _Scripts.Entities.Ui.Cameras;

/// <summary>The factory camera's vertical strategy: pointer positions in world units, so the grabbed point stays under the finger.</summary>
public sealed class FactoryScrollStrategy : DefaultScrollStrategy
{
    private readonly Engine.Rendering.Camera _camera;

    public FactoryScrollStrategy(Engine.Rendering.Camera camera, Engine.Transform toScroll, ScrollBounds bounds, ScrollConfig config,
        Observable<Unit> lateUpdate, IPointerInput input)
        : base(toScroll, bounds, Prepare(config), ScrollDirection.Vertical, lateUpdate, input)
    {
        _camera = camera ?? throw new ArgumentNullException(nameof(camera));
    }

    private static ScrollConfig Prepare(ScrollConfig config)
    {
        ArgumentNullException.ThrowIfNull(config);
        // Writes into the caller's own object, so a config shared with another strategy must be
        // copied beforehand.
        config.SwipeDirection = -1;
        config.UseLocalPosition = false;
        return config;
    }

    /// <summary>
    /// The camera field is assigned only after the base constructor returns; a call made during
    /// that constructor finds null and gets the base position.
    /// </summary>
    public override Vector3 GetCurrentInputPosition() =>
        _camera == null ? base.GetCurrentInputPosition() : _camera.ScreenToWorldPoint(new Vector3(Input.PointerPosition, 0f));
}
