namespace _Scripts.Core.Promises;

/// <summary>A resolver whose reason is an exception.</summary>
public interface IResolver<T> : IResolver<T, Exception>;
