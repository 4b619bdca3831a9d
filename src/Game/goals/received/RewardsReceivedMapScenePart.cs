using _Scripts.Core.Composition;
using _Scripts.Entities.Map.World;
using _Scripts.Entities.Ui.Reminder;
using Engine.Injection;
using Engine.Runtime;

namespace _Scripts.Entities.Goals.Received;

/// <summary>
/// The purchase rewards panel's part of the map scene: the checked rewards-received configuration, its factory and the
/// map's "Rewards received" step, each bound only when the scene has none yet.
/// </summary>
public sealed class RewardsReceivedMapScenePart : IMapScenePart
{
    public void InstallInto(DiContainer mapScene)
    {
        ArgumentNullException.ThrowIfNull(mapScene);
        var c = mapScene;
        if (c.Unbound<RewardsReceivedConfig>())
            c.Bind<RewardsReceivedConfig>().FromMethod(ctx => RewardsReceivedConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle();
        if (c.Unbound<SubscriptionRewardsAnimationConfig>()) c.BindInstance(new SubscriptionRewardsAnimationConfig());
        if (c.Unbound<SubscriptionRewardAnimationFactory>()) c.BindInterfacesAndSelfTo<SubscriptionRewardAnimationFactory>().AsSingle();
        if (c.Unbound<RewardsReceivedFactory>()) c.BindInterfacesAndSelfTo<RewardsReceivedFactory>().AsSingle();
        c.BindInterfacesAndSelfTo<RewardsReceivedMapSceneStep>().AsSingle();
    }
}
