/*
 * Covers the life of a promise: pending, then resolved, rejected or disposed, with the state
 * object's type showing which. Callbacks added while pending wait for the outcome, and those added
 * later get the stored outcome at once. The first outcome wins, and a later attempt to settle is
 * logged instead of thrown. Tests that expect log output, or its absence, open a LogCapture before
 * they touch the promise.
 */
using Engine.Runtime;
using Packages.Utility.Promises;

namespace Game.Tests.core.util;

public class PromiseTests
{
    [Fact]
    public void Resolve_before_then_calls_later_subscriber_at_once()
    {
        var promise = new PromiseFacade<int>();
        promise.Resolve(7);
        var seen = new List<int>();
        promise.Then(seen.Add);
        Assert.Equal([7], seen);
        Assert.IsType<ResolvedPromise<int, Exception>>(promise.State);
    }

    [Fact]
    public void Pending_callbacks_run_once_in_registration_order()
    {
        var promise = new PromiseFacade<string>();
        var calls = new List<string>();
        // The chained Then receives the same value as the first, not the first callback's result,
        // hence "bx" and not something built on "ax".
        promise.Then(v => calls.Add("a" + v)).Then(v => calls.Add("b" + v));
        Assert.IsType<PendingPromise<string, Exception>>(promise.State);
        promise.Resolve("x");
        promise.Resolve("y");
        Assert.Equal(["ax", "bx"], calls);
    }

    [Fact]
    public void Unhandled_rejection_settles_the_promise_and_is_logged_instead_of_thrown()
    {
        using var log = new LogCapture();
        var promise = new PromiseFacade<int>();
        // No reject callback is given, so the rejection below has no handler and goes to the log.
        // The Reject call returns normally and the reason stays available to later subscribers.
        promise.Then(_ => { });
        promise.Reject(new InvalidOperationException("boom"));
        Assert.IsType<RejectedPromise<int, Exception>>(promise.State);
        Assert.Contains(log.Entries, e => e.Type == LogLevel.Error && e.Message.Contains("boom"));
        Exception? seen = null;
        promise.Then(_ => { }, e => seen = e);
        Assert.Equal("boom", seen?.Message);
    }

    [Fact]
    public void Then_without_reject_callback_on_rejected_promise_throws_with_reason_message()
    {
        var promise = new PromiseFacade<int>();
        promise.Reject(new ArgumentException("no id"));
        // With the promise already rejected, it is Then that throws, since the caller who left out
        // the handler is right there to receive it.
        var error = Assert.Throws<PromiseException<Exception>>(() => promise.Then(_ => { }));
        Assert.Equal("no id", error.Message);
    }

    [Fact]
    public void Throwing_callback_still_settles_and_leaves_no_callbacks_for_a_second_run()
    {
        using var log = new LogCapture();
        var promise = new PromiseFacade<int>();
        var second = 0;
        promise.Then(_ => throw new InvalidOperationException("callback failed")).Then(_ => second++);
        // The first callback's exception reaches the caller of Resolve and ends the run before the
        // second callback. The state is already resolved by then and the waiting callbacks are
        // gone, so Resolve(2) cannot revive the second one.
        Assert.Throws<InvalidOperationException>(() => promise.Resolve(1));
        Assert.IsType<ResolvedPromise<int, Exception>>(promise.State);
        promise.Resolve(2);
        Assert.Equal(0, second);
    }

    [Fact]
    public void Settling_twice_keeps_first_outcome_and_logs_both_values()
    {
        using var log = new LogCapture();
        var promise = new PromiseFacade<int>();
        promise.Resolve(1);
        promise.Resolve(2);
        promise.Reject(new Exception("late"));
        var seen = new List<int>();
        promise.Then(seen.Add);
        Assert.Equal([1], seen);
        Assert.Equal("Tried to resolve an already resolved promise.\nExisting value: 1\nNew value: 2", log.Entries[0].Message);
        // The wording names the state the promise is in, so a late Reject also reports "already
        // resolved".
        Assert.StartsWith("Tried to reject an already resolved promise.", log.Entries[1].Message);
    }

    [Fact]
    public void Dispose_drops_waiting_callbacks_silently()
    {
        using var log = new LogCapture();
        var promise = new PromiseFacade<int>();
        var called = false;
        promise.Then(_ => called = true, _ => called = true);
        // Disposal differs from settling: neither callback runs, and the later Resolve and Reject
        // leave no log entry.
        promise.Dispose();
        promise.Resolve(1);
        promise.Reject(new Exception());
        Assert.False(called);
        Assert.Empty(log.Entries);
        Assert.IsType<DisposedPromise<int, Exception>>(promise.State);
    }

    [Fact]
    public void Create_rejects_with_the_resolvers_exception()
    {
        // The resolver's exception becomes the rejection reason itself, without a wrapper, and
        // does not escape from Create.
        var promise = Promise.Create<string>(_ => throw new FormatException("bad"));
        Exception? seen = null;
        promise.Then(_ => { }, e => seen = e);
        Assert.IsType<FormatException>(seen);
    }

    [Fact]
    public void Create_with_a_resolver_that_resolves_synchronously()
    {
        // Resolves before Create has returned, so the value must be stored until Then asks for it.
        var promise = Promise.Create<string>(r => r.Resolve("id-1"));
        string? seen = null;
        promise.Then(v => seen = v);
        Assert.Equal("id-1", seen);
    }

    [Fact]
    public void Promise_exception_of_a_plain_reason_uses_its_text()
    {
        // The reason type here is int, not an exception, so the message has to come from its text
        // form.
        var promise = new PromiseFacade<int, int>();
        promise.Reject(42);
        Assert.Equal("42", Assert.Throws<PromiseException<int>>(() => promise.Then(_ => { })).Message);
    }
}
