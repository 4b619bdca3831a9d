using _Scripts.Core.Composition;
using _Scripts.Entities.Prestige.Trophies.Scene;
using _Scripts.Entities.Shop.Offers.Panels;
using Engine.Injection;

namespace _Scripts.Entities.Shop.Offers.Trophies;

/// <summary>The shop's part of the prestige scene: the barrier trophy offer, sold on the shop's offer panel in the scene's offer pop-up, and its step of the scene's build.</summary>
public sealed class ShopPrestigeScenePart : IPrestigeScenePart
{
    public void InstallInto(DiContainer prestigeScene)
    {
        ArgumentNullException.ThrowIfNull(prestigeScene);
        var c = prestigeScene;
        if (c.Unbound<OffersViewFactory>()) c.BindInterfacesAndSelfTo<OffersViewFactory>().AsSingle();
        if (c.Unbound<IapOfferBundleFactory>()) c.Bind<IapOfferBundleFactory>().AsSingle();
        if (c.Unbound<BarrierTrophyOffer>()) c.BindInterfacesAndSelfTo<BarrierTrophyOffer>().AsSingle();
        c.BindInterfacesAndSelfTo<PrestigeBarrierTrophyOfferSceneStep>().AsSingle();
    }
}
