using _Scripts.Core.Online.Backend;
using _Scripts.Services.Online.Backend;
using R3;

namespace _Scripts.Services.Online.Economy;

/// <summary>Publishing a request's values as backend events, with a bounded time-out retry.</summary>
public static class BackendEventExtensions
{
    /// <summary>Attempts in all when each one times out (the first and three retries).</summary>
    public const int TimeoutAttempts = 4;

    /// <summary>
    /// Publishes every value on <paramref name="eventStream"/> before passing it on; an attempt without a value within
    /// 10 s is subscribed again after a growing pause (2, 4, then 8 s), at most <see cref="TimeoutAttempts"/> attempts
    /// in all, so a backend that never answers ends in a time-out instead of retrying for ever. Other failures pass on.
    /// </summary>
    public static Observable<T> AddLogAndTimeoutRetry<T>(this Observable<T> source, IBackendEventStream eventStream, TimeProvider time) where T : IBackendEvent
    {
        ArgumentNullException.ThrowIfNull(eventStream);
        Observable<T> Attempt(int attempt)
        {
            var once = source.Do(value => eventStream.Publish(value)).TimeoutAfter(BackendConfig.Timeout, time);
            if (attempt >= TimeoutAttempts) return once;
            return once.Catch<T, TimeoutException>(_ =>
                Observable.Timer(TimeSpan.FromSeconds(1 << attempt), time).Then(_ => Attempt(attempt + 1)));
        }
        return Observable.Defer(() => Attempt(1));
    }
}
