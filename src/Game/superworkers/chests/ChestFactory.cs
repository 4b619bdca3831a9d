using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Reactive;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.SuperWorkers.Enums;
using _Scripts.Core.Timing;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.FactoryFloor.CostLadder;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.SuperWorkers.Balancing;
using _Scripts.Entities.SuperWorkers.Cards;
using _Scripts.Entities.SuperWorkers.Chests.Offer;
using _Scripts.Entities.SuperWorkers.Chests.Panel;
using _Scripts.Entities.SuperWorkers.Chests.Thunder;
using _Scripts.Entities.SuperWorkers.Overview.Init;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Entities.Workers.Roster;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using _Scripts.Services.Savegame.Wrappers.Workers;
using R3;

namespace _Scripts.Entities.SuperWorkers.Chests;

/// <summary>
/// Builds the chest distribution of a scene with its reward panel and card places, the thunder chest offer and the
/// free-chest bubble. Everything it builds joins the disposer it is given (the factory load's), so a factory switch
/// tears it down.
/// </summary>
public sealed class ChestFactory(
    ChestConfig chestConfig,
    ChestRewardAnimationConfig animationConfig,
    ChestImporter chestImporter,
    ISuperWorkerDropWeightData dropWeights,
    IEventBus eventBus,
    FrameProvider frames,
    IIapStore store,
    IConnectivityService connectivity,
    SuperWorkerFactory superWorkerCards,
    IBackButtonService? backButton = null)
{
    public ChestConfig ChestConfig => chestConfig;

    /// <summary>One card place per card the reward panel can show (the most different super workers any chest holds).</summary>
    public List<McBundle<CardClaimedModel, CardClaimedController>> CreateCardClaimedBundles(CompositeDisposable disposer) =>
        Enumerable.Range(0, chestImporter.RewardSlotCount).Select(_ =>
        {
            var model = new CardClaimedModel().AddTo(disposer);
            return new McBundle<CardClaimedModel, CardClaimedController>(model, new CardClaimedController(model).AddTo(disposer));
        }).ToList();

    /// <summary>The reward panel's visibility: a stackable panel of the panel system, so it opens over the worker panels.</summary>
    public McBundle<VisibleModel, PanelController> CreateRewardPanelMcBundle(PanelSystemModel panelSystem, CompositeDisposable disposer)
    {
        var model = new VisibleModel(stackable: true).AddTo(disposer);
        return new(model, new PanelController(eventBus, model, panelSystem, backButton, useExternalCloseButton: false, useDarkFader: false,
            useDelayedCloseButton: false).AddTo(disposer));
    }

    public McBundle<ChestCardsDistributionModel, ChestCardsDistributionController> CreateSuperWorkerCardsDistributionMcBundle(
        ChestCardsDistributionSavegame savegame, IReadOnlyList<SuperWorkerBundle> superWorkers,
        IReadOnlyList<McBundle<CardClaimedModel, CardClaimedController>> cardClaimedBundles, IVisibleModel rewardPanelVisible, IVisibleController rewardPanel,
        IReadOnlyDictionary<ChestType, IChestSuperWorkerSource> singleWorkerChests, IReadOnlyDictionary<Factory, IOwnershipModel> regularFactoriesOwnership,
        TutorialSavegame chestClaimedOnceTutorial, ILogger logger, CompositeDisposable disposer)
    {
        var model = new ChestCardsDistributionModel(savegame, chestImporter, dropWeights, logger).AddTo(disposer);
        var cards = superWorkers.Select(b => (SuperWorkerCardController)b.CardCurrencyBundle.Controller).ToList();
        var controller = new ChestCardsDistributionController(model, cards, cardClaimedBundles.Select(b => b.Controller).ToList(), singleWorkerChests,
            rewardPanelVisible, rewardPanel, eventBus, frames, regularFactoriesOwnership, chestClaimedOnceTutorial, logger).AddTo(disposer);
        return new(model, controller);
    }

    /// <summary>
    /// The panel with one card per place, under <paramref name="parent"/>; destroyed with the disposer. Each card is the
    /// super workers' own card, filled from its place by a <see cref="CardClaimedItemSetupStrategy"/>.
    /// </summary>
    public (ChestRewardPanelView Panel, List<SuperWorkerItemView> Cards) CreateChestRewardPanelView(Engine.Transform parent,
        McBundle<ChestCardsDistributionModel, ChestCardsDistributionController> distribution, IReadOnlyList<McBundle<CardClaimedModel, CardClaimedController>> places,
        IReadOnlyDictionary<WorkerId, SuperWorkerBundle> superWorkers, VisibleModel visibleModel, PanelController panelController, CompositeDisposable disposer,
        ITutorialModel? upgradeSuperWorkerTutorialModel = null)
    {
        var view = ChestRewardPanelTemplate.Create(parent);
        Disposable.Create(() => { if (!view.SceneObject.IsDestroyed) Engine.SceneObject.Destroy(view.SceneObject); }).AddTo(disposer);
        var visible = view.SceneObject.AddComponent<VisibleView>();
        visible.VisibleModel = visibleModel;
        visible.VisibleController = panelController;
        view.SceneObject.SetActive(false);
        visible.Initialize(disposer);
        view.ChestCardsDistributionModel = distribution.Model;
        view.ChestConfig = chestConfig;
        view.ChestRewardAnimationConfig = animationConfig;
        view.PanelVisibleModel = visibleModel;
        view.PanelController = panelController;
        view.Initialize(disposer);
        var allCardModels = superWorkers.ToDictionary(p => p.Key, p => p.Value.CardCurrencyBundle.Model);
        var allLevelModels = superWorkers.ToDictionary(p => p.Key, p => p.Value.LevelMcBundle.Model);
        var allSuperGemCostLadderModels = superWorkers.ToDictionary(p => p.Key, p => (ICostLadderModel)p.Value.SuperGemCostLadderMcBundle.Model);
        var allSuperWorkers = superWorkers.ToDictionary(p => p.Key, p => p.Value);
        var cards = new List<SuperWorkerItemView>();
        for (var i = 0; i < places.Count; i++)
        {
            var card = CreateSuperWorkerItemView(view.LayoutParent!, places[i].Model, visibleModel, allCardModels, allLevelModels, allSuperGemCostLadderModels,
                allSuperWorkers, i, upgradeSuperWorkerTutorialModel, disposer);
            var t = card.SceneObject.Transform;
            t.LocalPosition = System.Numerics.Vector3.Zero;
            t.LocalEulerAngles = System.Numerics.Vector3.Zero;
            t.LocalScale = System.Numerics.Vector3.One;
            cards.Add(card);
        }
        return (view, cards);
    }

    /// <summary>
    /// One card of the panel bound to card place <paramref name="cardSlotIndex"/>: the super workers' card, built over the
    /// placeholder super worker so that it holds valid models until a chest fills its place; hidden until then.
    /// </summary>
    public SuperWorkerItemView CreateSuperWorkerItemView(Engine.Transform parent, CardClaimedModel cardClaimedModel, IVisibleModel chestRewardsVisibleModel,
        IReadOnlyDictionary<WorkerId, ICurrencyModel> allCardModels, IReadOnlyDictionary<WorkerId, LevelModel> allLevelModels,
        IReadOnlyDictionary<WorkerId, ICostLadderModel> allSuperGemCostLadderModels, IReadOnlyDictionary<WorkerId, SuperWorkerBundle> allSuperWorkers,
        int cardSlotIndex, ITutorialModel? upgradeSuperWorkerTutorialModel, CompositeDisposable disposer)
    {
        var strategy = new CardClaimedItemSetupStrategy(cardClaimedModel, chestRewardsVisibleModel, allCardModels, allLevelModels, allSuperGemCostLadderModels,
            allSuperWorkers.ToDictionary(p => p.Key, p => (IWorkerModel)p.Value.WorkerModel), cardSlotIndex);
        var placeholder = allSuperWorkers.TryGetValue(PlaceholderSuperWorker, out var donna) ? donna : allSuperWorkers.Values.First();
        var card = superWorkerCards.CreateSuperWorkerItemView(parent, placeholder, null, strategy, null, upgradeSuperWorkerTutorialModel, disposer);
        card.SceneObject.Name = "Card " + (cardSlotIndex + 1);
        ChestRewardPanelTemplate.RaiseNewBadge(card);
        card.SceneObject.SetActive(false);
        return card;
    }

    /// <summary>The super worker whose models a reward card holds before its first chest.</summary>
    public const WorkerId PlaceholderSuperWorker = WorkerId.C_Donna;

    public ThunderChestOfferAvailabilityController CreateThunderChestOfferAvailabilityController(IapPackageAvailabilityModel availability,
        IOwnershipModel thunderChestOfferOwnership, CompositeDisposable disposer) =>
        new ThunderChestOfferAvailabilityController(availability, thunderChestOfferOwnership, connectivity, store).AddTo(disposer);

    public ThunderChestOfferController CreateThunderChestOfferController(IapBundleModel bundle, OwnershipModel ownership,
        ChestCardsDistributionController distribution, CompositeDisposable disposer) =>
        new ThunderChestOfferController(bundle, store, ownership, distribution).AddTo(disposer);

    /// <summary>The HUD bubble of the unopened chests over the queue's copy <paramref name="queue"/>; a tap opens the queued chests.</summary>
    public UnopenedChestsBubbleView CreateUnopenedChestsBubbleView(HudFactory hud, McBundle<HudBubbleSystemModel, HudBubbleSystemController> bubbles,
        IReadOnlyReactiveCollection<ChestType> queue, Action openQueuedChests, CompositeDisposable disposer)
    {
        var column = hud.CurrentBubbleSystemView ?? throw new InvalidOperationException("No bubble column has been set up.");
        var view = HudTemplates.UnopenedChestsBubble.Instantiate(column.Transform);
        Disposable.Create(() => { if (!view.SceneObject.IsDestroyed) Engine.SceneObject.Destroy(view.SceneObject); }).AddTo(disposer);
        view.UnopenedChests = queue;
        view.OpenQueuedChests = openQueuedChests;
        view.ChestSprite = type => Engine.Rendering.SpriteLibrary.Get(chestConfig.GetChestSprite(type));
        view.HudBubbleSystemModel = bubbles.Model;
        view.HudBubbleSystemController = bubbles.Controller;
        hud.AddBubbleView(view);
        view.Initialize(disposer);
        return view;
    }

    /// <summary>The HUD bubble of the free chest: shown while the free chest can be taken; a tap opens the shop at it, or where no shop is built watches the video for it.</summary>
    public FreeChestBubbleView CreateFreeChestBubbleView(HudFactory hud, McBundle<HudBubbleSystemModel, HudBubbleSystemController> bubbles,
        ChestOfferSelectionController offer, TimedModel freeChestTimer, ITutorialModel chestTutorial, IRewardedVideoService videos,
        IConnectivityService online, CompositeDisposable disposer)
    {
        var column = hud.CurrentBubbleSystemView ?? throw new InvalidOperationException("No bubble column has been set up.");
        var view = FreeChestBubbleView.Create(column.Transform);
        Disposable.Create(() => { if (!view.SceneObject.IsDestroyed) Engine.SceneObject.Destroy(view.SceneObject); }).AddTo(disposer);
        view.ChestSprite = Engine.Rendering.SpriteLibrary.Get(chestConfig.GetChestSprite(ChestType.SmallFree));
        view.FreeChestTimer = freeChestTimer;
        view.ChestTutorial = chestTutorial;
        view.Videos = videos;
        view.Connectivity = online;
        view.ShowVideo = offer.ShowVideo;
        view.HudBubbleSystemModel = bubbles.Model;
        view.HudBubbleSystemController = bubbles.Controller;
        hud.AddBubbleView(view);
        view.Initialize(disposer);
        return view;
    }
}
