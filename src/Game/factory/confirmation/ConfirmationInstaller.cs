using _Scripts.Entities.FactoryFloor.Load;
using Engine.Injection;

namespace _Scripts.Entities.FactoryFloor.Confirmation;

/// <summary>Binds the confirmation panels' load step into the game scene; needs the scene's confirmation factories.</summary>
public sealed class ConfirmationInstaller : Installer
{
    public override void InstallBindings() => Container.BindFactoryLoadStep<ConfirmationLoadStep>();
}
