using System.Numerics;

namespace Engine.Animation;

/// <summary>How a skeleton figure stands at one moment: offset from its object (y up), lean in degrees and scale.</summary>
public readonly record struct SkeletonPose(Vector2 Offset, float RotationDegrees, Vector2 Scale)
{
    public static readonly SkeletonPose Setup = new(Vector2.Zero, 0f, Vector2.One);
}
