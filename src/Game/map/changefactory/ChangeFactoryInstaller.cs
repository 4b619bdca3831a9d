using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.Map.Factories;
using Engine.Injection;

namespace _Scripts.Entities.Map.ChangeFactory;

/// <summary>Binds the factory switching's load step into the game scene, and the hints of the next factory with the map button.</summary>
public sealed class ChangeFactoryInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindFactoryLoadStep<ChangeFactoryLoadStep>();
        Container.Install<FactoryPurchaseHintsInstaller>();
    }
}
