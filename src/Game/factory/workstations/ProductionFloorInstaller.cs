using _Scripts.Core.Composition;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.Slots;
using Engine.Injection;
using Engine.Runtime;

namespace _Scripts.Entities.FactoryFloor.Workstations;

/// <summary>
/// Binds the game scene's production load step, the workstations' click reminder with the workstation config, and the
/// workstation-unlocked panel's step with its config (each config read from its file and checked).
/// </summary>
public sealed class ProductionFloorInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        if (c.Unbound<WorkstationUnlockedConfig>())
            c.Bind<WorkstationUnlockedConfig>().FromMethod(ctx => WorkstationUnlockedConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle();
        if (c.Unbound<WorkStationConfig>())
            c.Bind<WorkStationConfig>().FromMethod(ctx => WorkStationConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle();
        c.BindFactoryLoadStep<WorkstationClickReminderLoadStep>();
        c.BindFactoryLoadStep<ProductionLoadStep>();
        c.BindFactoryLoadStep<WorkstationUnlockedLoadStep>();
    }
}
