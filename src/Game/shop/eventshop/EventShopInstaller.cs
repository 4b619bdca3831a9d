using _Scripts.Core.Composition;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.Skills.Tree.Shop;
using Engine.Injection;
using Engine.Runtime;

namespace _Scripts.Entities.Shop.EventShop;

/// <summary>The event shop: its config and the skill-point offers' config (checked when first read), the factory of its parts, and its load step.</summary>
public sealed class EventShopInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        if (c.Unbound<EventShopConfig>())
            c.Bind<EventShopConfig>().FromMethod(ctx => EventShopConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle();
        if (c.Unbound<SkillPointPurchaseConfig>())
            c.Bind<SkillPointPurchaseConfig>().FromMethod(ctx => SkillPointPurchaseConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle();
        if (c.Unbound<EventShopFactory>()) c.Bind<EventShopFactory>().AsSingle();
        c.BindFactoryLoadStep<EventShopLoadStep>();
    }
}
