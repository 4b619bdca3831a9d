/*
 * Measures what one frame costs when many tweens and full particle emitters are active. Setup
 * builds one scene of 2,000 objects and 10 emitters, and runs it for 60 frames so that measuring
 * starts in a steady state. Frame then steps the host and draws the emitters 300 times per call,
 * going on from where the previous call stopped, and Cleanup prints how much was still alive. The
 * tweens are reached through static classes, so the driver is reset before and after.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine;
using Engine.Animation;
using Engine.Particles;
using Engine.Rendering;
using Engine.Runtime;
using Engine.Tweening;

namespace Brightworks.Benchmarks.Animation;

/// <summary>
/// 2,000 tweens running at once (moves, scales, rotations, colour fades and sequences) and 10 emitters holding
/// about 200 particles each, advanced and drawn for 300 headless frames. The reported mean is the time of one frame.
/// </summary>
[MemoryDiagnoser]
public class AnimationFrameBenchmark
{
    /// <summary>
    /// Serves both as the loop count and as OperationsPerInvoke, which BenchmarkDotNet divides by;
    /// if the two differed, the reported time per frame would be wrong.
    /// </summary>
    private const int Frames = 300;
    private HeadlessHost _host = null!;
    private readonly List<ParticleEmitter> _emitters = new();
    private CameraDrawContext _draw = null!;

    [GlobalSetup]
    public void Setup()
    {
        AnimationDriver.Reset();
        _host = new HeadlessHost();
        var root = new SceneObject("bench");
        for (var i = 0; i < 2000; i++)
        {
            var t = root.AddChild($"o{i}").Transform;
            // Durations run from 0.5 to 2 s in steps of 0.25, so the tweens do not all turn round
            // in the same frame: object 13 gets 0.5 + 6 x 0.25 = 2 s. As 7 and 5 share no factor,
            // each kind of tween meets each duration.
            var duration = 0.5f + i % 7 * 0.25f;
            switch (i % 5)
            {
                case 0:
                    t.TweenLocalMove(new Vector3(i % 10, 3, 0), duration).SetLoops(-1, LoopType.Yoyo);
                    break;
                case 1:
                    t.TweenScale(1.2f, duration).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
                    break;
                case 2:
                    t.TweenLocalRotate(new Vector3(0, 0, 90), duration).SetEase(Ease.Linear).SetLoops(-1, LoopType.Incremental);
                    break;
                case 3:
                    var sprite = t.SceneObject.AddComponent(new SpriteRenderer { Sprite = SpriteLibrary.Get("star") });
                    sprite.TweenFade(0f, duration).SetLoops(-1, LoopType.Yoyo);
                    break;
                default:
                    // The scale up and the move share the first half, so one pass lasts the
                    // duration plus the 0.1 s pause: object 4 has 1.5 s and its sequence 1.6 s.
                    Tweens.Sequence()
                        .Append(t.TweenScale(1.1f, duration / 2))
                        .Join(t.TweenLocalMoveY(1f, duration / 2))
                        .AppendInterval(0.1f)
                        .Append(t.TweenScale(1f, duration / 2))
                        .SetLoops(-1);
                    break;
            }
        }
        for (var e = 0; e < 10; e++)
        {
            // 100 particles a second living 2 s each settle at 200, which is also the maximum, so
            // the load stays level. Seeding by index gives each emitter its own pattern, the same
            // in every run.
            var fx = root.AddChild($"fx{e}").AddComponent(new ParticleEmitter
            {
                Duration = 1f,
                Looping = true,
                RateOverTime = 100f,
                StartLifetime = 2f,
                StartSpeed = new ParticleRange(0.5f, 2f),
                Gravity = new Vector2(0, -1f),
                MaxParticles = 200,
                SizeOverLifetime = Engine.Animation.AnimationCurve.Linear(0, 1, 1, 0),
                ColorOverLifetime = Gradient.Between(Color.White, Color.Clear),
                Random = new Random(e),
            });
            // Fills the emitter at once; at its rate alone that would take 2 s.
            fx.Emit(200);
            _emitters.Add(fx);
        }
        var camera = root.AddChild("camera").AddComponent(new Camera());
        _draw = new CameraDrawContext(new NullRenderer(), camera, 0);
        // Warm up until every emitter holds its full count.
        _host.RunFrames(60);
    }

    [Benchmark(OperationsPerInvoke = Frames)]
    public int Frame()
    {
        var drawn = 0;
        for (var i = 0; i < Frames; i++)
        {
            // The step comes first, so each draw shows the particles as this frame left them.
            _host.Step();
            foreach (var fx in _emitters)
            {
                fx.Draw(_draw);
                drawn += fx.ParticleCount;
            }
        }
        // Returning the sum lets BenchmarkDotNet consume it, so the counting cannot be optimised
        // away.
        return drawn;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        // The counts are read before the host is disposed and the driver reset, so they describe
        // the scene that was measured. A low number shows that the load had died down.
        Console.WriteLine($"Tweens playing: {Tweens.PlayingCount}; particles alive: {_emitters.Sum(e => e.ParticleCount)}");
        _host.Dispose();
        AnimationDriver.Reset();
    }
}
