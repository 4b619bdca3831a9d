/*
 * Describes how a promise moves between its pending, resolved, rejected and disposed states, which
 * the facade exposes through State. Callbacks registered with Then wait while the promise is
 * pending and run at once when it is already settled. The first settling wins, and later attempts
 * are logged and otherwise ignored. A rejection that meets subscribers without a reject callback
 * throws at the caller, and LogCapture collects log output where a test provokes or rules out
 * messages.
 */
using _Scripts.Core.Promises;
using Engine.Runtime;

namespace Game.Tests.Core.Promises;

public class PromiseTests
{
    [Fact]
    public void Resolve_before_then_calls_a_later_subscriber_at_once()
    {
        var promise = new PromiseFacade<int>();
        promise.Resolve(7);
        var seen = new List<int>();
        // Then returns something that can be chained, but the second callback still gets the
        // original 7 and not a result of the first, hence 70.
        promise.Then(seen.Add).Then(v => seen.Add(v * 10));
        Assert.Equal([7, 70], seen);
        Assert.IsType<ResolvedPromise<int, Exception>>(promise.State);
    }

    [Fact]
    public void Pending_callbacks_run_once_in_registration_order()
    {
        var promise = new PromiseFacade<string>();
        var calls = new List<string>();
        promise.Then(v => calls.Add("a" + v)).Then(v => calls.Add("b" + v));
        Assert.IsType<PendingPromise<string, Exception>>(promise.State);
        using var log = new LogCapture();
        promise.Resolve("x");
        // A second resolve is refused, so the callbacks do not see "y".
        promise.Resolve("y");
        Assert.Equal(["ax", "bx"], calls);
    }

    [Fact]
    public void Rejecting_a_pending_promise_without_reject_callback_throws_and_it_stays_pending()
    {
        var promise = new PromiseFacade<int>();
        promise.Then(_ => { });
        // The exception surfaces in the code that rejects, carrying the reason's message, and the
        // state does not change. The promise can therefore still be settled afterwards.
        var error = Assert.Throws<PromiseException<Exception>>(() => promise.Reject(new InvalidOperationException("boom")));
        Assert.Equal("boom", error.Message);
        Assert.IsType<PendingPromise<int, Exception>>(promise.State);

        Exception? seen = null;
        // The first subscriber without a reject callback is still registered. One subscriber that
        // handles rejection is enough for the next Reject to go through.
        promise.Then(_ => { }, e => seen = e);
        promise.Reject(new InvalidOperationException("again"));
        Assert.Equal("again", seen?.Message);
        Assert.IsType<RejectedPromise<int, Exception>>(promise.State);
    }

    [Fact]
    public void Subscribing_to_a_rejected_promise_without_reject_callback_throws_with_the_reasons_message()
    {
        var promise = new PromiseFacade<int>();
        promise.Reject(new ArgumentException("no id"));
        Assert.Equal("no id", Assert.Throws<PromiseException<Exception>>(() => promise.Then(_ => { })).Message);
        // With two type arguments the reason need not be an exception. Its text form, here "42",
        // then becomes the message.
        var plain = new PromiseFacade<int, int>();
        plain.Reject(42);
        Assert.Equal("42", Assert.Throws<PromiseException<int>>(() => plain.Then(_ => { })).Message);
    }

    [Fact]
    public void A_throwing_callback_leaves_the_promise_settled_and_no_callback_for_a_second_run()
    {
        using var log = new LogCapture();
        var promise = new PromiseFacade<int>();
        var second = 0;
        promise.Then(_ => throw new InvalidOperationException("callback failed")).Then(_ => second++);
        // The callback's exception escapes from Resolve after the state has already changed. The
        // remaining callback is dropped, and the second Resolve cannot revive it because the
        // promise is settled.
        Assert.Throws<InvalidOperationException>(() => promise.Resolve(1));
        promise.Resolve(2);
        Assert.Equal(0, second);
        Assert.IsType<ResolvedPromise<int, Exception>>(promise.State);
    }

    [Theory]
    [InlineData(true, "Tried to resolve an already resolved promise.\nExisting value: 1\nNew value: 2",
        "Tried to reject an already resolved promise.\nExisting value: 1\nNew reason: Exception: late")]
    [InlineData(false, "Tried to resolve an already rejected promise.\nExisting reason: Exception: first\nNew value: 2",
        "Tried to reject an already rejected promise.\nExisting reason: Exception: first\nNew reason: Exception: late")]
    public void A_second_settling_is_refused_and_logged_with_both_values(bool resolvedFirst, string secondResolve, string secondReject)
    {
        using var log = new LogCapture();
        var promise = new PromiseFacade<int>();
        if (resolvedFirst) promise.Resolve(1);
        else promise.Reject(new Exception("first"));
        // Both ways of settling again are tried in a fixed order, matching the order of the two
        // expected log messages.
        promise.Resolve(2);
        promise.Reject(new Exception("late"));
        var outcome = "";
        // Subscribing after the refused attempts shows that the first value or reason is still the
        // one delivered.
        promise.Then(v => outcome = "value " + v, e => outcome = "reason " + e.Message);
        Assert.Equal(resolvedFirst ? "value 1" : "reason first", outcome);
        // Refusals are logged at info level, and a reason is written as its type name followed by
        // its message. Filtering by level leaves other entries out of the comparison.
        Assert.Equal([secondResolve, secondReject], log.Entries.Where(e => e.Type == LogLevel.Info).Select(e => e.Message));
    }

    [Fact]
    public void Dispose_drops_waiting_callbacks_silently()
    {
        using var log = new LogCapture();
        var promise = new PromiseFacade<int>();
        var called = false;
        promise.Then(_ => called = true, _ => called = true);
        promise.Dispose();
        // Unlike on a settled promise, these calls leave no log entry, and the reject does not
        // throw.
        promise.Resolve(1);
        promise.Reject(new Exception());
        Assert.False(called);
        Assert.Empty(log.Entries);
        Assert.IsType<DisposedPromise<int, Exception>>(promise.State);
    }

    [Fact]
    public void Create_settles_with_what_the_resolver_does_and_a_throwing_resolver_rejects()
    {
        string? value = null;
        // The resolver has settled the promise before Then is attached, so the value reaches the
        // callback immediately.
        Promise.Create<string>(r => r.Resolve("id-1")).Then(v => value = v);
        Assert.Equal("id-1", value);

        // A resolver that rejects before anyone subscribed does not throw: the promise becomes rejected.
        Exception? reason = null;
        Promise.Create<string>(r => r.Reject(new TimeoutException("slow"))).Then(_ => { }, e => reason = e);
        Assert.IsType<TimeoutException>(reason);

        // The same variable is reused, so the FormatException check passes only if this callback
        // overwrote the earlier TimeoutException.
        Promise.Create<string>(_ => throw new FormatException("bad")).Then(_ => { }, e => reason = e);
        Assert.IsType<FormatException>(reason);
    }
}
