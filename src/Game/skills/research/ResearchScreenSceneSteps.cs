using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Ui.Particles;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.Confirmation.Init;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Init;
using _Scripts.Entities.FactoryFloor.FactoryTable;
using _Scripts.Entities.FactoryFloor.Recipes;
using _Scripts.Entities.FactoryFloor.Recipes.Init;
using _Scripts.Entities.FactoryFloor.Resources.Init;
using _Scripts.Entities.FactoryFloor.SuperCash;
using _Scripts.Entities.FactoryFloor.SuperCash.Init;
using _Scripts.Entities.Skills.Effects.Init;
using _Scripts.Entities.Ui.Background;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Particles;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Savegame.Wrappers.Districts;
using _Scripts.Services.Savegame.Wrappers.Factories;
using _Scripts.Services.Savegame.Wrappers.Root;
using R3;

namespace _Scripts.Entities.Skills.Research;

/// <summary>
/// The research scene's first step: checks the district is a regular one, takes its save game and its factories' (in
/// stored order), and builds the scene's camera, its facade and the panels' background overlay.
/// </summary>
public sealed class CameraAndFacadeResearchSceneStep(SceneRoot sceneRoot, RecipeUpgradeConfig config, SceneManagementFactory scenes,
    PanelBackgroundFactory backgrounds) : IResearchSceneStep
{
    public IEnumerable<ScenePart<ResearchScenePlace, ResearchSceneContext>> Parts =>
    [
        new("District save game, camera and scene facade", ResearchScenePlace.DistrictSaveGameCameraAndFacade, 0, research =>
        {
            var district = research.District;
            if (district.IsEventDistrict()) throw new InvalidOperationException($"The research screen shows regular districts only, not {district}.");
            var saved = research.Payload.GetDistrictSavegame(district) ?? throw new InvalidOperationException($"The save game has no district {district}.");
            research.Publish(new ResearchDistrictSavegames(saved, research.Payload.GetFactorySavegamesForDistrict(district)));
            var camera = sceneRoot.SceneObject.AddChild("Research Camera").AddComponent<Engine.Rendering.Camera>();
            camera.BackgroundColor = config.ScreenBackground;
            camera.Transform.Position = new System.Numerics.Vector3(0, 0, -10);
            research.Publish(camera);
            research.Publish(scenes.CreateSceneManagementFacade(research.Factory));
            backgrounds.CreatePanelBackgroundOverlayVcBundle();
        }),
    ];

    public IEnumerable<Type> Publishes => [typeof(ResearchDistrictSavegames), typeof(Engine.Rendering.Camera), typeof(SceneManagementFacade)];
}

/// <summary>The research scene's HUD (orange, on top, with its close button) and the super cash counter on it, fed by the scene's flying particles.</summary>
public sealed class HudResearchSceneStep(HudFactory hud, FlyingParticlesFactory flyingParticles, SceneCurrencyFactory currencies,
    McBundle<SuperCashModel, SuperCashController> superCash) : IResearchSceneStep
{
    public IEnumerable<ScenePart<ResearchScenePlace, ResearchSceneContext>> Parts =>
    [
        new("HUD", ResearchScenePlace.Hud, 0, research => research.Publish(hud.CreateHudViewWithSceneCloseView(HudType.Orange, HudVisibility.Top,
            RecipeUpgradesSceneInitializer.HudSortingOrder, research.LastScene, research.Get<SceneManagementFacade>(), HudSize.Normal))),
        new("Flying particles and super cash", ResearchScenePlace.FlyingParticlesAndSuperCash, 0, research =>
        {
            var particles = research.Publish(flyingParticles.CreateFlyingParticlesController());
            flyingParticles.CreateFlyingParticlesQueueController(particles);
            var buffer = currencies.CreateCurrencyBufferModel(FlyingParticleType.SuperCash);
            currencies.CreateCurrencyBufferController(buffer, particles);
            currencies.CreateSuperCashView(research.Get<HudView>().TopHudParentLower!, superCash.Model, buffer, research.Factory, hasShop: false);
        }),
    ];

    public IEnumerable<Type> Publishes => [typeof(HudView), typeof(FlyingParticlesController)];
}

