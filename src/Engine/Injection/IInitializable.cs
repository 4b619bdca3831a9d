namespace Engine.Injection;

/// <summary>
/// Initializable hook: a binding that exposes this interface is created when its context starts and
/// <see cref="Initialize"/> runs once, after every installer of the context has run, in binding order.
/// </summary>
public interface IInitializable
{
    void Initialize();
}

/// <summary>
/// An initializable whose work comes in parts, so a scene's context may be started over several frames (see
/// <see cref="SceneManager.BuildBudget"/>): <see cref="InitializeInParts"/> does the work, pausing where it yields
/// (each yield names the part just done); <see cref="IInitializable.Initialize"/> does it all at once.
/// </summary>
public interface IInitializableInParts : IInitializable
{
    IEnumerable<string> InitializeInParts();
}
