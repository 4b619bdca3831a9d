/*
 * Stateless helpers for measuring, comparing, clamping and applying positions. Edge tests go
 * through Round, so they compare whole thousandths, whereas the clamping methods work on the raw
 * floats. Direction filters decide which axes count, and the methods that write to a transform
 * leave its local Z as it was.
 */
using System.Numerics;

namespace _Scripts.Entities.Ui.Cameras;

/// <summary>The arithmetic the scroll strategies share; edge tests work on thousandths rounded down.</summary>
public static class ScrollUtil
{
    public const int FloatPrecision = 1000;

    /// <summary>
    /// Floors toward negative infinity, so 0.0125 gives 12 but -0.0125 gives -13.
    /// </summary>
    public static int Round(float value) => (int)MathF.Floor(value * FloatPrecision);

    /// <summary>
    /// The margin is inclusive and floored too: 2.0 and 1.75 with margin 0.25 give 250 &lt;= 250, a
    /// match. A margin from 0 to below 0.001 becomes 0 and demands equal thousandths.
    /// </summary>
    public static bool CompareWithMargin(float value1, float value2, float margin) => Math.Abs(Round(value1) - Round(value2)) <= Round(margin);

    public static bool ShouldScrollOnX(ScrollDirection direction) => direction is ScrollDirection.Horizontal or ScrollDirection.Both;

    public static bool ShouldScrollOnY(ScrollDirection direction) => direction is ScrollDirection.Vertical or ScrollDirection.Both;

    /// <summary>
    /// An ignored axis counts as zero: (3, 4) measures 4 for Vertical and 5 for Both.
    /// </summary>
    public static float GetMagnitude(Vector3 vector, ScrollDirection direction) =>
        new Vector2(ShouldScrollOnX(direction) ? vector.X : 0f, ShouldScrollOnY(direction) ? vector.Y : 0f).Length();

    /// <summary>
    /// The offset is added in the parent's coordinates, whichever space the config selects.
    /// </summary>
    public static void Translate(Engine.Transform transform, Vector3 translateTarget, ScrollDirection direction) =>
        transform.LocalPosition += new Vector3(ShouldScrollOnX(direction) ? translateTarget.X : 0f, ShouldScrollOnY(direction) ? translateTarget.Y : 0f, 0f);

    /// <summary>
    /// The side has meaning only when the result is true; inside the bounds it is left at Left.
    /// </summary>
    public static bool NeedsClampingX(Vector3 position, ScrollBounds bounds, out BoundSide clampTo)
    {
        clampTo = BoundSide.Right;
        if (Round(position.X) > Round(bounds.MaxX)) return true;
        clampTo = BoundSide.Left;
        return Round(position.X) < Round(bounds.MinX);
    }

    /// <summary>
    /// As on X, the side is valid only with a true result; a position in range leaves Bottom.
    /// </summary>
    public static bool NeedsClampingY(Vector3 position, ScrollBounds bounds, out BoundSide clampTo)
    {
        clampTo = BoundSide.Top;
        if (Round(position.Y) > Round(bounds.MaxY)) return true;
        clampTo = BoundSide.Bottom;
        return Round(position.Y) < Round(bounds.MinY);
    }

    /// <summary>
    /// The maximum is tested first, so Right is reported when both edges lie within the margin. A
    /// false result still leaves Left in the out value.
    /// </summary>
    public static bool IsTouchingX(Vector3 position, ScrollBounds bounds, float margin, out BoundSide isAt)
    {
        isAt = BoundSide.Right;
        if (CompareWithMargin(position.X, bounds.MaxX, margin)) return true;
        isAt = BoundSide.Left;
        return CompareWithMargin(position.X, bounds.MinX, margin);
    }

    /// <summary>
    /// Top wins when both edges are within the margin, so content that cannot move counts as being
    /// at the top.
    /// </summary>
    public static bool IsTouchingY(Vector3 position, ScrollBounds bounds, float margin, out BoundSide isAt)
    {
        isAt = BoundSide.Top;
        if (CompareWithMargin(position.Y, bounds.MaxY, margin)) return true;
        isAt = BoundSide.Bottom;
        return CompareWithMargin(position.Y, bounds.MinY, margin);
    }

    /// <summary>Clamps with the lower bound tested first, so a minimum above the maximum wins.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static Vector3 GetClampedPosition(Vector3 position, ScrollBounds bounds) =>
        new(Clamp(position.X, bounds.MinX, bounds.MaxX), Clamp(position.Y, bounds.MinY, bounds.MaxY), position.Z);

    /// <summary>Camera clamping: each axis keeps half the visible extent inside the bounds, or centres when the view is larger.</summary>
    public static Vector3 GetClampedPosition(Vector3 position, ScrollBounds bounds, float cameraWidth, float cameraHeight) =>
        new(ClampDimension(position.X, bounds.MinX, bounds.MaxX, cameraWidth), ClampDimension(position.Y, bounds.MinY, bounds.MaxY, cameraHeight), position.Z);

    /// <summary>
    /// With bounds 0 to 10 and size 4, the half extent is 2, so 1 becomes 2, 9 becomes 8 and 5
    /// stays. Size 12 does not fit and yields the centre, 5, whatever the value.
    /// </summary>
    public static float ClampDimension(float value, float min, float max, float cameraSize)
    {
        if (cameraSize >= max - min) return (max - min) * 0.5f + min;
        var half = cameraSize * 0.5f;
        return value < min + half ? min + half : MathF.Min(value, max - half);
    }

    public static void SetPosition(Engine.Transform transform, Vector3 targetPos, bool useLocalPosition)
    {
        if (useLocalPosition) transform.LocalPosition = new Vector3(targetPos.X, targetPos.Y, transform.LocalPosition.Z);
        else
        {
            // Under a rotated parent, setting the world position can alter local Z, so it is saved
            // first and written back afterwards.
            var z = transform.LocalPosition.Z;
            var world = transform.Position;
            transform.Position = new Vector3(targetPos.X, targetPos.Y, world.Z);
            transform.LocalPosition = transform.LocalPosition with { Z = z };
        }
    }
}
