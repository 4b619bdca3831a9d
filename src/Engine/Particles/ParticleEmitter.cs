using System.Numerics;
using Engine.Animation;
using Engine.Rendering;
using Engine.Runtime;

namespace Engine.Particles;

/// <summary>
/// A CPU particle effect on a scene object. While playing it runs a cycle of <see cref="Duration"/> seconds,
/// emitting <see cref="RateOverTime"/> particles per second plus its <see cref="Bursts"/>; a looping emitter
/// starts the next cycle, a one-shot emitter stops emitting at the end of its cycle and its particles live out
/// their lifetime. Particles start at <see cref="StartColor"/>, <see cref="StartSize"/> and
/// <see cref="StartSpeed"/> in a direction within <see cref="SpreadDegrees"/> of <see cref="Direction"/>,
/// fall with <see cref="Gravity"/>, and change size and colour over their life. Each is drawn as the sprite
/// <see cref="SpriteName"/> of the sprite library.
/// </summary>
public sealed class ParticleEmitter : Component, IFrameAnimated, IWorldDrawable
{
    private Particle[] _particles = new Particle[64];
    private int _count;
    private float _time;
    private float _emitDebt;
    private bool _firstEnable = true;

    public float Duration { get; set; } = 1f;
    public bool Looping { get; set; } = true;
    /// <summary>Starts playing the first time the emitter is enabled.</summary>
    public bool PlayOnAwake { get; set; } = true;
    public ParticleRange StartLifetime { get; set; } = new(1f);
    public ParticleRange StartSpeed { get; set; } = new(1f);
    public ParticleRange StartSize { get; set; } = new(0.1f);
    public ParticleRange StartRotation { get; set; } = new(0f);
    public ParticleRange AngularVelocity { get; set; } = new(0f);
    public Color StartColor { get; set; } = Color.White;
    /// <summary>Acceleration in world units per second squared (y up).</summary>
    public Vector2 Gravity { get; set; }
    public float RateOverTime { get; set; } = 10f;
    public List<ParticleBurst> Bursts { get; } = new();
    public int MaxParticles { get; set; } = 1000;
    /// <summary>Main direction of emission (y up); particles leave within <see cref="SpreadDegrees"/> around it.</summary>
    public Vector2 Direction { get; set; } = Vector2.UnitY;
    public float SpreadDegrees { get; set; } = 360f;
    /// <summary>Particles start at a random point within this radius of the emitter.</summary>
    public float ShapeRadius { get; set; }
    /// <summary>Factor on the start size over the particle's life (time 0..1); null keeps the size.</summary>
    public AnimationCurve? SizeOverLifetime { get; set; }
    /// <summary>Factor on the start colour over the particle's life (time 0..1); null keeps the colour.</summary>
    public Gradient? ColorOverLifetime { get; set; }
    public ParticleSpace SimulationSpace { get; set; } = ParticleSpace.Local;
    /// <summary>Whether the effect follows unscaled time.</summary>
    public bool UseUnscaledTime { get; set; }
    public float SimulationSpeed { get; set; } = 1f;
    public string SpriteName { get; set; } = "circle";
    public string SortingLayerName { get; set; } = SortingLayers.Default;
    public int SortingOrder { get; set; }
    public Random Random { get; set; } = EngineRandom.Shared;

    /// <summary>Emitting (it may have stopped emitting while particles still live).</summary>
    public bool IsPlaying { get; private set; }
    /// <summary>Playing or with live particles.</summary>
    public bool IsAlive => IsPlaying || _count > 0;
    public int ParticleCount => _count;
    /// <summary>Seconds into the current cycle.</summary>
    public float Time => _time;
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    /// <summary>
    /// Starts emitting from the start of a cycle (a playing looping emitter goes on; a one-shot emitter starts its
    /// cycle again, so its bursts replay). With <paramref name="withChildren"/> the emitters below it play too.
    /// </summary>
    public void Play(bool withChildren = true)
    {
        foreach (var e in Targets(withChildren))
        {
            if (e.IsPlaying && e.Looping) continue;
            e.IsPlaying = true;
            e._time = 0f;
            e._emitDebt = 0f;
            e._burstsFiredUpTo = -1f;
        }
    }

    /// <summary>Stops emitting; live particles fade out by their lifetime unless <paramref name="clear"/> removes them.</summary>
    public void Stop(bool withChildren = true, bool clear = false)
    {
        foreach (var e in Targets(withChildren))
        {
            e.IsPlaying = false;
            if (clear) e._count = 0;
        }
    }

    /// <summary>Removes every live particle; emission goes on if playing.</summary>
    public void Clear(bool withChildren = true)
    {
        foreach (var e in Targets(withChildren)) e._count = 0;
    }

