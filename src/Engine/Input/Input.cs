using Engine.Runtime;

namespace Engine.Input;

/// <summary>The current frame's input for game code; the host installs it on its input phase.</summary>
public static class Input
{
    /// <summary>The input of the current host (an empty state before one is installed).</summary>
    public static InputState Current => EngineState.Current.Input;

    public static int TouchCount => Current.TouchCount;
    public static Touch GetTouch(int index) => Current.GetTouch(index);
    public static bool TouchPressureSupported => Current.TouchPressureSupported;
    public static System.Numerics.Vector2 MousePosition => Current.MousePosition;
    public static bool GetKeyDown(KeyCode key) => Current.GetKeyDown(key);
    public static float GetAxis(string axis) => Current.GetAxis(axis);
    public static bool GetMouseButton(int button) => Current.GetMouseButton(button);
    public static bool GetMouseButtonDown(int button) => Current.GetMouseButtonDown(button);
    public static bool GetMouseButtonUp(int button) => Current.GetMouseButtonUp(button);

    /// <summary>
    /// Makes a fresh state the host's input and polls <paramref name="source"/> at the very start of every frame of
    /// <paramref name="host"/>. Disposing the result removes the hook.
    /// </summary>
    public static IDisposable Install(GameHost host, IInputSource source, out InputState state)
    {
        var s = new InputState();
        var previous = host.State.Input;
        host.State.Input = s;
        state = s;
        var hook = host.AddHook(FramePhase.Input, () => s.Update(source.Poll()), order: -1000);
        return R3.Disposable.Create(() =>
        {
            hook.Dispose();
            if (ReferenceEquals(host.State.Input, s)) host.State.Input = previous;
        });
    }
}
