using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Models;
using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.SuperWorkers.Enums;
using _Scripts.Core.Ui.Enums;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.SuperWorkers.Cards;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using R3;

namespace _Scripts.Entities.SuperWorkers.Chests;

/// <summary>
/// Every card source opens its chests here. A chest opened directly is opened at once; a queued chest joins the
/// end of the queue, and the queue then opens one chest whenever the reward panel is closed, the next one a frame
/// after the panel closes again, until it is empty. A direct opening leaves any waiting chests queued until the next
/// queued opening or <see cref="OpenQueuedChests"/>.
///
/// Opening one chest works out all its card pairs first and checks that they fit the panel's card places, so a
/// chest that cannot be shown credits nothing; then it credits each pair to its super worker's cards, fills the
/// places in order (legendaries first, then epics, rares and commons), plays the big fanfare and opens the panel.
/// </summary>
public sealed class ChestCardsDistributionController : AbstractController
{
    private readonly ChestCardsDistributionModel _model;
    private readonly IReadOnlyList<SuperWorkerCardController> _cardControllers;
    private readonly IReadOnlyList<CardClaimedController> _cardClaimedControllers;
    private readonly IReadOnlyDictionary<ChestType, IChestSuperWorkerSource> _singleWorkerChests;
    private readonly IVisibleModel _rewardPanelVisible;
    private readonly IVisibleController _rewardPanel;
    private readonly IEventBus _eventBus;
    private readonly IReadOnlyDictionary<Factory, IOwnershipModel> _factoryOwnership;
    private readonly TutorialSavegame _chestClaimedOnceTutorial;
    private readonly ILogger _logger;
    private bool _allowQueueProcessing;

    /// <param name="singleWorkerChests">The daily-deal chests and the event chest, each with its chosen super worker.</param>
    public ChestCardsDistributionController(ChestCardsDistributionModel model, IReadOnlyList<SuperWorkerCardController> cardControllers,
        IReadOnlyList<CardClaimedController> cardClaimedControllers, IReadOnlyDictionary<ChestType, IChestSuperWorkerSource> singleWorkerChests,
        IVisibleModel rewardPanelVisible, IVisibleController rewardPanel, IEventBus eventBus, FrameProvider frames,
        IReadOnlyDictionary<Factory, IOwnershipModel> factoryOwnership, TutorialSavegame chestClaimedOnceTutorial, ILogger logger)
    {
        _model = model ?? throw new ArgumentNullException(nameof(model));
        _cardControllers = cardControllers ?? throw new ArgumentNullException(nameof(cardControllers));
        _cardClaimedControllers = cardClaimedControllers ?? throw new ArgumentNullException(nameof(cardClaimedControllers));
        _singleWorkerChests = singleWorkerChests ?? throw new ArgumentNullException(nameof(singleWorkerChests));
        _rewardPanelVisible = rewardPanelVisible ?? throw new ArgumentNullException(nameof(rewardPanelVisible));
        _rewardPanel = rewardPanel ?? throw new ArgumentNullException(nameof(rewardPanel));
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
        _factoryOwnership = factoryOwnership ?? throw new ArgumentNullException(nameof(factoryOwnership));
        _chestClaimedOnceTutorial = chestClaimedOnceTutorial ?? throw new ArgumentNullException(nameof(chestClaimedOnceTutorial));
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
        ArgumentNullException.ThrowIfNull(frames);
        _rewardPanelVisible.Visible.DistinctUntilChanged().Where(visible => !visible).DelayFrame(1, frames)
            .Subscribe(_ => OnChestRewardViewDismissed()).AddTo(Disposer);
    }

    /// <summary>Opens a chest: at once, or with <paramref name="allowQueueProcessing"/> at the end of the queue, which then runs.</summary>
    public void OpenChest(ChestType chestType, bool allowQueueProcessing)
    {
        _allowQueueProcessing = allowQueueProcessing;
        if (chestType == ChestType.SmallFree) chestType = ChestType.Small;
        if (allowQueueProcessing)
        {
            _model.PushChest(chestType);
            OnChestRewardViewDismissed();
        }
        else
        {
            OpenSingleChest(chestType);
        }
    }

