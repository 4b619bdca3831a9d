using _Scripts.Core;
using _Scripts.Entities.Currencies.Init;
using _Scripts.Entities.Ui;
using _Scripts.Services.SceneManagement;
using _Scripts.Services.Startup;
using Engine.Injection;

namespace _Scripts.Entities.LiveEvents;

/// <summary>
/// The installer of the <c>EventSeason</c> scene, a child of the <c>GamePlayParent</c> context: its scene value and
/// root, the UI shell and camera services, the currency displays, scene transfers, purchase confirmation, the boosts
/// the rewards pay into, the store (the one above when bound, else the stand-in), the season configs, the purchase rewards panel and loading foreground, the scene's
/// views and track, the features' steps of its build (<see cref="IEventSeasonSceneStep"/>), and its initializer, which builds the scene when the context starts.
/// </summary>
public sealed class EventSeasonSceneInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.BindInstance(_Scripts.Entities.Startup.Scenes.EventSeason);
        c.Install<SceneRootInstaller>();
        c.Install<UiShellInstaller>();
        c.Install<CameraInstaller>();
        Single<SceneCurrencyFactory>(c);
        Single<SceneManagementFactory>(c);
        if (c.Unbound<_Scripts.Entities.Confirmation.ConfirmationConfig>()) c.BindInstance(new _Scripts.Entities.Confirmation.ConfirmationConfig());
        Single<_Scripts.Entities.Confirmation.Init.ConfirmationOverlayFactory>(c);
        if (c.Unbound<_Scripts.Entities.Confirmation.Init.ConfirmPurchaseStrategyFactory>()) c.Bind<_Scripts.Entities.Confirmation.Init.ConfirmPurchaseStrategyFactory>().AsSingle();
        _Scripts.Entities.Idle.StoreBinding.BindUnavailableStoreIfNone(c);
        c.Install(new _Scripts.Entities.Boosts.Init.SceneBoostsInstaller());
        EventSeasonConfigBindings.BindConfigs(c);
        if (c.Unbound<_Scripts.Entities.Rewards.RewardsReceivedConfig>())
            c.Bind<_Scripts.Entities.Rewards.RewardsReceivedConfig>().FromMethod(ctx => _Scripts.Entities.Rewards.RewardsReceivedConfig.Load(ctx.Container.Resolve<Engine.Runtime.GameHost>().Assets)).AsSingle();
        if (c.Unbound<_Scripts.Entities.Ui.SubscriptionRewardsAnimationConfig>()) c.BindInstance(new _Scripts.Entities.Ui.SubscriptionRewardsAnimationConfig());
        Single<_Scripts.Entities.Rewards.RewardsReceivedFactory>(c);
        if (c.Unbound<_Scripts.Entities.Idle.IdleConfig>())
            c.Bind<_Scripts.Entities.Idle.IdleConfig>().FromMethod(ctx => _Scripts.Entities.Idle.IdleConfig.Load(ctx.Container.Resolve<Engine.Runtime.GameHost>().Assets)).AsSingle();
        Single<_Scripts.Entities.Idle.IdleFactory>(c);
        if (c.Unbound<_Scripts.Entities.Goals.GoalPopInsBuilder>()) c.Bind<_Scripts.Entities.Goals.GoalPopInsBuilder>().AsSingle();
        // Chest rewards open their cards on this scene's own reward panel.
        if (c.Unbound<_Scripts.Entities.SuperWorkers.ChestFactory>()) c.Bind<_Scripts.Entities.SuperWorkers.ChestFactory>().AsSingle();
        if (c.Unbound<_Scripts.Entities.SuperWorkers.ChestRewardsBuilder>()) c.Bind<_Scripts.Entities.SuperWorkers.ChestRewardsBuilder>().AsSingle();
        // Instant-cash rewards are kept in the inventory, with the inventory's prompt and received panel.
        if (c.Unbound<_Scripts.Entities.Boosts.ConsumableBoostConfig>())
            c.Bind<_Scripts.Entities.Boosts.ConsumableBoostConfig>().FromMethod(ctx => _Scripts.Entities.Boosts.ConsumableBoostConfig.Load(ctx.Container.Resolve<Engine.Runtime.GameHost>().Assets)).AsSingle();
        Single<_Scripts.Entities.Boosts.ConsumableItemsViewFactory>(c);
        if (c.Unbound<_Scripts.Entities.Boosts.InstantCashItemsBuilder>()) c.Bind<_Scripts.Entities.Boosts.InstantCashItemsBuilder>().AsSingle();
        Single<EventSeasonSceneViewFactory>(c);
        c.Bind<EventSeasonTrackBuilder>().AsSingle();
        c.Bind<EventSeasonSceneServices>().AsSingle();
        // The features' steps, each at its place in the scene's order: the idle income, the consumable boosts and the instant
        // cash after the skill levels; the loading foreground, the trophy offer's banner, the super-cash prices and the purchase
        // rewards after the rewards; the received-currency pop-up after the pass celebration; the need-more-super-cash panel
        // before the objective skip; the goals' pop-ins after the pass ownership.
        c.BindInterfacesAndSelfTo<EventSeasonIdleIncomeStep>().AsSingle().WithArgumentId("logger", LoggerIds.GameInit);
        c.BindInterfacesAndSelfTo<EventSeasonConsumableBoostsStep>().AsSingle();
        c.BindInterfacesAndSelfTo<EventSeasonInstantCashStep>().AsSingle();
        c.BindInterfacesAndSelfTo<EventSeasonLoadingForegroundStep>().AsSingle();
        c.BindInterfacesAndSelfTo<EventSeasonCurrencyReceivedStep>().AsSingle();
        c.BindInterfacesAndSelfTo<EventSeasonPurchaseRewardsStep>().AsSingle();
        c.BindInterfacesAndSelfTo<EventSeasonNeedMoreSuperCashStep>().AsSingle();
        c.BindInterfacesAndSelfTo<EventSeasonGoalsStep>().AsSingle();
        c.Bind<InitTimeTracker>().AsSingle();
        c.BindInterfacesAndSelfTo<EventSeasonSceneInitializer>().AsSingle().WithArgumentId("logger", LoggerIds.GameInit).Eager();
    }

    private static void Single<T>(DiContainer c)
    {
        if (c.Unbound<T>()) c.BindInterfacesAndSelfTo<T>().AsSingle();
    }
}
