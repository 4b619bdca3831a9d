/*
 * Checks when a skeleton's animation state raises its start, event, complete and end callbacks,
 * and which pose, skin and attachment the animator ends up with. Figure builds a small skeleton
 * and writes the callbacks to _log with the host's time, so a test compares one ordered list of
 * strings. Time moves in one of three ways: through the host, through State.Update, or through
 * Advance on the animator. Tests that care only about what follows the start clear _log after
 * SetAnimation.
 */
using Engine.Animation;
using Engine.Tests.Support;

namespace Engine.Tests.Animation;

public class SkeletonAnimatorTests : IDisposable
{
    private readonly StepHost _host = new();

    public void Dispose() => _host.Dispose();
    private readonly List<string> _log = new();

    private SkeletonAnimator Figure()
    {
        // Working lasts 1 s with an event halfway, Sleeping 2 s and FrontWalking 0.5 s; the times
        // expected in the tests below follow from these lengths.
        var data = new SkeletonData("hammer", new[]
        {
            new SkeletonAnimationData("Working", 1f, null, new SkeletonEventData("effect", 0.5f)),
            new SkeletonAnimationData("Sleeping", 2f),
            new SkeletonAnimationData("FrontWalking", 0.5f),
        }, skins: new[] { "Front", "Back" }, slots: new[] { new SkeletonSlotData("box", null, "Box", "Boxes") });
        var s = new SceneObject("figure").AddComponent(new SkeletonAnimator { Data = data });
        // Times are written with at most three decimals, so small float errors in the host's clock
        // do not reach the compared strings. The handlers are attached before any animation is
        // set, so the first start is logged too.
        s.State!.Complete += e => _log.Add($"{_host.Time.Time:0.###} complete {e}");
        s.State.Event += (e, ev) => _log.Add($"{_host.Time.Time:0.###} event {ev.Name}");
        s.State.Start += e => _log.Add($"{_host.Time.Time:0.###} start {e}");
        s.State.End += e => _log.Add($"{_host.Time.Time:0.###} end {e}");
        return s;
    }

    /// <summary>
    /// Event and loop times are divided by the time scale: at 2 the event at 0.5 s comes at 0.25 s
    /// and the 1 s loop ends at 0.5 s, so four loops fit in the 2 s run. At 0.5 a single loop fits,
    /// and its completion falls exactly on the last moment of the run.
    /// </summary>
    [Theory]
    [InlineData(1f, "0.5 event effect|1 complete Working|1.5 event effect|2 complete Working")]
    [InlineData(2f, "0.25 event effect|0.5 complete Working|0.75 event effect|1 complete Working|1.25 event effect|1.5 complete Working|1.75 event effect|2 complete Working")]
    [InlineData(0.5f, "1 event effect|2 complete Working")]
    public void Looping_animation_reports_events_and_each_loop_at_their_times(float timeScale, string expected)
    {
        var s = Figure();
        s.TimeScale = timeScale;
        s.SetAnimation(0, "Working", loop: true);
        // Drops the start entry, which SetAnimation has already logged, as the expected strings
        // begin with the first event.
        _log.Clear();
        _host.RunSeconds(2f);
        Assert.Equal(expected.Split('|'), _log);
    }

    [Theory]
    [InlineData(0.1f, 1f / 30f)]
    [InlineData(0.1f, 0.05f)]
    [InlineData(0.3f, 0.1f)]
    [InlineData(1f / 3f, 1f / 30f)]
    public void Short_loops_complete_once_per_pass_however_the_frames_fall_on_their_ends(float duration, float step)
    {
        var data = new SkeletonData("blink", new[] { new SkeletonAnimationData("Blink", duration) });
        var s = new SceneObject("figure").AddComponent(new SkeletonAnimator { Data = data });
        var completions = 0;
        s.State!.Complete += _ => completions++;
        s.SetAnimation(0, "Blink", loop: true);
        // Updates the state directly, so the step is the one under test and not the host's.
        for (var i = 0; i < 300; i++) s.State.Update(step);
        // Total time divided by loop length: 300 steps of 1/30 s are 10 s, or 100 passes of 0.1 s.
        // One pass either way is allowed, because summed float steps may land just before or after
        // a loop's end.
        var expected = 300 * step / duration;
        Assert.InRange(completions, expected - 1, expected + 1);
    }

