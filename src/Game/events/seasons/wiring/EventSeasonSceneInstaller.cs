using System.Diagnostics.CodeAnalysis;
using _Scripts.Core.Composition;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Logging;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Boosts.Consumables.Init;
using _Scripts.Entities.Boosts.InstantCash;
using _Scripts.Entities.Boosts.Inventory;
using _Scripts.Entities.Events.Seasons.Init;
using _Scripts.Entities.Events.Seasons.Scene;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.Confirmation.Init;
using _Scripts.Entities.FactoryFloor.Currencies.Init;
using _Scripts.Entities.Goals.Received;
using _Scripts.Entities.Goals.Views;
using _Scripts.Entities.Map.Idle;
using _Scripts.Entities.Prestige;
using _Scripts.Entities.Prestige.Levels.Init;
using _Scripts.Entities.Prestige.Trophies;
using _Scripts.Entities.SuperWorkers.Chests;
using _Scripts.Entities.SuperWorkers.Overview.Init;
using _Scripts.Entities.Ui;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Reminder;
using Engine.Injection;

namespace _Scripts.Entities.Events.Seasons.Wiring;

/// <summary>
/// The installer of the <c>EventSeason</c> scene, a child of the <c>GamePlayParent</c> context: its scene value and
/// root, the UI shell and camera services, the currency displays, scene transfers, purchase confirmation, the boosts
/// the rewards pay into, the store (the one above when bound, else the stand-in), the season configs, the purchase rewards panel and loading foreground, the scene's
/// views and track, its own steps and the features' steps of its build (<see cref="global::_Scripts.Entities.Events.Seasons.Scene.IEventSeasonSceneStep"/>), and its initializer, which builds the scene when the context starts.
/// </summary>
public sealed class EventSeasonSceneInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.BindInstance(Scenes.EventSeason);
        c.Install<SceneRootInstaller>();
        c.Install<UiShellInstaller>();
        c.Install<CameraInstaller>();
        Single<SceneCurrencyFactory>(c);
        Single<SceneManagementFactory>(c);
        if (c.Unbound<ConfirmationConfig>()) c.BindInstance(new ConfirmationConfig());
        Single<ConfirmationOverlayFactory>(c);
        if (c.Unbound<ConfirmPurchaseStrategyFactory>()) c.Bind<ConfirmPurchaseStrategyFactory>().AsSingle();
        StoreBinding.BindUnavailableStoreIfNone(c);
        c.Install(new SceneBoostsInstaller());
        EventSeasonConfigBindings.BindConfigs(c);
        if (c.Unbound<RewardsReceivedConfig>())
            c.Bind<RewardsReceivedConfig>().FromMethod(ctx => RewardsReceivedConfig.Load(ctx.Container.Resolve<Engine.Runtime.GameHost>().Assets)).AsSingle();
        if (c.Unbound<SubscriptionRewardsAnimationConfig>()) c.BindInstance(new SubscriptionRewardsAnimationConfig());
        if (c.Unbound<SubscriptionRewardAnimationFactory>()) c.BindInterfacesAndSelfTo<SubscriptionRewardAnimationFactory>().AsSingle();
        Single<RewardsReceivedFactory>(c);
        if (c.Unbound<IdleConfig>())
            c.Bind<IdleConfig>().FromMethod(ctx => IdleConfig.Load(ctx.Container.Resolve<Engine.Runtime.GameHost>().Assets)).AsSingle();
        Single<IdleFactory>(c);
        if (c.Unbound<GoalPopInsBuilder>()) c.Bind<GoalPopInsBuilder>().AsSingle();
        // Chest rewards open their cards on this scene's own reward panel.
        if (c.Unbound<SuperWorkerFactory>()) c.BindInterfacesAndSelfTo<SuperWorkerFactory>().AsSingle();
        if (c.Unbound<ChestFactory>()) c.Bind<ChestFactory>().AsSingle();
        if (c.Unbound<ChestRewardsBuilder>()) c.Bind<ChestRewardsBuilder>().AsSingle();
        // Instant-cash rewards are kept in the inventory, with the inventory's prompt and received panel.
        if (c.Unbound<ConsumableBoostConfig>())
            c.Bind<ConsumableBoostConfig>().FromMethod(ctx => ConsumableBoostConfig.Load(ctx.Container.Resolve<Engine.Runtime.GameHost>().Assets)).AsSingle();
        Single<ConsumableItemInventoryFactory>(c);
        if (c.Unbound<InstantCashItemFactory>()) c.Bind<InstantCashItemFactory>().AsSingle();
        Single<EventSeasonSceneFactory>(c);
        Single<EventSeasonAnnouncementFactory>(c);
        c.BindInterfacesAndSelfTo<SeasonPointsFactory>().AsSingle();
        c.Bind<EventSeasonProgressFactory>().AsSingle();
        // The scene's own steps, one at each of its places, and what the season's step builds the running season with.
        c.BindInterfacesAndSelfTo<SeasonVisualsEventSeasonSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<CameraEventSeasonSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<PanelsEventSeasonSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<SeasonPointsEventSeasonSceneStep>().AsSingle().WithArgumentId("logger", LoggerIds.GameInit);
        c.BindInterfacesAndSelfTo<EnterSeasonTutorialEventSeasonSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<HudEventSeasonSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<ChestsEventSeasonSceneStep>().AsSingle().WithArgumentId("logger", LoggerIds.GameInit);
        c.BindInterfacesAndSelfTo<RewardsEventSeasonSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<PassCelebrationEventSeasonSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<ObjectiveSkipEventSeasonSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<SeasonPassEventSeasonSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<SeasonEventSeasonSceneStep>().AsSingle();
        c.Bind<SeasonPanels>().AsSingle();
        c.Bind<SeasonObjectivesBuilder>().AsSingle().WithArgumentId("logger", LoggerIds.GameInit);
        c.Bind<SeasonPassOfferBuilder>().AsSingle();
        c.Bind<SeasonScreenBuilder>().AsSingle();
        c.Bind<SeasonTrackBuilder>().AsSingle();
        // The features' steps, each at its place in the scene's order: the idle income, the consumable boosts, the trophies and
        // prestige, and the instant cash after the skill levels; the loading foreground, the trophy offer's banner, the super-cash prices and the purchase
        // rewards after the rewards; the received-currency pop-up after the pass celebration; the need-more-super-cash panel
        // before the objective skip; the goals' pop-ins after the pass ownership.
        c.BindInterfacesAndSelfTo<IdleIncomeEventSeasonSceneStep>().AsSingle().WithArgumentId("logger", LoggerIds.GameInit);
        c.BindInterfacesAndSelfTo<ConsumableBoostsEventSeasonSceneStep>().AsSingle();
        // The trophies and the current factory's prestige, with the scene's own prestige factory, before the idle income.
        TrophiesInstaller.BindTables(c);
        Single<PrestigeFactory>(c);
        if (c.Unbound<ScenePrestige>()) c.Bind<ScenePrestige>().AsSingle();
        c.BindInterfacesAndSelfTo<PrestigeEventSeasonSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<InstantCashEventSeasonSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<LoadingForegroundEventSeasonSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<CurrencyReceivedEventSeasonSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<PurchaseRewardsEventSeasonSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<NeedMoreSuperCashEventSeasonSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<GoalsEventSeasonSceneStep>().AsSingle();
        c.Bind<InitTimeTracker>().AsSingle();
        c.BindInterfacesAndSelfTo<EventSeasonSceneInitializer>().AsSingle().Eager();
    }

    private static void Single<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicConstructors | DynamicallyAccessedMemberTypes.Interfaces)] T>(DiContainer c)
    {
        if (c.Unbound<T>()) c.BindInterfacesAndSelfTo<T>().AsSingle();
    }
}
