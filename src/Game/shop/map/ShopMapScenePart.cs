using _Scripts.Core.Composition;
using _Scripts.Entities.FactoryFloor.SuperCash.Init;
using _Scripts.Entities.Map.World;
using _Scripts.Entities.Shop.Offers.Map;
using _Scripts.Entities.Shop.SuperGems;
using _Scripts.Entities.Shop.Ui;
using Engine.Injection;

namespace _Scripts.Entities.Shop.Map;

/// <summary>The shop's part of the map scene: the map's shop button, its need-more-super-gems pop-up, its offers and its purchase pieces.</summary>
public sealed class ShopMapScenePart : IMapScenePart
{
    public void InstallInto(DiContainer mapScene)
    {
        ArgumentNullException.ThrowIfNull(mapScene);
        mapScene.Bind<IMapSceneStep>().To<ShopButtonMapSceneStep>().AsSingle();
        if (mapScene.Unbound<NeedMoreSupercashFactory>()) mapScene.BindInterfacesAndSelfTo<NeedMoreSupercashFactory>().AsSingle();
        mapScene.BindInterfacesAndSelfTo<NeedMoreSuperGemsMapSceneStep>().AsSingle();
        mapScene.Install<MapOffersInstaller>();
        mapScene.Install<MapShopInstaller>();
    }
}
