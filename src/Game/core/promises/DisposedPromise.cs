namespace _Scripts.Core.Promises;

/// <summary>Switched off: ignores every callback and every settling call.</summary>
public class DisposedPromise<T, R> : IPromiseState<T, R>
{
    public virtual bool Resolve(T value) => false;
    public virtual bool Reject(R reason) => false;
    public virtual IPromise<T, R> Then(Action<T> onResolve, Action<R>? onReject = null) => this;
}
