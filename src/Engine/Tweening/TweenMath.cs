/*
 * Supplies the arithmetic with which a Tweener takes its change (Subtract) and places each frame's
 * value (Add of the start and a Scale of the change).
 */
using System.Numerics;

namespace Engine.Tweening;

/// <summary>Tween arithmetic for the engine's value types.</summary>
public sealed class TweenMath : ITweenMath<float>, ITweenMath<Vector2>, ITweenMath<Vector3>, ITweenMath<Color>
{
    /// <summary>
    /// Holds no state, so tweeners of different value types can share it.
    /// </summary>
    public static readonly TweenMath Instance = new();

    public float Add(float a, float b) => a + b;
    public float Subtract(float a, float b) => a - b;
    public float Scale(float a, float factor) => a * factor;
    public Vector2 Add(Vector2 a, Vector2 b) => a + b;
    public Vector2 Subtract(Vector2 a, Vector2 b) => a - b;
    public Vector2 Scale(Vector2 a, float factor) => a * factor;
    public Vector3 Add(Vector3 a, Vector3 b) => a + b;
    public Vector3 Subtract(Vector3 a, Vector3 b) => a - b;
    public Vector3 Scale(Vector3 a, float factor) => a * factor;
    /// <summary>
    /// Channels are not clamped here: a change from alpha 1 to 0 must stay -1.
    /// </summary>
    public Color Add(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);
    public Color Subtract(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);
    /// <summary>
    /// The factor can exceed 1, as in incremental loops.
    /// </summary>
    public Color Scale(Color a, float factor) => new(a.R * factor, a.G * factor, a.B * factor, a.A * factor);
}
