using System.Numerics;

namespace Engine.Particles;

/// <summary>One live particle. <see cref="Position"/> is in the emitter's space (local or world).</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Lifetime;
    public float StartSize;
    public float Size;
    public Color Color;
    public float Rotation;
    public float AngularVelocity;

    /// <summary>Share of its life lived, 0..1.</summary>
    public readonly float LifeFraction => Lifetime <= 0f ? 1f : Math.Clamp(Age / Lifetime, 0f, 1f);
}
