using _Scripts.Core.Composition;
using _Scripts.Entities.Boosts.TimeReduction.Init;
using _Scripts.Entities.FactoryFloor.SuperCash.Init;
using _Scripts.Entities.Goals.Received;
using _Scripts.Entities.Map.Idle;
using _Scripts.Entities.Prestige;
using _Scripts.Entities.Skills.SuperCash;
using _Scripts.Entities.Ui.Reminder;
using _Scripts.Services.Startup.SceneInstallers.IdleIncome;
using _Scripts.Services.Startup.SceneInstallers.Purchases;
using _Scripts.Services.Startup.SceneInstallers.Received;
using _Scripts.Services.Startup.SceneManagement;
using Engine.Injection;

namespace _Scripts.Services.Startup.SceneInstallers;

/// <summary>
/// The pieces the child scenes share with the factory load, bound in the scene's own context (so they serve that
/// scene and go with it): the need-more-super-cash panel across scenes and the store purchase's loading foreground, the current factory's idle income and super-cash prices, the purchase rewards panel and the received-currency pop-up.
/// </summary>
public sealed class SharedScenePiecesInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        if (c.Unbound<NeedMoreSupercashFactory>()) c.BindInterfacesAndSelfTo<NeedMoreSupercashFactory>().AsSingle();
        if (c.Unbound<IOpenShopAcrossScenes>())
            c.BindInterfacesTo<OpenShopAcrossScenes>().AsSingle();
        if (c.Unbound<NeedMoreSuperCashAcrossScenes>()) c.Bind<NeedMoreSuperCashAcrossScenes>().AsSingle();
        if (c.Unbound<IdleConfig>())
            c.Bind<IdleConfig>().FromMethod(ctx => IdleConfig.Load(ctx.Container.Resolve<Engine.Runtime.GameHost>().Assets)).AsSingle();
        if (c.Unbound<IdleFactory>()) c.BindInterfacesAndSelfTo<IdleFactory>().AsSingle();
        if (c.Unbound<StorePurchaseForeground>()) c.BindInterfacesAndSelfTo<StorePurchaseForeground>().AsSingle();
        if (c.Unbound<SalesModifierCalculationFactory>())
            c.BindInterfacesAndSelfTo<SalesModifierCalculationFactory>().AsSingle();
        if (c.Unbound<CurrentFactoryIdleIncome>()) c.BindInterfacesAndSelfTo<CurrentFactoryIdleIncome>().AsSingle();
        if (c.Unbound<RewardsReceivedConfig>())
            c.Bind<RewardsReceivedConfig>().FromMethod(ctx => RewardsReceivedConfig.Load(ctx.Container.Resolve<Engine.Runtime.GameHost>().Assets)).AsSingle();
        if (c.Unbound<SubscriptionRewardsAnimationConfig>()) c.BindInstance(new SubscriptionRewardsAnimationConfig());
        if (c.Unbound<SubscriptionRewardAnimationFactory>()) c.BindInterfacesAndSelfTo<SubscriptionRewardAnimationFactory>().AsSingle();
        if (c.Unbound<RewardsReceivedFactory>()) c.BindInterfacesAndSelfTo<RewardsReceivedFactory>().AsSingle();
        if (c.Unbound<ScenePurchaseRewardsPanel>()) c.BindInterfacesAndSelfTo<ScenePurchaseRewardsPanel>().AsSingle();
        if (c.Unbound<SceneCurrencyReceivedPanel>()) c.BindInterfacesAndSelfTo<SceneCurrencyReceivedPanel>().AsSingle();
        // The research video's reward of the research scene.
        if (c.Unbound<TimeReductionRewardFactory>()) c.BindInterfacesAndSelfTo<TimeReductionRewardFactory>().AsSingle();
        // The trophy received panel the child scenes show a trophy bought there on.
        c.BindPrestigeViews();
    }
}
