using _Scripts.Entities.GameScene;
using _Scripts.Services.Startup;
using Engine.Injection;
using Engine.Runtime;

namespace _Scripts.Entities.Shop;

/// <summary>The game scene's shop: its config (checked at start), the panel's view factory and the factory load step; features add sections by binding <see cref="IShopPanelSection"/>.</summary>
public sealed class ShopPanelInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        if (c.Unbound<ShopConfig>())
            c.Bind<ShopConfig>().FromMethod(ctx => ShopConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle();
        c.BindInterfacesAndSelfTo<ShopPanelViewFactory>().AsSingle();
        c.BindFactoryLoadStep<ShopPanelLoadStep>();
        c.Install<ChestShopInstaller>();
        c.Install<EventShopInstaller>();
        c.BindFactoryLoadStep<ShopHudLoadStep>();
        c.BindFactoryLoadStep<_Scripts.Services.Iap.ShopItemProcessorsLoadStep>();
    }
}
