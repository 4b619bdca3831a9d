/*
 * Tests how tweens are laid out and valued over time: sequences, loops, delays, time scales,
 * rotation, punches, shakes, blending and jumps. Each test builds its tweens, runs the host for a
 * span of seconds and compares the values with ones worked out from linear easing where possible.
 * Spans are chosen as whole numbers of frames, with steps exact in binary, so expected values fall
 * exactly on a frame. Order matters within a test, as each run continues from the last.
 */
using System.Numerics;
using Engine.Tests.Support;
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public class TweenTimelineTests : IDisposable
{
    private readonly StepHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Sequence_with_insert_and_join_ends_at_the_right_time_with_the_right_values()
    {
        var obj = new SceneObject("box");
        var t = obj.Transform;
        float glow = 0;
        var log = new List<string>();
        // The move fills 0 to 1 s, the scale joins it at 0, and the glow runs from 0.25 to 0.75 s.
        // The callback falls at 1 s, the interval lasts to 1.5 s and the last move ends at 2 s.
        var seq = Tweens.Sequence()
            .Append(t.TweenLocalMove(new Vector3(10, 0, 0), 1f).SetEase(Ease.Linear))
            .Join(t.TweenScale(2f, 0.5f).SetEase(Ease.Linear))
            .Insert(0.25f, Tweens.To(() => glow, v => glow = v, 1f, 0.5f).SetEase(Ease.Linear))
            .AppendCallback(() => log.Add($"cb {t.LocalPosition.X:0.##}"))
            .AppendInterval(0.5f)
            .Append(t.TweenLocalMoveY(4f, 0.5f).SetEase(Ease.Linear))
            .OnComplete(() => log.Add("complete"));

        Assert.Equal(2f, seq.Duration, 4);
        _host.RunSeconds(0.5f);
        Assert.Equal(5f, t.LocalPosition.X, 3);
        Assert.Equal(2f, t.LocalScale.X, 3);
        // The glow began at 0.25 s, so at 0.5 s it is halfway through its own half second.
        Assert.Equal(0.5f, glow, 3);
        _host.RunSeconds(0.5f);
        Assert.Equal(new[] { "cb 10" }, log);
        Assert.Equal(1f, glow, 3);
        _host.RunSeconds(0.75f);
        // The last move takes its start value (y = 0) when the sequence reaches it at 1.5 s.
        Assert.Equal(2f, t.LocalPosition.Y, 3);
        Assert.True(seq.IsPlaying);
        _host.RunSeconds(0.25f);
        Assert.Equal(new Vector3(10, 4, 0), t.LocalPosition);
        Assert.Equal(new[] { "cb 10", "complete" }, log);
        Assert.False(seq.IsActive);
    }

    [Fact]
    public void Queued_callbacks_fire_at_their_times()
    {
        var fired = new List<(string, double)>();
        // The leading interval puts the first callback at 0.5 s, and the one after each callback
        // spaces the rest; the last interval extends the total to 2 s.
        var seq = Tweens.Sequence().AppendInterval(0.5f);
        foreach (var name in new[] { "a", "b", "c" })
            seq.AppendCallback(() => fired.Add((name, _host.Time.Time))).AppendInterval(0.5f);
        Assert.Equal(2f, seq.Duration, 4);
        _host.RunSeconds(2f);
        Assert.Equal(new[] { "a", "b", "c" }, fired.Select(f => f.Item1));
        Assert.Equal(new[] { 0.5, 1.0, 1.5 }, fired.Select(f => Math.Round(f.Item2, 2)));
        Assert.False(seq.IsActive);
    }

    /// <summary>
    /// Yoyo at 1.25 s is a quarter into the backward loop, 10 − 2.5 = 7.5, and its third loop runs
    /// forward again to end at 10. Incremental at 1.5 s adds half a loop to the first, 10 + 5 = 15.
    /// </summary>
    [Theory]
    // Linear 0 -> 10 over 1 s, three loops; value after the given seconds.
    [InlineData(LoopType.Restart, 0.5f, 5f)]
    [InlineData(LoopType.Restart, 1.5f, 5f)]
    [InlineData(LoopType.Restart, 3.0f, 10f)]
    [InlineData(LoopType.Yoyo, 1.25f, 7.5f)]
    [InlineData(LoopType.Yoyo, 2.5f, 5f)]
    [InlineData(LoopType.Yoyo, 3.0f, 10f)]
    [InlineData(LoopType.Incremental, 1.5f, 15f)]
    [InlineData(LoopType.Incremental, 3.0f, 30f)]
    public void Loops_restart_mirror_or_add_up(LoopType type, float seconds, float expected)
    {
        float v = 0;
        var steps = 0;
        var tween = Tweens.To(() => v, x => v = x, 10f, 1f).SetEase(Ease.Linear).SetLoops(3, type).OnStepComplete(() => steps++);
        _host.RunSeconds(seconds, 0.0625f);
        Assert.Equal(expected, v, 3);
        // One step is counted per finished loop, the last included: 2.5 s gives 2 and 3 s gives 3.
        // The small addition keeps rounding from losing a whole loop.
        Assert.Equal((int)MathF.Floor(seconds + 1e-4f), steps);
        Assert.Equal(seconds >= 3f, !tween.IsActive);
    }

    [Fact]
    public void Endless_yoyo_keeps_going_and_complete_leaves_it_alone()
    {
        float v = 0;
        var tween = Tweens.To(() => v, x => v = x, 1f, 0.5f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
        // 10.25 s is 20.5 loops of 0.5 s; after an even number the direction is forward, so the
        // value is halfway up.
        _host.RunSeconds(10.25f, 0.0625f);
        Assert.Equal(0.5f, v, 3);
        // An endless tween has no end to jump to, so it keeps playing and only Kill stops it.
        tween.Complete();
        Assert.True(tween.IsPlaying);
        tween.Kill();
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Incremental_sequence_adds_its_step_every_loop()
    {
        var arm = new SceneObject("arm").Transform;
        Tweens.Sequence()
            .Append(arm.TweenLocalRotate(new Vector3(0, 0, 30), 0.5f).SetEase(Ease.Linear))
            .AppendInterval(0.5f)
            .SetLoops(-1, LoopType.Incremental);
        _host.RunSeconds(3.25f, 0.0625f);
        // A loop lasts 1 s with its pause. Three finished loops give 90 degrees, and 0.25 s of the
        // fourth adds half of 30.
        Assert.Equal(105f, arm.LocalEulerAngles.Z, 2);
    }

    [Fact]
    public void Delay_time_scale_and_unscaled_time()
    {
        float scaled = 0, unscaled = 0;
        Tweens.To(() => scaled, x => scaled = x, 1f, 1f).SetEase(Ease.Linear).SetDelay(0.5f);
        Tweens.To(() => unscaled, x => unscaled = x, 1f, 1f).SetEase(Ease.Linear).SetUpdate(true);
        _host.RunSeconds(0.5f);
        Assert.Equal(0f, scaled);
        // Scaled time stands still, while the tween set to unscaled time moves on from 0.5 to
        // 0.75.
        _host.Time.TimeScale = 0f;
        _host.RunSeconds(0.25f);
        Assert.Equal(0f, scaled);
        Assert.Equal(0.75f, unscaled, 3);
        _host.Time.TimeScale = 2f;
        _host.RunSeconds(0.25f);
        // The delay was already used up, and 0.25 s at double speed counts as 0.5 s of tween time.
        Assert.Equal(0.5f, scaled, 3);
    }

    [Fact]
    public void Rotation_takes_the_short_way_and_can_turn_beyond_a_full_circle()
    {
        var a = new SceneObject("a").Transform;
        var b = new SceneObject("b").Transform;
        a.LocalEulerAngles = new Vector3(0, 0, 350);
        // From 350 to 10 the short way is 20 degrees forward. The angle is not wrapped, so it
        // passes 360 and ends at 370.
        a.TweenLocalRotate(new Vector3(0, 0, 10), 1f).SetEase(Ease.Linear);
        // FastBeyond360 keeps the full two turns, which the short way would reduce to no movement.
        b.TweenLocalRotate(new Vector3(0, 0, 720), 1f, RotateMode.FastBeyond360).SetEase(Ease.Linear);
        _host.RunSeconds(0.5f);
        Assert.Equal(360f, a.LocalEulerAngles.Z, 3);
        Assert.Equal(360f, b.LocalEulerAngles.Z, 3);
        _host.RunSeconds(0.5f);
        Assert.Equal(370f, a.LocalEulerAngles.Z, 3);
    }

    [Fact]
    public void Punch_and_shake_return_to_where_they_started()
    {
        // A fixed seed yields the same random numbers on each run, so the bounds checked below are
        // repeatable.
        Tweens.Random = new Random(7);
        var t = new SceneObject("t").Transform;
        t.LocalScale = new Vector3(2, 2, 1);
        var peak = 0f;
        t.TweenPunchScale(new Vector3(1, 1, 0), 1f, vibrato: 0).OnUpdate(() => peak = Math.Max(peak, t.LocalScale.X));
        var r = new SceneObject("r").Transform;
        var widest = 0f;
        r.TweenShakeRotation(1f, 30f, vibrato: 10).OnUpdate(() => widest = Math.Max(widest, Math.Abs(r.LocalEulerAngles.Z)));
        _host.RunSeconds(1f);
        Assert.Equal(new Vector3(2, 2, 1), t.LocalScale);
        // The punch adds at most 1 to the starting scale of 2. The peak is sampled once per frame,
        // so it may fall slightly short of 3.
        Assert.InRange(peak, 2.9f, 3f);
        Assert.Equal(0f, r.LocalEulerAngles.Z, 4);
        // The lower bound proves that the shake moved at all; the upper one is its strength of 30
        // degrees.
        Assert.InRange(widest, 5f, 30f);
    }

    [Fact]
    public void Blendable_moves_add_up()
    {
        var t = new SceneObject("p").Transform;
        t.LocalPosition = new Vector3(1, 1, 0);
        t.TweenBlendableLocalMoveBy(new Vector3(10, 0, 0), 1f).SetEase(Ease.Linear);
        t.TweenBlendableLocalMoveBy(new Vector3(0, 5, 0), 0.5f).SetEase(Ease.Linear);
        // Both tweens write the same position, yet each adds only its own offset: 1 + 10 = 11 and
        // 1 + 5 = 6. The shorter one's share stays after it ends.
        _host.RunSeconds(1f);
        Assert.Equal(11f, t.LocalPosition.X, 3);
        Assert.Equal(6f, t.LocalPosition.Y, 3);
    }

    [Fact]
    public void Goto_moves_into_the_timeline_and_a_kept_tween_restarts()
    {
        float v = 0;
        var starts = 0;
        var tween = Tweens.To(() => v, x => v = x, 8f, 1f).SetEase(Ease.Linear).SetAutoKill(false).OnStart(() => starts++);
        // The jump applies the value at once, 8 × 0.25 = 2, before any frame runs.
        tween.Goto(0.25f, andPlay: true);
        Assert.Equal(2f, v, 3);
        _host.RunSeconds(1f);
        Assert.Equal(8f, v);
        // With auto-kill off, a finished tween stays active but stops playing, which is what
        // allows the restart below.
        Assert.True(tween.IsActive);
        Assert.True(tween.IsComplete);
        Assert.False(tween.IsPlaying);
        tween.Restart();
        Assert.Equal(0f, v);
        _host.RunSeconds(0.5f);
        Assert.Equal(4f, v, 3);
        Assert.Equal(1, starts);
    }
}
