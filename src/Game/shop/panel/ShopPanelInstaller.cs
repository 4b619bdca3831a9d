using _Scripts.Entities.GameScene;
using Engine.Injection;

namespace _Scripts.Entities.Shop;

/// <summary>The HUD's shop panel in the Game scene: its view factory and its factory load step; features add sections by binding <see cref="IShopPanelSection"/>.</summary>
public sealed class ShopPanelInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<ShopPanelViewFactory>().AsSingle();
        Container.BindFactoryLoadStep<ShopPanelLoadStep>();
    }
}
