using System.Numerics;

namespace Engine.Input;

/// <summary>One touch of this frame. Positions are screen pixels with the origin at the bottom left, y up.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 DeltaPosition, TouchPhase Phase)
{
    /// <summary>Touch pressure is not reported on this platform, so the force is always 0.</summary>
    public float Pressure => 0f;
    public float MaximumPossiblePressure => 0f;
}
