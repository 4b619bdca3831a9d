namespace _Scripts.Core.Promises;

/// <summary>
/// The promise object handed out; it delegates to its current state. It starts with none: subscribing makes it
/// pending, settling makes it resolved or rejected for good, and disposing switches it off.
/// </summary>
public class PromiseFacade<T, R> : IPromise<T, R>, IResolver<T, R>, IDisposable
{
    private IPromiseState<T, R>? _handler;

    /// <summary>The current state; a promise without one becomes pending here.</summary>
    protected IPromiseState<T, R> Handler => _handler ??= new PendingPromise<T, R>();

    /// <summary>The current state, or null when nobody has subscribed or settled it yet.</summary>
    public IPromiseState<T, R>? State => _handler;

    public virtual IPromise<T, R> Then(Action<T> onResolve, Action<R>? onReject = null)
    {
        ArgumentNullException.ThrowIfNull(onResolve);
        Handler.Then(onResolve, onReject);
        return this;
    }

    /// <summary>Switches the promise off whatever its state; callbacks still waiting are dropped.</summary>
    public virtual void Dispose() => _handler = new DisposedPromise<T, R>();

    public virtual void Resolve(T value)
    {
        var current = _handler;
        if (current is PendingPromise<T, R>)
        {
            // Settled before any callback runs, so a callback that throws leaves a settled promise, not one that a
            // second settling would run again.
            _handler = new ResolvedPromise<T, R>(value);
            current.Resolve(value);
            return;
        }
        if (current != null && !current.Resolve(value)) return;
        _handler = new ResolvedPromise<T, R>(value);
    }

    public virtual void Reject(R reason)
    {
        var current = _handler;
        if (current is PendingPromise<T, R> pending)
        {
            // Without reject callbacks the pending state throws and stays; otherwise the promise is settled before
            // the callbacks run, as in Resolve.
            if (pending.HasRejectCallbacks) _handler = new RejectedPromise<T, R>(reason);
            pending.Reject(reason);
            return;
        }
        if (current != null && !current.Reject(reason)) return;
        _handler = new RejectedPromise<T, R>(reason);
    }
}
