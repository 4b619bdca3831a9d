using _Scripts.Core.Balancing;
using _Scripts.Entities.GameScene;
using _Scripts.Entities.Slots;
using _Scripts.Services.Startup;
using Engine.Injection;
using Engine.Runtime;
using Entities;

namespace _Scripts.Entities.Workstations;

/// <summary>
/// Binds the game scene's production: the super-cash price of unlocking a slot (its rate read from its config file,
/// checked, its bounds from the miscellaneous table), shared by the slots and their buy button, and the production's
/// load step.
/// </summary>
public sealed class ProductionFloorInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        if (c.Unbound<ISlotSuperCashPricing>())
            c.Bind<ISlotSuperCashPricing>().FromMethod(ctx => SlotSuperCashPricingConfig.Load(ctx.Container.Resolve<GameHost>().Assets)
                .CreatePricing(ctx.Container.Resolve<BalancingTableSet>().Get<MiscEntity>())).AsSingle();
        c.BindFactoryLoadStep<ProductionLoadStep>();
    }
}
