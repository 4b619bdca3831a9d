using System.Globalization;
using _Scripts.Core.Services.Logging;
using R3;

namespace _Scripts.Core.Reactive;

/// <summary>The stream operators the features need beyond the reactive library's own.</summary>
public static class CustomRxExtensions
{
    public static Observable<bool> IfTrue(this Observable<bool> source) => source.Where(value => value);

    public static Observable<bool> IfFalse(this Observable<bool> source) => source.Where(value => !value);

    /// <summary>The pairs of successive values that go from false to true; the first value has no predecessor and yields nothing.</summary>
    public static Observable<(bool Previous, bool Current)> IfSwitchedToTrue(this Observable<bool> source) =>
        source.Pairwise().Where(pair => !pair.Previous && pair.Current);

    public static Observable<(bool Previous, bool Current)> IfSwitchedToFalse(this Observable<bool> source) =>
        source.Pairwise().Where(pair => pair.Previous && !pair.Current);

    public static Observable<(bool Previous, bool Current)> PreviousUnequalCurrent(this Observable<(bool Previous, bool Current)> source) =>
        source.Where(pair => pair.Previous != pair.Current);

    public static Observable<T> IfNotNull<T>(this Observable<T> source) => source.Where(value => value is not null);

    /// <summary>At the end of each frame in which the source emitted, the last value of that frame.</summary>
    public static Observable<T> OncePerFrame<T>(this Observable<T> source, FrameProvider frameProvider)
    {
        ArgumentNullException.ThrowIfNull(frameProvider);
        return Observable.Create<T, (Observable<T> Source, FrameProvider Provider)>((source, frameProvider), static (observer, state) =>
        {
            var batch = new CustomRxExtensions.FrameBatch<T>(observer, state.Provider);
            var subscription = state.Source.Subscribe(batch.OnNext, observer.OnErrorResume, observer.OnCompleted);
            return Disposable.Combine(subscription, batch);
        });
    }

    public static Observable<Unit> AnyCollectionChangeAsObservable<T>(this IReadOnlyReactiveCollection<T> collection) =>
        Observable.Merge(
            collection.ObserveReset(),
            collection.ObserveAdd().Select(_ => Unit.Default),
            collection.ObserveMove().Select(_ => Unit.Default),
            collection.ObserveRemove().Select(_ => Unit.Default),
            collection.ObserveReplace().Select(_ => Unit.Default));

    public static Observable<Unit> AnyDictionaryChangeAsObservable<TKey, TValue>(this IReadOnlyReactiveDictionary<TKey, TValue> dictionary) =>
        Observable.Merge(
            dictionary.ObserveReset(),
            dictionary.ObserveAdd().Select(_ => Unit.Default),
            dictionary.ObserveRemove().Select(_ => Unit.Default),
            dictionary.ObserveReplace().Select(_ => Unit.Default),
            dictionary.ObserveCountChanged().Select(_ => Unit.Default));

    /// <summary>A copy of the collection's elements at every add, move, remove, replace, reset and count change.</summary>
    public static Observable<List<T>> ObserveListChange<T>(this IReadOnlyReactiveCollection<T> collection) =>
        Observable.Merge(
                collection.ObserveAdd().Select(_ => Unit.Default),
                collection.ObserveMove().Select(_ => Unit.Default),
                collection.ObserveRemove().Select(_ => Unit.Default),
                collection.ObserveReplace().Select(_ => Unit.Default),
                collection.ObserveReset(),
                collection.ObserveCountChanged().Select(_ => Unit.Default))
            .Select(collection, static (_, c) => c.ToList());

    /// <summary>Every value; after passing on one for which <paramref name="predicate"/> holds, completes.</summary>
    public static Observable<T> TakeUntilInclusive<T>(this Observable<T> source, Func<T, bool> predicate) =>
        Observable.Create<T, (Observable<T> Source, Func<T, bool> Predicate)>((source, predicate), static (observer, state) =>
        {
            var subscription = new SingleAssignmentDisposable();
            var done = false;
            subscription.Disposable = state.Source.Subscribe(value =>
            {
                if (done) return;
                observer.OnNext(value);
                bool stop;
                try
                {
                    stop = state.Predicate(value);
                }
                catch (Exception e)
                {
                    done = true;
                    observer.OnCompleted(Result.Failure(e));
                    subscription.Dispose();
                    return;
                }
                if (!stop) return;
                done = true;
                observer.OnCompleted();
                subscription.Dispose();
            }, observer.OnErrorResume, result =>
            {
                if (done) return;
                done = true;
                observer.OnCompleted(result);
            });
            return subscription;
        });

