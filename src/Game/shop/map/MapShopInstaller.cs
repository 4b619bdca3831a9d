using _Scripts.Entities.Map;
using _Scripts.Services.Startup;
using Engine.Injection;
using Engine.Runtime;

namespace _Scripts.Entities.Shop;

/// <summary>
/// The map's purchase pieces: the confirmation overlay with the store's purchase sheet, the loading foreground, and the
/// VIP offer (its configs, view factory and the five steps that build it).
/// </summary>
public sealed class MapShopInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        if (c.Unbound<_Scripts.Entities.Confirmation.ConfirmationConfig>()) c.BindInstance(new _Scripts.Entities.Confirmation.ConfirmationConfig());
        if (c.Unbound<_Scripts.Entities.Confirmation.Init.ConfirmationOverlayFactory>()) c.BindInterfacesAndSelfTo<_Scripts.Entities.Confirmation.Init.ConfirmationOverlayFactory>().AsSingle();
        if (c.Unbound<_Scripts.Entities.Confirmation.Init.ConfirmPurchaseStrategyFactory>()) c.Bind<_Scripts.Entities.Confirmation.Init.ConfirmPurchaseStrategyFactory>().AsSingle();
        if (c.Unbound<_Scripts.Entities.Idle.IdleConfig>())
            c.Bind<_Scripts.Entities.Idle.IdleConfig>().FromMethod(ctx => _Scripts.Entities.Idle.IdleConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle();
        if (c.Unbound<_Scripts.Entities.Idle.IdleFactory>()) c.BindInterfacesAndSelfTo<_Scripts.Entities.Idle.IdleFactory>().AsSingle();
        c.BindInterfacesAndSelfTo<MapPurchaseOverlayStepBuild>().AsSingle();
        c.BindInterfacesAndSelfTo<MapLoadingForegroundStepBuild>().AsSingle();

        if (c.Unbound<VipOffersConfig>()) c.Bind<VipOffersConfig>().FromMethod(ctx => VipOffersConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle();
        if (c.Unbound<VipSubscriptionOfferFactory>()) c.BindInterfacesAndSelfTo<VipSubscriptionOfferFactory>().AsSingle();
        c.BindInterfacesAndSelfTo<VipMapStepBuild>().AsSingle();
        c.Bind<IMapSceneStep>().To<VipMapStepBuild.SettingsLink>().AsSingle();
        c.Bind<IMapSceneStep>().To<VipMapStepBuild.PurchaseButtons>().AsSingle();
        c.Bind<IMapSceneStep>().To<VipMapStepBuild.FreeOffer>().AsSingle();
        c.Bind<IMapSceneStep>().To<VipMapStepBuild.SubscriptionOffer>().AsSingle();
    }
}
