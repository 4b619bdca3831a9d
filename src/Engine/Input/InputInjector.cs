using System.Numerics;

namespace Engine.Input;

/// <summary>
/// An input source that plays scripted frames: taps, drags, wheel steps and key presses. Each poll consumes one
/// queued frame; when the queue is empty the pointer stays where it was (held or not) with no wheel and no keys.
/// Positions are screen pixels with the origin at the bottom left.
/// </summary>
public sealed class InputInjector : IInputSource
{
    private readonly Queue<InputFrame> _frames = new();
    private InputFrame _last;

    /// <summary>Frames still queued.</summary>
    public int Pending => _frames.Count;

    public InputInjector Enqueue(InputFrame frame)
    {
        _frames.Enqueue(frame);
        return this;
    }

    /// <summary>Presses at <paramref name="at"/> for one frame and releases there the next frame.</summary>
    public InputInjector Tap(Vector2 at, int holdFrames = 1)
    {
        for (var i = 0; i < Math.Max(1, holdFrames); i++) Enqueue(new InputFrame(at, true));
        return Enqueue(new InputFrame(at, false));
    }

    /// <summary>Presses at <paramref name="from"/>, moves to <paramref name="to"/> in <paramref name="steps"/> frames and releases there.</summary>
    public InputInjector Drag(Vector2 from, Vector2 to, int steps = 5, bool release = true)
    {
        Enqueue(new InputFrame(from, true));
        for (var i = 1; i <= steps; i++) Enqueue(new InputFrame(Vector2.Lerp(from, to, i / (float)steps), true));
        return release ? Enqueue(new InputFrame(to, false)) : this;
    }

    public InputInjector Press(Vector2 at) => Enqueue(new InputFrame(at, true));

    public InputInjector MoveTo(Vector2 at, bool down) => Enqueue(new InputFrame(at, down));

    public InputInjector Release() => Enqueue(LastQueued() with { PointerDown = false, Wheel = 0, KeysPressed = null, TypedText = null });

    /// <summary>Turns the wheel by <paramref name="steps"/> in one frame, with the pointer where it is.</summary>
    public InputInjector Wheel(float steps) => Enqueue(LastQueued() with { Wheel = steps, KeysPressed = null, TypedText = null });

    public InputInjector Key(KeyCode key) => Enqueue(LastQueued() with { Wheel = 0, KeysPressed = [key], TypedText = null });

    public InputInjector Type(string text) => Enqueue(LastQueued() with { Wheel = 0, KeysPressed = null, TypedText = text });

    /// <summary>Empty frames (the pointer stays as it was), e.g. to let inertia run.</summary>
    public InputInjector Idle(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Enqueue(LastQueued() with { Wheel = 0, KeysPressed = null, TypedText = null });
        return this;
    }

    public InputFrame Poll()
    {
        _last = _frames.Count > 0 ? _frames.Dequeue() : _last with { Wheel = 0, KeysPressed = null, TypedText = null };
        return _last;
    }

    private InputFrame LastQueued() => _frames.Count > 0 ? _frames.Last() : _last;
}
