namespace _Scripts.Core.Promises;

/// <summary>A promise whose reason is an exception.</summary>
public interface IPromise<T> : IPromise<T, Exception>
{
    new IPromise<T> Then(Action<T> onResolve, Action<Exception>? onReject = null);
}
