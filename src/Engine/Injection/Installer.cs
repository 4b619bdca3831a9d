namespace Engine.Injection;

/// <summary>
/// Base of code installers. A code installer installed by type is built by constructor injection from
/// its context as it stands at that moment; an installer object that already exists (a scene installer
/// component, an asset installer) takes what it needs through <see cref="Resolve{T}"/>.
/// </summary>
public abstract class Installer : IInstaller
{
    private DiContainer? _container;

    public DiContainer Container
    {
        get => _container ?? throw new InvalidOperationException($"{GetType().Name} has not been installed into a context.");
        set => _container = value;
    }

    public abstract void InstallBindings();

    /// <summary>Resolves a dependency of this installer; a failure names the installer as the consumer.</summary>
    protected T Resolve<T>(object? id = null) => Container.ResolveFor<T>(GetType(), id);
}
