/*
 * Translates the shared pointer input into the drag and zoom questions of ICameraControl, holding
 * no state of its own.
 */
using System.Numerics;

namespace _Scripts.Entities.Ui.Cameras;

/// <summary>Mouse gestures: button 0 drags, any wheel movement zooms.</summary>
public sealed class CameraMouseControl : ICameraControl
{
    public const string ScrollAxis = Engine.Input.InputState.ScrollWheelAxis;

    private readonly IPointerInput _input;

    public CameraMouseControl(IPointerInput input) => _input = input ?? throw new ArgumentNullException(nameof(input));

    /// <summary>
    /// A resting wheel gives |0 - Epsilon| = Epsilon, which is not greater than Epsilon, so no
    /// zoom; 0.1 and -0.1 both pass.
    /// </summary>
    public bool ShouldZoom => MathF.Abs(_input.WheelAxis - float.Epsilon) > float.Epsilon;
    public bool ShouldStartDrag => _input.IsPrimaryDown;
    public bool ShouldEndDrag => _input.IsPrimaryUp;
    public bool ShouldDrag => _input.IsPrimaryHeld;
    public Vector3 PointerPosition => new(_input.PointerPosition, 0f);
}
