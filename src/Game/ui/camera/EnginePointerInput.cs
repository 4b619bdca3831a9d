/*
 * Passes pointer reads through to one game host. The properties fetch the host's state again on
 * every access and nothing is cached here, so two reads can differ if the host's state changes
 * between them. The host reference is the only field, checked for null once in the constructor.
 */
using System.Numerics;
using Engine.Input;

namespace _Scripts.Entities.Ui.Cameras;

/// <summary>The pointer of the host that runs the current frame: the mouse is touch 0, the wheel the zoom axis.</summary>
public sealed class EnginePointerInput : IPointerInput
{
    private readonly Engine.Runtime.GameHost _host;

    public EnginePointerInput(Engine.Runtime.GameHost host) => _host = host ?? throw new ArgumentNullException(nameof(host));

    private InputState State => _host.State.Input;

    public Vector2 PointerPosition => State.MousePosition;
    public bool IsPrimaryDown => State.GetMouseButtonDown(0);
    public bool IsPrimaryHeld => State.GetMouseButton(0);
    public bool IsPrimaryUp => State.GetMouseButtonUp(0);
    public float WheelAxis => State.GetAxis(InputState.ScrollWheelAxis);
    public int TouchCount => State.TouchCount;
    public Touch GetTouch(int index) => State.GetTouch(index);
    public int ScreenWidth => _host.State.ScreenWidth;
    public int ScreenHeight => _host.State.ScreenHeight;
    /// <summary>
    /// This is the host's DeltaTime passed on unchanged.
    /// </summary>
    public float SmoothDeltaTime => _host.Time.DeltaTime;
}
