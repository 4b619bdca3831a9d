namespace _Scripts.Core.Promises;

/// <summary>One state of a promise. The results of <see cref="Resolve"/> and <see cref="Reject"/> say whether the promise moves on.</summary>
public interface IPromiseState<T, R> : IPromise<T, R>
{
    bool Resolve(T value);
    bool Reject(R reason);
}
