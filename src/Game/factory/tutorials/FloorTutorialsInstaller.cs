using _Scripts.Entities.FactoryFloor.Load;
using Engine.Injection;

namespace _Scripts.Entities.FactoryFloor.Tutorials;

/// <summary>Binds the factories of the factory floor's tutorials and their load step; needs the scene's tutorial factory.</summary>
public sealed class FloorTutorialsInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.Bind<WarehouseTutorialFactory>().AsSingle();
        c.Bind<MarketTutorialFactory>().AsSingle();
        c.Bind<WorkstationTutorialFactory>().AsSingle();
        c.Bind<FeatureTutorialFactory>().AsSingle();
        c.BindFactoryLoadStep<FloorTutorialsLoadStep>();
    }
}
