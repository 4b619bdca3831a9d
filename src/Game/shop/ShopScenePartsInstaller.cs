using Engine.Injection;

namespace _Scripts.Entities.Shop;

/// <summary>
/// The shop's parts of the gameplay scenes below it, bound once per gameplay parent: the map scene's
/// (<see cref="ShopMapScenePart"/>) and the prestige scene's (<see cref="ShopPrestigeScenePart"/>).
/// </summary>
public sealed class ShopScenePartsInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<_Scripts.Entities.Map.IMapScenePart>().To<ShopMapScenePart>().AsSingle();
        Container.Bind<_Scripts.Entities.Trophies.IPrestigeScenePart>().To<ShopPrestigeScenePart>().AsSingle();
    }
}
