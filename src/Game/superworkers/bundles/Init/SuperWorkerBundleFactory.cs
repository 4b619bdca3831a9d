using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.FactoryFloor.CostLadder;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.Levels.Init;
using _Scripts.Entities.SuperWorkers.Balancing;
using _Scripts.Entities.SuperWorkers.Cards;
using _Scripts.Entities.Workers.Balancing.Init;
using _Scripts.Entities.Workers.Roster;
using _Scripts.Entities.Workers.Roster.Init;
using _Scripts.Services.Savegame.Wrappers.Workers;

namespace _Scripts.Entities.SuperWorkers.Bundles.Init;

/// <summary>
/// Builds one bundle per super worker record that has a card record, in record order, through the workers' own
/// bundle construction: a level priced in the worker's own cards by the card table of its rarity, the super-gem price
/// ladder of its rarity stepped by that level, and the unlock at the first card.
/// </summary>
public sealed class SuperWorkerBundleFactory : AbstractFactory
{
    private readonly WorkersFactory _workersFactory;
    private readonly LevelFactory _levelFactory;
    private readonly WorkerImporter _workerImporter;
    private readonly SuperGemCostImporter _superGemCostImporter;
    private readonly IReadOnlyList<ICardsLevelImporter> _cardsLevelImporters;

    public SuperWorkerBundleFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, WorkersFactory workersFactory, LevelFactory levelFactory,
        WorkerImporter workerImporter, SuperGemCostImporter superGemCostImporter, List<ICardsLevelImporter> cardsLevelImporters)
        : base(sceneDisposalService, currentScene)
    {
        _workersFactory = workersFactory ?? throw new ArgumentNullException(nameof(workersFactory));
        _levelFactory = levelFactory ?? throw new ArgumentNullException(nameof(levelFactory));
        _workerImporter = workerImporter ?? throw new ArgumentNullException(nameof(workerImporter));
        _superGemCostImporter = superGemCostImporter ?? throw new ArgumentNullException(nameof(superGemCostImporter));
        _cardsLevelImporters = cardsLevelImporters ?? throw new ArgumentNullException(nameof(cardsLevelImporters));
    }

    /// <summary>
    /// The bundles of every worker record joined with its card records; a record without cards gets none, and one of a
    /// worker the table no longer has stays in the save and is skipped.
    /// </summary>
    public List<SuperWorkerBundle> CreateSuperWorkerBundles(SuperWorkerFeatureSavegame savegame, ICurrencyModel superGems, ICurrencyController superGemController)
    {
        ArgumentNullException.ThrowIfNull(savegame);
        return (from record in savegame.AllSuperWorkers
                where _workerImporter.Has(record.Id.Value)
                from card in savegame.SuperWorkerCardSavegames
                where card.SuperWorker.Value == record.Id.Value
                select CreateSuperWorkerBundle(record, card, superGems, superGemController)).ToList();
    }

    public SuperWorkerBundle CreateSuperWorkerBundle(WorkerSavegame record, SuperWorkerCardSavegame cardRecord, ICurrencyModel superGems, ICurrencyController superGemController)
    {
        ArgumentNullException.ThrowIfNull(record);
        var cardModel = AddToScene(new SuperWorkerCardModel(cardRecord));
        var cards = new CurrencyBundle(cardModel, AddToScene(new SuperWorkerCardController(cardModel)));
        var rarity = _workerImporter.GetRarity(record.Id.Value);
        var levelData = _cardsLevelImporters.FirstOrDefault(i => i.GetRarity() == rarity)
            ?? throw new InvalidOperationException($"No card level table for rarity {rarity} (super worker {record.Id.Value}).");
        var level = _levelFactory.CreateLevelMcBundle(levelData, levelData, levelData, record.LevelSavegame, cardModel, cards.Controller,
            _levelFactory.CreateLevelCostReductionModel());
        var bundle = _workersFactory.CreateWorkerBundle(record, level, cards);
        CreateSuperWorkerUnlockController(level.Controller, cardModel);
        var ladder = AddToScene(new CostLadderModel(_superGemCostImporter.GetSuperGemCostLadderData(rarity)));
        var ladderController = AddToScene(new CostLadderController(ladder, level.Model, superGems, superGemController));
        return new SuperWorkerBundle(bundle, new McBundle<CostLadderModel, CostLadderController>(ladder, ladderController));
    }

    public SuperWorkerUnlockController CreateSuperWorkerUnlockController(LevelController levelController, ICurrencyModel superWorkerCardModel) =>
        AddToScene(new SuperWorkerUnlockController(levelController, superWorkerCardModel));
}
