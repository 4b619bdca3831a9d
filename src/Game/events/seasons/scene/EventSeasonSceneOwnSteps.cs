using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Ui.Particles;
using _Scripts.Entities.Boosts.Consumables.Init;
using _Scripts.Entities.Boosts.InstantCash;
using _Scripts.Entities.Events.Seasons.Init;
using _Scripts.Entities.Events.Seasons.Model;
using _Scripts.Entities.Events.Seasons.Objectives;
using _Scripts.Entities.Events.Seasons.Pass;
using _Scripts.Entities.Events.Seasons.Tutorials;
using _Scripts.Entities.Events.Seasons.Visuals;
using _Scripts.Entities.FactoryFloor.Confirmation.Init;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Init;
using _Scripts.Entities.FactoryFloor.SuperCash;
using _Scripts.Entities.FactoryFloor.SuperGems;
using _Scripts.Entities.Goals.Received;
using _Scripts.Entities.Goals.Rewards;
using _Scripts.Entities.Shop.Purchases;
using _Scripts.Entities.Shop.Store;
using _Scripts.Entities.Skills;
using _Scripts.Entities.Skills.SkillPoints;
using _Scripts.Entities.SuperWorkers.Chests;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Particles;
using _Scripts.Entities.Ui.Reminder;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Entities.Workers.Roster;
using _Scripts.Services.Savegame.Wrappers.Root;
using Engine;
using R3;

namespace _Scripts.Entities.Events.Seasons.Scene;

/// <summary>
/// The season visuals: first the visuals' config cache is cleared and the current season's save game published (none
/// while no season is current); last the assets the visit no longer uses are unloaded.
/// </summary>
public sealed class SeasonVisualsEventSeasonSceneStep(EventSeasonVisualsService visuals, EventSeasonSelectorModel selector) : IEventSeasonSceneStep
{
    public IEnumerable<ScenePart<EventSeasonScenePlace, EventSeasonSceneContext>> Parts =>
    [
        new("Clear season visuals and the factory's save game", EventSeasonScenePlace.ClearSeasonVisuals, 0, season =>
        {
            visuals.ClearConfigCache();
            if (selector.CurrentEventSeason.CurrentValue?.Savegame is { } current) season.Publish(current);
        }),
        new("Unload unused assets", EventSeasonScenePlace.UnloadUnusedAssets, 0, _ => visuals.UnloadUnusedAssets()),
    ];

    public IEnumerable<Type> Publishes => [typeof(_Scripts.Services.Savegame.Wrappers.Events.EventSeasonSavegame)];
}

/// <summary>The scene's camera and its scene facade (published).</summary>
public sealed class CameraEventSeasonSceneStep(SceneRoot sceneRoot, SceneManagementFactory sceneManagement) : IEventSeasonSceneStep
{
    public IEnumerable<ScenePart<EventSeasonScenePlace, EventSeasonSceneContext>> Parts =>
    [
        new("Scene camera and scene facade", EventSeasonScenePlace.CameraAndSceneFacade, 0, season =>
        {
            var camera = sceneRoot.SceneObject.AddChild("Event Season Camera").AddComponent<Engine.Rendering.Camera>();
            camera.Transform.Position = new System.Numerics.Vector3(0, 0, -10);
            season.Publish(sceneManagement.CreateSceneManagementFacade(season.Factory));
        }),
    ];

    public IEnumerable<Type> Publishes => [typeof(SceneManagementFacade)];
}

/// <summary>The flying particles with their queue, the panel queue and the pop-up banner, each published.</summary>
public sealed class PanelsEventSeasonSceneStep(FlyingParticlesFactory particles, PanelFactory panels, PanelSystemModel panelSystem, VisibleFactory visibles,
    PopUpBannerFactory banners) : IEventSeasonSceneStep
{
    public IEnumerable<ScenePart<EventSeasonScenePlace, EventSeasonSceneContext>> Parts =>
    [
        new("Flying particles, panel queue and pop-up banner", EventSeasonScenePlace.ParticlesPanelQueueAndBanner, 0, season =>
        {
            var flying = season.Publish(particles.CreateFlyingParticlesController());
            season.Publish(particles.CreateFlyingParticlesQueueController(flying));
            season.Publish(panels.CreatePanelQueueController(panelSystem));
            var visible = visibles.CreateVisibleMcBundle(stackable: true);
            season.Publish(banners.CreatePopUpBannerMvcBundle(visible.Model, visible.Controller).Controller);
        }),
    ];

    public IEnumerable<Type> Publishes =>
        [typeof(FlyingParticlesController), typeof(FlyingParticlesQueueController), typeof(PanelQueueController), typeof(PopUpBannerController)];
}

