using System.Numerics;
using _Scripts.Entities.FactoryFloor.Transport;
using Game.Tests.Ui;

namespace Game.Tests.Logistics;

/// <summary>The repeated spherical move between two transforms.</summary>
public sealed class LerpViewTests : IDisposable
{
    private readonly UiShellFixture _ui = new();

    public void Dispose() => _ui.Dispose();

    [Theory]
    // from, to, t, expected
    [InlineData(1f, 0f, 0f, 1f, 0.5f, 0.70710677f, 0.70710677f)]     // a quarter turn at unit length: halfway round the arc
    [InlineData(1f, 0f, 0f, 3f, 0.5f, 1.4142135f, 1.4142135f)]       // the length runs from 1 to 3 as the direction turns
    [InlineData(1f, 0f, 3f, 0f, 0.5f, 2f, 0f)]                        // same direction: a straight line
    [InlineData(0f, 0f, 2f, 2f, 0.25f, 0.5f, 0.5f)]                   // from the origin: a straight line
    public void Slerp_turns_the_direction_evenly_and_runs_the_length_linearly(float ax, float ay, float bx, float by, float t, float x, float y)
    {
        var p = LerpView.Slerp(new Vector3(ax, ay, 0), new Vector3(bx, by, 0), t);

        Assert.Equal(x, p.X, 4);
        Assert.Equal(y, p.Y, 4);
    }

    [Fact]
    public void A_started_lerp_shows_its_graphic_moves_and_starts_again_until_stopped()
    {
        var start = _ui.Object("Start").Transform;
        var target = _ui.Object("Target").Transform;
        start.Position = new Vector3(10, 0, 0);
        target.Position = new Vector3(0, 10, 0);
        var mover = _ui.Object("Mover");
        var view = mover.AddComponent<LerpView>();
        view.Renderer = mover.AddComponent<Engine.UI.Image>();
        view.Renderer.Enabled = false;
        view.FrameTime = _ui.Host.Time;
        var times = new List<float>();
        using var _ = _ui.Host.AddHook(Engine.Runtime.FramePhase.LateUpdate, () => times.Add(view.Time));

        view.StartRepeatedLerp(start, target, duration: 0.5f);
        // Twenty frames, more than one round of the half-second lerp: the times seen in them are what is asserted.
        _ui.Host.RunFrames(20);

        Assert.True(view.Renderer.Enabled);
        Assert.All(times, t => Assert.InRange(t, 0f, 1f));
        Assert.Contains(times.Skip(1), t => t < times[0]);                       // it came round to the start again
        Assert.Equal(10, mover.Transform.Position.Length(), 3);                  // on the arc between the two points
        view.Stop();
        var stoppedAt = mover.Transform.Position;
        // Frames after the stop (the span is the input): a lerp still running would move the mover in them.
        _ui.Host.RunFrames(5);
        Assert.False(view.Renderer.Enabled);
        Assert.Equal(stoppedAt, mover.Transform.Position);
        Assert.Throws<ArgumentOutOfRangeException>(() => view.StartRepeatedLerp(start, target, 0));
    }
}
