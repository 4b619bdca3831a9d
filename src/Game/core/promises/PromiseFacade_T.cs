namespace _Scripts.Core.Promises;

/// <summary>A promise whose reason is an exception.</summary>
public class PromiseFacade<T> : PromiseFacade<T, Exception>, IPromise<T>, IResolver<T>
{
    public new virtual IPromise<T> Then(Action<T> onResolve, Action<Exception>? onReject = null)
    {
        base.Then(onResolve, onReject);
        return this;
    }
}