/// <summary>The season points, stored in the current season's save game; while none is current they wait for the next one. Published.</summary>
public sealed class SeasonPointsEventSeasonSceneStep(SeasonPointsFactory points, EventSeasonSelectorModel selector, ILogger logger) : IEventSeasonSceneStep
{
    public IEnumerable<ScenePart<EventSeasonScenePlace, EventSeasonSceneContext>> Parts =>
        [new("Season points", EventSeasonScenePlace.SeasonPoints, 0, season => season.Publish(new SeasonPointCurrency(points.CreateCurrentSeasonPointCurrencyMcBundle(selector, logger))))];

    public IEnumerable<Type> Publishes => [typeof(SeasonPointCurrency)];
}

/// <summary>The enter-season tutorial, completed by entering the scene.</summary>
public sealed class EnterSeasonTutorialEventSeasonSceneStep(IEventBus eventBus) : IEventSeasonSceneStep
{
    public IEnumerable<ScenePart<EventSeasonScenePlace, EventSeasonSceneContext>> Parts =>
    [
        new("Enter-season tutorial completed", EventSeasonScenePlace.EnterSeasonTutorial, 0, season =>
        {
            var model = new TutorialModel(season.Payload.AllEventSeasonsSavegame.AllEventSeasonTutorialsSavegame.EnterEventSeasonTutorialSavegame, season.Factory,
                TutorialFactory.DefaultMinFactory, TutorialFactory.DefaultUnlockFeatureInLowerFactories, EventFactoryTutorialBehaviour.NoOverrides).AddTo(season.Disposer);
            new EnterEventSeasonSceneTutorialController(model, eventBus).AddTo(season.Disposer);
        }),
    ];
}

/// <summary>
/// The district's cash (published), the buffers of the cash and super cash flying to their counters (published), and the
/// HUD, gray on both rows, with its close button (back on the map at the event island) and the cash and super-cash
/// counters (published).
/// </summary>
public sealed class HudEventSeasonSceneStep(Dictionary<District, McBundle<CashModel, CashController>> districtCash, SceneCurrencyFactory currencies, HudFactory hud,
    McBundle<SuperCashModel, SuperCashController> superCash) : IEventSeasonSceneStep
{
    public IEnumerable<ScenePart<EventSeasonScenePlace, EventSeasonSceneContext>> Parts =>
    [
        new("District cash", EventSeasonScenePlace.DistrictCash, 0, BuildCash),
        new("Particle buffers", EventSeasonScenePlace.ParticleBuffers, 0, season =>
        {
            var particles = season.Get<FlyingParticlesController>();
            var cash = currencies.CreateCurrencyBufferModel(season.District);
            var cashController = currencies.CreateCurrencyBufferController(cash, particles);
            var super = currencies.CreateCurrencyBufferModel(FlyingParticleType.SuperCash);
            season.Publish(new SeasonCurrencyBuffers(cash, cashController, super, currencies.CreateCurrencyBufferController(super, particles)));
        }),
        new("HUD", EventSeasonScenePlace.Hud, 0, BuildHud),
    ];

    public IEnumerable<Type> Publishes => [typeof(SeasonDistrictCash), typeof(SeasonCurrencyBuffers), typeof(SeasonHud)];

    private void BuildCash(EventSeasonSceneContext season)
    {
        // An event district's cash is made here over its stored currency; a regular district's is the run's.
        var district = season.District;
        if (district.IsEventDistrict())
        {
            var saved = season.Payload.GetDistrictSavegame(district) ?? throw new InvalidOperationException($"The save game has no district {district}.");
            var model = new CashModel(saved.CurrencySavegame, district).AddTo(season.Disposer);
            season.Publish(new SeasonDistrictCash(new McBundle<CashModel, CashController>(model, new CashController(model).AddTo(season.Disposer))));
        }
        else season.Publish(new SeasonDistrictCash(districtCash.TryGetValue(district, out var cash) ? cash
            : throw new InvalidOperationException($"No cash bundle for the district {district}.")));
    }

    private void BuildHud(EventSeasonSceneContext season)
    {
        var buffers = season.Get<SeasonCurrencyBuffers>();
        var view = hud.CreateHudViewWithSceneCloseView(HudType.Gray, HudVisibility.Both, EventSeasonSceneInitializer.HudSortingOrder, season.LastScene,
            season.Get<SceneManagementFacade>(), HudSize.Normal);
        // Back on the map, the player stands where they entered the season: at the event island.
        if (view.CloseButtonRef?.SceneObject.GetComponent<SceneCloseView>() is { } close) close.MapFocus = Factory.DE1_F0_FoodEventFactory;
        var cashView = currencies.SetupCurrencyView(currencies.CreateCurrencyView(), view.TopHudParentLower!, season.Get<SeasonDistrictCash>().Cash.Model, buffers.Cash,
            CurrencyViewType.Money, season.Factory, hasShop: false, hasInfo: false);
        var superCashView = currencies.CreateSuperCashView(view.TopHudParentLower!, superCash.Model, buffers.SuperCash, season.Factory, hasShop: false);
        season.Publish(new SeasonHud(view, cashView, superCashView));
    }
}

