using _Scripts.Core.Composition;
using _Scripts.Entities.FactoryFloor.Load;
using Engine.Injection;
using Engine.Runtime;

namespace _Scripts.Entities.Map.Idle;

/// <summary>
/// Binds the factory session's and idle income's load steps into the game scene, with the idle views' factory and
/// configs (read and checked when the scene starts). Until the shop exists the store is the stand-in that sells nothing.
/// </summary>
public sealed class FactorySessionInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.BindFactoryLoadStep<FactorySessionLoadStep>();
        if (c.Unbound<IdleConfig>()) c.Bind<IdleConfig>().FromMethod(ctx => IdleConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle();
        if (c.Unbound<IdlePanelOffersConfig>()) c.Bind<IdlePanelOffersConfig>().FromMethod(ctx => IdlePanelOffersConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle();
        if (c.Unbound<ProductionOverviewConfig>())
            c.Bind<ProductionOverviewConfig>().FromMethod(ctx => ProductionOverviewConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle();
        StoreBinding.BindUnavailableStoreIfNone(c);
        c.BindInterfacesAndSelfTo<IdleFactory>().AsSingle();
#if DEBUG_TOOLS
        if (c.UnboundInHierarchy<IdleCheats>()) c.Bind<IdleCheats>().AsSingle();
#endif
        c.BindFactoryLoadStep<IdleLoadStep>();
    }
}
