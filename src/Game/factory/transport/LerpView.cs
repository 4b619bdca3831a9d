using System.Numerics;
using Engine;

namespace _Scripts.Entities.FactoryFloor.Transport;

/// <summary>
/// Moves its object along the spherical interpolation between two transforms, over and over, with its graphic shown
/// while it runs and hidden once stopped. Nothing on the floor starts it yet.
/// </summary>
public sealed class LerpView : Component
{
    public Engine.UI.Graphic? Renderer { get; set; }
    public Engine.Runtime.FrameTime? FrameTime { get; set; }

    public Transform? From { get; private set; }
    public Transform? Target { get; private set; }
    public float Duration { get; private set; }
    public float Time { get; private set; }
    public bool IsActive { get; private set; }

    public void StartRepeatedLerp(Transform start, Transform target, float duration)
    {
        ArgumentNullException.ThrowIfNull(start);
        ArgumentNullException.ThrowIfNull(target);
        if (!(duration > 0)) throw new ArgumentOutOfRangeException(nameof(duration), duration, "A lerp needs a duration above 0.");
        if (Renderer != null) Renderer.Enabled = true;
        From = start;
        Target = target;
        Duration = duration;
        Time = 0;
        IsActive = true;
    }

    public void Stop()
    {
        IsActive = false;
        if (Renderer != null) Renderer.Enabled = false;
    }

    protected override void Update()
    {
        if (!IsActive || FrameTime == null || From == null || Target == null) return;
        Time += FrameTime.DeltaTime / Duration;
        if (Time >= 1) Time = 0;
        SceneObject.Transform.Position = Slerp(From.Position, Target.Position, Time);
    }

    /// <summary>
    /// The spherical interpolation of two points as seen from the origin: the direction turns evenly from one to the
    /// other while the length runs linearly between theirs; points in the same or opposite direction, or at the origin,
    /// are interpolated in a straight line.
    /// </summary>
    public static Vector3 Slerp(Vector3 a, Vector3 b, float t)
    {
        var la = a.Length();
        var lb = b.Length();
        if (la < 1e-6f || lb < 1e-6f) return Vector3.Lerp(a, b, t);
        var da = a / la;
        var db = b / lb;
        var dot = Math.Clamp(Vector3.Dot(da, db), -1f, 1f);
        var angle = MathF.Acos(dot);
        if (angle < 1e-4f || MathF.PI - angle < 1e-4f) return Vector3.Lerp(a, b, t);
        var dir = (MathF.Sin((1 - t) * angle) * da + MathF.Sin(t * angle) * db) / MathF.Sin(angle);
        return dir * (la + (lb - la) * t);
    }
}
