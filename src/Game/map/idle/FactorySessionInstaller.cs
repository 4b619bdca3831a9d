using _Scripts.Entities.GameScene;
using Engine.Injection;

namespace _Scripts.Entities.Idle;

/// <summary>Binds the factory session's load step into the game scene.</summary>
public sealed class FactorySessionInstaller : Installer
{
    public override void InstallBindings() => Container.BindFactoryLoadStep<FactorySessionLoadStep>();
}
