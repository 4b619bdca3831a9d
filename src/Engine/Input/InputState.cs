using System.Numerics;

namespace Engine.Input;

/// <summary>
/// The input of the current frame, as game code reads it: the left mouse button is touch 0 with phases, position and
/// delta; the wheel is the axis "Mouse ScrollWheel"; Escape is the back key. Updated once per frame from an
/// <see cref="IInputSource"/>.
/// </summary>
public sealed class InputState
{
    public const string ScrollWheelAxis = "Mouse ScrollWheel";

    private readonly HashSet<KeyCode> _keysDown = new();
    private bool _wasDown;
    private Touch _touch;

    /// <summary>The state the static <see cref="Input"/> facade reads; set by <see cref="Input.Install"/>.</summary>
    public InputFrame Frame { get; private set; }

    public Vector2 MousePosition => Frame.Pointer;
    public Vector2 MouseDelta { get; private set; }
    public bool MouseButtonDown => Frame.PointerDown;
    public bool MouseButtonPressedThisFrame => Frame.PointerDown && !_wasDown;
    public bool MouseButtonReleasedThisFrame => !Frame.PointerDown && _wasDown;

    public int TouchCount { get; private set; }

    /// <summary>This platform reports no touch pressure, so the long-press paths apply.</summary>
    public bool TouchPressureSupported => false;

    public string TypedText => Frame.TypedText ?? "";

    public void Update(InputFrame frame)
    {
        var previous = Frame;
        _wasDown = previous.PointerDown;
        Frame = frame;
        MouseDelta = frame.Pointer - previous.Pointer;
        _keysDown.Clear();
        foreach (var k in frame.Keys) _keysDown.Add(k);

        if (frame.PointerDown || _wasDown)
        {
            var phase = !_wasDown ? TouchPhase.Began
                : !frame.PointerDown ? TouchPhase.Ended
                : MouseDelta != Vector2.Zero ? TouchPhase.Moved
                : TouchPhase.Stationary;
            _touch = new Touch(0, frame.Pointer, phase == TouchPhase.Began ? Vector2.Zero : MouseDelta, phase);
            TouchCount = 1;
        }
        else TouchCount = 0;
    }

    public Touch GetTouch(int index)
    {
        if (index < 0 || index >= TouchCount) throw new ArgumentOutOfRangeException(nameof(index), index, "No touch with this index in the current frame.");
        return _touch;
    }

    /// <summary>True in the frame the key was pressed.</summary>
    public bool GetKeyDown(KeyCode key) => _keysDown.Contains(key);

    /// <summary>Axis units per wheel notch: the scale the game's wheel zoom speeds are tuned for.</summary>
    public const float WheelAxisPerStep = 0.1f;

    /// <summary>Wheel notches turned this frame (positive away from the user).</summary>
    public float WheelSteps => Frame.Wheel;

    /// <summary>"Mouse ScrollWheel": 0.1 per wheel notch this frame; 0 for any other axis.</summary>
    public float GetAxis(string axis) => axis == ScrollWheelAxis ? Frame.Wheel * WheelAxisPerStep : 0f;

    public bool GetMouseButton(int button) => button == 0 && MouseButtonDown;
    public bool GetMouseButtonDown(int button) => button == 0 && MouseButtonPressedThisFrame;
    public bool GetMouseButtonUp(int button) => button == 0 && MouseButtonReleasedThisFrame;
}
