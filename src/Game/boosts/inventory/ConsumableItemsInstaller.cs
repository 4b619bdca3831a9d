/*
 * Registers the bindings for boosts, instant cash and the inventory, along with the load step that
 * builds them. The config and the record builder are bound only when the container has no binding
 * for them yet, so one made earlier wins; the other bindings are made unconditionally.
 */
using _Scripts.Core.Boosts.Consumables;
using _Scripts.Core.Composition;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Boosts.InstantCash;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Services.Savegame.Builder;
using Engine.Injection;
using Engine.Runtime;

namespace _Scripts.Entities.Boosts.Inventory;

/// <summary>Consumable boosts, instant-cash items and the inventory in the Game scene: their checked config, view factory and factory load step.</summary>
public sealed class ConsumableItemsInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        if (c.Unbound<ConsumableBoostConfig>())
            c.Bind<ConsumableBoostConfig>().FromMethod(ctx => ConsumableBoostConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle();
        // The savegame builder itself serves as the record builder, handed out here under the
        // narrower interface.
        if (c.Unbound<ITimedBoostFactorSavegameBuilder>())
            c.Bind<ITimedBoostFactorSavegameBuilder>().FromGetter<SavegameBuilder>(b => b);
        c.BindInterfacesAndSelfTo<ConsumableItemInventoryFactory>().AsSingle();
        c.Bind<InstantCashItemFactory>().AsSingle();
        c.BindFactoryLoadStep<ConsumableItemsLoadStep>();
    }
}
