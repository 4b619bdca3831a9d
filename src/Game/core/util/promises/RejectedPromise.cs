namespace Packages.Utility.Promises;

/// <summary>Settled with a reason.</summary>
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

    public virtual IPromise<T, R> Then(Action<T> onResolve, Action<R>? onReject = null)
    {
        if (onReject == null) throw new PromiseException<R>(_reason);
        onReject(_reason);
        return this;
    }
}
