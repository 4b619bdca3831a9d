/*
 * Counts the draw calls that a particle emitter and a skeleton figure send to a null renderer.
 * Each test adds components to scene objects, lets the StepHost advance time, then passes the
 * component to DrawCalls, which draws it into the camera context shared by the test. Field
 * initializers run before the constructor body, so the host exists before the camera's scene
 * object is made.
 */
using Engine.Animation;
using Engine.Particles;
using Engine.Rendering;
using Engine.Tests.Support;
using Engine.Tweening;

namespace Engine.Tests.Animation;

public class FigureDrawingTests : IDisposable
{
    private readonly StepHost _host = new();
    private readonly NullRenderer _renderer = new();
    private readonly CameraDrawContext _context;

    public FigureDrawingTests()
    {
        var camera = new SceneObject("camera").AddComponent(new Camera { OrthographicSize = 5f });
        _context = new CameraDrawContext(_renderer, camera, 0);
    }

    public void Dispose() => _host.Dispose();

    private int DrawCalls(IWorldDrawable drawable)
    {
        // Resetting first makes the result the count of this one Draw, so two results can be
        // compared.
        _renderer.ResetCounters();
        drawable.Draw(_context);
        return _renderer.DrawCalls;
    }

    [Fact]
    public void Particles_draw_while_alive_and_a_faded_sprite_tween_reaches_the_renderer()
    {
        var fx = new SceneObject("fx").AddComponent(new ParticleEmitter { Looping = false, RateOverTime = 0, Bursts = { new ParticleBurst(0, 5) } });
        // With a rate of 0 the burst of 5 at time 0 is the sole source of particles, hence at
        // least 5 calls after one step.
        _host.Run(1);
        Assert.True(DrawCalls(fx) >= 5);
        fx.Stop(clear: true);
        Assert.Equal(0, DrawCalls(fx));

        var sprite = new SceneObject("s").AddComponent(new SpriteRenderer { Sprite = SpriteLibrary.Get("star") });
        sprite.TweenFade(0f, 0.5f);
        _host.RunSeconds(0.5f);
        Assert.Equal(0f, sprite.Color.A);
    }

    [Fact]
    public void A_skeleton_draws_body_head_and_attachments_and_nothing_when_fully_transparent()
    {
        var data = new SkeletonData("porter", [new SkeletonAnimationData("FrontWalking", 1f)], ["Front"], [new SkeletonSlotData("box", "Box")]);
        var s = new SceneObject("porter").AddComponent(new SkeletonAnimator { Data = data });
        s.SetAnimation(0, "FrontWalking", true);
        _host.RunSeconds(0.25f);
        var withBox = DrawCalls(s);
        s.SetAttachment("box", null);
        Assert.True(withBox > DrawCalls(s));
        s.Color = Color.Clear;
        Assert.Equal(0, DrawCalls(s));
        Assert.NotEqual(SkeletonAnimator.SkinColor("Front"), SkeletonAnimator.SkinColor("Back"));
        // The walk may lift the figure by up to 0.08 of its size; 1e-4 allows for float rounding.
        Assert.True(s.Pose.Offset.Y > 0 && s.Pose.Offset.Y <= 0.08f * s.Size + 1e-4f);
    }
}
