using System.Numerics;

namespace Engine;

/// <summary>
/// Position, rotation and scale of a scene object relative to its parent. The game is 2D, so rotation
/// composes around the z axis only; x and y euler angles are stored but do not affect world placement.
/// World y points up.
/// </summary>
public class Transform
{
    public Transform(SceneObject owner) => SceneObject = owner;

    public SceneObject SceneObject { get; }
    public Vector3 LocalPosition { get; set; }
    public Vector3 LocalEulerAngles { get; set; }
    private Vector3 _localScale = Vector3.One;

    /// <summary>The scale relative to the parent; a change moves <see cref="UI.LayoutVersion"/> (rectangles scale with it).</summary>
    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            var changed = _localScale != value;
            _localScale = value;
            if (changed) UI.LayoutVersion.Changed();
        }
    }

    public Transform? Parent => SceneObject.Parent?.Transform;

    /// <summary>Rotation around z in degrees, in world space.</summary>
    public float WorldRotationZ => (Parent?.WorldRotationZ ?? 0f) + LocalEulerAngles.Z;

    public Vector3 LossyScale
    {
        get
        {
            var p = Parent?.LossyScale ?? Vector3.One;
            return new Vector3(p.X * LocalScale.X, p.Y * LocalScale.Y, p.Z * LocalScale.Z);
        }
    }

    public Vector3 Position
    {
        get => Parent is { } p ? p.TransformPoint(LocalPosition) : LocalPosition;
        set => LocalPosition = Parent is { } p ? p.InverseTransformPoint(value) : value;
    }

    /// <summary>Maps a point from this transform's local space to world space.</summary>
    public Vector3 TransformPoint(Vector3 local)
    {
        var s = LocalScale;
        var scaled = new Vector3(local.X * s.X, local.Y * s.Y, local.Z * s.Z);
        var rad = LocalEulerAngles.Z * MathF.PI / 180f;
        var (sin, cos) = MathF.SinCos(rad);
        var rotated = new Vector3(scaled.X * cos - scaled.Y * sin, scaled.X * sin + scaled.Y * cos, scaled.Z);
        var inParent = rotated + LocalPosition;
        return Parent is { } p ? p.TransformPoint(inParent) : inParent;
    }

    /// <summary>Maps a world-space point into this transform's local space.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var inParent = Parent is { } p ? p.InverseTransformPoint(world) : world;
        var d = inParent - LocalPosition;
        var rad = -LocalEulerAngles.Z * MathF.PI / 180f;
        var (sin, cos) = MathF.SinCos(rad);
        var r = new Vector3(d.X * cos - d.Y * sin, d.X * sin + d.Y * cos, d.Z);
        var s = LocalScale;
        return new Vector3(s.X == 0 ? 0 : r.X / s.X, s.Y == 0 ? 0 : r.Y / s.Y, s.Z == 0 ? 0 : r.Z / s.Z);
    }

    /// <summary>Re-parents the owner; with <paramref name="worldPositionStays"/> the world position is kept.</summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true) => SceneObject.SetParent(parent?.SceneObject, worldPositionStays);

    public int GetSiblingIndex() => SceneObject.SiblingIndex;
    public void SetSiblingIndex(int index) => SceneObject.SiblingIndex = index;
    public void SetAsLastSibling() => SceneObject.SiblingIndex = int.MaxValue;
    public void SetAsFirstSibling() => SceneObject.SiblingIndex = 0;
    public int ChildCount => SceneObject.Children.Count;
    public Transform GetChild(int index) => SceneObject.Children[index].Transform;
}
