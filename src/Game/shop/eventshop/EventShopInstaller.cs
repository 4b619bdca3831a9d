using _Scripts.Entities.GameScene;
using _Scripts.Services.Startup;
using Engine.Injection;
using Engine.Runtime;

namespace _Scripts.Entities.Shop;

/// <summary>The event shop: its config and the skill-point offers' config (checked when first read), and its load step.</summary>
public sealed class EventShopInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        if (c.Unbound<EventShopConfig>())
            c.Bind<EventShopConfig>().FromMethod(ctx => EventShopConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle();
        if (c.Unbound<_Scripts.Entities.Skills.Tree.SkillPointPurchaseConfig>())
            c.Bind<_Scripts.Entities.Skills.Tree.SkillPointPurchaseConfig>().FromMethod(ctx => _Scripts.Entities.Skills.Tree.SkillPointPurchaseConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle();
        c.BindFactoryLoadStep<EventShopLoadStep>();
    }
}
