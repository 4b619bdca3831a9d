using _Scripts.Entities.GameScene;
using Engine.Injection;
using Engine.Runtime;
using _Scripts.Services.Startup;

namespace _Scripts.Entities.Boosts;

/// <summary>Consumable boosts, instant-cash items and the inventory in the Game scene: their checked config, view factory and factory load step.</summary>
public sealed class ConsumableItemsInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        if (c.Unbound<ConsumableBoostConfig>())
            c.Bind<ConsumableBoostConfig>().FromMethod(ctx => ConsumableBoostConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle();
        if (c.Unbound<ITimedBoostFactorSavegameBuilder>())
            c.Bind<ITimedBoostFactorSavegameBuilder>().FromGetter<_Scripts.Services.Savegame.SavegameBuilder>(b => b);
        c.BindInterfacesAndSelfTo<ConsumableItemsViewFactory>().AsSingle();
        c.Bind<InstantCashItemsBuilder>().AsSingle();
        c.BindFactoryLoadStep<ConsumableItemsLoadStep>();
    }
}
