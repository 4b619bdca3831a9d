using _Scripts.Core.Composition;
using _Scripts.Entities.Prestige.Trophies.Scene;
using _Scripts.Entities.Shop.Offers.Panels;
using _Scripts.Entities.Shop.Purchases.Configs;
using Engine.Injection;
using Engine.Runtime;

namespace _Scripts.Entities.Shop.Offers.Trophies;

/// <summary>The shop's part of the prestige scene: the running trophy offer and the barrier trophy offer, each sold on the shop's offer panel in the scene's offer pop-up, and the barrier offer's step of the scene's build.</summary>
public sealed class ShopPrestigeScenePart : IPrestigeScenePart
{
    public void InstallInto(DiContainer prestigeScene)
    {
        ArgumentNullException.ThrowIfNull(prestigeScene);
        var c = prestigeScene;
        if (c.Unbound<OffersViewFactory>()) c.BindInterfacesAndSelfTo<OffersViewFactory>().AsSingle();
        if (c.Unbound<IapOfferBundleFactory>()) c.Bind<IapOfferBundleFactory>().AsSingle();
        // The trophy offer's schedule reads the same configurations as the factory's.
        if (c.Unbound<IapConfig>()) c.Bind<IapConfig>().FromMethod(ctx => IapConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle();
        if (c.Unbound<InstantAndSuperCashOfferConfig>())
            c.Bind<InstantAndSuperCashOfferConfig>().FromMethod(ctx => InstantAndSuperCashOfferConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle();
        if (c.Unbound<TrophiesLimitedOfferConfig>())
            c.Bind<TrophiesLimitedOfferConfig>().FromMethod(ctx => TrophiesLimitedOfferConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle();
        if (c.Unbound<LimitedOffersFactory>()) c.Bind<LimitedOffersFactory>().AsSingle();
        if (c.Unbound<TrophyRoomOffer>()) c.BindInterfacesAndSelfTo<TrophyRoomOffer>().AsSingle();
        if (c.Unbound<BarrierTrophyOffer>()) c.BindInterfacesAndSelfTo<BarrierTrophyOffer>().AsSingle();
        c.BindInterfacesAndSelfTo<PurchaseSheetPrestigeSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<BarrierTrophyOfferPrestigeSceneStep>().AsSingle();
    }
}