/// <summary>The super-cash price of skipping a research, from the factory and misc tables.</summary>
public sealed class SkipPricesResearchSceneStep(BalancingTableSet tables, SalesModifierCalculationFactory pricing) : IResearchSceneStep
{
    public IEnumerable<ScenePart<ResearchScenePlace, ResearchSceneContext>> Parts =>
    [
        new("Skip prices", ResearchScenePlace.SkipPrices, 0, research =>
        {
            var data = new FactoryImporter(tables.Get<FactoryEntity>(), tables.Get<MiscEntity>());
            research.Publish(pricing.CreateSuperCashSkipCostCalculationController(pricing.CreateSuperCashCalculationModel(data), data));
        }),
    ];

    public IEnumerable<Type> Publishes => [typeof(ISuperCashSkipCostCalculationController)];
}

/// <summary>
/// The research scene's purchase confirmation (its buy button disabled while the player cannot pay), its pop-up banner
/// for notices and, where the rewarded video brings one, the local ad network's test video panel.
/// </summary>
public sealed class ConfirmationResearchSceneStep(PanelFactory panels, PanelSystemModel panelSystem, ConfirmationOverlayFactory confirmations,
    ConfirmPurchaseStrategyFactory strategies, VisibleFactory visibles, PopUpBannerFactory banners, IResearchTestVideoPanel? testVideo = null) : IResearchSceneStep
{
    public IEnumerable<ScenePart<ResearchScenePlace, ResearchSceneContext>> Parts =>
    [
        new("Confirmation overlay", ResearchScenePlace.ConfirmationOverlay, 0, research =>
        {
            var overlay = panels.CreatePanelMcBundle(panelSystem, useCloseButton: false, useDarkFader: false, stackable: true);
            research.Publish(confirmations.CreateConfirmationVcBundle(overlay.Model, overlay.Controller, strategies.CreateSetDisabledOnUnaffordablePurchaseStrategy()));
            // The scene's notices and the local ad network's test video (shown on a panel of the scene that asks for it).
            var visible = visibles.CreateVisibleMcBundle(stackable: true);
            research.Publish(banners.CreatePopUpBannerMvcBundle(visible.Model, visible.Controller).Controller);
            testVideo?.Build();
        }),
    ];

    public IEnumerable<Type> Publishes => [typeof(VcBundle<ConfirmPurchaseView, ConfirmationPurchaseController>), typeof(PopUpBannerController)];
}

/// <summary>What the research scene reads of ownership: the no-ads offer's and each stored regular factory's.</summary>
public sealed class OwnershipsResearchSceneStep : IResearchSceneStep
{
    public IEnumerable<ScenePart<ResearchScenePlace, ResearchSceneContext>> Parts =>
    [
        new("No-ads ownership", ResearchScenePlace.NoAdsOwnership, 0, research => research.Publish(new ResearchNoAdOffer(
            new OwnershipModel(research.Payload.NoAdOfferSavegame.HasPurchasedNoAdOfferOwnershipSavegame).AddTo(research.Disposer)))),
        new("Factory ownership models", ResearchScenePlace.FactoryOwnershipModels, 0, research =>
            research.Publish(new ResearchFactoryOwnerships(research.Payload.RegularFactoryOwnerships(research.Disposer)))),
    ];

    public IEnumerable<Type> Publishes => [typeof(ResearchNoAdOffer), typeof(ResearchFactoryOwnerships)];
}

