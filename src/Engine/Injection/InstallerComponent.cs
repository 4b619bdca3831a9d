namespace Engine.Injection;

/// <summary>
/// Base of scene installer components: installers attached to a scene object, whose settings (fields set
/// when the scene is built) hold scene objects and templates. They resolve their own needs with
/// <see cref="Resolve{T}"/> when they run.
/// </summary>
public abstract class InstallerComponent : Component, IInstaller
{
    private DiContainer? _container;

    public DiContainer Container
    {
        get => _container ?? throw new InvalidOperationException($"{GetType().Name} has not been installed into a context.");
        set => _container = value;
    }

    public abstract void InstallBindings();

    protected T Resolve<T>(object? id = null) => Container.ResolveFor<T>(GetType(), id);
}
