namespace Engine.Injection;

/// <summary>
/// Initializable hook: a binding that exposes this interface is created when its context starts and
/// <see cref="Initialize"/> runs once, after every installer of the context has run, in binding order.
/// </summary>
public interface IInitializable
{
    void Initialize();
}
