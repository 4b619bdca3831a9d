using _Scripts.Services.Startup;
using Engine.Injection;

namespace _Scripts.Entities.Startup;

/// <summary>
/// The pieces the child scenes share with the factory load, bound in the scene's own context (so they serve that
/// scene and go with it): the need-more-super-cash panel across scenes and the store purchase's loading foreground, the current factory's idle income and super-cash prices, the purchase rewards panel and the received-currency pop-up.
/// </summary>
public sealed class SharedScenePiecesInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        if (c.Unbound<_Scripts.Entities.SuperCash.Init.NeedMoreSupercashFactory>()) c.BindInterfacesAndSelfTo<_Scripts.Entities.SuperCash.Init.NeedMoreSupercashFactory>().AsSingle();
        if (c.Unbound<_Scripts.Services.SceneManagement.IOpenShopAcrossScenes>())
            c.BindInterfacesTo<_Scripts.Services.SceneManagement.OpenShopAcrossScenes>().AsSingle();
        if (c.Unbound<NeedMoreSuperCashAcrossScenes>()) c.Bind<NeedMoreSuperCashAcrossScenes>().AsSingle();
        if (c.Unbound<_Scripts.Entities.Idle.IdleConfig>())
            c.Bind<_Scripts.Entities.Idle.IdleConfig>().FromMethod(ctx => _Scripts.Entities.Idle.IdleConfig.Load(ctx.Container.Resolve<Engine.Runtime.GameHost>().Assets)).AsSingle();
        if (c.Unbound<_Scripts.Entities.Idle.IdleFactory>()) c.BindInterfacesAndSelfTo<_Scripts.Entities.Idle.IdleFactory>().AsSingle();
        if (c.Unbound<StorePurchaseForeground>()) c.BindInterfacesAndSelfTo<StorePurchaseForeground>().AsSingle();
        if (c.Unbound<_Scripts.Entities.SuperCash.Init.SalesModifierCalculationFactory>())
            c.BindInterfacesAndSelfTo<_Scripts.Entities.SuperCash.Init.SalesModifierCalculationFactory>().AsSingle();
        if (c.Unbound<CurrentFactoryIdleIncome>()) c.BindInterfacesAndSelfTo<CurrentFactoryIdleIncome>().AsSingle();
        if (c.Unbound<_Scripts.Entities.Rewards.RewardsReceivedConfig>())
            c.Bind<_Scripts.Entities.Rewards.RewardsReceivedConfig>().FromMethod(ctx => _Scripts.Entities.Rewards.RewardsReceivedConfig.Load(ctx.Container.Resolve<Engine.Runtime.GameHost>().Assets)).AsSingle();
        if (c.Unbound<_Scripts.Entities.Ui.SubscriptionRewardsAnimationConfig>()) c.BindInstance(new _Scripts.Entities.Ui.SubscriptionRewardsAnimationConfig());
        if (c.Unbound<_Scripts.Entities.Rewards.RewardsReceivedFactory>()) c.BindInterfacesAndSelfTo<_Scripts.Entities.Rewards.RewardsReceivedFactory>().AsSingle();
        if (c.Unbound<ScenePurchaseRewardsPanel>()) c.BindInterfacesAndSelfTo<ScenePurchaseRewardsPanel>().AsSingle();
        if (c.Unbound<SceneCurrencyReceivedPanel>()) c.BindInterfacesAndSelfTo<SceneCurrencyReceivedPanel>().AsSingle();
    }
}
