using _Scripts.Core.Composition;
using _Scripts.Core.Shop.Chests;
using _Scripts.Entities.FactoryFloor.Load;
using Engine.Injection;
using Engine.Runtime;

namespace _Scripts.Entities.Shop.Chests;

/// <summary>The shop's chests: their config (checked at start), the free chest's cooldown, the chest item factory and the load step.</summary>
public sealed class ChestShopInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        if (c.Unbound<ChestShopItemsConfig>())
            c.Bind<ChestShopItemsConfig>().FromMethod(ctx => ChestShopItemsConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle();
        if (c.Unbound<ChestShopItemImporter>()) c.BindInterfacesAndSelfTo<ChestShopItemImporter>().AsSingle();
        c.Bind<IapShopChestItemFactory>().AsSingle();
        c.BindFactoryLoadStep<ChestShopLoadStep>();
    }
}
