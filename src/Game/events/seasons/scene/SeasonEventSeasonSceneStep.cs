using _Scripts.Core.Events.Enums;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.SceneSwitching.Enums;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.Boosts.Consumables.Init;
using _Scripts.Entities.Boosts.InstantCash;
using _Scripts.Entities.Events.Factories;
using _Scripts.Entities.Events.Seasons.Badges;
using _Scripts.Entities.Events.Seasons.Model;
using _Scripts.Entities.Events.Seasons.Objectives;
using _Scripts.Entities.Events.Seasons.Pass;
using _Scripts.Entities.Events.Seasons.Statistics;
using _Scripts.Entities.Events.Seasons.Visuals;
using _Scripts.Entities.Goals.Rewards;
using _Scripts.Entities.Shop.Purchases;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Particles;
using _Scripts.Entities.Ui.Reminder;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Savegame.Wrappers.Events;
using R3;

namespace _Scripts.Entities.Events.Seasons.Scene;

/// <summary>
/// The season itself, built only while the current season runs: the exit when it stops running, the objectives (the
/// badge, both tracks with their completion and claims, the statistics and current objective), the pass offer, the screen
/// with its track, the enter-event button and the scroll, the welcome panel, and the offer opened on entry when the
/// transfer asks for it. What it builds is published for the scene's readers.
/// </summary>
public sealed class SeasonEventSeasonSceneStep(EventSeasonVisualsService visuals, EventSeasonSelectorModel selector, SeasonObjectivesBuilder objectives,
    SeasonPassOfferBuilder passOffer, SeasonScreenBuilder screens, SeasonTrackBuilder tracks, EventSeasonAnnouncementFactory announcement) : IEventSeasonSceneStep
{
    public IEnumerable<ScenePart<EventSeasonScenePlace, EventSeasonSceneContext>> Parts => [new("Season", EventSeasonScenePlace.Season, 0, Build)];

    public IEnumerable<Type> Publishes => [typeof(SeasonObjectiveTracks), typeof(SeasonPassOfferParts), typeof(SeasonScreen), typeof(SeasonWelcome)];

    private void Build(EventSeasonSceneContext season)
    {
        // No season is current between seasons, and a season that has ended shows nothing of itself.
        if (season.Find<EventSeasonSavegame>() is not { } saved || selector.CurrentEventSeasonState.CurrentValue != EventSeasonState.Running) return;
        var d = season.Disposer;
        var facade = season.Get<SceneManagementFacade>();
        var theme = visuals.GetEventSeasonVisualsConfig(selector.CurrentEventSeasonTheme.CurrentValue);
        var enteredOnce = new OwnershipModel(saved.HasEnteredSeasonOnceOwnershipSavegame).AddTo(d);
        new SeasonEndSceneExitController(selector, facade).AddTo(d);

        var built = season.Publish(objectives.Build(season, saved, theme));
        var offer = season.Publish(passOffer.Build(season, built, theme));
        var screen = screens.Build(season, built, offer, theme);
        season.Publish(tracks.Build(season, screen, built, theme));

        var firstFree = built.Free.OrderBy(b => b.ObjectiveId).Select(b => b.EventSeasonObjectiveModel).FirstOrDefault();
        var welcome = announcement.CreateEventSeasonAnnouncementPanel();
        // The welcome shows on the season's first visit only: later visits make no view for it.
        if (!enteredOnce.IsPurchased.CurrentValue) announcement.CreateEventSeasonAnnouncementView(welcome, theme, firstFree, d);
        announcement.CreateEventSeasonAnnouncementController(welcome.Model, welcome.Controller, enteredOnce, d, () => GiveFirstReward(built, firstFree));
        season.Publish(new SeasonWelcome(welcome));

        if (season.SceneAction == EventSeasonSceneAction.OpenSeasonPassOffer) season.Get<PanelQueueController>().EnqueuePanel(offer.Panel.Controller);
    }

    /// <summary>
    /// The welcome's first reward: the free objective of the lowest id is reached at once and claimed through its claim
    /// controller, which pays its rewards (nothing when it was claimed already).
    /// </summary>
    private static void GiveFirstReward(SeasonObjectiveTracks objectives, IEventSeasonObjectiveModel? first)
    {
        if (first == null || !objectives.FreeClaims.TryGetValue(first.ObjectiveId, out var claim)) return;
        if (!first.IsCompleted.CurrentValue) first.SetIsCompleted(true);
        claim.TryClaim();
    }
}

/// <summary>The season scene's panels over its views: a stackable panel without close button or fader, and a view set up as its visible with its close buttons.</summary>
public sealed class SeasonPanels(PanelFactory panels, PanelSystemModel panelSystem, VisibleFactory visibles, IEventBus eventBus)
{
    public McBundle<VisibleModel, PanelController> CreatePanel() =>
        panels.CreatePanelMcBundle(panelSystem, useCloseButton: false, useDarkFader: false, stackable: true);

