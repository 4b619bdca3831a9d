using Engine.Input;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>
/// Reads the window's mouse, wheel and keyboard once per frame: the pointer in screen pixels with the origin at the
/// bottom left, the left button, wheel steps, the keys the UI uses (with key repeat for editing keys) and typed text.
/// </summary>
public sealed class RaylibInputSource : IInputSource
{
    private static readonly (KeyboardKey Key, KeyCode Code, bool Repeats)[] Keys =
    [
        (KeyboardKey.Escape, KeyCode.Escape, false), (KeyboardKey.Enter, KeyCode.Return, false), (KeyboardKey.KpEnter, KeyCode.Return, false),
        (KeyboardKey.Backspace, KeyCode.Backspace, true), (KeyboardKey.Delete, KeyCode.Delete, true),
        (KeyboardKey.Left, KeyCode.LeftArrow, true), (KeyboardKey.Right, KeyCode.RightArrow, true),
        (KeyboardKey.Up, KeyCode.UpArrow, true), (KeyboardKey.Down, KeyCode.DownArrow, true),
        (KeyboardKey.Home, KeyCode.Home, false), (KeyboardKey.End, KeyCode.End, false), (KeyboardKey.Tab, KeyCode.Tab, false),
        (KeyboardKey.Space, KeyCode.Space, false), (KeyboardKey.F1, KeyCode.F1, false),
    ];

    public InputFrame Poll()
    {
        var m = Raylib.GetMousePosition();
        var pointer = Rendering.ScreenSpace.FromRenderer(m, Raylib.GetScreenHeight());
        var keys = new List<KeyCode>();
        foreach (var (key, code, repeats) in Keys)
            if (Raylib.IsKeyPressed(key) || repeats && Raylib.IsKeyPressedRepeat(key))
                if (!keys.Contains(code)) keys.Add(code);
        var typed = new System.Text.StringBuilder();
        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed()) typed.Append(char.ConvertFromUtf32(c));
        return new InputFrame(pointer, Raylib.IsMouseButtonDown(MouseButton.Left), Raylib.GetMouseWheelMove(), keys, typed.Length > 0 ? typed.ToString() : null);
    }
}
