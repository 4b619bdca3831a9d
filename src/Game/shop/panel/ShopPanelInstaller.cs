using _Scripts.Core.Composition;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.Shop.Chests;
using _Scripts.Entities.Shop.EventShop;
using _Scripts.Entities.Shop.Purchases.Delivery;
using _Scripts.Entities.Shop.SuperGems;
using _Scripts.Entities.Shop.Ui;
using Engine.Injection;
using Engine.Runtime;

namespace _Scripts.Entities.Shop.Panel;

/// <summary>The game scene's shop: its config (checked at start), the panel's view factory and the factory load step; features add sections by binding <see cref="global::_Scripts.Entities.Boosts.Shop.IShopPanelSection"/>.</summary>
public sealed class ShopPanelInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        if (c.Unbound<ShopConfig>())
            c.Bind<ShopConfig>().FromMethod(ctx => ShopConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle();
        c.BindInterfacesAndSelfTo<IapShopFactory>().AsSingle();
        if (c.Unbound<IapPackageFactory>()) c.Bind<IapPackageFactory>().AsSingle();
        c.BindFactoryLoadStep<ShopPanelLoadStep>();
        // The super-worker upgrade's pop-up when super gems are missing, which leads to the shop's super gems.
        c.BindFactoryLoadStep<NeedMoreSuperGemsLoadStep>();
        c.Install<ChestShopInstaller>();
        c.Install<EventShopInstaller>();
        c.BindFactoryLoadStep<ShopHudLoadStep>();
        c.BindFactoryLoadStep<ShopItemProcessorsLoadStep>();
    }
}