/// <summary>
/// The super workers' chests: the regular factories' ownership, the super workers by id, the daily deals and the chest
/// reward panel (each published), and the chests a chest won here opens its cards with, on this scene's reward panel
/// (published; made with the first chest won during the visit).
/// </summary>
public sealed class ChestsEventSeasonSceneStep(List<SuperWorkerBundle> superWorkers, ChestRewardsBuilder chests, PanelSystemModel panelSystem, BaseSavegame savegame,
    SceneRoot sceneRoot, ILogger logger) : IEventSeasonSceneStep
{
    public IEnumerable<ScenePart<EventSeasonScenePlace, EventSeasonSceneContext>> Parts =>
    [
        new("Factory ownership models", EventSeasonScenePlace.FactoryOwnershipModels, 0, season =>
            season.Publish(new SeasonFactoryOwnerships(season.Payload.RegularFactoryOwnerships(season.Disposer)))),
        new("Super worker look-ups", EventSeasonScenePlace.SuperWorkerLookUps, 0, season =>
            season.Publish(new SeasonSuperWorkers(superWorkers.ToDictionary(b => b.WorkerModel.WorkerId.CurrentValue)))),
        new("Daily deals", EventSeasonScenePlace.DailyDeals, 0, season => season.Publish(new SeasonDailyDeals(chests.BuildDailyDeals(season.Payload,
            savegame.MetaSavegame, season.Get<SeasonFactoryOwnerships>().Ownerships, superWorkers, logger, season.Disposer)))),
        new("Chest reward panel", EventSeasonScenePlace.ChestRewardPanel, 0, season =>
            season.Publish(new SeasonChestRewardPanel(chests.BuildRewardPanel(panelSystem, season.Disposer)))),
        new("Chests", EventSeasonScenePlace.Chests, 0, season =>
        {
            var deals = season.Get<SeasonDailyDeals>().Deals;
            var owned = season.Get<SeasonFactoryOwnerships>().Ownerships;
            var byId = season.Get<SeasonSuperWorkers>().ById;
            var panel = season.Get<SeasonChestRewardPanel>().Panel;
            season.Publish(new SeasonChests(() => chests.BuildDistribution(season.Payload, deals, ChestRewardsBuilder.DailyDealChests(deals), owned, superWorkers,
                byId, panel, sceneRoot.SceneObject.Transform, logger, season.Disposer)));
        }),
    ];

    public IEnumerable<Type> Publishes =>
        [typeof(SeasonFactoryOwnerships), typeof(SeasonSuperWorkers), typeof(SeasonDailyDeals), typeof(SeasonChestRewardPanel), typeof(SeasonChests)];
}

