using _Scripts.Entities.Map;
using Engine.Injection;
using Engine.Runtime;
using _Scripts.Services.Startup;

namespace _Scripts.Entities.Shop;

/// <summary>
/// The map's offers: the full-screen offer panel and the super-gem offers it sells, the instant-cash items and super-cash
/// prices read from the current factory's income, and the purchase rewards panel, with what they are built from.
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
        if (c.Unbound<_Scripts.Entities.Boosts.ConsumableBoostConfig>())
            c.Bind<_Scripts.Entities.Boosts.ConsumableBoostConfig>().FromMethod(ctx => _Scripts.Entities.Boosts.ConsumableBoostConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle();
        if (c.Unbound<LimitedOffersFactory>()) c.Bind<LimitedOffersFactory>().AsSingle();
        if (c.Unbound<FullScreenOffersConfig>())
            c.Bind<FullScreenOffersConfig>().FromMethod(ctx => FullScreenOffersConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle();
        if (c.Unbound<FullScreenOffersFactory>()) c.BindInterfacesAndSelfTo<FullScreenOffersFactory>().AsSingle();
        c.BindInterfacesAndSelfTo<MapFullScreenOffersStepBuild>().AsSingle();
        c.BindInterfacesAndSelfTo<MapSuperGemOffersStepBuild>().AsSingle();
        c.BindInterfacesAndSelfTo<MapInstantCashStepBuild>().AsSingle();
        c.BindInterfacesAndSelfTo<MapSuperCashPricingStepBuild>().AsSingle();
        if (c.Unbound<_Scripts.Entities.Rewards.RewardsReceivedConfig>())
            c.Bind<_Scripts.Entities.Rewards.RewardsReceivedConfig>().FromMethod(ctx => _Scripts.Entities.Rewards.RewardsReceivedConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle();
        if (c.Unbound<_Scripts.Entities.Ui.SubscriptionRewardsAnimationConfig>()) c.BindInstance(new _Scripts.Entities.Ui.SubscriptionRewardsAnimationConfig());
        if (c.Unbound<_Scripts.Entities.Rewards.RewardsReceivedFactory>()) c.BindInterfacesAndSelfTo<_Scripts.Entities.Rewards.RewardsReceivedFactory>().AsSingle();
        c.BindInterfacesAndSelfTo<MapRewardsReceivedStepBuild>().AsSingle();
    }
}
