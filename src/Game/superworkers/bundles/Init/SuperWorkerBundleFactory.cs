using _Scripts.Core;
using _Scripts.Entities.CostLadder;
using _Scripts.Entities.Currencies;
using _Scripts.Entities.Levels.Init;
using _Scripts.Entities.Workers.Init;
using _Scripts.Services.Savegame.Savegame;

namespace _Scripts.Entities.SuperWorkers.Init;

/// <summary>
/// Builds one bundle per super worker record, in record order, through the workers' own bundle construction: a level
/// over the card level data, the worker's cards as its level-up currency, and the super-gem price ladder of its levels.
/// </summary>
public sealed class SuperWorkerBundleFactory : AbstractFactory
{
    private readonly WorkersFactory _workersFactory;
    private readonly LevelFactory _levelFactory;
    private readonly SuperWorkerCardLevelDataStandin _levelData = new();

    public SuperWorkerBundleFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, WorkersFactory workersFactory, LevelFactory levelFactory)
        : base(sceneDisposalService, currentScene)
    {
        _workersFactory = workersFactory ?? throw new ArgumentNullException(nameof(workersFactory));
        _levelFactory = levelFactory ?? throw new ArgumentNullException(nameof(levelFactory));
    }

    public List<SuperWorkerBundle> CreateSuperWorkerBundles(SuperWorkerFeatureSavegame savegame, ICurrencyModel superGems, ICurrencyController superGemController)
    {
        ArgumentNullException.ThrowIfNull(savegame);
        var cards = savegame.SuperWorkerCardSavegames.ToDictionary(c => c.SuperWorker.Value);
        return savegame.AllSuperWorkers.Select(record => CreateSuperWorkerBundle(record,
            cards.TryGetValue(record.Id.Value, out var card) ? card : throw new KeyNotFoundException($"No card record for super worker [{record.Id.Value}]."),
            superGems, superGemController)).ToList();
    }

    public SuperWorkerBundle CreateSuperWorkerBundle(WorkerSavegame record, SuperWorkerCardSavegame cardRecord, ICurrencyModel superGems, ICurrencyController superGemController)
    {
        var cardModel = AddToScene(new SuperWorkerCardModel(cardRecord));
        var cards = new CurrencyBundle(cardModel, AddToScene(new SuperWorkerCardController(cardModel)));
        var level = _levelFactory.CreateLevelMcBundle(_levelData, _levelData, _levelData, record.LevelSavegame, cardModel, cards.Controller,
            _levelFactory.CreateLevelCostReductionModel());
        var bundle = _workersFactory.CreateWorkerBundle(record, level, cards);
        var ladder = AddToScene(new CostLadderModel(_levelData));
        var ladderController = AddToScene(new CostLadderController(ladder, level.Model, superGems, superGemController));
        return new SuperWorkerBundle(bundle, new McBundle<CostLadderModel, CostLadderController>(ladder, ladderController));
    }
}