    /// <summary>Emits <paramref name="count"/> particles at once.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count; i++) Spawn();
    }

    /// <summary>The particle's position in world space.</summary>
    public Vector3 WorldPosition(in Particle p) =>
        SimulationSpace == ParticleSpace.World || SceneObject == null ? p.Position : Transform.TransformPoint(p.Position);

    /// <summary>Advances the effect by <paramref name="seconds"/> (the frame loop calls this).</summary>
    public void Simulate(float seconds)
    {
        var dt = seconds * SimulationSpeed;
        if (dt <= 0f) return;
        AgeParticles(dt);
        if (IsPlaying) RunEmission(dt);
    }

    void IFrameAnimated.AdvanceFrame(float deltaTime, float unscaledDeltaTime) => Simulate(UseUnscaledTime ? unscaledDeltaTime : deltaTime);

    /// <summary>Draws every live particle as its sprite, sized and tinted as it is now, youngest on top.</summary>
    public void Draw(CameraDrawContext context)
    {
        if (_count == 0) return;
        if (_sprite == null || _sprite.Name != SpriteName) _sprite = SpriteLibrary.Get(SpriteName);
        var scale = SceneObject == null ? 1f : MathF.Abs(Transform.LossyScale.X);
        for (var i = 0; i < _count; i++)
        {
            ref readonly var p = ref _particles[i];
            var size = p.Size * scale;
            if (size <= 0f || p.Color.A <= 0f) continue;
            var at = WorldPosition(p);
            var rect = context.ToRenderer(new Rect(at.X - size / 2, at.Y - size / 2, size, size));
            SpriteDrawer.Draw(context.Renderer, _sprite, rect, p.Color);
        }
    }

    private Sprite? _sprite;

    protected internal override void OnEnable()
    {
        AnimationDriver.Register(this);
        if (_firstEnable && PlayOnAwake) Play(withChildren: false);
        _firstEnable = false;
    }

    protected internal override void OnDisable() => AnimationDriver.Unregister(this);
    protected internal override void OnDestroy() => AnimationDriver.Unregister(this);

    private float _burstsFiredUpTo = -1f;

    private void RunEmission(float dt)
    {
        var remaining = dt;
        while (remaining > 0f && IsPlaying)
        {
            var step = Math.Min(remaining, Math.Max(Duration - _time, 0f));
            var end = _time + step;
            FireBursts(end);
            _emitDebt += RateOverTime * step;
            var n = (int)_emitDebt;
            _emitDebt -= n;
            Emit(n);
            _time = end;
            remaining -= step;
            if (_time < Duration) break;
            if (!Looping)
            {
                IsPlaying = false;
                break;
            }
            _time = 0f;
            _burstsFiredUpTo = -1f;
            if (Duration <= 0f) break;
        }
    }

    private void FireBursts(float upTo)
    {
        foreach (var b in Bursts)
        {
            for (var c = 0; c < Math.Max(1, b.Cycles); c++)
            {
                var at = b.Time + c * b.Interval;
                if (at > _burstsFiredUpTo && at <= upTo && at <= Math.Max(Duration, 0f)) Emit(b.Count);
            }
        }
        _burstsFiredUpTo = upTo;
    }

    private void AgeParticles(float dt)
    {
        var g = new Vector3(Gravity, 0f);
        for (var i = 0; i < _count;)
        {
            ref var p = ref _particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                _particles[i] = _particles[--_count];
                continue;
            }
            p.Velocity += g * dt;
            p.Position += p.Velocity * dt;
            p.Rotation += p.AngularVelocity * dt;
            var f = p.LifeFraction;
            p.Size = p.StartSize * (SizeOverLifetime?.Evaluate(f) ?? 1f);
            p.Color = ColorOverLifetime == null ? StartColor : StartColor * ColorOverLifetime.Evaluate(f);
            i++;
        }
    }

    private void Spawn()
    {
        if (_count >= MaxParticles) return;
        if (_count == _particles.Length) Array.Resize(ref _particles, Math.Min(Math.Max(_particles.Length * 2, 16), Math.Max(MaxParticles, 16)));
        var baseAngle = MathF.Atan2(Direction.Y, Direction.X);
        var spread = SpreadDegrees * MathF.PI / 180f;
        var angle = baseAngle + ((float)Random.NextDouble() - 0.5f) * spread;
        var dir = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0f);
        var offset = Vector3.Zero;
        if (ShapeRadius > 0f)
        {
            var a = (float)Random.NextDouble() * 2f * MathF.PI;
            var r = ShapeRadius * MathF.Sqrt((float)Random.NextDouble());
            offset = new Vector3(MathF.Cos(a) * r, MathF.Sin(a) * r, 0f);
        }
        var origin = SimulationSpace == ParticleSpace.World && SceneObject != null ? Transform.Position : Vector3.Zero;
        var size = StartSize.Pick(Random);
        _particles[_count++] = new Particle
        {
            Position = origin + offset,
            Velocity = dir * StartSpeed.Pick(Random),
            Lifetime = Math.Max(0.0001f, StartLifetime.Pick(Random)),
            StartSize = size,
            Size = size * (SizeOverLifetime?.Evaluate(0f) ?? 1f),
            Color = ColorOverLifetime == null ? StartColor : StartColor * ColorOverLifetime.Evaluate(0f),
            Rotation = StartRotation.Pick(Random),
            AngularVelocity = AngularVelocity.Pick(Random),
        };
    }

    private IEnumerable<ParticleEmitter> Targets(bool withChildren)
    {
        if (!withChildren || SceneObject == null) return [this];
        return SceneObject.GetComponentsInChildren<ParticleEmitter>(includeInactive: true);
    }
}
