using _Scripts.Core.Composition;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.Shop.Offers.Bubbles;
using _Scripts.Entities.Shop.Offers.EventBoost;
using _Scripts.Entities.Shop.Offers.FullScreen;
using _Scripts.Entities.Shop.Offers.InstantCash;
using _Scripts.Entities.Shop.Offers.Panels;
using _Scripts.Entities.Shop.Offers.Starter;
using _Scripts.Entities.Shop.Offers.SuperGems;
using _Scripts.Entities.Shop.Offers.Trophies;
using Engine.Injection;
using Engine.Runtime;

namespace _Scripts.Entities.Shop.Offers;

/// <summary>The limited offers of the Game scene: their rhythm configs (checked at start), the factory of schedules and choosers, the offer panels and the load steps.</summary>
public sealed class LimitedOffersInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        if (c.Unbound<InstantAndSuperCashOfferConfig>())
            c.Bind<InstantAndSuperCashOfferConfig>().FromMethod(ctx => InstantAndSuperCashOfferConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle().Eager();
        if (c.Unbound<TrophiesLimitedOfferConfig>())
            c.Bind<TrophiesLimitedOfferConfig>().FromMethod(ctx => TrophiesLimitedOfferConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle().Eager();
        if (c.Unbound<LimitedOffersFactory>()) c.Bind<LimitedOffersFactory>().AsSingle();
        c.BindFactoryLoadStep<LimitedOffersLoadStep>();
        // The offer panels and their frames, and the starter package's pop-ups.
        if (c.Unbound<OffersViewFactory>()) c.BindInterfacesAndSelfTo<OffersViewFactory>().AsSingle();
        if (c.Unbound<IapOfferBundleFactory>()) c.Bind<IapOfferBundleFactory>().AsSingle();
        if (c.Unbound<StarterPackagePopUpTimer>()) c.Bind<StarterPackagePopUpTimer>().AsSingle();
        c.BindFactoryLoadStep<StarterPackageLoadStep>();
        c.BindFactoryLoadStep<OfferShopSectionsLoadStep>();
        c.BindFactoryLoadStep<TrophyOfferPopUpLoadStep>();
        c.BindFactoryLoadStep<InstantCashOfferLoadStep>();
        c.BindFactoryLoadStep<OfferBubblesLoadStep>();
        c.BindFactoryLoadStep<SuperGemOffersLoadStep>();
        // The full-screen offer panel.
        if (c.Unbound<FullScreenOffersConfig>())
            c.Bind<FullScreenOffersConfig>().FromMethod(ctx => FullScreenOffersConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle().Eager();
        if (c.Unbound<FullScreenOffersFactory>()) c.BindInterfacesAndSelfTo<FullScreenOffersFactory>().AsSingle();
        c.BindFactoryLoadStep<FullScreenOffersLoadStep>();
        // The event factory's boost offer, sold in the full-screen offer.
        c.BindFactoryLoadStep<EventBoostOfferLoadStep>();
    }
}
