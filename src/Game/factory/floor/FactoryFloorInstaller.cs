using _Scripts.Entities.GameScene;
using Engine.Injection;

namespace _Scripts.Entities.FactoryFloor;

/// <summary>Binds the factory floor's load step into the game scene; needs the scene's slot pricing for the buy-next-slot button.</summary>
public sealed class FactoryFloorInstaller : Installer
{
    public override void InstallBindings() => Container.BindFactoryLoadStep<FactoryFloorLoadStep>();
}
