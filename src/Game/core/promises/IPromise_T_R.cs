namespace _Scripts.Core.Promises;

/// <summary>A value that arrives later, or a reason why it never will.</summary>
public interface IPromise<T, R>
{
    /// <summary>Registers the callbacks and returns the same promise, so calls chain; <paramref name="onReject"/> may be null.</summary>
    IPromise<T, R> Then(Action<T> onResolve, Action<R>? onReject = null);
}