    /// <summary>Lets the queue run and opens its first chest when the panel is closed.</summary>
    public void OpenQueuedChests()
    {
        _allowQueueProcessing = true;
        OnChestRewardViewDismissed();
    }

    /// <summary>Queues a chest without opening anything.</summary>
    public void EnqueueSingleChest(ChestType chestType) => _model.PushChest(chestType == ChestType.SmallFree ? ChestType.Small : chestType);

    private void OnChestRewardViewDismissed()
    {
        if (_model.UnopenedChests.Count == 0 || _rewardPanelVisible.Visible.CurrentValue || !_allowQueueProcessing) return;
        OpenSingleChest(_model.PopChest());
    }

    private void OpenSingleChest(ChestType chestType)
    {
        var pairs = GetReceivedCards(chestType);
        if (pairs.Count > _cardClaimedControllers.Count)
            throw new InvalidOperationException($"The {chestType} chest holds {pairs.Count} super workers; the reward panel shows {_cardClaimedControllers.Count}.");
        _model.UpdateLastOpenedChest(chestType);
        foreach (var (worker, cards) in pairs)
        {
            var controller = _cardControllers.FirstOrDefault(c => c.IsForSuperWorker(worker));
            if (controller == null) _logger.Warning("Couldn't find controller for super worker {0}", worker);
            else controller.Earn(cards, CurrencyGainLocation.UnTracked);
        }
        foreach (var slot in _cardClaimedControllers) slot.UpdateReceivedCards(WorkerId.None, 0);
        for (var i = 0; i < pairs.Count; i++) _cardClaimedControllers[i].UpdateReceivedCards(pairs[i].SuperWorker, pairs[i].Cards);
        _eventBus.Publish(new PlayAudioEvent(AudioName.BigTaDah, false, AudioChannel.SoundEffects));
        _rewardPanel.Open();
    }

    /// <summary>The ordered card pairs of one chest; a seeded chest moves on to its next seed row.</summary>
    public List<CardPair> GetReceivedCards(ChestType chestType)
    {
        switch (chestType)
        {
            case ChestType.Small or ChestType.SmallFree or ChestType.Medium or ChestType.Large:
                return DistributeChestCards(chestType);
            case ChestType.Thunder:
                var large = DistributeChestCards(ChestType.Large);
                if (large.Count > 0) large.RemoveAt(0);
                large.Add(new CardPair(WorkerId.E_Thunder, 1));
                return large;
            case ChestType.CommonDailyDealChest or ChestType.RareDailyDealChest or ChestType.EventSuperWorkerChest:
                var source = _singleWorkerChests.TryGetValue(chestType, out var s)
                    ? s : throw new InvalidOperationException($"No super worker is chosen for the {chestType} chest.");
                return [new CardPair(source.SuperWorkerId.CurrentValue, source.TotalNumberOfCards)];
            default:
                throw new ArgumentOutOfRangeException(nameof(chestType), chestType, "No such chest.");
        }
    }

    /// <summary>The highest district with a bought regular factory; the first district when none is bought.</summary>
    public District HighestUnlockedDistrict()
    {
        var owned = _factoryOwnership.Where(f => !f.Key.IsEventFactory() && f.Value.IsPurchased.CurrentValue).Select(f => f.Key.ToDistrict()).ToList();
        return owned.Count == 0 ? District.GeneralDistrict : owned.Max();
    }

    private List<CardPair> DistributeChestCards(ChestType chestType)
    {
        var tutorial = _chestClaimedOnceTutorial.TutorialState.Value == TutorialState.TutorialRunning;
        var byRarity = _model.GetCardsFromChestType(chestType, HighestUnlockedDistrict(), tutorial);
        return byRarity.OrderByDescending(r => (int)r.Key).SelectMany(r => r.Value).ToList();
    }

#if DEBUG_TOOLS
    /// <summary>Credits one pair (debug cheats).</summary>
    public void DEBUG_ReceiveCards(CardPair pair) =>
        _cardControllers.First(c => c.IsForSuperWorker(pair.SuperWorker)).Earn(pair.Cards, CurrencyGainLocation.UnTracked);

    /// <summary>Sets every stored seed index back to the first row (debug cheats).</summary>
    public void DEBUG_ResetAllChestSeeds() => _model.DEBUG_ResetSeeds();
#endif
}
