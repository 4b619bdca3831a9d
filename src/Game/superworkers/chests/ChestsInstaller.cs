#if DEBUG_TOOLS
using _Scripts.Core.Composition;
#endif
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.SuperWorkers.Abilities;
using Engine.Injection;

namespace _Scripts.Entities.SuperWorkers.Chests;

/// <summary>The chests of the factory scene (the chest factory and the chests' share of every factory load) and the VIP's ability button.</summary>
public sealed class ChestsInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.BindInterfacesAndSelfTo<ChestFactory>().AsSingle();
#if DEBUG_TOOLS
        if (c.Unbound<ChestCheats>()) c.Bind<ChestCheats>().AsSingle();
#endif
        c.Bind<ChestRewardsBuilder>().AsSingle();
        c.BindFactoryLoadStep<ChestsLoadStep>();
        c.BindFactoryLoadStep<ChestShopItemsLoadStep>();
        c.BindFactoryLoadStep<ChestOfferLoadStep>();
        c.BindFactoryLoadStep<SuperWorkerAbilityLoadStep>();
#if DEBUG_TOOLS
        c.BindFactoryLoadStep<ChestCheatsLoadStep>();
#endif
    }
}
