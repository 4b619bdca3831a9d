using _Scripts.Entities.FactoryFloor.Load;
using Engine.Injection;

namespace _Scripts.Entities.FactoryFloor.Currencies;

/// <summary>Binds the load step of the districts' cash into the game scene; the regular districts' cash comes from the shared features above it.</summary>
public sealed class CashInstaller : Installer
{
    public override void InstallBindings() => Container.BindFactoryLoadStep<CashLoadStep>();
}
