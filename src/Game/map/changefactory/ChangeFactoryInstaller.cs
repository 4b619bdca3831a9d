using _Scripts.Entities.GameScene;
using Engine.Injection;

namespace _Scripts.Entities.Map;

/// <summary>Binds the factory switching's load step into the game scene, and the hints of the next factory with the map button.</summary>
public sealed class ChangeFactoryInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindFactoryLoadStep<ChangeFactoryLoadStep>();
        Container.Install<FactoryPurchaseHintsInstaller>();
    }
}
