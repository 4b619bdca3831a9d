using _Scripts.Entities.FactoryFloor.Load;
using Engine.Injection;

namespace _Scripts.Entities.Map.Visuals;

/// <summary>Binds the factory scene's background factory and its load step (the visuals themselves are project-wide).</summary>
public sealed class FactoryVisualsInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.BindInterfacesAndSelfTo<FactoryVisualsFactory>().AsSingle();
        c.BindFactoryLoadStep<FactoryBackgroundLoadStep>();
    }
}