/// <summary>
/// The district's research of every recipe of its factories, with its skips paid in super cash, and, once the rows
/// stand, the research video's time reduction and the status of the research under way.
/// </summary>
public sealed class RecipesResearchSceneStep(BalancingTableSet tables, ILogger logger, DistrictResearchFactory screen, IRecipeUpgradeNotificationsFactory notifications,
    McBundle<SuperCashModel, SuperCashController> superCash, IResearchTimeReductionRewardFactory rewards) : IResearchSceneStep
{
    // The recipe pool of the production feature has no part in research here.
    public IEnumerable<ScenePart<ResearchScenePlace, ResearchSceneContext>> Parts =>
    [
        new("Recipe research", ResearchScenePlace.RecipeResearch, 0, BuildResearch),
        new("Research video reward and status", ResearchScenePlace.ResearchVideoRewardAndStatus, 0, research =>
        {
            var built = research.Get<DistrictResearch>();
            built.Reward = rewards.CreateResearchTimeReductionRewardModel(research.Get<ResearchNoAdOffer>().Ownership);
            built.RewardController = rewards.CreateResearchTimeReductionRewardController(built.Reward, built, logger);
            new CurrentResearchStatusController(research.Get<CurrentResearchStatusModel>(), built.Controllers.ToDictionary(p => p.Key, p => p.Value.ResearchTimer), built.Models)
                .AddTo(research.Disposer);
        }),
    ];

    public IEnumerable<Type> Publishes => [typeof(DistrictResearch), typeof(ResourceImporter)];

    private void BuildResearch(ResearchSceneContext research)
    {
        var recipes = new RecipeImporter([tables.Get<RecipeEntity>(), tables.GetEvent<RecipeEntity>()], logger);
        recipes.Initialize();
        var resources = new ResourceImporter([tables.Get<ResourceEntity>(), tables.GetEvent<ResourceEntity>()],
            [tables.Get<SlotResourceEntity>(), tables.GetEvent<SlotResourceEntity>()]);
        resources.Initialize();
        research.Publish(resources);
        var district = research.Get<ResearchDistrictSavegames>();
        var noAdOffer = research.Get<ResearchNoAdOffer>().Ownership;
        var skipPrice = research.Get<ISuperCashSkipCostCalculationController>();
        var confirmation = research.Get<VcBundle<ConfirmPurchaseView, ConfirmationPurchaseController>>().Controller;
        research.Publish(screen.CreateDistrictResearch(district.District, district.Factories,
            output => recipes.HasRecipeForOutput(output) ? recipes.GetRecipeForOutput(output).Input : null,
            noAdOffer, _ => new ResearchSkipServices
            {
                SuperCash = superCash.Model, SuperCashController = superCash.Controller, SkipPrice = skipPrice,
                Confirmation = confirmation,
                Notifications = notifications.Create(research.Payload.AllEventsSavegame, logger),
                Factory = research.Factory, NoAdOffer = noAdOffer,
            }, logger));
    }
}

/// <summary>
/// The research screen with the status of the research under way, then an item per factory of the district (with a
/// tile per recipe, shown while owned) and each factory's research panel with a row per recipe, then the panels' status views.
/// </summary>
public sealed class ScreenResearchSceneStep(DistrictResearchFactory screen, RecipeUpgradePanelBuilder panels, SceneRoot sceneRoot) : IResearchSceneStep
{
    public IEnumerable<ScenePart<ResearchScenePlace, ResearchSceneContext>> Parts =>
    [
        new("Research screen and status", ResearchScenePlace.ResearchScreenAndStatus, 0, research =>
        {
            research.Publish(screen.CreateDistrictResearchScreenView(research.District));
            research.Publish(new CurrentResearchStatusModel().AddTo(research.Disposer));
        }),
        new("Factories", ResearchScenePlace.Factories, 0, research =>
        {
            var rows = research.Publish(new ResearchScreenRows());
            foreach (var factory in research.Get<ResearchDistrictSavegames>().Factories) BuildFactory(research, rows, factory);
        }),
        new("Status views", ResearchScenePlace.StatusViews, 0, research =>
        {
            var status = research.Get<CurrentResearchStatusModel>();
            var built = research.Get<DistrictResearch>();
            var banner = research.Get<PopUpBannerController>();
            // Only where the need-more-super-cash panel is bound does a skip the player cannot pay open it.
            var needMore = research.Find<NeedMoreSuperCashPanel>()?.Panel;
            foreach (var (_, (_, view)) in research.Get<ResearchScreenRows>().ResearchPanels)
                panels.CreateStatusView(view, status, built, research.District, banner, research.Disposer, needMore);
        }),
    ];

    public IEnumerable<Type> Publishes => [typeof(DistrictResearchScreenView), typeof(CurrentResearchStatusModel), typeof(ResearchScreenRows)];

