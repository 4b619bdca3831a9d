/*
 * Exercises the controls of running tweens and sequences: complete, rewind, restart, pause, kill,
 * and the loss of their target. Several tests start from HalfPlayed, which leaves a sequence in
 * mid-flight with _value at 5 and an empty _log, then act on it and compare both. xUnit builds a
 * new instance of the class for each test, so the host, value and log start afresh, and Dispose
 * resets the animation driver afterwards. Time moves only when the host runs frames.
 */
using System.Numerics;
using Engine.Tests.Support;
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public class TweenControlTests : IDisposable
{
    private readonly StepHost _host = new();

    public void Dispose() => _host.Dispose();
    private readonly List<string> _log = new();
    private float _value;

    /// <summary>A sequence 0 -> 10 over 1 s after a 0.5 s delay, with a callback at its end and every callback logged.</summary>
    private Sequence HalfPlayed()
    {
        var seq = Tweens.Sequence()
            .Append(Tweens.To(() => _value, v => _value = v, 10f, 1f).SetEase(Ease.Linear))
            .AppendCallback(() => _log.Add("end callback"))
            .SetDelay(0.5f)
            .OnStart(() => _log.Add("start"))
            .OnComplete(() => _log.Add("complete"))
            .OnKill(() => _log.Add("kill"));
        // The first half second is spent in the delay, the second plays half of the 0 to 10 move,
        // hence 5.
        _host.RunSeconds(1f);
        Assert.Equal(5f, _value, 3);
        // Drops the "start" entry, so callers see only the callbacks their own action causes.
        _log.Clear();
        return seq;
    }

    /// <summary>
    /// Columns are the action, the value it leaves, whether the sequence stays active, and the
    /// callbacks in order. Completing runs the remaining timeline callback before "complete" and
    /// "kill"; a plain kill freezes the value where it was.
    /// </summary>
    [Theory]
    [InlineData("complete", 10f, false, "end callback,complete,kill")]
    [InlineData("complete-no-callbacks", 10f, false, "kill")]
    [InlineData("rewind", 0f, true, "")]
    [InlineData("kill", 5f, false, "kill")]
    [InlineData("kill-completing", 10f, false, "end callback,complete,kill")]
    public void Complete_rewind_and_kill_leave_their_values_and_run_their_callbacks(string action, float value, bool alive, string callbacks)
    {
        var seq = HalfPlayed();
        switch (action)
        {
            case "complete": seq.Complete(); break;
            case "complete-no-callbacks": seq.Complete(withCallbacks: false); break;
            case "rewind": seq.Rewind(); break;
            case "kill": seq.Kill(); break;
            case "kill-completing": seq.Kill(complete: true); break;
        }
        Assert.Equal(value, _value, 3);
        Assert.Equal(alive, seq.IsActive);
        Assert.Equal(callbacks, string.Join(",", _log));
        // Two more seconds would show any tween still writing, including a rewound one that failed
        // to stay paused.
        _host.RunSeconds(2f);
        Assert.Equal(value, _value, 3);
    }

    [Fact]
    public void Rewound_tween_waits_paused_and_replays_with_or_without_its_delay()
    {
        var seq = HalfPlayed();
        seq.Rewind();
        Assert.False(seq.IsPlaying);
        seq.Restart(includeDelay: false);
        // With the delay skipped, a quarter second already gives 2.5.
        _host.RunSeconds(0.25f);
        Assert.Equal(2.5f, _value, 3);
        seq.Restart();
        // This restart includes the delay, so half a second only uses it up and the value is still
        // 0.
        _host.RunSeconds(0.5f);
        Assert.Equal(0f, _value, 3);
        _host.RunSeconds(0.25f);
        Assert.Equal(2.5f, _value, 3);
        // Each restart raises OnStart again; the first start was cleared by HalfPlayed.
        Assert.Equal(new[] { "start", "start" }, _log);
    }

    [Fact]
    public void Pause_and_play()
    {
        var seq = HalfPlayed();
        seq.Pause();
        Assert.False(seq.IsPlaying);
        // A whole second passes while paused without moving the value, and play then resumes from
        // 5 rather than catching up.
        _host.RunSeconds(1f);
        Assert.Equal(5f, _value, 3);
        seq.Play();
        Assert.True(seq.IsPlaying);
        _host.RunSeconds(0.25f);
        Assert.Equal(7.5f, _value, 3);
    }

    [Fact]
    public void A_tween_whose_target_is_destroyed_never_touches_it_again()
    {
        var obj = new SceneObject("gone");
        var child = obj.AddChild("child");
        var touchedAfterDestroy = 0;
        var killed = 0;
        Tweens.To(() => 0f, _ => { if (obj.IsDestroyed) touchedAfterDestroy++; }, 1f, 1f).SetTarget(obj).OnKill(() => killed++);
        // This tween is tied to a child's transform and sits inside a sequence, so destroying the
        // parent must reach it through both the hierarchy and the nesting.
        var nested = Tweens.To(() => 0f, _ => { if (child.IsDestroyed) touchedAfterDestroy++; }, 1f, 1f).SetTarget(child.Transform);
        var seq = Tweens.Sequence().AppendInterval(0.25f).Append(nested);
        // No SetTarget is called here; the shortcut itself ties the tween to the transform.
        var move = obj.Transform.TweenLocalMove(new Vector3(5, 0, 0), 1f);
        _host.RunSeconds(0.5f);
        var stoppedAt = obj.Transform.LocalPosition;
        obj.DestroyImmediate();
        _host.RunSeconds(1f);
        Assert.Equal(0, touchedAfterDestroy);
        Assert.Equal(1, killed);
        Assert.False(move.IsActive);
        Assert.Equal(stoppedAt, obj.Transform.LocalPosition);
        Assert.False(seq.IsActive);
    }

    [Fact]
    public void Kill_by_target_and_is_tweening()
    {
        var t = new SceneObject("t").Transform;
        var move = t.TweenLocalMove(Vector3.One, 1f);
        t.TweenScale(2f, 1f);
        Assert.True(Tweens.IsTweening(t));
        // Returns the number of tweens killed. With complete set, each first jumps to its end
        // value, which the next two assertions read without any frame having run.
        Assert.Equal(2, Tweens.Kill(t, complete: true));
        Assert.Equal(Vector3.One, t.LocalPosition);
        Assert.Equal(new Vector3(2, 2, 2), t.LocalScale);
        Assert.False(move.IsActive);
        Assert.False(Tweens.IsTweening(t));
    }

    [Fact]
    public void A_started_or_nested_tween_cannot_join_a_sequence()
    {
        var started = Tweens.To(() => 0f, _ => { }, 1f, 1f);
        // One frame is enough to count as started, after which the tween can no longer be
        // appended.
        _host.Run(1);
        Assert.Throws<InvalidOperationException>(() => Tweens.Sequence().Append(started));
        var free = Tweens.To(() => 0f, _ => { }, 1f, 1f);
        Tweens.Sequence().Append(free);
        Assert.Throws<InvalidOperationException>(() => Tweens.Sequence().Append(free));
    }

    [Fact]
    public void A_tween_killed_by_its_own_update_callback_does_not_complete()
    {
        Tween? tween = null;
        // The variable is declared first so that the lambda can capture it. At 1/32 s a frame, 0.1
        // s takes four frames, so the kill in the first update comes well before the end.
        tween = Tweens.To(() => _value, v => _value = v, 1f, 0.1f).OnUpdate(() => tween!.Kill()).OnComplete(() => _log.Add("complete")).OnKill(() => _log.Add("kill"));
        _host.RunSeconds(0.5f);
        Assert.Equal(new[] { "kill" }, _log);
    }
}
