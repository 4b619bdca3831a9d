using _Scripts.Core.Balancing;
using _Scripts.Core.Composition;
using _Scripts.Core.Domain;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Shop.Vip;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Map.Idle;
using _Scripts.Entities.Prestige.Levels;
using _Scripts.Entities.Shop.Offers.FullScreen;
using _Scripts.Entities.Skills;
using Engine.Injection;
using Engine.Runtime;
using R3;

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
        c.BindInterfacesAndSelfTo<FullScreenOfferBuyingMapSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<SuperGemOffersMapSceneStep>().AsSingle();
        // The current factory's income as the map reads it, with the factory's prestige where the prestige is bound.
        if (c.Unbound<MapIdleBundleFactory>())
            c.Bind<MapIdleBundleFactory>().FromMethod(ctx =>
            {
                var r = ctx.Container;
                return new MapIdleBundleFactory(r.Resolve<BalancingTableSet>(), r.Resolve<Dictionary<int, SkillBundle>>(), r.Resolve<IVipSubscriptionState>(),
                    r.Resolve<ITimeService>(), r.Resolve<TimeProvider>(), r.Resolve<FrameProvider>(), r.Resolve<ILogger>(),
                    r.TryResolve<Dictionary<Factory, PrestigeBundle>>());
            }).AsSingle();
        c.BindInterfacesAndSelfTo<InstantCashMapSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<SuperCashPricingMapSceneStep>().AsSingle();
    }
}
