namespace Engine.Injection;

/// <summary>Declares bindings into a context. Installers may install further installers.</summary>
public interface IInstaller
{
    /// <summary>Set by the context before <see cref="InstallBindings"/> runs.</summary>
    DiContainer Container { get; set; }

    void InstallBindings();
}
