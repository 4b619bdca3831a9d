namespace _Scripts.Core.Promises;

/// <summary>Not settled yet: callbacks wait until it is.</summary>
public class PendingPromise<T, R> : IPromiseState<T, R>
{
    private readonly List<Action<T>> _onResolves = new(1);
    private readonly List<Action<R>> _onRejects = new(1);

    /// <summary>True when a subscriber gave a reject callback.</summary>
    public bool HasRejectCallbacks => _onRejects.Count > 0;

    /// <summary>Calls every resolve callback in registration order.</summary>
    public virtual bool Resolve(T value)
    {
        // The lists are emptied before any callback runs, so a callback that throws cannot make the others run twice.
        var callbacks = _onResolves.ToArray();
        Clear();
        foreach (var callback in callbacks) callback(value);
        return true;
    }

    /// <summary>
    /// Calls every reject callback in registration order. With none registered nobody would learn of the reason: it is
    /// thrown at the caller as a <see cref="PromiseException{T}"/>, and the promise stays pending.
    /// </summary>
    public virtual bool Reject(R reason)
    {
        if (_onRejects.Count == 0) throw new PromiseException<R>(reason);
        var callbacks = _onRejects.ToArray();
        Clear();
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

    private void Clear()
    {
        _onResolves.Clear();
        _onRejects.Clear();
    }
}
