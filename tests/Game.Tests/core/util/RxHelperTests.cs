/*
 * Exercises the reactive extensions and the delay timer by pushing values through subjects and
 * recording what subscribers receive. Time and frames come from fake providers that move only when
 * a test advances them, so the order of OnNext and Advance calls is the scenario itself. Two small
 * private classes record disposal and log messages. Changing the size of a time step can move a
 * tick to another side of an assertion.
 */
using _Scripts.Core.Reactive;
using _Scripts.Core.Services.Logging;
using Microsoft.Extensions.Time.Testing;
using R3;

namespace Game.Tests.Core.Util;

public class RxHelperTests
{
    [Fact]
    public void Switch_edges_compare_each_value_with_its_predecessor()
    {
        // The four neighbouring pairs hold one rise and two falls. The leading true has no
        // predecessor and the pair (true, true) is no edge.
        var values = new[] { true, false, true, true, false };
        var toTrue = new List<(bool, bool)>();
        var toFalse = new List<(bool, bool)>();
        values.ToObservable().IfSwitchedToTrue().Subscribe(p => toTrue.Add(p));
        values.ToObservable().IfSwitchedToFalse().Subscribe(p => toFalse.Add(p));
        Assert.Equal([(false, true)], toTrue);
        Assert.Equal([(true, false), (true, false)], toFalse);

        var single = 0;
        // A lone first value is not a switch, even when it is already true.
        Observable.Return(true).IfSwitchedToTrue().Subscribe(_ => single++);
        Assert.Equal(0, single);
    }

    [Fact]
    public void Once_per_frame_emits_the_last_value_of_a_frame_once()
    {
        var frames = new FakeFrameProvider();
        var subject = new Subject<int>();
        var seen = new List<int>();
        using var _ = subject.OncePerFrame(frames).Subscribe(seen.Add);
        subject.OnNext(1);
        subject.OnNext(2);
        subject.OnNext(3);
        // Values are held back until the frame advances. Of 1, 2 and 3 only the last survives, and
        // the second Advance finds nothing new to emit.
        Assert.Empty(seen);
        frames.Advance();
        frames.Advance();
        Assert.Equal([3], seen);
        subject.OnNext(4);
        frames.Advance();
        Assert.Equal([3, 4], seen);
    }

    [Fact]
    public void Count_reset_and_take_until_inclusive()
    {
        var counts = new List<int>();
        // The matching item itself emits 0, and counting restarts at 1 with the next one.
        new[] { "a", "b", "reset", "c" }.ToObservable().CountResetWhen(s => s == "reset").Subscribe(counts.Add);
        Assert.Equal([1, 2, 0, 1], counts);

        var subject = new Subject<int>();
        var taken = new List<int>();
        var completed = false;
        // The value that meets the condition is still delivered, then the stream completes, so the
        // 2 is dropped.
        subject.TakeUntilInclusive(v => v == 1).Subscribe(taken.Add, _ => completed = true);
        subject.OnNext(1);
        subject.OnNext(2);
        Assert.Equal([1], taken);
        Assert.True(completed);
    }

    [Fact]
    public void Count_reset_counter_is_shared_by_subscribers()
    {
        var subject = new Subject<int>();
        // The counter belongs to this observable and not to each subscription. A single OnNext
        // therefore passes through it twice, giving 1 to the first subscriber and 2 to the second.
        var counted = subject.CountResetWhen(_ => false);
        var a = new List<int>();
        var b = new List<int>();
        counted.Subscribe(a.Add);
        counted.Subscribe(b.Add);
        subject.OnNext(0);
        Assert.Equal([1], a);
        Assert.Equal([2], b);
    }

    [Fact]
    public void Periodically_repeat_last_value_until_replaced()
    {
        var time = new FakeTimeProvider();
        var subject = new Subject<string>();
        var seen = new List<(double, string)>();
        var start = time.GetUtcNow();
        // Each entry pairs the fake seconds since the start with the value. A arrives at 0 and
        // repeats at 1 and 2. B arrives at 2.5 and restarts the period, so A's tick due at 3 never
        // comes and B repeats at 3.5 and 4.5.
        using var _ = subject.PeriodicallyRepeatLastValue(TimeSpan.FromSeconds(1), time).Subscribe(v => seen.Add(((time.GetUtcNow() - start).TotalSeconds, v)));
        subject.OnNext("A");
        for (var i = 0; i < 5; i++) time.Advance(TimeSpan.FromSeconds(0.5));
        subject.OnNext("B");
        for (var i = 0; i < 4; i++) time.Advance(TimeSpan.FromSeconds(0.5));
        Assert.Equal([(0, "A"), (1, "A"), (2, "A"), (2.5, "B"), (3.5, "B"), (4.5, "B")], seen);
    }

