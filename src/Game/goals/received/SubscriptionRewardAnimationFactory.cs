using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Ui.Reminder;
using _Scripts.Entities.Ui.Visible;

namespace _Scripts.Entities.Goals.Received;

/// <summary>Wires the reward items of the subscription rewards panel to the animation timing and to the panel's visibility.</summary>
public sealed class SubscriptionRewardAnimationFactory : AbstractViewFactory
{
    private readonly SubscriptionRewardsAnimationConfig _subscriptionRewardsAnimationConfig;

    public SubscriptionRewardAnimationFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot,
        SubscriptionRewardsAnimationConfig subscriptionRewardsAnimationConfig)
        : base(sceneDisposalService, currentScene, eventBus, sceneRoot) =>
        _subscriptionRewardsAnimationConfig = subscriptionRewardsAnimationConfig ?? throw new ArgumentNullException(nameof(subscriptionRewardsAnimationConfig));

    protected override void SetupViewPools() { }

    /// <summary>The item animates each time <paramref name="visibleModel"/> shows; it lives with the scene's content.</summary>
    public SubscriptionRewardAnimationView SetupSubscriptionRewardAnimationView(SubscriptionRewardAnimationView view, IVisibleModel visibleModel)
    {
        view.Config = _subscriptionRewardsAnimationConfig;
        view.VisibleModel = visibleModel;
        view.Initialize(SceneDisposer);
        return view;
    }
}