    /// <summary>A factory's item (with a tile per recipe) on the screen and its research panel with a row per recipe.</summary>
    private void BuildFactory(ResearchSceneContext research, ResearchScreenRows rows, FactorySavegame saved)
    {
        var factory = saved.Factory.Value;
        var d = research.Disposer;
        var status = research.Get<CurrentResearchStatusModel>();
        var resources = research.Get<ResourceImporter>();
        var built = research.Get<DistrictResearch>();
        var focus = new FocusRecipeModel().AddTo(d);
        var panel = panels.CreatePanel(sceneRoot.SceneObject, status, focus, d);
        panel.View.SceneObject.Name = RecipeUpgradeListView.PanelName + " " + (int)factory;
        panels.SetupRecipeUpgradePanelHeaderView(panel.View, factory, resources.GetImportResourceForFactory(factory), d);
        rows.ResearchPanels[factory] = panel;
        var ownership = research.Get<ResearchFactoryOwnerships>().Models.TryGetValue(factory, out var owned) ? owned : OwnedAlready(d);
        var item = rows.FactoryItems[factory] = screen.CreateDistrictResearchFactoryItemView(research.Get<DistrictResearchScreenView>().FactoryItemsLayoutParent!, factory,
            resources.GetImportResourceForFactory(factory), status, () => panel.Panel.Controller.Open(), ownership, resources.GetFactory);
        var tutorial = research.Payload.AllTutorialsSavegame.RecipeUpgradesButtonTutorialArrowSavegame.TutorialState;
        foreach (var recipe in saved.AllRecipesSavegame.AllRecipes)
        {
            var output = recipe.Output.Value;
            if (!built.Models.TryGetValue(output, out var model) || !built.Controllers.TryGetValue(output, out var controller) || rows.RecipeTiles.ContainsKey(output))
                continue;
            var recipeOwnership = new OwnershipModel(recipe.OwnershipSavegame).AddTo(d);
            var bought = new OwnershipModel(recipe.HasPurchasedOnceOwnershipSavegame).AddTo(d);
            panels.AddRow(panel.View, model, controller, bought, factory, research.District, status, tutorial, d);
            rows.RecipeTiles[output] = screen.CreateDistrictResearchResourceItemView(item.ResourceItemsLayoutParent!, model, controller.ResearchTimer, recipeOwnership);
        }
    }

    private static IOwnershipModel OwnedAlready(CompositeDisposable disposer)
    {
        var owned = new InMemoryOwnershipModel().AddTo(disposer);
        owned.SetIsPurchased(true);
        return owned;
    }
}

/// <summary>
/// The banner of a finished research, the research time-skip skill and the simulation that gives the research the
/// recipe skills' factors.
/// </summary>
public sealed class UpgradedBannerResearchSceneStep(VisibleFactory visibles, SceneRoot sceneRoot, RecipeUpgradeConfig config, IEventBus eventBus, TimeProvider clock,
    SkillEffectFactory skillEffects, Dictionary<int, SkillBundle> skills, DistrictResearchFactory screen) : IResearchSceneStep
{
    public IEnumerable<ScenePart<ResearchScenePlace, ResearchSceneContext>> Parts =>
    [
        new("Banner, time-skip skill and skill simulation", ResearchScenePlace.BannerTimeSkipAndSimulation, 0, research =>
        {
            var d = research.Disposer;
            var built = research.Get<DistrictResearch>();
            var visible = visibles.CreateVisibleMcBundle(stackable: true);
            var bannerView = RecipeUpgradedView.Create(sceneRoot.SceneObject, config.FontSize);
            visibles.SetupVisibleView(bannerView.SceneObject.AddComponent<VisibleView>(), visible.Model, visible.Controller);
            var bannerModel = new RecipeUpgradedModel().AddTo(d);
            bannerView.Model = bannerModel;
            bannerView.Initialize(d);
            var controller = new RecipeUpgradedViewController(built.Models.Values, bannerModel, visible.Controller, eventBus, clock).AddTo(d);
            research.Publish(new ResearchUpgradedBanner(visible, controller));
            skillEffects.CreateResearchTimeSkipExtensionSkillEffectController(skills, built.RewardController!);
            research.Publish(screen.CreateRecipeUpgradeSkillSimulationController(skills, built.Models.Values));
        }),
    ];

    public IEnumerable<Type> Publishes => [typeof(ResearchUpgradedBanner), typeof(RecipeSkillSimulationController)];
}

/// <summary>The district's save game and its factories', in stored order.</summary>
public sealed record ResearchDistrictSavegames(DistrictSavegame District, List<FactorySavegame> Factories);

/// <summary>Whether the no-ads offer is owned: a research video is skipped then.</summary>
public sealed record ResearchNoAdOffer(IOwnershipModel Ownership);

/// <summary>Each stored regular factory's ownership.</summary>
public sealed record ResearchFactoryOwnerships(Dictionary<Factory, IOwnershipModel> Models);

/// <summary>The research screen's rows: each factory's item and research panel, each recipe's tile.</summary>
public sealed class ResearchScreenRows
{
    public Dictionary<Factory, DistrictResearchFactoryItemView> FactoryItems { get; } = new();
    public Dictionary<Factory, (McBundle<VisibleModel, PanelController> Panel, RecipeUpgradeListView View)> ResearchPanels { get; } = new();
    public Dictionary<Resource, DistrictResearchResourceItemView> RecipeTiles { get; } = new();
}

/// <summary>The banner of a finished research and what shows it.</summary>
public sealed record ResearchUpgradedBanner(McBundle<VisibleModel, VisibleController> Visible, RecipeUpgradedViewController Controller);
