namespace _Scripts.Core.Mvc;

/// <summary>A feature factory that the scene initializers initialize once before building a scene.</summary>
public interface IFactory
{
    bool IsInitialized { get; }
    void Initialize();
}
