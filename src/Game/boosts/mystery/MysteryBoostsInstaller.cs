using _Scripts.Core.Composition;
using _Scripts.Entities.Boosts.Mystery.Init;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.Purchases.Init;
using Engine.Injection;
using Engine.Runtime;

namespace _Scripts.Entities.Boosts.Mystery;

/// <summary>The mystery boosts, the battery, the HUD boost text and the boost tutorials in the Game scene: their checked configs, view factory and factory load step.</summary>
public sealed class MysteryBoostsInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        if (c.Unbound<MysteryBoostsConfig>())
            c.Bind<MysteryBoostsConfig>().FromMethod(ctx => MysteryBoostsConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle();
        if (c.Unbound<MysteryBoostsRewardAnimationConfig>())
            c.Bind<MysteryBoostsRewardAnimationConfig>().FromMethod(ctx => MysteryBoostsRewardAnimationConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle();
        if (c.Unbound<BundlePurchaseButtonFactory>())
            c.BindInterfacesAndSelfTo<BundlePurchaseButtonFactory>().AsSingle();
        c.BindInterfacesAndSelfTo<MysteryBoostsViewFactory>().AsSingle();
        c.BindFactoryLoadStep<MysteryBoostsLoadStep>();
    }
}
