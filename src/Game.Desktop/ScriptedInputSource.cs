using Engine.Input;

namespace Brightworks.Desktop;

/// <summary>
/// The input of a run with <c>--input</c>: in the frames the script acts in, its pointer, wheel and keys (several
/// commands in one frame merge: the last pointer wins, wheel steps add up, keys join); in every other frame the
/// host's own input (the window's mouse, or nothing on the headless host). The script's pixels (origin top-left)
/// become the engine's screen points (origin bottom-left) over a screen of <paramref name="screenHeight"/> pixels.
/// </summary>
public sealed class ScriptedInputSource(InputScript script, IInputSource fallback, Func<long> frameCount, Func<float> screenHeight) : IInputSource
{
    private InputFrame _last;

    public InputFrame Poll()
    {
        var own = fallback.Poll();
        if (!script.TryGetFrame(frameCount(), out var scripted)) return _last = own;
        // A key alone keeps the pointer where it was.
        var pointer = scripted.LastOrDefault(f => f.Keys.Count == 0, new InputFrame(_last.Pointer, _last.PointerDown));
        var at = pointer.Keys.Count == 0 && scripted.Any(f => f.Keys.Count == 0) ? Engine.Rendering.ScreenSpace.FromRenderer(pointer.Pointer, screenHeight()) : pointer.Pointer;
        var frame = new InputFrame(at, pointer.PointerDown, scripted.Sum(f => f.Wheel), [.. scripted.SelectMany(f => f.Keys)]);
        return _last = frame;
    }
}
