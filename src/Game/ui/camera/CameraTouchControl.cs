using System.Numerics;
using Engine.Input;
using R3;

namespace _Scripts.Entities.Ui.Cameras;

/// <summary>
/// Touch gestures. The previous frame's touch count is stored by a late-update subscription made after the
/// strategy's own, so the strategy's step sees last frame's count: lifting one finger of a pinch starts a fresh drag.
/// </summary>
public sealed class CameraTouchControl : ICameraControl
{
    private readonly Engine.Rendering.Camera _camera;
    private readonly IPointerInput _input;
    private int _previousTouchCount;

    public CameraTouchControl(Engine.Rendering.Camera camera, IPointerInput input, Observable<Unit> lateUpdate, CompositeDisposable disposer)
    {
        _camera = camera ?? throw new ArgumentNullException(nameof(camera));
        _input = input ?? throw new ArgumentNullException(nameof(input));
        lateUpdate.Subscribe(_ => _previousTouchCount = _input.TouchCount).AddTo(disposer);
    }

    private Touch FirstTouch => _input.GetTouch(0);

    public bool ShouldZoom => _input.TouchCount > 1;
    public bool ShouldStartDrag => _input.TouchCount == 1 && (FirstTouch.Phase == TouchPhase.Began || _previousTouchCount != 1);
    public bool ShouldEndDrag => _input.TouchCount == 1 && FirstTouch.Phase == TouchPhase.Ended;
    public bool ShouldDrag => _input.TouchCount == 1 && FirstTouch.Phase == TouchPhase.Moved;
    public Vector3 PointerPosition => new(FirstTouch.Position, _camera.Transform.Position.Z);
}