    [Fact]
    public void Collection_and_dictionary_change_streams()
    {
        using var dictionary = new ReactiveDictionary<string, int>();
        var dictChanges = 0;
        dictionary.AnyDictionaryChangeAsObservable().Subscribe(_ => dictChanges++);
        dictionary.Add("a", 1);
        // One Add signals twice and one replacement once, so subscribers must not treat the number
        // of signals as the number of changes.
        Assert.Equal(2, dictChanges);
        dictionary["a"] = 2;
        Assert.Equal(3, dictChanges);

        using var collection = new ReactiveCollection<int>([1, 2]);
        var lists = new List<List<int>>();
        collection.ObserveListChange().Subscribe(lists.Add);
        var any = 0;
        collection.AnyCollectionChangeAsObservable().Subscribe(_ => any++);
        collection.Add(3);
        // The Add also yields two lists here, and both already show the complete new content, not
        // the state in between.
        Assert.Equal(2, lists.Count);
        Assert.All(lists, l => Assert.Equal([1, 2, 3], l));
        collection.Move(0, 2);
        collection[0] = 9;
        // Add, Move and the replacement give three signals in total.
        Assert.Equal(3, any);
    }

    [Fact]
    public void Do_once_and_filter_by_time_calls_for_first_and_after_gaps()
    {
        var clock = new FakeTimeProvider();
        var subject = new Subject<int>();
        var calls = new List<int>();
        // The first value calls at once, and the 1 that follows a second later is dropped. The 4
        // comes four seconds after the last call and three after the last value, both longer than
        // 2, so it passes. The 5 is again too early.
        using var _ = subject.DoOnceAndFilterByTime(2, calls.Add, clock: clock);
        subject.OnNext(0);
        clock.Advance(TimeSpan.FromSeconds(1));
        subject.OnNext(1);
        clock.Advance(TimeSpan.FromSeconds(3));
        subject.OnNext(4);
        clock.Advance(TimeSpan.FromSeconds(1));
        subject.OnNext(5);
        Assert.Equal([0, 4], calls);
    }

    [Fact]
    public void Read_only_property_can_publish_every_value()
    {
        var subject = new Subject<int>();
        var all = new List<int>();
        var distinct = new List<int>();
        // The property replays its current value on subscription, which is int's default before
        // the subject emits. Skip(1) removes it so that the list holds only published values.
        subject.ToReadOnlyReactiveProperty(distinctUntilChanged: false).Skip(1).Subscribe(all.Add);
        subject.ToReadOnlyReactiveProperty(distinctUntilChanged: true).Skip(1).Subscribe(distinct.Add);
        subject.OnNext(1);
        subject.OnNext(1);
        Assert.Equal([1, 1], all);
        Assert.Equal([1], distinct);
    }

    [Fact]
    public void Safe_dispose_inner_keeps_the_serial_disposer_open()
    {
        var serial = new SerialDisposable();
        var first = new BooleanDisposableProbe();
        serial.Disposable = first;
        // Only the held disposable may be disposed. A SerialDisposable that is itself disposed
        // would dispose the next one on assignment, which the check on the second probe rules out.
        serial.SafeDisposeInnerDisposable();
        Assert.True(first.Disposed);
        var second = new BooleanDisposableProbe();
        serial.Disposable = second;
        Assert.False(second.Disposed);
    }

    [Fact]
    public void Delay_timer_waits_refuses_negative_spans_and_stops_on_dispose()
    {
        var time = new FakeTimeProvider();
        var logged = new RecordingLogger();
        var timer = new DelayTimer(time, logged);
        var calls = new List<string>();
        // The negative span is refused and logged. The other two waits run side by side, so
        // starting the second does not cancel the first.
        timer.Start(TimeSpan.FromSeconds(-1), () => calls.Add("negative"));
        timer.Start(TimeSpan.FromSeconds(2), () => calls.Add("first"));
        timer.Start(TimeSpan.FromSeconds(3), () => calls.Add("second"));
        time.Advance(TimeSpan.FromSeconds(2));
        Assert.Equal(["first"], calls);
        // At two seconds the three-second wait is still open. Disposal cancels it, and the later
        // Start is ignored without a log message, which is why Single finds only the refused span.
        timer.Dispose();
        time.Advance(TimeSpan.FromSeconds(5));
        timer.Start(TimeSpan.Zero, () => calls.Add("after dispose"));
        time.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(["first"], calls);
        Assert.Equal("Ticks smaller than 0", logged.Messages.Single());
    }

    [Fact]
    public void Delay_timer_with_zero_span_calls_back()
    {
        var time = new FakeTimeProvider();
        using var timer = new DelayTimer(time, new RecordingLogger());
        var called = false;
        timer.Start(TimeSpan.Zero, () => called = true);
        // Advancing a millisecond lets the test pass whether the callback runs inside Start or on
        // the next tick of the clock.
        time.Advance(TimeSpan.FromMilliseconds(1));
        Assert.True(called);
    }

    private sealed class BooleanDisposableProbe : IDisposable
    {
        public bool Disposed { get; private set; }
        public void Dispose() => Disposed = true;
    }

    /// <summary>
    /// Keeps message texts only and discards the level, so tests using it can check what was logged
    /// but not how severe it was.
    /// </summary>
    private sealed class RecordingLogger : ILogger
    {
        public List<string> Messages { get; } = new();
        public LogLevel LogLevel { get; set; }
        public bool LogEnabled(LogLevel level) => true;
        public void Log(LogLevel level, string message, Exception? exception = null, string? stackTrace = null) => Messages.Add(message);
    }
}