    [Fact]
    public void A_queued_animation_follows_the_end_of_the_one_before_it()
    {
        var s = Figure();
        var first = s.SetAnimation(0, "Working", loop: false);
        s.AddAnimation(0, "Sleeping", loop: true, delay: 0f);
        // A delay of 0 makes Sleeping wait for the end of Working at 1 s, while a delay of 0.5
        // counts from the start of Sleeping, so FrontWalking starts at 1.5 s. Sleeping is cut off
        // after 0.5 of its 2 s and logs an end without a complete. FrontWalking completes at 2 s
        // but logs no end, since it stays the current entry.
        s.AddAnimation(0, "FrontWalking", loop: false, delay: 0.5f);
        _host.RunSeconds(4f);
        Assert.Equal(new[]
        {
            "0 start Working",
            "0.5 event effect", "1 complete Working", "1 end Working", "1 start Sleeping",
            "1.5 end Sleeping", "1.5 start FrontWalking", "2 complete FrontWalking",
        }, _log);
        Assert.True(first.IsComplete);
        Assert.Equal("FrontWalking", s.CurrentEntry?.Animation.Name);
    }

    [Fact]
    public void State_time_scale_and_entry_time_scale_multiply()
    {
        var s = Figure();
        s.State!.TimeScale = 2f;
        // 2 times 0.5 gives normal speed, so the 2 s animation is still silent at 1.5 s and
        // completes at 2 s. If either scale were ignored, it would complete at 1 s or at 4 s.
        s.SetAnimation(0, "Sleeping", loop: false).TimeScale = 0.5f;
        _log.Clear();
        _host.RunSeconds(1.5f);
        Assert.Empty(_log);
        _host.RunSeconds(0.5f);
        Assert.Equal(new[] { "2 complete Sleeping" }, _log);
        // A scale of 0 on the animator freezes the track: the entry stays current but its time no
        // longer grows.
        s.TimeScale = 0f;
        var before = s.CurrentEntry!.TrackTime;
        _host.RunSeconds(1f);
        Assert.Equal(before, s.CurrentEntry.TrackTime);
    }

    [Fact]
    public void Stopping_sets_the_empty_animation_and_clears_the_tracks()
    {
        var s = Figure();
        s.SetAnimation(0, "FrontWalking", loop: true);
        _host.RunSeconds(0.125f);
        Assert.NotEqual(SkeletonPose.Setup, s.Pose);
        // Replacing the walk with the empty animation has to end it, which the log shows at 0.125
        // s. Clearing the tracks then removes the current entry, and SetToSetupPose puts the pose
        // back.
        var empty = s.State!.SetEmptyAnimation(0, 0f);
        Assert.True(empty.IsEmptyAnimation);
        s.State.ClearTracks();
        s.SetToSetupPose();
        Assert.Null(s.CurrentEntry);
        Assert.Equal(SkeletonPose.Setup, s.Pose);
        Assert.Contains("0.125 end FrontWalking", _log);
    }

    [Fact]
    public void Walking_working_and_waiting_move_the_figure_differently()
    {
        // Makes a new figure per animation, so no pose carries over. The same 0.125 s is a quarter
        // of FrontWalking, an eighth of Working and a sixteenth of Sleeping.
        SkeletonPose PoseOf(string animation)
        {
            var s = Figure();
            s.SetAnimation(0, animation, loop: true);
            s.Advance(0.125f);
            return s.Pose;
        }
        var walk = PoseOf("FrontWalking");
        var work = PoseOf("Working");
        var sleep = PoseOf("Sleeping");
        Assert.True(walk.Offset.Y > 0f);
        Assert.True(work.Scale.Y < 1f && work.Offset == default);
        Assert.True(sleep.RotationDegrees != 0f && sleep.Scale == System.Numerics.Vector2.One);
    }

    [Fact]
    public void Unknown_names_are_argument_errors_and_attachments_and_skins_switch()
    {
        var s = Figure();
        var e = Assert.Throws<ArgumentException>(() => s.SetAnimation(0, "Dancing", true));
        Assert.Contains("Dancing", e.Message);
        Assert.Throws<ArgumentException>(() => s.SetSkin("Side"));
        Assert.Throws<ArgumentException>(() => s.SetAttachment("hat", "Cap"));
        // The slot exists here but does not list this attachment; the line before fails on the
        // slot name itself.
        Assert.Throws<ArgumentException>(() => s.SetAttachment("box", "Crate"));
        s.SetSkin("Back");
        s.SetAttachment("box", "Boxes");
        Assert.Equal(("Back", "Boxes"), (s.Skin, s.GetAttachment("box")));
        s.SetAttachment("box", null);
        Assert.Null(s.GetAttachment("box"));
        Assert.Equal(new[] { "Working", "Sleeping", "FrontWalking" }, s.AnimationNames);
    }
}
