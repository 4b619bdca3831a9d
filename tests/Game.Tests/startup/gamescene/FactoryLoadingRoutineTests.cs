/*
 * Steps FactoryLoadingRoutine by hand over a fake set of groups and checks the order of what comes
 * out. The constructor subscribes to the bus before a routine exists and writes progress and
 * initialized events as text into _events; FakeFrames can write its calls into the same list, so
 * bus events and group calls can be compared by position. Drive runs the routine to its end, and
 * only then are Error, Frame and the recorded calls read.
 */
using System.Collections;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Services.Startup.GameScene;
using _Scripts.Services.Startup.SceneManagement;
using Game.Tests.Savegame.Tree;
using R3;

namespace Game.Tests.Startup.GameScene;

/// <summary>The load routine on its own, over hand-made groups: the order of its steps, the frame-count check and failures.</summary>
public sealed class FactoryLoadingRoutineTests
{
    private readonly ReactiveEventBus _bus = new();
    private readonly List<string> _events = new();

    public FactoryLoadingRoutineTests()
    {
        // The percentage is a fraction of the 50 labels, so two decimals tell every step apart:
        // label 1 gives 0.02, label 9 gives 0.18 and label 50 gives 1.00.
        _bus.Receive<GameLoadingProgressEvent>().Subscribe(e => _events.Add($"progress {e.Percentage:0.00} {e.Description}"));
        _bus.Receive<OnFactoryInitializedEvent>().Subscribe(_ => _events.Add("initialized"));
    }

    /// <summary>
    /// One label too few and one too many, the nearest misses on either side of 50.
    /// </summary>
    [Theory]
    [InlineData(49)]
    [InlineData(51)]
    public void A_load_that_publishes_another_number_of_frames_fails_with_the_count_and_never_announces_the_factory(int labels)
    {
        var frames = new FakeFrames(Enumerable.Range(1, labels).Select(i => "L" + i).ToList());
        var routine = new FactoryLoadingRoutine(frames, _bus, new RecordingLogger());

        Drive(routine);

        Assert.Equal("Loading screen frames do not match actual number of frames: Expected: 50; Actual: " + labels
            + "; To fix: Set _loadingScreenFrames to " + labels, routine.Error!.Message);
        Assert.DoesNotContain("initialized", _events);
        Assert.False(routine.Initialized);
        // The last label has no group of its own, so 49 labels give builds 1 to 48 and then the
        // failed count; "complete" must not appear.
        Assert.Equal(["setup", .. Enumerable.Range(1, labels - 1).Select(i => "build " + i), "fail"], frames.Calls);
        Assert.Equal(-1, routine.State);
    }

    [Fact]
    public void A_complete_load_announces_each_label_before_its_group_hides_the_screen_then_announces_the_factory_once()
    {
        // Sharing _events puts setup, builds and complete between the bus events, which the
        // position checks below rely on.
        var frames = new FakeFrames(FactoryLoadingLabels.All, events: _events);
        var routine = new FactoryLoadingRoutine(frames, _bus, new RecordingLogger());

        var yields = Drive(routine);

        Assert.Null(routine.Error);
        Assert.Equal(50, routine.Frame);
        Assert.Equal(["setup", "progress 0.02 HUD"], _events[..2]);
        // Group k is built after label k was shown and before label k+1.
        Assert.Equal(_events.IndexOf("progress 0.04 Panel System") - 1, _events.IndexOf("build 1"));
        Assert.Equal(["progress 1.00 Ready", "complete", "initialized"], _events[^3..]);
        // One wait for a drawn frame per label, so that each label can reach the screen before the
        // work behind it starts.
        Assert.Equal(50, yields.Count(y => ReferenceEquals(y, NextDrawnFrame.Instance)));
        Assert.False(routine.MoveNext());
        Assert.Throws<NotSupportedException>(routine.Reset);
    }

    [Fact]
    public void A_group_that_throws_ends_the_load_at_once_and_reports_the_error()
    {
        var frames = new FakeFrames(FactoryLoadingLabels.All, throwAt: 20);
        var log = new RecordingLogger();
        var routine = new FactoryLoadingRoutine(frames, _bus, log);

        Drive(routine);

        // The routine catches the group's exception and keeps it in Error, so Drive returns
        // normally instead of throwing.
        Assert.Equal("group 20 broke", routine.Error!.Message);
        Assert.Equal("fail", frames.Calls[^1]);
        Assert.Equal(20, routine.Frame);
        Assert.DoesNotContain("initialized", _events);
        Assert.Contains(log.Errors, e => e.Contains("step 20") && e.Contains("group 20 broke"));
    }

    [Fact]
    public void A_group_that_ends_the_load_stops_it_without_a_further_frame_or_announcement()
    {
        var frames = new FakeFrames(FactoryLoadingLabels.All, stopAt: 9);
        var routine = new FactoryLoadingRoutine(frames, _bus, new RecordingLogger());

        Drive(routine);

        Assert.Null(routine.Error);
        Assert.Equal(9, routine.Frame);
        // FakeFrames gets no event list here, so _events holds bus events only and the last one is
        // label 9 of 50.
        Assert.Equal("progress 0.18 Cash", _events[^1]);
        Assert.DoesNotContain("complete", frames.Calls);
    }

    /// <summary>Runs the routine to its end the way the engine's runner does, nested routines included; returns what it yielded.</summary>
    private static List<object?> Drive(IEnumerator routine)
    {
        var yields = new List<object?>();
        // Only the top of the stack is stepped: a yielded enumerator is pushed and runs to its end
        // before its parent moves on.
        var stack = new Stack<IEnumerator>([routine]);
        while (stack.Count > 0)
        {
            var top = stack.Peek();
            if (!top.MoveNext()) { stack.Pop(); continue; }
            yields.Add(top.Current);
            if (top.Current is IEnumerator nested) stack.Push(nested);
        }
        return yields;
    }

    /// <summary>
    /// Steps count from 1, so the default 0 for throwAt and stopAt matches no step.
    /// </summary>
    private sealed class FakeFrames(IReadOnlyList<string> labels, int throwAt = 0, int stopAt = 0, List<string>? events = null) : IFactoryLoadingFrames
    {
        public List<string> Calls { get; } = new();
        public IReadOnlyList<string> Labels => labels;
        public void Setup() => Record("setup");

        public bool Build(int step)
        {
            // Thrown before the call is recorded, so a broken group is missing from Calls.
            if (step == throwAt) throw new InvalidOperationException($"group {step} broke");
            Record("build " + step);
            // False tells the routine to end the load here, without an error.
            return step != stopAt;
        }

        public void Complete() => Record("complete");
        public void Fail(Exception error) => Record("fail");

        private void Record(string call)
        {
            Calls.Add(call);
            events?.Add(call);
        }
    }
}