    public void SetUp(AbstractView view, McBundle<VisibleModel, PanelController> panel, CompositeDisposable disposer)
    {
        ArgumentNullException.ThrowIfNull(view);
        ArgumentNullException.ThrowIfNull(panel);
        visibles.SetupVisibleView(view.SceneObject.GetComponent<VisibleView>() ?? view.SceneObject.AddComponent<VisibleView>(), panel.Model, panel.Controller);
        foreach (var close in view.SceneObject.GetComponentsInChildren<CloseVisibleView>(true))
        {
            close.VisibleController = panel.Controller;
            close.EventBus = eventBus;
            close.Initialize(disposer);
        }
    }
}

/// <summary>
/// The running season's objectives: the badge with its received panel, the free and premium tracks with their point
/// requirements and claims (paid through the scene's rewards), the statistics and the current objective's selection.
/// </summary>
public sealed class SeasonObjectivesBuilder(IEventSeasonObjectivesImporter importer, EventSeasonPointRequirementsImporter requirements, SeasonPanels panels,
    EventSeasonSceneFactory views, SceneBoostParts boosts, ILogger logger)
{
    public SeasonObjectiveTracks Build(EventSeasonSceneContext season, EventSeasonSavegame saved, EventSeasonVisualsConfig theme)
    {
        ArgumentNullException.ThrowIfNull(season);
        var d = season.Disposer;
        var objectives = new EventSeasonObjectivesFactory(importer, requirements, d);
        var badge = objectives.CreateEventSeasonBadgeMcBundle(saved).Controller;
        var badgeSelector = new EventSeasonBadgeSelectorModel().AddTo(d);
        var badgePanel = panels.CreatePanel();
        var badgeView = views.TakeBadgeReceived();
        panels.SetUp(badgeView, badgePanel, d);
        badgeView.ThemeVisuals = theme;
        badgeView.BadgeSelector = badgeSelector;
        badgeView.Panel = badgePanel.Controller;
        badgeView.Initialize(d);

        var free = objectives.CreateFreeEventSeasonObjectiveBundles(saved);
        var premium = objectives.CreatePremiumEventSeasonObjectiveBundles(saved);
        objectives.CreateRequirementControllers(free.Concat(premium), season.Get<SeasonPointCurrency>().Points.Model);
        var rewards = season.Get<RewardProcessorFacade>();
        // The instant cash is a feature's step of the scene: without it an objective's instant cash has nowhere to go.
        var instantCash = season.Find<InstantCashItemParts>()?.Receive;
        var freeClaims = objectives.CreateEventSeasonsObjectiveClaimableControllers(free, rewards, badge, boosts.BoostControllers, instantCash, logger);
        var premiumClaims = objectives.CreateEventSeasonsObjectiveClaimableControllers(premium, rewards, badge, boosts.BoostControllers, instantCash, logger);

        var statistics = new EventSeasonStatisticsModel(saved).AddTo(d);
        new EventSeasonStatisticsController(statistics, premium.Select(b => b.EventSeasonObjectiveModel).ToList()).AddTo(d);
        var selection = new CurrentEventSeasonObjectiveSelectionModel().AddTo(d);
        new CurrentEventSeasonObjectiveSelectionController(selection, premium).AddTo(d);
        return new SeasonObjectiveTracks(badgeSelector, free, premium, freeClaims, premiumClaims, statistics, selection);
    }
}

