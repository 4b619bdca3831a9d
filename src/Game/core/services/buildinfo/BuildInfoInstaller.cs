using Engine.Injection;

namespace _Scripts.Core.Services.BuildInfo;

/// <summary>The first installer of the project context: build information, once for the whole app.</summary>
public sealed class BuildInfoInstaller : Installer
{
    public override void InstallBindings() => Container.BindInterfacesAndSelfTo<BuildInfoProvider>().AsSingle();
}
