/*
 * Checks the particle emitter's timing, limits, motion and coordinate spaces. The step host
 * advances time for emitters attached to scene objects; one test instead calls Emit and Simulate
 * directly to control a single step. The test framework makes a new instance of this class for
 * each test and disposes it afterwards, so every test gets its own host.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Particles;
using Engine.Rendering;
using Engine.Tests.Support;

namespace Engine.Tests.Particles;

public class ParticleEmitterTests : IDisposable
{
    private readonly StepHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Builds a non-looping emitter with no steady rate, so its particles come only from the burst
    /// at time 0. The fixed seed makes runs repeatable. Without a given object it makes its own.
    /// </summary>
    private static ParticleEmitter Burst(SceneObject? on = null, int count = 20) =>
        (on ?? new SceneObject("fx")).AddComponent(new ParticleEmitter
        {
            Duration = 0.5f,
            Looping = false,
            RateOverTime = 0f,
            StartLifetime = 1f,
            Random = new Random(1),
            Bursts = { new ParticleBurst(0f, count) },
        });

    [Fact]
    public void A_one_shot_burst_stops_emitting_after_its_duration_and_its_particles_die_out()
    {
        var fx = Burst();
        _host.Run(1);
        Assert.Equal(20, fx.ParticleCount);
        // The duration of 0.5 is over, so playing ends, but particles with a lifetime of 1 are
        // still there. Another half second outlasts them, and only then is the effect no longer
        // alive.
        _host.RunSeconds(0.5f);
        Assert.False(fx.IsPlaying);
        Assert.True(fx.IsAlive);
        _host.RunSeconds(0.5f);
        Assert.False(fx.IsAlive);
    }

    [Fact]
    public void Clear_then_play_replays_the_burst_and_stop_with_clear_empties_it()
    {
        var fx = Burst();
        _host.RunSeconds(0.25f);
        // Clear removes the particles, and Play starts the timeline again, so the burst at time 0
        // fires a second time.
        fx.Clear();
        Assert.Equal(0, fx.ParticleCount);
        fx.Play();
        _host.Run(1);
        Assert.Equal(20, fx.ParticleCount);
        fx.Stop(clear: true);
        Assert.False(fx.IsAlive);
    }

    [Fact]
    public void Rate_and_repeated_bursts_of_a_looping_emitter_add_up_per_cycle()
    {
        var fx = new SceneObject("rain").AddComponent(new ParticleEmitter
        {
            Duration = 1f,
            Looping = true,
            RateOverTime = 16f,
            StartLifetime = 10f,
            Bursts = { new ParticleBurst(0.5f, 5, Cycles: 2, Interval: 0.25f) },
        });
        _host.RunSeconds(2f);
        // Each one-second cycle gives 16 by rate and 10 by bursts, 5 at 0.5 and 5 at 0.75. Two
        // cycles make 52, and the lifetime of 10 keeps them all alive to be counted.
        Assert.Equal(2 * (16 + 10), fx.ParticleCount);
        Assert.True(fx.IsPlaying);
    }

    [Fact]
    public void Play_with_children_starts_the_effects_below_and_max_particles_caps_them()
    {
        var root = new SceneObject("root");
        var parent = Burst(root);
        // Both emitters are stopped before any frame runs, so the particles counted below can come
        // only from the Play call on the parent.
        parent.PlayOnAwake = false;
        parent.Stop();
        var child = Burst(root.AddChild("sparks"), count: 50);
        child.MaxParticles = 30;
        child.Stop();
        parent.Play(withChildren: true);
        _host.Run(1);
        // The child's burst asks for 50 but is cut to its maximum of 30; the parent keeps its 20.
        Assert.Equal((20, 30), (parent.ParticleCount, child.ParticleCount));
    }

    [Fact]
    public void Gravity_speed_size_and_colour_over_life()
    {
        var fx = new SceneObject("drop").AddComponent(new ParticleEmitter
        {
            PlayOnAwake = false,
            StartSpeed = 0f,
            StartSize = 2f,
            StartLifetime = 1f,
            StartColor = new Color(1, 1, 1, 1),
            Gravity = new Vector2(0, -2f),
            SizeOverLifetime = AnimationCurve.Linear(0, 1, 1, 0),
            ColorOverLifetime = Gradient.Between(Color.White, Color.Clear),
        });
        fx.Emit(1);
        // One step of 0.5 updates speed before position: speed becomes -2 * 0.5 = -1, and the move
        // is -1 * 0.5 = -0.5. Several smaller steps would land elsewhere. At half its life the
        // particle has half its size, 2 * 0.5 = 1, and half its alpha.
        fx.Simulate(0.5f);
        var p = fx.Particles[0];
        Assert.Equal(-0.5f, p.Position.Y, 3);
        Assert.Equal(1f, p.Size, 3);
        Assert.Equal(0.5f, p.Color.A, 3);
    }

    [Fact]
    public void World_space_particles_stay_behind_when_the_emitter_moves()
    {
        SceneObject Make(ParticleSpace space)
        {
            var o = new SceneObject(space.ToString());
            var fx = Burst(o, 1);
            fx.StartSpeed = 0f;
            fx.SimulationSpace = space;
            // The particle must be born before the object moves. With zero speed it stays where it
            // was born, so any later offset comes from the object's move to x = 5.
            _host.Run(1);
            o.Transform.LocalPosition = new Vector3(5, 0, 0);
            return o;
        }
        var local = Make(ParticleSpace.Local).GetComponent<ParticleEmitter>()!;
        var world = Make(ParticleSpace.World).GetComponent<ParticleEmitter>()!;
        // A local particle is carried along to 5; a world particle stays at 0.
        Assert.Equal(5f, local.WorldPosition(local.Particles[0]).X, 3);
        Assert.Equal(0f, world.WorldPosition(world.Particles[0]).X, 3);
    }
}
