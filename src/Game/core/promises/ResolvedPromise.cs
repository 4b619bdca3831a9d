namespace _Scripts.Core.Promises;

/// <summary>Settled with a value: a later subscriber gets it at once, and a second settling is refused.</summary>
public class ResolvedPromise<T, R>(T value) : IPromiseState<T, R>
{
    private readonly T _value = value;

    public virtual bool Resolve(T value)
    {
        PromiseLog.Debug("Tried to resolve an already resolved promise.\nExisting value: {0}\nNew value: {1}", _value, value);
        return false;
    }

    public virtual bool Reject(R reason)
    {
        PromiseLog.Debug("Tried to reject an already resolved promise.\nExisting value: {0}\nNew reason: {1}", _value, reason);
        return false;
    }

    public virtual IPromise<T, R> Then(Action<T> onResolve, Action<R>? onReject = null)
    {
        ArgumentNullException.ThrowIfNull(onResolve);
        onResolve(_value);
        return this;
    }
}
