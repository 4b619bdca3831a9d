namespace Packages.Utility.Promises;

/// <summary>A value that arrives later, or a reason why it never will.</summary>
public interface IPromise<T, R>
{
    /// <summary>Registers the callbacks; <paramref name="onReject"/> may be null.</summary>
    IPromise<T, R> Then(Action<T> onResolve, Action<R>? onReject = null);
}
