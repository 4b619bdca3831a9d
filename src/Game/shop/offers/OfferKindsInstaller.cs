/*
 * Registers the configs, factories and load steps of the VIP, weekend, one-time and no-ad offers
 * in the scene's container. Bindings behind an Unbound check give way to one made earlier, so
 * another installer can supply its own by running first. The config bindings load through the
 * assets of the GameHost, which they resolve from the container when their method runs, so
 * GameHost must be resolvable by then.
 */
using _Scripts.Core.Composition;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.Shop.Offers.NoAd;
using _Scripts.Entities.Shop.Offers.OneTime;
using _Scripts.Entities.Shop.Offers.Vip;
using _Scripts.Entities.Shop.Offers.Weekend;
using Engine.Injection;
using Engine.Runtime;

namespace _Scripts.Entities.Shop.Offers;

/// <summary>
/// The game scene's weekend, one-time, vantor, conversion, no-ad and VIP offers: their configs (checked when first
/// resolved), view factories and factory load steps.
/// </summary>
public sealed class OfferKindsInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        if (c.Unbound<VipOffersConfig>()) c.Bind<VipOffersConfig>().FromMethod(ctx => VipOffersConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle().Eager();
        // A separate type from VipOffersConfig with its own check, so replacing one of the two
        // leaves the other bound from its assets.
        if (c.Unbound<VipConfig>()) c.Bind<VipConfig>().FromMethod(ctx => VipConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle().Eager();
        if (c.Unbound<VipSubscriptionOfferFactory>()) c.BindInterfacesAndSelfTo<VipSubscriptionOfferFactory>().AsSingle();
        c.BindFactoryLoadStep<VipOffersLoadStep>();
        if (c.Unbound<WeekendWidgetOfferConfig>())
            c.Bind<WeekendWidgetOfferConfig>().FromMethod(ctx => WeekendWidgetOfferConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle().Eager();
        if (c.Unbound<WeekendOfferNotificationScheduler>()) c.Bind<WeekendOfferNotificationScheduler>().AsSingle();
        // Bound without an Unbound check, so an earlier binding of this type does not stop this
        // one from being made.
        c.Bind<WeekendWidgetOfferFactory>().AsSingle();
        c.BindFactoryLoadStep<WeekendWidgetOfferLoadStep>();
        c.BindFactoryLoadStep<OneTimeOffersLoadStep>();
        if (c.Unbound<NoAdOfferConfig>()) c.Bind<NoAdOfferConfig>().FromMethod(ctx => NoAdOfferConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle().Eager();
        c.Bind<NoAdOfferFactory>().AsSingle();
        c.BindFactoryLoadStep<NoAdOfferLoadStep>();
    }
}
