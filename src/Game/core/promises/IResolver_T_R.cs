namespace _Scripts.Core.Promises;

/// <summary>The side of a promise that settles it.</summary>
public interface IResolver<T, R>
{
    void Resolve(T value);
    void Reject(R reason);
}
