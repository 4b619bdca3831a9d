namespace Packages.Utility.Promises;

/// <summary>The promise object handed out; it delegates to its current state.</summary>
public class PromiseFacade<T, R> : IPromise<T, R>, IResolver<T, R>, IDisposable
{
    private IPromiseState<T, R>? _handler;

    /// <summary>The current state; a promise without one becomes pending here.</summary>
    protected IPromiseState<T, R> Handler => _handler ??= new PendingPromise<T, R>();

    /// <summary>The current state, or null when nobody has subscribed or settled it yet.</summary>
    public IPromiseState<T, R>? State => _handler;

    public virtual IPromise<T, R> Then(Action<T> onResolve, Action<R>? onReject = null)
    {
        Handler.Then(onResolve, onReject);
        return this;
    }

    public virtual void Dispose() => _handler = new DisposedPromise<T, R>();

    public virtual void Resolve(T value)
    {
        var current = _handler;
        // The state moves on before any callback runs, so the promise is settled even when a callback throws.
        if (current is PendingPromise<T, R>)
        {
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
        if (current is PendingPromise<T, R>)
        {
            _handler = new RejectedPromise<T, R>(reason);
            current.Reject(reason);
            return;
        }
        if (current != null && !current.Reject(reason)) return;
        _handler = new RejectedPromise<T, R>(reason);
    }
}