    /// <summary>A count that grows by one per value and drops to 0 on a value that <paramref name="resetPredicate"/> accepts; the count belongs to the returned stream.</summary>
    public static Observable<int> CountResetWhen<T>(this Observable<T> source, Func<T, bool> resetPredicate)
    {
        var count = 0;
        return source.Select(value => count = resetPredicate(value) ? 0 : count + 1);
    }

    /// <summary>Each value at once and then every <paramref name="interval"/> until the next value takes its place.</summary>
    public static Observable<T> PeriodicallyRepeatLastValue<T>(this Observable<T> source, TimeSpan interval, TimeProvider timeProvider) =>
        source.Select(value => Observable.Interval(interval, timeProvider ?? throw new ArgumentNullException(nameof(timeProvider)))
                .Select(_ => value)
                .Prepend(value))
            .Switch();

    /// <summary>Passes values on and logs each as "message: value" at Debug.</summary>
    public static Observable<T> DoLog<T>(this Observable<T> source, string message, ILogger logger)
    {
        ArgumentNullException.ThrowIfNull(logger);
        return source.Do(value => logger.Debug(string.Format(CultureInfo.InvariantCulture, "{0}: {1}", message, value)));
    }

    /// <summary>
    /// Calls <paramref name="onNext"/> for the first value and for each value that arrives more than
    /// <paramref name="time"/> seconds after its predecessor, by the device clock.
    /// </summary>
    public static IDisposable DoOnceAndFilterByTime<T>(this Observable<T> source, double time, Action<T> onNext,
        Action<Exception>? onError = null, Action? onCompleted = null, TimeProvider? clock = null)
    {
        onError ??= static _ => { };
        onCompleted ??= static () => { };
        var deviceClock = clock ?? TimeProvider.System;
        var first = source.Take(1).Subscribe(onNext, onError, result => Complete(result, onError, onCompleted));
        var later = source.Select(value => (Value: value, At: deviceClock.GetUtcNow()))
            .Pairwise()
            .Where(pair => (pair.Current.At - pair.Previous.At).TotalSeconds > time)
            .Subscribe(pair => onNext(pair.Current.Value), onError, result => Complete(result, onError, onCompleted));
        return Disposable.Combine(first, later);

        static void Complete(Result result, Action<Exception> onError, Action onCompleted)
        {
            if (result.IsFailure) onError(result.Exception);
            else onCompleted();
        }
    }

    /// <summary>A read-only value holding the stream's latest value; with <paramref name="distinctUntilChanged"/> only changes are published.</summary>
    public static ReadOnlyReactiveProperty<T> ToReadOnlyReactiveProperty<T>(this Observable<T> source, bool distinctUntilChanged) =>
        source.ToReadOnlyReactiveProperty(distinctUntilChanged ? EqualityComparer<T>.Default : CustomRxExtensions.AlwaysDifferent<T>.Instance, default!);

    /// <summary>Disposes the serial disposer's current inner disposable, leaving the serial disposer open for a new one.</summary>
    public static void SafeDisposeInnerDisposable(this SerialDisposable serialDisposable)
    {
        ArgumentNullException.ThrowIfNull(serialDisposable);
        var inner = serialDisposable.Disposable;
        if (inner == null) return;
        serialDisposable.Disposable = null;
        inner.Dispose();
    }

    private sealed class AlwaysDifferent<T> : IEqualityComparer<T>
    {
        public static readonly CustomRxExtensions.AlwaysDifferent<T> Instance = new();
        public bool Equals(T? x, T? y) => false;
        public int GetHashCode(T obj) => 0;
    }

    private sealed class FrameBatch<T>(Observer<T> observer, FrameProvider frameProvider) : IFrameRunnerWorkItem, IDisposable
    {
        private T _last = default!;
        private bool _pending;
        private bool _disposed;

        public void OnNext(T value)
        {
            _last = value;
            if (_pending || _disposed) return;
            _pending = true;
            frameProvider.Register(this);
        }

        public bool MoveNext(long frameCount)
        {
            if (_disposed) return false;
            _pending = false;
            var value = _last;
            _last = default!;
            observer.OnNext(value);
            return false;
        }

        public void Dispose() => _disposed = true;
    }
}
