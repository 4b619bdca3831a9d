using _Scripts.Entities.Ui.Particles;
using _Scripts.Core.Domain;
using _Scripts.Core.Goals.Rewards;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.Boosts.Inventory;
using _Scripts.Entities.Boosts.Rewards;
using _Scripts.Entities.Events.Seasons.End;
using _Scripts.Entities.Events.Seasons.Init;
using _Scripts.Entities.Events.Seasons.Model;
using _Scripts.Entities.Events.Seasons.Objectives;
using _Scripts.Entities.Events.Seasons.Pass;
using _Scripts.Entities.Events.Seasons.Schedule;
using _Scripts.Entities.Events.Seasons.Tutorials;
using _Scripts.Entities.Events.Seasons.Views;
using _Scripts.Entities.Events.Seasons.Visuals;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.Map.ChangeFactory;
using _Scripts.Entities.Shop.Purchases;
using _Scripts.Entities.Shop.Purchases.Delivery;
using _Scripts.Entities.Shop.Purchases.Packages;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Savegame.Wrappers.Events;
using R3;

namespace _Scripts.Entities.Events.Seasons.Game;

/// <summary>
/// The event season in a factory load. Before the first frame: the season service is pointed at this save game (its
/// triggers renewed). Frame 21: the scene's pass flag mirroring the current season (and this scene's store reporting
/// delivered passes to the shared processor), the current season's objectives of both tracks with their season points
/// (held for the next season while none is stored), their completion and the claim availability, the coming-soon panel, the
/// HUD's season button, the tutorial that reveals it and the one that points at it while a season runs. Frame 24: the season end of regular factories. Publishes
/// itself as the <see cref="global::_Scripts.Entities.Boosts.Rewards.IEventSeasonPointsCurrency"/> whose controller the reward processors pay season points to, the
/// <see cref="global::_Scripts.Entities.Events.Seasons.Game.SeasonPassOwnership"/> and the HUD's season button.
/// </summary>
public sealed class EventSeasonGameLoadStep(
    EventSeasonService service,
    EventSeasonSelectorModel selector,
    SeasonPassPurchaseProcessor passes,
    IIapService store,
    IEventSeasonObjectivesImporter objectives,
    EventSeasonPointRequirementsImporter requirements,
    EventSeasonVisualsService visuals,
    EventSeasonFactory views,
    SeasonPointsFactory seasonPoints,
    PanelFactory panels,
    PanelSystemModel panelSystem,
    IEventBus eventBus,
    ITimeService time,
    TutorialFactory tutorialFactory,
    PurchaseData? purchaseData = null) : IFactoryLoadStep, IEventSeasonPointsCurrency
{
    public const int SeasonOrder = 20;
    public const int SeasonEndOrder = 20;

    public IEnumerable<FactoryLoadPart> Parts =>
    [
        new(FactoryLoadFrame.Setup, 0, c =>
        {
            c.Publish<IEventSeasonPointsCurrency>(this);
            service.Setup(c.PayloadSavegame.AllEventSeasonsSavegame);
        }),
        new(FactoryLoadFrame.EventSeasons, SeasonOrder, BuildSeason),
        new(FactoryLoadFrame.RewardProcessing, SeasonEndOrder, BuildSeasonEnd),
        new(FactoryLoadFrame.IapShop, 0, RegisterPassProcessor),
    ];

    public IEnumerable<Type> Publishes =>
        [typeof(IEventSeasonPointsCurrency), typeof(SeasonPassOwnership), typeof(OpenEventSeasonScreenView)];

    public InMemoryOwnershipModel? PassOwnership { get; private set; }
    public List<EventSeasonObjectiveBundle> FreeBundles { get; private set; } = [];
    public List<EventSeasonObjectiveBundle> PremiumBundles { get; private set; } = [];
    public CurrencyBundle? SeasonPoints { get; private set; }
    public EventSeasonObjectiveClaimAvailabilityModel? ClaimAvailability { get; private set; }
    public OpenEventSeasonScreenView? Button { get; private set; }
    public EventSeasonComingSoonView? ComingSoon { get; private set; }
    public McBundle<VisibleModel, PanelController>? ComingSoonPanel { get; private set; }
    public EventSeasonEndController? SeasonEnd { get; private set; }
    public EventSeasonEndView? SeasonEndView { get; private set; }
    public McBundle<VisibleModel, PanelController>? SeasonEndPanel { get; private set; }

    private void BuildSeason(FactoryLoadingContext c)
    {
        var d = c.Disposer;
        var all = c.PayloadSavegame.AllEventSeasonsSavegame;
        var current = selector.GetCurrentEventSeasonSavegame(time.ClientUtcNow);

        views.CreateEventSeasonPushNotificationController(selector, d);
        PassOwnership = new InMemoryOwnershipModel().AddTo(d);
        c.Publish(new SeasonPassOwnership(PassOwnership));
        new SeasonPassOwnershipController(selector, PassOwnership).AddTo(d);
        passes.Attach(store, d);

        var factory = new EventSeasonObjectivesFactory(objectives, requirements, d);
        if (current != null)
        {
            FreeBundles = factory.CreateFreeEventSeasonObjectiveBundles(current);
            PremiumBundles = factory.CreatePremiumEventSeasonObjectiveBundles(current);
            SeasonPoints = seasonPoints.CreateSeasonPointCurrencyMcBundle(current.SeasonPointsCurrencySavegame);
        }
        else
        {
            FreeBundles = [];
            PremiumBundles = [];
            // No season yet: points earned go into the save game of the next season that becomes current.
            SeasonPoints = seasonPoints.CreateCurrentSeasonPointCurrencyMcBundle(selector, c.Logger);
        }
        factory.CreateRequirementControllers(FreeBundles.Concat(PremiumBundles), SeasonPoints.Model);
        ClaimAvailability = factory.CreateEventSeasonObjectiveClaimAvailabilityBundle(FreeBundles, PremiumBundles, PassOwnership).Model;

        var facade = c.Get<SceneManagementFacade>();
        BuildComingSoon(c, facade);
        BuildButton(c, facade, all);
    }

    private void BuildComingSoon(FactoryLoadingContext c, SceneManagementFacade? facade)
    {
        (ComingSoon, ComingSoonPanel) = views.CreateEventSeasonComingSoonView(selector, facade, c.Disposer);
    }

    private void BuildButton(FactoryLoadingContext c, SceneManagementFacade? facade, AllEventSeasonsSavegame all)
    {
        var d = c.Disposer;
        var hud = c.Get<HudView>();
        var button = Button = c.Publish(views.CreateOpenEventSeasonsScreenButton(hud.SceneObject.Transform, c.Find<ScrollableModel>(), facade, ClaimAvailability,
            selector, ComingSoonPanel!.Controller, PassOwnership, d));
        // It lies in the HUD's column over the floor: it steps aside while a barrier's panel passes under it.
        if (button.GetComponent<Engine.UI.RectTransform>() is { } rect) HudStepsAside.Of(hud).StepAside(rect);

        // The button shows once the season feature is unlocked: 14 slots in the first factory and the first event-factory visit done.
        var tutorials = c.PayloadSavegame.AllTutorialsSavegame;
        var slots = c.Get<FactorySwitching>().Slots.GetValueOrDefault(Factory.D1_F0_IronOreFactory)?.UnlockedSlots;
        var seasonTutorials = new EventSeasonTutorialFactory(tutorialFactory, eventBus);
        var arrowParent = button.TutorialArrowParent ?? button.SceneObject.Transform;
        UnlockSeasonsTutorial = seasonTutorials.CreateUnlockEventSeasonsTutorial(tutorials.EventSeasonTutorialSavegame, c.Factory, slots,
            tutorials.EventFactoryFirstEnterTutorialSavegame, arrowParent, [button.SceneObject]);
        var enterEventFactory = tutorialFactory.CreateTutorialModelWithNoOverridesEventBehaviour(
            c.PayloadSavegame.AllEventFactoryTutorialsSavegame.EnterCurrentEventFactoryTutorialSavegame, c.Factory);
        EnterSeasonTutorial = seasonTutorials.CreateStartEventSeasonTutorial(all.AllEventSeasonTutorialsSavegame.EnterEventSeasonTutorialSavegame, UnlockSeasonsTutorial,
            enterEventFactory, selector, arrowParent, c.Factory, Scenes.Game);
    }

    /// <summary>The tutorial that reveals the season button, and the one that points at it while a season runs that the player has not entered.</summary>
    public TutorialModel? UnlockSeasonsTutorial { get; private set; }
    public TutorialModel? EnterSeasonTutorial { get; private set; }

    private void BuildSeasonEnd(FactoryLoadingContext c)
    {
        if (c.Factory.IsEventFactory()) return;
        var d = c.Disposer;
        var now = time.ClientUtcNow;
        var unclaimed = c.PayloadSavegame.AllEventSeasonsSavegame.EventSeasonSavegames.Select(s => new UnclaimedEventSeasonModel(s, objectives).AddTo(d))
            .Where(s => !s.HasProcessedSeasonEnd.CurrentValue).ToList();
        if (unclaimed.Count == 0) return;
        var rewards = c.Find<IRewardProcessorFacade>();
        var boosts = c.Get<ConsumableBoostKinds>().Controllers;
        if (rewards == null || boosts == null) return;
        var badgeFactory = new EventSeasonObjectivesFactory(objectives, requirements, d);
        var badges = unclaimed.Select(s => s.EventSeasonId).Distinct().ToDictionary(id => id,
            id => badgeFactory.CreateEventSeasonBadgeMcBundle(c.PayloadSavegame.AllEventSeasonsSavegame.EventSeasonSavegames.First(s => s.EventSeasonId.Value == id)).Controller);
        SeasonEndPanel = panels.CreatePanelMcBundle(panelSystem, useCloseButton: false, useDarkFader: false, stackable: true);
        var model = new EventSeasonEndViewModel().AddTo(d);
        var feature = new TutorialModel(c.PayloadSavegame.AllTutorialsSavegame.EventFactoryUnlockedTutorialSavegame, c.Factory, Factory.D1_F0_IronOreFactory, true,
            EventFactoryTutorialBehaviour.NoOverrides).AddTo(d);
        var queue = c.Find<PanelQueueController>() ?? panels.CreatePanelQueueController(panelSystem);
        SeasonEnd = new EventSeasonEndController(model, unclaimed, selector, SeasonEndPanel.Controller, queue, rewards, badges, boosts, feature, eventBus, time, c.Logger).AddTo(d);
        var view = SeasonEndView = views.TakeSeasonEnd();
        views.SetupPanelViews(view, SeasonEndPanel, withCloseViews: false);
        view.VisualsService = visuals;
        view.ViewModel = model;
        view.Controller = SeasonEnd;
        view.Panel = SeasonEndPanel.Controller;
        view.FlyingParticlesQueueController = c.Get<FlyingParticlesQueueController>();
        view.Initialize(d);
        _ = now;
    }

    /// <summary>
    /// Frame 26: the store delivers the pass (package 2043, item 5001) through the season-pass processor, which refuses
    /// it while no season can own it (the transaction then stays pending) and stores it through the shared processor.
    /// </summary>
    private void RegisterPassProcessor(FactoryLoadingContext c)
    {
        if (purchaseData == null) return;
        var provider = store.BundleProvider;
        var bundle = purchaseData.Bundles.GetBundleModel(BundleId.Season_Pass_Offer);
        foreach (var item in bundle.Items) provider.AddItemProcessor(item.Id, new EmptyItemProcessor());
        new BundleProcessorFactory(purchaseData, store, eventBus).CreateSeasonPassOwnershipBundleProcessor(new StoredSeasonPass(passes));
    }
}
