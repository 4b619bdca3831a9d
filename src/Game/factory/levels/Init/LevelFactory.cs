/*
 * Assembles the parts of a level: the model holds the state, the controller spends currency to
 * raise it, and the reduction model feeds the cost factor to the controller. Callers can create
 * the parts singly or take model and controller together from CreateLevelMcBundle. A reduction
 * model has to exist before the controller that follows it.
 */
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.BigUpgrades;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Services.Savegame.Wrappers.Leaves;

namespace _Scripts.Entities.FactoryFloor.Levels.Init;

/// <summary>Builds levels, their cost reductions and big-upgrade models; everything goes to the scene's disposer.</summary>
public sealed partial class LevelFactory : AbstractViewFactory
{
    public LevelFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot)
        : base(sceneDisposalService, currentScene, eventBus, sceneRoot) { }

    /// <summary>
    /// The base class demands this override, but this factory sets up no pools.
    /// </summary>
    protected override void SetupViewPools() { }

    public LevelModel CreateLevelModel(ICostData costData, IEntryCheckData entryCheckData, IBigUpgradeData bigUpgradeData, LevelSavegame levelSavegame) =>
        AddToScene(new LevelModel(costData, entryCheckData, bigUpgradeData, levelSavegame));

    /// <summary>
    /// The cast selects the interface overload below; without it the call would resolve to this
    /// same method and recurse without end.
    /// </summary>
    public LevelController CreateLevelController(LevelModel levelModel, AbstractCurrencyModel currencyModel, ICurrencyController currencyController,
        LevelCostReductionModel levelCostReductionModel) =>
        CreateLevelController(levelModel, (ICurrencyModel)currencyModel, currencyController, levelCostReductionModel);

    /// <summary>
    /// The controller subscribes to level, currency amount and reduction factor in its constructor,
    /// so the model's flags are already up to date when it is returned.
    /// </summary>
    public LevelController CreateLevelController(LevelModel levelModel, ICurrencyModel currencyModel, ICurrencyController currencyController,
        LevelCostReductionModel levelCostReductionModel) =>
        AddToScene(new LevelController(levelModel, currencyModel, currencyController, levelCostReductionModel, EventBus));

    /// <summary>
    /// The bundle and its controller share one model instance, so level changes made through the
    /// controller show on the bundle's model.
    /// </summary>
    public McBundle<LevelModel, LevelController> CreateLevelMcBundle(ICostData costData, IEntryCheckData entryCheckData, IBigUpgradeData bigUpgradeData,
        LevelSavegame levelSavegame, ICurrencyModel currencyModel, ICurrencyController currencyController, LevelCostReductionModel levelCostReductionModel)
    {
        var model = CreateLevelModel(costData, entryCheckData, bigUpgradeData, levelSavegame);
        return new McBundle<LevelModel, LevelController>(model, CreateLevelController(model, currencyModel, currencyController, levelCostReductionModel));
    }

    /// <summary>
    /// Each call gives an independent reduction; to let several controllers follow the same one,
    /// pass them the same instance.
    /// </summary>
    public LevelCostReductionModel CreateLevelCostReductionModel() => AddToScene(new LevelCostReductionModel());

    public WorkstationLevelCostReductionController CreateWorkstationLevelCostReductionController(LevelCostReductionModel workstation,
        LevelCostReductionModel fromTrophy, LevelCostReductionModel fromWorkerAbility) =>
        AddToScene(new WorkstationLevelCostReductionController(workstation, fromTrophy, fromWorkerAbility));

    public BigUpgradeModel CreateBigUpgradeModel(IBigUpgradeData bigUpgradeData) => AddToScene(new BigUpgradeModel(bigUpgradeData));
}
