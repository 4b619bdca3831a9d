/*
 * Turns stored worker records into live bundles of models and controllers. For a regular worker
 * the path runs from CreateRegularWorkerBundles to CreateRegularWorkerBundle, which adds the
 * level-up currency and the level, and on to CreateWorkerBundle, which builds the rest; a caller
 * with its own level and currency can enter at that last step. Ability and timer data come from
 * the importers by rarity, while level, assignment and cooldown are given the stored record or a
 * part of it.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Timing;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Init;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.Levels.Init;
using _Scripts.Entities.FactoryFloor.Workers.Abilities;
using _Scripts.Entities.Workers.Abilities.State;
using _Scripts.Entities.Workers.Assignment.Init;
using _Scripts.Entities.Workers.Balancing.Init;
using _Scripts.Services.Savegame.Wrappers.Factories;
using _Scripts.Services.Savegame.Wrappers.Workers;

namespace _Scripts.Entities.Workers.Roster.Init;

/// <summary>Builds the worker bundles: the 31 regular workers of a factory, and the shared bundle of any worker record.</summary>
public sealed class WorkersFactory : AbstractViewFactory
{
    private readonly WorkerImporter _workerImporter;
    private readonly WorkerAbilityImporter _workerAbilityImporter;
    private readonly RegularWorkerLevelImporter _regularWorkerLevelImporter;
    private readonly WorkerAssignmentFactory _workerAssignmentFactory;
    private readonly LevelFactory _levelFactory;
    private readonly SceneCurrencyFactory _currencyFactory;
    private readonly DurationFactory _durationFactory;

    public WorkersFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot,
        WorkerImporter workerImporter, WorkerAbilityImporter workerAbilityImporter, RegularWorkerLevelImporter regularWorkerLevelImporter,
        WorkerAssignmentFactory workerAssignmentFactory, LevelFactory levelFactory, SceneCurrencyFactory currencyFactory, DurationFactory durationFactory)
        : base(sceneDisposalService, currentScene, eventBus, sceneRoot)
    {
        _workerImporter = workerImporter ?? throw new ArgumentNullException(nameof(workerImporter));
        _workerAbilityImporter = workerAbilityImporter ?? throw new ArgumentNullException(nameof(workerAbilityImporter));
        _regularWorkerLevelImporter = regularWorkerLevelImporter ?? throw new ArgumentNullException(nameof(regularWorkerLevelImporter));
        _workerAssignmentFactory = workerAssignmentFactory ?? throw new ArgumentNullException(nameof(workerAssignmentFactory));
        _levelFactory = levelFactory ?? throw new ArgumentNullException(nameof(levelFactory));
        _currencyFactory = currencyFactory ?? throw new ArgumentNullException(nameof(currencyFactory));
        _durationFactory = durationFactory ?? throw new ArgumentNullException(nameof(durationFactory));
    }

    protected override void SetupViewPools() { }

    /// <summary>
    /// One bundle per stored record of the factory, in list order (the roster position used by hiring). A record of a
    /// worker the table lacks (a later build's, or damage) is kept in the save as it is and left out, named in the log.
    /// </summary>
    public List<WorkerBundle> CreateRegularWorkerBundles(FactorySavegame factorySavegame, ILogger? logger = null)
    {
        var bundles = new List<WorkerBundle>();
        foreach (var saved in factorySavegame.AllFactoryWorkersSavegame.AllWorkerSavegames)
        {
            // Checked before building, because CreateWorkerModel asks the table for the rarity of
            // this id.
            if (!_workerImporter.Has(saved.Id.Value))
            {
                // With no logger the record is skipped silently.
                logger?.Warning($"{factorySavegame.Factory.Value} holds a worker of id {(int)saved.Id.Value}, which this build's worker table lacks; it is kept in the save and left out.");
                continue;
            }
            bundles.Add(CreateRegularWorkerBundle(saved));
        }
        return bundles;
    }

    /// <summary>
    /// Does not look the id up first, so a caller other than the loop above has to make sure that
    /// the table has it.
    /// </summary>
    public WorkerBundle CreateRegularWorkerBundle(WorkerSavegame workerSavegame)
    {
        // The level-up currency is created without the worker's record; the level controller below
        // and the finished bundle share this one instance.
        var currency = _currencyFactory.CreateInMemoryCurrencyMcBundle();
        var reduction = _levelFactory.CreateLevelCostReductionModel();
        // The same importer fills three parameters, serving as three data sources of the level.
        var level = _levelFactory.CreateLevelMcBundle(_regularWorkerLevelImporter, _regularWorkerLevelImporter, _regularWorkerLevelImporter,
            workerSavegame.LevelSavegame, currency.Model, currency.Controller, reduction);
        return CreateWorkerBundle(workerSavegame, level, currency);
    }

    public WorkerBundle CreateWorkerBundle(WorkerSavegame workerSavegame, McBundle<LevelModel, LevelController> levelMcBundle, CurrencyBundle levelUpCurrencyBundle)
    {
        // The model comes first, since the controller, the effect duration and the cooldown are
        // built from it.
        var model = CreateWorkerModel(workerSavegame);
        // The controller subscribes to the level at once, so the model's unlocked flag and power
        // factor already match the level when the next line runs.
        var controller = CreateWorkerController(model, levelMcBundle.Model);
        var assignment = _workerAssignmentFactory.CreateWorkerAssignmentMcBundle(workerSavegame);
        // Uses the ability the model holds at this moment. The effect timer gets no stored record,
        // unlike the cooldown below.
        var effect = _durationFactory.CreateInMemoryDurationMcBundle(model.GetEffectDurationSeconds());
        // Rarity picks the cooldown data, and the ability, cast to int, selects the entry within
        // it.
        var cooldown = _durationFactory.CreateDurationMcBundle(workerSavegame.CooldownDurationSavegame, (int)model.Ability.CurrentValue,
            _workerAbilityImporter.GetCooldownDurationData(model.Rarity.CurrentValue));
        // Effect and cooldown must exist by now, because the state controller takes both timer
        // models.
        var stateModel = AddToScene(new WorkerAbilityStateModel());
        var state = new McBundle<WorkerAbilityStateModel, WorkerAbilityStateController>(stateModel,
            AddToScene(new WorkerAbilityStateController(stateModel, effect.Model, cooldown.Model)));
        return new WorkerBundle(model, controller, levelMcBundle, levelUpCurrencyBundle, assignment, effect, cooldown, state);
    }

    public WorkerModel CreateWorkerModel(WorkerSavegame workerSavegame)
    {
        // The rarity is looked up from the stored id because the model does not exist yet; it
        // picks the ability level data and effect duration data that the model is given.
        var rarity = _workerImporter.GetRarity(workerSavegame.Id.Value);
        return AddToScene(new WorkerModel(workerSavegame, _workerImporter, _workerAbilityImporter.GetWorkerAbilityLevelData(rarity),
            _workerAbilityImporter.GetEffectDurationData(rarity)));
    }

    /// <summary>
    /// The model is passed twice because WorkerModel implements both IWorkerModel and
    /// IWorkerAbilityModel, and the controller takes them as separate parameters.
    /// </summary>
    public WorkerController CreateWorkerController(WorkerModel model, LevelModel levelModel) => AddToScene(new WorkerController(model, model, levelModel));
}
