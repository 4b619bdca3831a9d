using _Scripts.Entities.GameScene;
using Engine.Injection;

namespace _Scripts.Entities.Workstations;

/// <summary>Binds the game scene's production load step.</summary>
public sealed class ProductionFloorInstaller : Installer
{
    public override void InstallBindings() => Container.BindFactoryLoadStep<ProductionLoadStep>();
}
