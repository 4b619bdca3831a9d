/*
 * Registers in the map's container what the purchase scene steps need, then the steps themselves.
 * Configs, factories and strategies are bound only where the container has no binding yet, so one
 * made earlier is kept and shared. The steps have no such guard, so this installer should run once
 * per container. The map finds the steps through IMapSceneStep and they do the building; nothing
 * is built here.
 */
using _Scripts.Core.Composition;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.Confirmation.Init;
using _Scripts.Entities.Map.Idle;
using _Scripts.Entities.Map.World;
using _Scripts.Entities.Shop.Offers.Vip;
using _Scripts.Entities.Shop.Purchases.Init;
using _Scripts.Entities.Shop.Vip;
using Engine.Injection;
using Engine.Runtime;

namespace _Scripts.Entities.Shop.Map;

/// <summary>
/// The map's purchase pieces: the confirmation overlay with the store's purchase sheet, the loading foreground, and the
/// VIP offer (its configs, view factory and the five steps that build it).
/// </summary>
public sealed class MapShopInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        if (c.Unbound<ConfirmationConfig>()) c.BindInstance(new ConfirmationConfig());
        if (c.Unbound<ConfirmationOverlayFactory>()) c.BindInterfacesAndSelfTo<ConfirmationOverlayFactory>().AsSingle();
        if (c.Unbound<ConfirmPurchaseStrategyFactory>()) c.Bind<ConfirmPurchaseStrategyFactory>().AsSingle();
        // The config is loaded when it is first resolved, not while installing, so GameHost has to
        // be resolvable only by then.
        if (c.Unbound<IdleConfig>())
            c.Bind<IdleConfig>().FromMethod(ctx => IdleConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle();
        if (c.Unbound<IdleFactory>()) c.BindInterfacesAndSelfTo<IdleFactory>().AsSingle();
        c.BindInterfacesAndSelfTo<PurchaseOverlayMapSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<LoadingForegroundMapSceneStep>().AsSingle();

        if (c.Unbound<VipOffersConfig>()) c.Bind<VipOffersConfig>().FromMethod(ctx => VipOffersConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle();
        if (c.Unbound<VipSubscriptionOfferFactory>()) c.BindInterfacesAndSelfTo<VipSubscriptionOfferFactory>().AsSingle();
        if (c.Unbound<IapBundlePurchaseButtonFactory>()) c.BindInterfacesAndSelfTo<IapBundlePurchaseButtonFactory>().AsSingle();
        // This step can also be resolved by its own type; the four nested ones below are reachable
        // only as IMapSceneStep.
        c.BindInterfacesAndSelfTo<VipMapSceneStep>().AsSingle();
        c.Bind<IMapSceneStep>().To<VipMapSceneStep.SettingsLink>().AsSingle();
        c.Bind<IMapSceneStep>().To<VipMapSceneStep.PurchaseButtons>().AsSingle();
        c.Bind<IMapSceneStep>().To<VipMapSceneStep.FreeOffer>().AsSingle();
        c.Bind<IMapSceneStep>().To<VipMapSceneStep.SubscriptionOffer>().AsSingle();
    }
}
