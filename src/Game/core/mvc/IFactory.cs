namespace _Scripts.Core;

/// <summary>A feature factory that the scene initializers initialize once before building a scene.</summary>
public interface IFactory
{
    bool IsInitialized { get; }
    void Initialize();
}
