using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.Map.World;

/// <summary>
/// Where the map camera looks: a place on the map and whether the camera jumps there or scrolls. Setting a place
/// always notifies, even the same place again, so the camera goes back to it.
/// </summary>
public sealed class MapCameraFocusModel : AbstractModel
{
    private readonly BehaviorSubject<Engine.Transform> _focusPoint;

    public MapCameraFocusModel(Engine.Transform focusPoint)
    {
        ArgumentNullException.ThrowIfNull(focusPoint);
        _focusPoint = new BehaviorSubject<Engine.Transform>(focusPoint).AddTo(Disposer);
    }

    /// <summary>The current place, delivered at once to a new subscriber and again on every set.</summary>
    public Observable<Engine.Transform> FocusPoint => _focusPoint;

    public Engine.Transform CurrentFocusPoint => _focusPoint.Value;

    public bool JumpToFocus { get; private set; } = true;

    public void SetFocusPoint(Engine.Transform focusPoint, bool jumpToFocus)
    {
        ArgumentNullException.ThrowIfNull(focusPoint);
        JumpToFocus = jumpToFocus;
        _focusPoint.OnNext(focusPoint);
    }
}
