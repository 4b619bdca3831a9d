using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Reactive;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Shop.Chests;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Shop.Vip;
using _Scripts.Core.SuperWorkers.Enums;
using _Scripts.Core.Timing;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.FactoryFloor.Shell;
using _Scripts.Entities.FactoryFloor.Slots;
using _Scripts.Entities.FactoryFloor.SuperCash;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using _Scripts.Entities.SuperWorkers.Balancing;
using _Scripts.Entities.SuperWorkers.Cards;
using _Scripts.Entities.SuperWorkers.Chests.Items;
using _Scripts.Entities.SuperWorkers.Chests.Offer;
using _Scripts.Entities.SuperWorkers.Chests.Panel;
using _Scripts.Entities.SuperWorkers.Chests.Thunder;
using _Scripts.Entities.SuperWorkers.DailyDeals;
using _Scripts.Entities.SuperWorkers.Shop;
using _Scripts.Entities.SuperWorkers.Tutorials;
using _Scripts.Entities.SuperWorkers.Upgrade;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Entities.Workers;
using _Scripts.Entities.Workers.Assignment.Panel;
using _Scripts.Entities.Workers.Assignment.Views;
using _Scripts.Entities.Workers.Roster;
using R3;

namespace _Scripts.Entities.SuperWorkers.Chests;

