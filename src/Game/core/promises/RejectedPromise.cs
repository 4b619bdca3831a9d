namespace _Scripts.Core.Promises;

/// <summary>Settled with a reason: a later subscriber's reject callback gets it at once, and a second settling is refused.</summary>
public class RejectedPromise<T, R>(R reason) : IPromiseState<T, R>
{
    private readonly R _reason = reason;

    public virtual bool Resolve(T value)
    {
        PromiseLog.Debug("Tried to resolve an already rejected promise.\nExisting reason: {0}\nNew value: {1}", _reason, value);
        return false;
    }

    public virtual bool Reject(R reason)
    {
        PromiseLog.Debug("Tried to reject an already rejected promise.\nExisting reason: {0}\nNew reason: {1}", _reason, reason);
        return false;
    }

    /// <summary>A subscriber without a reject callback would never learn of the reason: it is thrown at it instead.</summary>
    public virtual IPromise<T, R> Then(Action<T> onResolve, Action<R>? onReject = null)
    {
        if (onReject == null) throw new PromiseException<R>(_reason);
        onReject(_reason);
        return this;
    }
}
