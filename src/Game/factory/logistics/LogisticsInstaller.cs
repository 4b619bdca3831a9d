using _Scripts.Entities.GameScene;
using Engine.Injection;

namespace _Scripts.Entities.Logistics;

/// <summary>Binds the warehouse, market and transporters' load step into the game scene.</summary>
public sealed class LogisticsInstaller : Installer
{
    public override void InstallBindings() => Container.BindFactoryLoadStep<LogisticsLoadStep>();
}
