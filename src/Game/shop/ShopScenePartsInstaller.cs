using _Scripts.Entities.Map.World;
using _Scripts.Entities.Prestige.Trophies.Scene;
using _Scripts.Entities.Shop.Map;
using _Scripts.Entities.Shop.Offers.Trophies;
using Engine.Injection;

namespace _Scripts.Entities.Shop;

/// <summary>
/// The shop's parts of the gameplay scenes below it, bound once per gameplay parent: the map scene's
/// (<see cref="global::_Scripts.Entities.Shop.Map.ShopMapScenePart"/>) and the prestige scene's (<see cref="global::_Scripts.Entities.Shop.Offers.Trophies.ShopPrestigeScenePart"/>).
/// </summary>
public sealed class ShopScenePartsInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<IMapScenePart>().To<ShopMapScenePart>().AsSingle();
        Container.Bind<IPrestigeScenePart>().To<ShopPrestigeScenePart>().AsSingle();
    }
}