/// <summary>
/// The running season's pass offer: its panel, the rewards it previews (the silver badge's and the premium track's), and
/// the full-screen offer over the store; when the player came for the offer, closing it leaves the scene for the game.
/// </summary>
public sealed class SeasonPassOfferBuilder(SeasonPanels panels, EventSeasonSceneFactory views, EventSeasonSelectorModel selector, IConnectivityService connectivity,
    IIapService store, SeasonPassPurchaseProcessor passes)
{
    public SeasonPassOfferParts Build(EventSeasonSceneContext season, SeasonObjectiveTracks objectives, EventSeasonVisualsConfig theme)
    {
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(objectives);
        var d = season.Disposer;
        var ownership = season.Get<SeasonPassOwned>().Ownership;
        var premiumModels = objectives.Premium.Select(b => b.EventSeasonObjectiveModel).ToList();
        var firstPremium = premiumModels.FirstOrDefault(m => m.ObjectiveId == 0);
        var silver = objectives.Free.Select(b => b.EventSeasonObjectiveModel).FirstOrDefault(m => m.IsBadgeObjective && m.EventSeasonBadgeTier == EventSeasonBadgeTier.Silver);

        var panel = panels.CreatePanel();
        var preview = new SeasonPassOfferRewardCollectionModel().AddTo(d);
        new SeasonPassOfferRewardCollectionController(preview, objectives.Selection, selector, silver, premiumModels, ownership).AddTo(d);
        var offer = views.TakeOffer();
        panels.SetUp(offer, panel, d);
        offer.Selector = selector;
        offer.ThemeVisuals = theme;
        offer.PassOwnership = ownership;
        offer.Connectivity = connectivity;
        offer.Store = store;
        offer.Purchase = store.GetIapPurchaseModel(BundleId.Season_Pass_Offer);
        offer.Passes = passes;
        offer.VisibleModel = panel.Model;
        offer.Panel = panel.Controller;
        offer.Preview = preview;
        offer.FirstPremiumReward = firstPremium;
        offer.Initialize(d);
        if (season.SceneAction == EventSeasonSceneAction.OpenSeasonPassOffer)
        {
            var facade = season.Get<SceneManagementFacade>();
            panel.Controller.OnPanelClosed.Take(1).Subscribe(_ => facade.ToGame()).AddTo(d);
        }
        return new SeasonPassOfferParts(panel, preview, offer);
    }
}

/// <summary>The running season's screen, which opens the pass offer, and its header bar with the season points and the current objective.</summary>
public sealed class SeasonScreenBuilder(EventSeasonSceneFactory views, IConnectivityService connectivity, EventSeasonSelectorModel selector,
    VisualsForAllEventSeasonsConfig allVisuals)
{
    public EventSeasonScreenView Build(EventSeasonSceneContext season, SeasonObjectiveTracks objectives, SeasonPassOfferParts offer, EventSeasonVisualsConfig theme)
    {
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(objectives);
        ArgumentNullException.ThrowIfNull(offer);
        var d = season.Disposer;
        var ownership = season.Get<SeasonPassOwned>().Ownership;
        var screen = views.TakeScreen();
        screen.PassOwnership = ownership;
        screen.Connectivity = connectivity;
        screen.ThemeVisuals = theme;
        screen.Banner = season.Get<PopUpBannerController>();
        screen.Selector = selector;
        screen.PassOffer = offer.Panel.Controller;
        screen.Initialize(d);
        var bar = screen.HeaderBar!;
        bar.AllVisuals = allVisuals;
        bar.ThemeVisuals = theme;
        bar.Points = season.Get<SeasonPointCurrency>().Points.Model;
        bar.Selection = objectives.Selection;
        bar.PassOwnership = ownership;
        bar.Initialize(d);
        return screen;
    }
}

/// <summary>
/// The running season's track on its screen (each objective's item, its claims, skips and rewards flying to the HUD's
/// counters), the enter-event button, and the scroll to the current objective.
/// </summary>
public sealed class SeasonTrackBuilder(EventSeasonProgressFactory track, SeasonPassRewardAnimationConfig passAnimation, EventSeasonSceneFactory views,
    EventFactorySelectorModel eventFactories, EventSeasonSelectorModel selector, EventSeasonSceneConfig sceneConfig, FrameProvider frames)
{
    public SeasonScreen Build(EventSeasonSceneContext season, EventSeasonScreenView screen, SeasonObjectiveTracks objectives, EventSeasonVisualsConfig theme)
    {
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(screen);
        ArgumentNullException.ThrowIfNull(objectives);
        var d = season.Disposer;
        var superCashBuffer = season.Get<SeasonCurrencyBuffers>().SuperCashController;
        track.Particles = season.Get<FlyingParticlesController>();
        track.AnimationConfig = passAnimation;
        var items = track.CreateEventSeasonsObjectiveItemViews(screen, objectives.Free, objectives.Premium, theme, season.Get<SeasonPointCurrency>().Points.Model,
            objectives.PremiumClaims, objectives.FreeClaims, season.Get<SeasonPassOwned>().Ownership, season.Get<PopUpBannerController>(), objectives.BadgeSelector,
            season.Get<SeasonObjectiveSkip>().Skip, superCashBuffer, season.Get<SeasonHud>().SuperCashView.ParticlesTarget, d);

        var enterEvent = views.CreateEnterEventHudView(season.Get<SceneManagementFacade>(), eventFactories, selector, season.Factory);

        var scroll = screen.Scroll!;
        scroll.ItemTransforms = items;
        scroll.Selection = objectives.Selection;
        scroll.MoveDurationSeconds = sceneConfig.ScrollMoveDurationSeconds;
        scroll.Frames = frames;
        scroll.Initialize(d);
        return new SeasonScreen(screen, items, enterEvent);
    }
}
