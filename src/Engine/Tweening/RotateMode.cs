namespace Engine.Tweening;

/// <summary>How a rotation tween reaches its end angles.</summary>
public enum RotateMode
{
    /// <summary>The shortest way to the end angles (never more than 180 degrees per axis).</summary>
    Fast,
    /// <summary>Exactly the difference between start and end angles, turning beyond 360 degrees if asked.</summary>
    FastBeyond360,
}