/// <summary>
/// The rewards paid in the scene: the skills' level controllers (published; the idle income, the consumable boosts and the
/// instant cash follow them, their steps), then the reward processors over the run's currencies, the boosts, the season
/// points, the instant cash and the chests (the facade published; the loading foreground, the trophy offer's rewards, the
/// super-cash prices and the purchase rewards follow it, their steps).
/// </summary>
public sealed class RewardsEventSeasonSceneStep(Dictionary<int, SkillBundle> skills, IEventBus eventBus, McBundle<SuperCashModel, SuperCashController> superCash,
    McBundle<SkillPointModel, SkillPointController> skillPoints, SceneBoostParts boosts, McBundle<EventTicketsCurrencyModel, EventTicketsCurrencyController> eventTickets,
    McBundle<SuperGemModel, SuperGemController> superGems) : IEventSeasonSceneStep
{
    public IEnumerable<ScenePart<EventSeasonScenePlace, EventSeasonSceneContext>> Parts =>
    [
        new("Skill levels", EventSeasonScenePlace.SkillLevels, 0, season =>
            season.Publish(new SeasonSkillLevels(skills.ToDictionary(p => p.Key, p => p.Value.LevelController)))),
        new("Rewards", EventSeasonScenePlace.Rewards, 0, season =>
        {
            var factory = new RewardProcessorFactory(eventBus);
            // The instant cash is a feature's step of the scene: without it instant-cash rewards have nowhere to go.
            var processors = factory.CreateRewardProcessors(superCash.Controller, skillPoints.Controller, boosts.BoostControllers, null, eventTickets.Controller,
                season.Get<SeasonSkillLevels>().Levels, superGems.Controller, season.Get<SeasonPointCurrency>().Points.Controller, season.Find<InstantCashItemParts>()?.Receive);
            var chests = season.Get<SeasonChests>();
            processors.Add(new ChestRewardProcessor(type => chests.Open().Distribution.Controller.OpenChest(type, allowQueueProcessing: true)));
            season.Publish(factory.CreateRewardProcessorFacade(processors));
        }),
    ];

    public IEnumerable<Type> Publishes => [typeof(SeasonSkillLevels), typeof(RewardProcessorFacade)];
}

/// <summary>
/// The celebration of a bought pass on the purchase rewards panel: the padlock opens, the glow and the pass flash, the card
/// moves down and fades, with a burst of stars; then the panel closes itself. Published when the panel's view is there.
/// </summary>
public sealed class PassCelebrationEventSeasonSceneStep(SeasonPassRewardAnimationConfig passAnimation, TimeProvider clock, IEventBus eventBus) : IEventSeasonSceneStep
{
    public IEnumerable<ScenePart<EventSeasonScenePlace, EventSeasonSceneContext>> Parts =>
    [
        new("Season pass particles", EventSeasonScenePlace.SeasonPassParticles, 0, season =>
        {
            // The purchase rewards' step publishes no view when its factory made none.
            if (season.Find<IapBundleRewardsReceivedView>() is { } view) season.Publish(Build(view, season.Disposer));
        }),
    ];

    public IEnumerable<Type> Publishes => [typeof(SeasonPassCelebration)];

    private SeasonPassCelebration Build(IapBundleRewardsReceivedView view, CompositeDisposable d)
    {
        var o = view.SceneObject;
        var celebration = o.GetComponent<SeasonPassRewardsReceivedView>() ?? o.AddComponent<SeasonPassRewardsReceivedView>();
        celebration.AnimationConfig = passAnimation;
        celebration.VisibleModel = view.VisibleModel;
        celebration.VisibleController = view.VisibleController;
        celebration.Model = view.Model;
        celebration.Clock = clock;
        celebration.EventBus = eventBus;
        celebration.CloseButton = view.ContinueButton;
        celebration.LockParent = view.LockParent?.Transform;
        celebration.LockTop = view.LockParent?.GetComponent<Engine.UI.Image>();
        celebration.LockStartPosition = view.LockParent?.Transform.LocalPosition ?? default;
        celebration.ParentTransform = view.LockParent?.Parent?.Transform;
        celebration.SeasonPassIcon = view.LargeBundleImage;
        celebration.Glow = view.BackGlow;
        celebration.Banner = view.BannerImage;
        celebration.BannerText = view.BannerText;
        celebration.TitleText = view.TitleText;
        celebration.Initialize(d);

        var anchor = (view.ParticleAnchor?.SceneObject ?? o).Transform;
        var burst = anchor.SceneObject.Children.Select(c => c.GetComponent<SeasonPassParticleSystemView>()).FirstOrDefault(v => v != null)
            ?? new Template<SeasonPassParticleSystemView>(SeasonPassParticleSystemView.ObjectName, SeasonPassParticleSystemView.Build).Instantiate(anchor);
        burst.VisibleModel = view.VisibleModel;
        burst.Model = view.Model;
        burst.AnimationConfig = passAnimation;
        burst.Clock = clock;
        burst.Initialize(d);
        return new SeasonPassCelebration(celebration, burst);
    }
}

