using System.Numerics;

namespace Engine.Input;

/// <summary>
/// What an input source reports for one frame: the pointer (mouse) position in screen pixels with the origin at the
/// bottom left, whether the left button is held, wheel steps (positive away from the user), keys pressed this frame and
/// text typed this frame.
/// </summary>
public readonly record struct InputFrame(Vector2 Pointer, bool PointerDown, float Wheel = 0f, IReadOnlyList<KeyCode>? KeysPressed = null, string? TypedText = null)
{
    public IReadOnlyList<KeyCode> Keys => KeysPressed ?? [];
}
