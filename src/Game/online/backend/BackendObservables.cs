using R3;

namespace _Scripts.Services.Online.Backend;

/// <summary>The time-out and retry operators of backend calls, on a given clock.</summary>
public static class BackendObservables
{
    /// <summary>
    /// Fails with a <see cref="TimeoutException"/> when no value arrived within <paramref name="dueTime"/> of subscribing;
    /// a later answer is dropped. The message names <paramref name="what"/> was asked ("the backend's LoginWithDeviceId").
    /// </summary>
    public static Observable<T> TimeoutAfter<T>(this Observable<T> source, TimeSpan dueTime, TimeProvider time, string what = "the backend") =>
        Observable.Create<T, (Observable<T> Source, TimeSpan Due, TimeProvider Time, string What)>((source, dueTime, time, what), static (observer, s) =>
        {
            var gotValue = false;
            var ended = false;
            var timer = s.Time.CreateTimer(_ =>
            {
                if (gotValue || ended) return;
                ended = true;
                observer.OnCompleted(Result.Failure(new TimeoutException($"No answer from {s.What} within {s.Due.TotalSeconds:0.###} s.")));
            }, null, s.Due, Timeout.InfiniteTimeSpan);
            var subscription = s.Source.Subscribe(value =>
            {
                if (ended) return;
                gotValue = true;
                observer.OnNext(value);
            }, observer.OnErrorResume, result =>
            {
                if (ended) return;
                ended = true;
                observer.OnCompleted(result);
            });
            return Disposable.Create(() =>
            {
                timer.Dispose();
                subscription.Dispose();
            });
        });

    /// <summary>
    /// Subscribes again <paramref name="delay"/> after a failure that <paramref name="retryOn"/> accepts (any failure
    /// when none is given), at most <paramref name="attempts"/> subscriptions in all; <paramref name="onFailure"/> runs on
    /// every failed attempt. The last failure, and any failure not accepted, passes on.
    /// </summary>
    public static Observable<T> RetryAfter<T>(this Observable<T> source, int attempts, TimeSpan delay, TimeProvider time,
        Func<Exception, bool>? retryOn = null, Action<Exception>? onFailure = null) =>
        Observable.Create<T>(observer =>
        {
            // The attempt and the wait have slots of their own: an attempt that fails while it is being subscribed arms
            // the wait before its own subscription is stored.
            var attempt = new SerialDisposable();
            var wait = new SerialDisposable();
            var failures = 0;
            void Attempt() => attempt.Disposable = source.Subscribe(observer.OnNext, observer.OnErrorResume, result =>
            {
                if (result.IsSuccess || (retryOn != null && !retryOn(result.Exception)))
                {
                    observer.OnCompleted(result);
                    return;
                }
                onFailure?.Invoke(result.Exception);
                if (++failures >= attempts)
                {
                    observer.OnCompleted(result);
                    return;
                }
                var timer = time.CreateTimer(_ => Attempt(), null, delay, Timeout.InfiniteTimeSpan);
                wait.Disposable = Disposable.Create(timer.Dispose);
            });
            Attempt();
            return Disposable.Combine(attempt, wait);
        });

    /// <summary>
    /// Chains one call on the first value of another: <paramref name="next"/> is subscribed with that value (the first
    /// source is let go), and its outcome is the outcome of the whole; a source that ends without a value ends the
    /// whole the same way. A call's answer is never lost because the step before it has ended.
    /// </summary>
    public static Observable<TR> Then<T, TR>(this Observable<T> source, Func<T, Observable<TR>> next) =>
        Observable.Create<TR, (Observable<T> Source, Func<T, Observable<TR>> Next)>((source, next), static (observer, s) =>
        {
            var first = new SerialDisposable();
            var second = new SerialDisposable();
            var started = false;
            first.Disposable = s.Source.Subscribe(value =>
            {
                if (started) return;
                started = true;
                Observable<TR> following;
                try
                {
                    following = s.Next(value);
                }
                catch (Exception e)
                {
                    observer.OnCompleted(Result.Failure(e));
                    return;
                }
                second.Disposable = following.Subscribe(observer.OnNext, observer.OnErrorResume, observer.OnCompleted);
            }, observer.OnErrorResume, result =>
            {
                if (!started) observer.OnCompleted(result);
            });
            return Disposable.Combine(first, second);
        });

    /// <summary>Fails with <paramref name="error"/> when the source completes without having sent a value.</summary>
    public static Observable<T> FailIfEmpty<T>(this Observable<T> source, Func<Exception> error) =>
        Observable.Create<T, (Observable<T> Source, Func<Exception> Error)>((source, error), static (observer, s) =>
        {
            var any = false;
            return s.Source.Subscribe(v =>
            {
                any = true;
                observer.OnNext(v);
            }, observer.OnErrorResume, r => observer.OnCompleted(r.IsSuccess && !any ? Result.Failure(s.Error()) : r));
        });
}
