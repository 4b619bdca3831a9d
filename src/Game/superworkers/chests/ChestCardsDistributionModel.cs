using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.SuperWorkers.Enums;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.SuperWorkers.Balancing;
using _Scripts.Services.Savegame.Wrappers.Workers;
using Engine.Runtime;
using R3;

namespace _Scripts.Entities.SuperWorkers.Chests;

/// <summary>
/// The seeded contents of the chests and the queue of unopened chests. Every Small, Medium and Large chest walks
/// through the rows of its seed table, one row per opening, wrapping to the first; the row fixes how many super
/// workers of each rarity the chest holds and how many cards each gets. Which super worker fills a place is drawn
/// by weight, never twice the same one in a chest. A saved chest the game does not know is dropped from the queue
/// when the model is made (logged once), and a saved seed index without its row reads as the first row (logged).
/// </summary>
public sealed class ChestCardsDistributionModel : AbstractModel
{
    private static readonly WorkerRarity[] DrawOrder = [WorkerRarity.Common, WorkerRarity.Rare, WorkerRarity.Epic, WorkerRarity.Legendary];

    private readonly ChestCardsDistributionSavegame _savegame;
    private readonly ChestImporter _importer;
    private readonly ILogger _logger;
    private readonly ISuperWorkerSelectionStrategy _randomSuperWorkerSelectionStrategy;
    private readonly ISuperWorkerSelectionStrategy _tutorialSuperWorkerSelectionStrategy = new TutorialSuperWorkerSelectionStrategy();
    private readonly ReactiveProperty<ChestType> _lastOpenedChestType = new(ChestType.Small);

    /// <param name="next">A uniform integer in [0, bound); the game's shared generator when none is given.</param>
    public ChestCardsDistributionModel(ChestCardsDistributionSavegame savegame, ChestImporter importer, ISuperWorkerDropWeightData dropWeights,
        ILogger logger, Func<int, int>? next = null)
    {
        _savegame = savegame ?? throw new ArgumentNullException(nameof(savegame));
        _importer = importer ?? throw new ArgumentNullException(nameof(importer));
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
        _randomSuperWorkerSelectionStrategy = new RandomSuperWorkerSelectionStrategy(dropWeights, next ?? EngineRandom.Shared.Next);
        _lastOpenedChestType.AddTo(Disposer);

        var unknown = _savegame.UnopenedChests.Where(c => !c.IsKnownChestType()).ToList();
        if (unknown.Count > 0)
        {
            _logger.Warning("Dropped {0} unopened chest(s) of unknown type from the queue: {1}.", unknown.Count, string.Join(", ", unknown.Select(c => (int)c)));
            for (var i = _savegame.UnopenedChests.Count - 1; i >= 0; i--)
                if (!_savegame.UnopenedChests[i].IsKnownChestType()) _savegame.UnopenedChests.RemoveAt(i);
        }
    }

    /// <summary>The chests waiting to be opened, oldest first.</summary>
    public IReadOnlyList<ChestType> UnopenedChests => _savegame.UnopenedChests;

    /// <summary>Every change of the queue.</summary>
    public Observable<Unit> UnopenedChestsChanged => _savegame.UnopenedChests.ObserveChanged().Select(_ => Unit.Default);

    public ReadOnlyReactiveProperty<ChestType> LastOpenedChestType => _lastOpenedChestType;

    public void PushChest(ChestType chestType) => _savegame.UnopenedChests.Add(chestType);

    public ChestType PopChest()
    {
        var first = _savegame.UnopenedChests[0];
        _savegame.UnopenedChests.RemoveAt(0);
        return first;
    }

    public void UpdateLastOpenedChest(ChestType chestType) => _lastOpenedChestType.Value = chestType;

    /// <summary>The stored seed index of a chest (Small for the free chest).</summary>
    public int GetStoredSeedIndex(ChestType chestType) => Index(chestType).Value;

    /// <summary>
    /// The seed row for this opening, and the index moved on to the next row (after the last, the first). A stored
    /// index without its row reads as row 1.
    /// </summary>
    public int GetChestSeed(ChestType chestType)
    {
        var seeded = Seeded(chestType);
        var index = Index(seeded);
        var seed = index.Value;
        if (!_importer.HasSeed(seeded, seed))
        {
            _logger.Warning("The {0} chest's seed index {1} has no seed row; row 1 is used.", seeded, seed);
            seed = 1;
        }
        var n = ChestImporterUtil.GetNumberOfSeedsForChestType(seeded, _importer);
        index.Value = seed + 1 >= 1 && seed + 1 <= n ? seed + 1 : 1;
        return seed;
    }

    /// <summary>
    /// The super workers of one opening by rarity, each rarity's pairs in draw order. While the chest tutorial runs
    /// every pair has one card and a small chest's first rare is the tutorial's super worker.
    /// </summary>
    public Dictionary<WorkerRarity, List<CardPair>> GetCardsFromChestType(ChestType chestType, District highestUnlockedDistrict, bool isTutorialRunning)
    {
        var seeded = Seeded(chestType);
        var seed = GetChestSeed(seeded);
        var row = _importer.GetSeed(seeded, seed);
        var drawn = new List<WorkerId>();
        var result = new Dictionary<WorkerRarity, List<CardPair>>();
        foreach (var rarity in DrawOrder)
        {
            var pairs = new List<CardPair>();
            result[rarity] = pairs;
            var n = ChestImporterUtil.GetNumberOfUniquesForRarity(rarity, row);
            for (var k = 1; k <= n; k++)
            {
                var tutorialPick = isTutorialRunning && seeded == ChestType.Small && rarity == WorkerRarity.Rare && k == 1;
                var strategy = tutorialPick ? _tutorialSuperWorkerSelectionStrategy : _randomSuperWorkerSelectionStrategy;
                var worker = strategy.GetSelectedSuperWorker(rarity, highestUnlockedDistrict, drawn);
                var cards = isTutorialRunning ? 1 : GetCardAmount(seeded, seed, rarity, k);
                drawn.Add(worker);
                pairs.Add(new CardPair(worker, cards));
            }
        }
        return result;
    }

    private int GetCardAmount(ChestType chestType, int seed, WorkerRarity rarity, int k) => rarity switch
    {
        WorkerRarity.Common => _importer.GetCommonAmountFromChest(chestType, seed, k),
        WorkerRarity.Rare => _importer.GetRareAmountFromChest(chestType, seed, k),
        WorkerRarity.Epic => _importer.GetEpicAmountFromChest(chestType, seed, k),
        WorkerRarity.Legendary => _importer.GetLegendaryAmountFromChest(chestType, seed, k),
        _ => throw new ArgumentOutOfRangeException("workerRarity", rarity, "Chests hold no regular workers."),
    };

    /// <summary>Sets every stored seed index back to the first row.</summary>
    public void DEBUG_ResetSeeds()
    {
        foreach (var index in _savegame.DistributionIndicesByChestType.Values) index.Value = 1;
    }

    private static ChestType Seeded(ChestType chestType) => chestType switch
    {
        ChestType.Small or ChestType.SmallFree => ChestType.Small,
        ChestType.Medium => ChestType.Medium,
        ChestType.Large => ChestType.Large,
        _ => throw new ArgumentOutOfRangeException(nameof(chestType), chestType, "Only the Small, Medium and Large chests are seeded."),
    };

    private ReactiveProperty<int> Index(ChestType chestType) =>
        _savegame.DistributionIndicesByChestType.TryGetValue(Seeded(chestType), out var index)
            ? index : throw new KeyNotFoundException($"The save game holds no seed index for the {chestType} chest.");
}