/// <summary>
/// The chests of a factory load. Frame 19: the super workers by id, the VIP worker bound to the VIP benefit and the
/// two daily deals. Frame 21: the reward panel's card places, the panel and the chest distribution, with the HUD
/// bubble of unopened chests that opens the queue. Frame 35: the shop's chest items, the free chest with its
/// cooldown and the thunder chest offer. Frame 36: the chest offer on the worker-assignment panel, the chest
/// tutorial (an arrow at the first worker button, then at the offer's claim button) and the free-chest bubble.
/// Publishes the distribution's controller, the <see cref="global::_Scripts.Entities.SuperWorkers.Chests.SuperWorkerChests"/> and the chest tutorial.
/// </summary>
public sealed class ChestsLoadStep(
    ChestFactory chests,
    ChestImporter chestTable,
    List<SuperWorkerBundle> superWorkerBundles,
    McBundle<SuperCashModel, SuperCashController> superCash,
    SceneRoot sceneRoot,
    PanelSystemModel panelSystem,
    HudFactory hud,
    TutorialFactory tutorials,
    IEventBus eventBus,
    TimeProvider clock,
    ITimeService time,
    IConnectivityService connectivity,
    IRewardedVideoService videos,
    IVipSubscriptionState vip,
    ChestShopItemImporter freeChestCooldown) : IFactoryLoadStep
{
    public const int MapsOrder = 20;

    private ChestRewardsBuilder Builder => new(chests, chestTable, time, clock);
    public const int OfferOrder = 20;

    public IEnumerable<FactoryLoadPart> Parts =>
    [
        new(FactoryLoadFrame.ChangeFactory, MapsOrder, BuildSuperWorkerMaps),
        new(FactoryLoadFrame.EventSeasons, 0, BuildDistribution),
        new(FactoryLoadFrame.SuperWorkers, 0, BuildShopItems),
        new(FactoryLoadFrame.WorkerAssignment, OfferOrder, BuildOfferAndTutorial),
        new(FactoryLoadFrame.ChooseRecipePanel, FactoryLoadOrder.InChooseRecipePanel.ChestWorkerButtonArrow, BuildWorkerButtonArrow),
    ];

    public IReadOnlyDictionary<WorkerId, SuperWorkerBundle> SuperWorkers { get; private set; } = new Dictionary<WorkerId, SuperWorkerBundle>();
    public IReadOnlyList<McBundle<DailyDealSuperWorkerSelectionModel, DailyDealSuperWorkerSelectionController>> DailyDeals { get; private set; } = [];
    public McBundle<ChestCardsDistributionModel, ChestCardsDistributionController>? Distribution { get; private set; }
    public IReadOnlyList<CardClaimedModel> CardPlaces { get; private set; } = [];
    public McBundle<VisibleModel, PanelController>? RewardPanel { get; private set; }
    public ChestRewardPanelView? RewardPanelView { get; private set; }
    public IReadOnlyList<SuperWorkerItemView> RewardCards { get; private set; } = [];
    public UnopenedChestsBubbleView? UnopenedChestsBubble { get; private set; }
    public IReadOnlyDictionary<ChestType, McBundle<ChestShopItemModel, ChestShopItemController>> ChestItems { get; private set; } =
        new Dictionary<ChestType, McBundle<ChestShopItemModel, ChestShopItemController>>();
    public TimedModel? FreeChestTimer { get; private set; }
    public FreeChestRegularRewardShopItemController? FreeChest { get; private set; }
    public IapPackageAvailabilityModel? ThunderOfferAvailability { get; private set; }
    public ThunderChestOfferController? ThunderOffer { get; private set; }
    public OwnershipModel? ThunderOfferOwnership { get; private set; }
    public McBundle<ChestOfferSelectionModel, ChestOfferSelectionController>? Offer { get; private set; }
    public ChestOfferSelectionView? OfferView { get; private set; }
    public ChestClaimedOnceTutorialController? ChestTutorial { get; private set; }
    public FreeChestBubbleView? FreeChestBubble { get; private set; }

    public IEnumerable<Type> Publishes => [typeof(ChestCardsDistributionController), typeof(SuperWorkerChests), typeof(ChestClaimedOnceTutorialController)];

    private void BuildSuperWorkerMaps(FactoryLoadingContext context)
    {
        var disposer = context.Disposer;
        SuperWorkers = superWorkerBundles.ToDictionary(b => b.WorkerModel.WorkerId.CurrentValue);
        // The VIP works while the VIP benefit is held: at its top level; without it, with no cards at its lowest.
        if (SuperWorkers.TryGetValue(WorkerId.L_DrGenius, out var drGenius))
            new BindSuperWorkerToOwnershipController(drGenius.LevelMcBundle.Controller, drGenius.CardCurrencyBundle.Controller,
                drGenius.CardCurrencyBundle.Model, vip.VipOwnership, setLevelToMax: true).AddTo(disposer);
        DailyDeals = Builder.BuildDailyDeals(context.PayloadSavegame, context.MetaSavegame, context.Get<IFactoryOwnerships>().FactoryOwnershipModels,
            superWorkerBundles, context.Logger, disposer);
    }

    private void BuildDistribution(FactoryLoadingContext context)
    {
        var disposer = context.Disposer;
        var singleWorkerChests = ChestRewardsBuilder.DailyDealChests(DailyDeals);
        // The event shop's chest of the selected event super worker.
        if (context.Find<IChestSuperWorkerSource>() is { } eventChest) singleWorkerChests[ChestType.EventSuperWorkerChest] = eventChest;
        var built = Builder.BuildDistribution(context.PayloadSavegame, DailyDeals, singleWorkerChests, context.Get<IFactoryOwnerships>().FactoryOwnershipModels,
            superWorkerBundles, SuperWorkers, Builder.BuildRewardPanel(panelSystem, disposer), sceneRoot.SceneObject.Transform, context.Logger, disposer);
        CardPlaces = built.Places.Select(p => p.Model).ToList();
        RewardPanel = built.RewardPanel;
        Distribution = built.Distribution;
        // The reward processing of a later frame queues won chests through it.
        context.Publish(Distribution.Controller);
        (RewardPanelView, RewardCards) = (built.RewardPanelView, built.RewardCards);

        // The HUD bubble counts the queue's biggest chests; a tap opens the queue, one chest after the other.
        var bubbles = context.Get<HudBubbleColumn>().Bubbles;
        if (hud.CurrentBubbleSystemView != null)
        {
            var queue = new ReactiveCollection<ChestType>(Distribution.Model.UnopenedChests).AddTo(disposer);
            Distribution.Model.UnopenedChestsChanged.Subscribe(_ => Mirror(queue, Distribution.Model.UnopenedChests)).AddTo(disposer);
            UnopenedChestsBubble = chests.CreateUnopenedChestsBubbleView(hud, bubbles, queue, Distribution.Controller.OpenQueuedChests, disposer);
        }
    }

    /// <summary>Copies the saved queue into the bubble's list (chests join at the end and leave from the front).</summary>
    private static void Mirror(ReactiveCollection<ChestType> mirror, IReadOnlyList<ChestType> queue)
    {
        while (mirror.Count > queue.Count) mirror.RemoveAt(0);
        for (var i = 0; i < mirror.Count; i++)
            if (mirror[i] != queue[i])
            {
                mirror.Clear();
                break;
            }
        for (var i = mirror.Count; i < queue.Count; i++) mirror.Add(queue[i]);
    }

    private void BuildShopItems(FactoryLoadingContext context)
    {
        var disposer = context.Disposer;
        var distribution = Distribution!.Controller;
        var items = new Dictionary<ChestType, McBundle<ChestShopItemModel, ChestShopItemController>>();
        // Confirming in the shop backs out to the shop.
        var confirmation = context.Find<VcBundle<ConfirmPurchaseView, ConfirmationPurchaseController>>()?.Controller;
        var shop = context.Find<IShopPanel>()?.Controller;
        foreach (var type in new[] { ChestType.Small, ChestType.SmallFree, ChestType.Medium, ChestType.Large })
        {
            var model = new ChestShopItemModel(type, chestTable, chestTable, superCash.Model).AddTo(disposer);
            items[type] = new(model, new ChestShopItemController(model, superCash.Controller, null, confirmation, shop, distribution).AddTo(disposer));
        }
        ChestItems = items;
        var rewards = context.PayloadSavegame.RegularRewardSavegame;
        FreeChestTimer = new TimedModel(rewards.FreeChestTimedSavegame, freeChestCooldown, time).AddTo(disposer);
        new TimedController(FreeChestTimer, time, clock).AddTo(disposer);
        FreeChest = new FreeChestRegularRewardShopItemController(distribution, FreeChestTimer,
            new OwnershipModel(rewards.ClaimedFreeChestOnceOwnershipSavegame).AddTo(disposer), videos).AddTo(disposer);

        // The thunder chest is a one-time store package: available while online, not bought and the store sells.
        ThunderOfferOwnership = new OwnershipModel(context.PayloadSavegame.HasBoughtThunderChestOfferSavegame).AddTo(disposer);
        ThunderOfferAvailability = new IapPackageAvailabilityModel().AddTo(disposer);
        chests.CreateThunderChestOfferAvailabilityController(ThunderOfferAvailability, ThunderOfferOwnership, disposer);
        ThunderOffer = chests.CreateThunderChestOfferController(new IapBundleModel(BundleId.Chest_Offer_Thunder), ThunderOfferOwnership, distribution, disposer);
        context.Publish(new SuperWorkerChests(SuperWorkers, DailyDeals, Distribution, RewardPanel!, ChestItems, FreeChestTimer, FreeChest, ThunderOffer,
            ThunderOfferAvailability));
    }

    private void BuildOfferAndTutorial(FactoryLoadingContext context)
    {
        var disposer = context.Disposer;
        if (context.Find<WorkerAssignmentPanelBundle>() is not { } panel) return;
        var card = panel.Parts.Root.Children.First(c => c.Name == WorkerAssignmentTemplates.CardName);
        var needMore = context.Get<NeedMoreSuperCashPanel>().Panel;
        var confirmation = new ConfirmationPanelPurchaseConfirmation(
            context.Get<VcBundle<ConfirmPurchaseView, ConfirmationPurchaseController>>().Controller);
        var model = new ChestOfferSelectionModel().AddTo(disposer);
        var controller = new ChestOfferSelectionController(model, connectivity, videos, () => needMore.Open(panel.PanelController), FreeChestTimer!, FreeChest!,
            confirmation, ChestItems, superCash.Model.Amount).AddTo(disposer);
        Offer = new(model, controller);

        // The chest tutorial: six slots start it, the first card (the free chest's) ends it.
        var tutorialModel = tutorials.CreateTutorialModel(context.PayloadSavegame.AllTutorialsSavegame.ChestClaimedOnceTutorialSavegame, context.Factory);
        var exceptVip = superWorkerBundles.Where(b => !b.WorkerModel.WorkerId.CurrentValue.IsVip()).ToList();
        ChestTutorial = tutorials.Own(new ChestClaimedOnceTutorialController(tutorialModel, eventBus, exceptVip.Select(b => b.LevelMcBundle.Model).ToList(),
            exceptVip.Select(b => (ICurrencyModel)b.CardCurrencyBundle.Model).ToList(), context.Get<ProductionFloorAssembly>().Slots, ChestItems[ChestType.SmallFree].Model));
        context.Publish(ChestTutorial);

        OfferView = ChestOfferSelectionTemplate.Create(card, WorkerAssignmentTemplates.ChestOfferTopLeft);
        OfferView.ChestConfig = chests.ChestConfig;
        OfferView.Model = model;
        OfferView.Controller = controller;
        OfferView.ClaimChestOnceTutorialModel = tutorialModel;
        OfferView.NoAdOfferOwnershipModel = new OwnershipModel(context.PayloadSavegame.NoAdOfferSavegame.HasPurchasedNoAdOfferOwnershipSavegame).AddTo(disposer);
        OfferView.Initialize(disposer);
        tutorials.SetupTutorialView(tutorials.GetPanelTutorialView(OfferView.TutorialParent), tutorialModel, ChestTutorial, null,
            finishButton: OfferView.ClaimButton).SceneObject.Name = ChestTutorialClaimArrowName;

        if (hud.CurrentBubbleSystemView != null)
            FreeChestBubble = chests.CreateFreeChestBubbleView(hud, context.Get<HudBubbleColumn>().Bubbles, controller, FreeChestTimer!, tutorialModel, videos, connectivity, disposer);
    }

    /// <summary>The chest tutorial's first arrow, at the first workstation's worker button, which opens the panel with the offer.</summary>
    private void BuildWorkerButtonArrow(FactoryLoadingContext context)
    {
        if (ChestTutorial == null || context.Get<WorkstationWorkerButtons>().BySlot is not { } buttons || !buttons.TryGetValue(1, out var workerButton)) return;
        var view = tutorials.SetupTutorialView(tutorials.GetTutorialView(workerButton.Transform), ChestTutorial.Model, ChestTutorial, null,
            hideOnAnyPanelOpened: true, isOnTutorialUiLayer: true, forceCanvasOverrideSorting: true);
        view.SceneObject.Name = ChestTutorialWorkerButtonArrowName;
        // The free chest is a side offer: its arrow gives way to the arrows of the factory's progress.
        view.Yields = true;
    }

    public const string ChestTutorialClaimArrowName = "Chest Tutorial Claim Arrow";
    public const string ChestTutorialWorkerButtonArrowName = "Chest Tutorial Worker Button Arrow";
}
