using _Scripts.Entities.Trophies;
using _Scripts.Services.Startup;
using Engine.Injection;

namespace _Scripts.Entities.Shop;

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
        c.BindInterfacesAndSelfTo<PrestigeBarrierTrophyOfferStep>().AsSingle();
    }
}
