namespace Packages.Utility.Promises;

/// <summary>Not settled yet: callbacks wait until it is.</summary>
public class PendingPromise<T, R> : IPromiseState<T, R>
{
    private readonly List<Action<T>> _onResolves = new(1);
    private readonly List<Action<R>> _onRejects = new(1);

    public virtual bool Resolve(T value)
    {
        // The lists are emptied before any callback runs, so a throwing callback cannot leave them for a second run.
        var callbacks = _onResolves.ToArray();
        _onResolves.Clear();
        _onRejects.Clear();
        foreach (var callback in callbacks) callback(value);
        return true;
    }

    public virtual bool Reject(R reason)
    {
        var callbacks = _onRejects.ToArray();
        _onResolves.Clear();
        _onRejects.Clear();
        if (callbacks.Length == 0)
        {
            // Nobody handles the rejection: the promise still settles, and the reason is logged, not thrown at the caller.
            PromiseLog.UnhandledRejection(reason);
            return true;
        }
        foreach (var callback in callbacks) callback(reason);
        return true;
    }

    public virtual IPromise<T, R> Then(Action<T> onResolve, Action<R>? onReject = null)
    {
        ArgumentNullException.ThrowIfNull(onResolve);
        _onResolves.Add(onResolve);
        if (onReject != null) _onRejects.Add(onReject);
        return this;
    }
}
