using _Scripts.Core.Composition;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Shop.Offers.FullScreen;
using Engine.Injection;
using Engine.Runtime;

namespace _Scripts.Entities.Shop.Offers.Map;

/// <summary>
/// The map's offers: the full-screen offer panel and the super-gem offers it sells, and the instant-cash items and
/// super-cash prices read from the current factory's income, with what they are built from. The purchase rewards panel
/// that prices its items with them is the rewards' own part of the map.
/// </summary>
public sealed class MapOffersInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        if (c.Unbound<InstantAndSuperCashOfferConfig>())
            c.Bind<InstantAndSuperCashOfferConfig>().FromMethod(ctx => InstantAndSuperCashOfferConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle();
        if (c.Unbound<TrophiesLimitedOfferConfig>())
            c.Bind<TrophiesLimitedOfferConfig>().FromMethod(ctx => TrophiesLimitedOfferConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle();
        if (c.Unbound<ConsumableBoostConfig>())
            c.Bind<ConsumableBoostConfig>().FromMethod(ctx => ConsumableBoostConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle();
        if (c.Unbound<LimitedOffersFactory>()) c.Bind<LimitedOffersFactory>().AsSingle();
        if (c.Unbound<FullScreenOffersConfig>())
            c.Bind<FullScreenOffersConfig>().FromMethod(ctx => FullScreenOffersConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle();
        if (c.Unbound<FullScreenOffersFactory>()) c.BindInterfacesAndSelfTo<FullScreenOffersFactory>().AsSingle();
        c.BindInterfacesAndSelfTo<FullScreenOffersMapSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<SuperGemOffersMapSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<InstantCashMapSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<SuperCashPricingMapSceneStep>().AsSingle();
    }
}