/// <summary>
/// Skipping the current objective for super cash, behind a purchase confirmation; too little super cash for a skip opens
/// the need-more-super-cash panel over the confirmation. Published.
/// </summary>
public sealed class ObjectiveSkipEventSeasonSceneStep(PanelFactory panels, PanelSystemModel panelSystem, ConfirmationOverlayFactory confirmations,
    ConfirmPurchaseStrategyFactory strategies, EventSeasonSelectorModel selector, McBundle<SuperCashModel, SuperCashController> superCash) : IEventSeasonSceneStep
{
    public IEnumerable<ScenePart<EventSeasonScenePlace, EventSeasonSceneContext>> Parts =>
    [
        new("Skipping objectives", EventSeasonScenePlace.SkippingObjectives, 0, season =>
        {
            var panel = panels.CreatePanelMcBundle(panelSystem, useCloseButton: false, useDarkFader: false, stackable: false);
            var confirmation = confirmations.CreateConfirmationVcBundle(panel.Model, panel.Controller,
                strategies.CreateOfferBuyMissingCurrencyPurchaseStrategy(season.Get<NeedMoreSuperCashPanel>().Panel));
            var model = new SkipEventSeasonObjectiveModel(selector.CurrentEventSeasonTheme.CurrentValue).AddTo(season.Disposer);
            var skip = new SkipEventSeasonObjectiveController(model, season.Get<SeasonPointCurrency>().Points.Model, confirmation.Controller, superCash.Model,
                superCash.Controller).AddTo(season.Disposer);
            season.Publish(new SeasonObjectiveSkip(skip, confirmation));
        }),
    ];

    public IEnumerable<Type> Publishes => [typeof(SeasonObjectiveSkip)];
}

/// <summary>
/// The season pass: whether the player owns the current season's, the pass mirroring with this scene's store reporting to
/// the shared pass processor, and the scene's own purchase sheet the store asks on while the scene is shown (the sheet of
/// the scene below takes over again when it goes, while that is still in use). Published.
/// </summary>
public sealed class SeasonPassEventSeasonSceneStep(EventSeasonSelectorModel selector, SeasonPassPurchaseProcessor passes, IIapService store,
    PurchaseSheetBridge sheetBridge, SceneRoot sceneRoot) : IEventSeasonSceneStep
{
    public IEnumerable<ScenePart<EventSeasonScenePlace, EventSeasonSceneContext>> Parts =>
    [
        new("Season pass ownership", EventSeasonScenePlace.SeasonPassOwnership, 0, season =>
        {
            var d = season.Disposer;
            var ownership = new InMemoryOwnershipModel().AddTo(d);
            new SeasonPassOwnershipController(selector, ownership).AddTo(d);
            passes.Attach(store, d);
            var sheet = PurchaseSheetTemplates.Sheet.Instantiate(sceneRoot.SceneObject.Transform);
            sheet.Initialize(d);
            var before = sheetBridge.Sheet;
            sheetBridge.Sheet = sheet;
            Disposable.Create(() =>
            {
                if (sheetBridge.Sheet == sheet) sheetBridge.Sheet = before is AbstractView { IsAvailable: false } ? before : null;
            }).AddTo(d);
            season.Publish(new SeasonPassOwned(ownership, sheet));
        }),
    ];

    public IEnumerable<Type> Publishes => [typeof(SeasonPassOwned)];
}
