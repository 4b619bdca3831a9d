using Engine;

namespace _Scripts.Entities.Map.Visuals;

/// <summary>
/// Keeps only the parts of the background near the camera's view active: the floor is thirty slots tall and the
/// camera shows a few rows of it, and every active object costs its walk in each frame's drawing. A part is active
/// while its span of the floor, widened by <see cref="Margin"/> on both sides, meets the view.
/// </summary>
public sealed class BackgroundCulling : Component
{
    /// <summary>How far beyond the view a part stays active, in floor units: a frame's scroll never outruns it.</summary>
    public const float Margin = 400f;

    private readonly List<(SceneObject Part, float Top, float Bottom)> _parts = new();

    public Engine.Rendering.Camera? Camera { get; set; }

    /// <summary>The floor height of a world height.</summary>
    public Func<float, float> WorldToFloorY { get; set; } = y => y;

    /// <summary>Adds a part spanning the floor from <paramref name="top"/> down to <paramref name="bottom"/> (floor units, downwards negative).</summary>
    public void Add(SceneObject part, float top, float bottom) => _parts.Add((part, top, bottom));

    /// <summary>Forgets every part (a reused background starts afresh).</summary>
    public void Clear() => _parts.Clear();

    protected override void LateUpdate() => Cull();

    public void Cull()
    {
        if (Camera is not { IsDestroyed: false } camera) return;
        var y = camera.Transform.Position.Y;
        var viewTop = WorldToFloorY(y + camera.OrthographicSize) + Margin;
        var viewBottom = WorldToFloorY(y - camera.OrthographicSize) - Margin;
        foreach (var (part, top, bottom) in _parts)
        {
            if (part.IsDestroyed) continue;
            var near = top >= viewBottom && bottom <= viewTop;
            if (part.ActiveSelf != near) part.SetActive(near);
        }
    }
}
