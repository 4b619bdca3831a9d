/*
 * Registers the rewards configurations, the factories and the load step that builds the panel, so
 * that the container can supply each one's dependencies.
 */
using _Scripts.Core.Composition;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.Ui.Reminder;
using Engine.Injection;
using Engine.Runtime;

namespace _Scripts.Entities.Goals.Received;

/// <summary>What the Game scene shows of a purchase: the checked rewards-received configuration, its factory and load step.</summary>
public sealed class RewardsReceivedInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        // The guards keep a binding that is already in the container. The configuration is loaded
        // and checked when first resolved, so a bad row fails at that point.
        if (c.Unbound<RewardsReceivedConfig>())
            c.Bind<RewardsReceivedConfig>().FromMethod(ctx => RewardsReceivedConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle();
        if (c.Unbound<SubscriptionRewardsAnimationConfig>()) c.BindInstance(new SubscriptionRewardsAnimationConfig());
        if (c.Unbound<SubscriptionRewardAnimationFactory>()) c.BindInterfacesAndSelfTo<SubscriptionRewardAnimationFactory>().AsSingle();
        c.BindInterfacesAndSelfTo<RewardsReceivedFactory>().AsSingle();
        c.BindFactoryLoadStep<RewardsReceivedLoadStep>();
    }
}
