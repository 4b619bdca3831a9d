using _Scripts.Core.Mvc;
using _Scripts.Core.Reactive;
using _Scripts.Core.Shop.Vip;
using _Scripts.Core.SuperWorkers.Enums;
using _Scripts.Core.Timing;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.Shell;
using _Scripts.Entities.SuperWorkers.Cards;
using _Scripts.Entities.SuperWorkers.Chests.Items;
using _Scripts.Entities.SuperWorkers.Chests.Offer;
using _Scripts.Entities.SuperWorkers.Chests.Panel;
using _Scripts.Entities.SuperWorkers.Chests.Thunder;
using _Scripts.Entities.SuperWorkers.DailyDeals;
using _Scripts.Entities.SuperWorkers.Tutorials;
using _Scripts.Entities.SuperWorkers.Upgrade;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Entities.Workers.Roster;
using R3;

namespace _Scripts.Entities.SuperWorkers.Chests;

/// <summary>The super workers by id, the two daily deals, the chest distribution and its reward panel of a factory load.</summary>
public sealed record ChestDistribution(
    IReadOnlyDictionary<WorkerId, SuperWorkerBundle> SuperWorkers,
    IReadOnlyList<McBundle<DailyDealSuperWorkerSelectionModel, DailyDealSuperWorkerSelectionController>> DailyDeals,
    McBundle<ChestCardsDistributionModel, ChestCardsDistributionController> Distribution,
    McBundle<VisibleModel, PanelController> RewardPanel);

/// <summary>
/// The chests of a factory load, with the steps beside it (<see cref="ChestShopItemsLoadStep"/>, <see cref="ChestOfferLoadStep"/>).
/// Frame 19: the super workers by id, the VIP worker bound to the VIP benefit and the two daily deals. Frame 21: the
/// reward panel's card places, the panel and the chest distribution, with the HUD bubble of unopened chests that opens
/// the queue. Frame 35: the shop's chest items, the free chest with its cooldown and the thunder chest offer. Frame 36:
/// the chest offer on the worker-assignment panel, the chest tutorial (an arrow at the first worker button, then at the
/// offer's claim button) and the free-chest bubble. What the steps beside it build is read here too. Publishes the
/// distribution's controller and the <see cref="ChestDistribution"/>.
/// </summary>
public sealed class ChestsLoadStep(
    ChestRewardsBuilder builder,
    ChestFactory chests,
    List<SuperWorkerBundle> superWorkerBundles,
    SceneRoot sceneRoot,
    PanelSystemModel panelSystem,
    HudFactory hud,
    IVipSubscriptionState vip) : IFactoryLoadStep
{
    public const int MapsOrder = 20;
    public const int OfferOrder = 20;

    public IEnumerable<FactoryLoadPart> Parts =>
    [
        new(FactoryLoadFrame.ChangeFactory, MapsOrder, BuildSuperWorkerMaps),
        new(FactoryLoadFrame.EventSeasons, 0, BuildDistribution),
    ];

    private FactoryLoadingContext? _context;

    public IReadOnlyDictionary<WorkerId, SuperWorkerBundle> SuperWorkers { get; private set; } = new Dictionary<WorkerId, SuperWorkerBundle>();
    public IReadOnlyList<McBundle<DailyDealSuperWorkerSelectionModel, DailyDealSuperWorkerSelectionController>> DailyDeals { get; private set; } = [];
    public McBundle<ChestCardsDistributionModel, ChestCardsDistributionController>? Distribution { get; private set; }
    public IReadOnlyList<CardClaimedModel> CardPlaces { get; private set; } = [];
    public McBundle<VisibleModel, PanelController>? RewardPanel { get; private set; }
    public ChestRewardPanelView? RewardPanelView { get; private set; }
    public IReadOnlyList<SuperWorkerItemView> RewardCards { get; private set; } = [];
    public UnopenedChestsBubbleView? UnopenedChestsBubble { get; private set; }

    // What the shop items' and the offer's steps build, as they published it.
    private SuperWorkerChests? Chests => _context?.Find<SuperWorkerChests>();
    public IReadOnlyDictionary<ChestType, McBundle<ChestShopItemModel, ChestShopItemController>> ChestItems =>
        Chests?.ChestItems ?? new Dictionary<ChestType, McBundle<ChestShopItemModel, ChestShopItemController>>();
    public TimedModel? FreeChestTimer => Chests?.FreeChestTimer;
    public FreeChestRegularRewardShopItemController? FreeChest => Chests?.FreeChest;
    public IapPackageAvailabilityModel? ThunderOfferAvailability => Chests?.ThunderOfferAvailability;
    public ThunderChestOfferController? ThunderOffer => Chests?.ThunderOffer;
    public McBundle<ChestOfferSelectionModel, ChestOfferSelectionController>? Offer =>
        _context?.Find<McBundle<ChestOfferSelectionModel, ChestOfferSelectionController>>();
    public ChestClaimedOnceTutorialController? ChestTutorial => _context?.Find<ChestClaimedOnceTutorialController>();

    public IEnumerable<Type> Publishes => [typeof(ChestCardsDistributionController), typeof(ChestDistribution)];

    private void BuildSuperWorkerMaps(FactoryLoadingContext context)
    {
        var disposer = context.Disposer;
        SuperWorkers = superWorkerBundles.ToDictionary(b => b.WorkerModel.WorkerId.CurrentValue);
        // The VIP works while the VIP benefit is held: at its top level; without it, with no cards at its lowest.
        if (SuperWorkers.TryGetValue(WorkerId.L_DrGenius, out var drGenius))
            new BindSuperWorkerToOwnershipController(drGenius.LevelMcBundle.Controller, drGenius.CardCurrencyBundle.Controller,
                drGenius.CardCurrencyBundle.Model, vip.VipOwnership, setLevelToMax: true).AddTo(disposer);
        DailyDeals = builder.BuildDailyDeals(context.PayloadSavegame, context.MetaSavegame, context.Get<IFactoryOwnerships>().FactoryOwnershipModels,
            superWorkerBundles, context.Logger, disposer);
    }

    private void BuildDistribution(FactoryLoadingContext context)
    {
        var disposer = context.Disposer;
        var singleWorkerChests = ChestRewardsBuilder.DailyDealChests(DailyDeals);
        // The event shop's chest of the selected event super worker.
        if (context.Find<IChestSuperWorkerSource>() is { } eventChest) singleWorkerChests[ChestType.EventSuperWorkerChest] = eventChest;
        var built = builder.BuildDistribution(context.PayloadSavegame, DailyDeals, singleWorkerChests, context.Get<IFactoryOwnerships>().FactoryOwnershipModels,
            superWorkerBundles, SuperWorkers, builder.BuildRewardPanel(panelSystem, disposer), sceneRoot.SceneObject.Transform, context.Logger, disposer);
        CardPlaces = built.Places.Select(p => p.Model).ToList();
        RewardPanel = built.RewardPanel;
        Distribution = built.Distribution;
        // The reward processing of a later frame queues won chests through it.
        context.Publish(Distribution.Controller);
        (RewardPanelView, RewardCards) = (built.RewardPanelView, built.RewardCards);
        context.Publish(new ChestDistribution(SuperWorkers, DailyDeals, Distribution, RewardPanel));
        _context = context;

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

    public const string ChestTutorialClaimArrowName = "Chest Tutorial Claim Arrow";
    public const string ChestTutorialWorkerButtonArrowName = "Chest Tutorial Worker Button Arrow";
}
