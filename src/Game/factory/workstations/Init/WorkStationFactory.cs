/*
 * Turns one slot's saved state into a running workstation: storages, level, costs, production,
 * statistics and big-upgrade rewards. CreateWorkstation works from the bottom up, because each
 * controller takes models built before it, and it repairs the save on the way: an unfinished batch
 * returns to the input storage and an invalid level is clamped. Objects in
 * WorkstationSharedObjects serve all workstations of the factory, the rest belongs to this slot.
 * The scene's disposer, not the returned WorkstationParts, ends the lifetime of what is registered
 * through Add.
 */
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Services.Logging;
using _Scripts.Entities.FactoryFloor.BigUpgrades;
using _Scripts.Entities.FactoryFloor.CashStorage;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.MultiLevelUp;
using _Scripts.Entities.FactoryFloor.Production;
using _Scripts.Entities.FactoryFloor.Recipes;
using _Scripts.Entities.FactoryFloor.Storages;
using _Scripts.Services.Savegame.Wrappers.Factories;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using R3;

namespace _Scripts.Entities.FactoryFloor.Workstations.Init;

/// <summary>
/// Builds one complete workstation from its save data and the factory's shared objects, in a fixed order; every
/// model and controller goes into the scene's disposer.
/// </summary>
public sealed class WorkStationFactory
{
    /// <summary>
    /// Amounts up to this size count as an empty production storage, so a rounding remainder is
    /// neither loaded back nor logged.
    /// </summary>
    private const double NothingAmount = 0.001;

    private readonly WorkstationSharedObjects _shared;
    private readonly CompositeDisposable _sceneDisposer;

    public WorkStationFactory(WorkstationSharedObjects shared, CompositeDisposable sceneDisposer)
    {
        _shared = shared ?? throw new ArgumentNullException(nameof(shared));
        _sceneDisposer = sceneDisposer ?? throw new ArgumentNullException(nameof(sceneDisposer));
    }

    public WorkstationSharedObjects Shared => _shared;

    /// <summary>
    /// Fills the parts step by step and returns them only at the end. It throws when the recipe's
    /// output has no research model; what was registered by then stays in the scene's disposer and
    /// goes with the scene.
    /// </summary>
    public WorkstationParts CreateWorkstation(WorkstationSavegame savegame, WorkstationRecordSavegame record)
    {
        var s = _shared;
        var slot = savegame.Slot.Value;
        var workstation = new WorkstationParts { Slot = slot };
        // Ties the workstation table to this slot; the level repair, the level model and the
        // production model all read through this one adapter.
        var adapter = new WorkstationImporterAdapter(s.WorkstationImporter, slot);
        var multiLevelUp = Add(new MultiLevelUpModel());
        workstation.MultiLevelUpModel = multiLevelUp;

        var activeRecipe = Add(new ActiveRecipeModel(s.RecipeData, s.SlotResourceData, s.Factory, slot));
        workstation.ActiveRecipeModel = activeRecipe;

        var inputModel = Add(new StorageModel(s.ResourceData, s.Factory, savegame.InputStorageSavegame));
        var input = Add(new StorageController(inputModel));
        workstation.InputStorageController = input;

        var sellModel = Add(new CashStorageSavedModel(savegame.SellOutputCashSavegame));
        var sell = Add(new CashStorageController(sellModel));
        workstation.SellStorageModel = sellModel;
        workstation.SellStorageController = sell;
        var productionOutput = Add(new ProductionOutputController(Add(new ProductionOutputModel(savegame.ProductionOutputSavegame))));
        // The first two targets belong to this workstation and are backed by its save; the two
        // epic-effect storages are the factory's shared ones, the same for every workstation.
        workstation.WorkstationOutputController = Add(new WorkstationOutputController(sell, productionOutput, s.EpicEffectCashStorage, s.EpicEffectProductionStorage));

        var productionStorage = Add(new StorageController(Add(new StorageModel(s.ResourceData, s.Factory, savegame.ProductionStorageSavegame))));
        // Has to run before ProductionController is built on the same two storages, so that
        // production starts with an empty production storage and the returned goods in the input.
        ReturnUnfinishedBatch(productionStorage, input, activeRecipe, slot);

        // Has to come before LevelModel, which is built on the same savegame and would otherwise
        // start from a level the table lacks.
        RepairLevel(savegame.LevelSavegame, adapter, slot);
        var level = Add(new LevelModel(adapter, adapter, s.WorkstationImporter, savegame.LevelSavegame));
        workstation.LevelModel = level;
        workstation.BigUpgradeModel = Add(new BigUpgradeModel(s.WorkstationImporter));

        var worker = Add(new WorkstationWorkerModel(s.Factory, slot, s.WorkerData));
        workstation.WorkstationWorkerModel = worker;

        // The three reductions stay separate models that meet in
        // WorkstationLevelCostReductionController. LevelController receives only ownReduction, and
        // the trophy one is also published on the parts so that code outside can set it.
        var ownReduction = Add(new LevelCostReductionModel());
        var trophyReduction = workstation.TrophyLevelCostReductionModel = Add(new LevelCostReductionModel());
        var abilityReduction = Add(new LevelCostReductionModel());
        workstation.WorkstationLevelCostReductionController = Add(new WorkstationLevelCostReductionController(ownReduction, trophyReduction, abilityReduction));
        workstation.LevelController = Add(new LevelController(level, s.CashModel, s.CashController, ownReduction, s.EventBus));

        var productionModel = Add(new ProductionModel(adapter));
        workstation.ProductionModel = productionModel;
        workstation.ProductionController = Add(new ProductionController(s.EventBus, s.TimeProvider, slot, productionModel, activeRecipe, level,
            productionStorage, input, inputModel, workstation.WorkstationOutputController, s.ResourceData, s.RecipeUpgradeModels,
            s.WorkFasterSkill, s.Factory, worker, s.BoostedOutput));

        var stats = Add(new WorkstationStatsModel(s.ResourceData, activeRecipe.GetInputResource(), activeRecipe.GetOutputResource()));
        workstation.WorkstationStatsModel = stats;
        // The dictionary has entries only for recipes that passed the checks in
        // ProductionFloorAssembly, so a missing one stops the build here with the resource and
        // slot named.
        if (!s.RecipeUpgradeModels.TryGetValue(activeRecipe.GetOutputResource(), out var upgrade))
            throw new KeyNotFoundException($"No research model for {activeRecipe.GetOutputResource()} (workstation {slot}).");
        Add(new WorkstationStatsController(stats, productionModel, upgrade, level, multiLevelUp.LevelsToLevelup));

        // Without a reward factory or a super-cash controller the workstation still works, but its
        // reward model and controller stay unset, so readers must allow for that.
        if (s.BigUpgradeRewards != null && s.SuperCashController != null)
        {
            var reward = s.BigUpgradeRewards.CreateBigUpgradeRewardBundle(s.Factory, record.MaxReachedSuperCashRewardLevelSavegame, level, multiLevelUp,
                s.SuperCashController, useWorkstationImporter: true, CurrencyGainLocation.WorkstationBigUpgrade);
            workstation.BigUpgradeRewardModel = reward.Model;
            workstation.BigUpgradeRewardController = reward.Controller;
        }

        var pile = Add(new ResourcePileViewModel());
        workstation.InputPileViewModel = pile;
        Add(new WorkstationInputViewController(inputModel, activeRecipe, pile));
        return workstation;
    }

    /// <summary>
    /// The batch that was in production when the game was saved (or the factory was left) already came out of the
    /// input storage; it goes back there, so reloading never loses goods.
    /// </summary>
    private void ReturnUnfinishedBatch(StorageController productionStorage, StorageController input, ActiveRecipeModel recipe, int slot)
    {
        var output = recipe.GetOutputResource();
        // The amount is asked for only when the storage holds the output resource; otherwise the
        // batch counts as 0.
        var batch = productionStorage.Model.Holds(output) ? productionStorage.Model.GetAmount(output).Value : 0;
        // The batch is stored under the output resource but goes back as the same amount of the
        // input resource: 12.5 in production becomes 12.5 more input.
        if (batch > NothingAmount && input.Model.Holds(recipe.GetInputResource()))
        {
            input.Load(batch, recipe.GetInputResource());
            _shared.Logger.Info("Workstation {0}: the unfinished batch of {1} went back to the input storage.", slot, batch);
        }

        // Clears the storage in every case; a returned batch left here would exist twice, as input
        // and as production.
        productionStorage.KillWholeStorage();
    }

    /// <summary>A saved level outside the workstation table is brought back into it.</summary>
    private void RepairLevel(LevelSavegame levelSavegame, WorkstationImporterAdapter adapter, int slot)
    {
        var saved = levelSavegame.Level.Value;
        // The inner Max keeps the upper bound at 1 or more, since Clamp throws when the minimum
        // exceeds the maximum. With 500 entries a saved 0 becomes 1 and 620 becomes 500; with an
        // empty table every level becomes 1.
        var repaired = Math.Clamp(saved, 1, Math.Max(1, adapter.MaxEntry));
        if (repaired == saved) return;
        _shared.Logger.Warning("Workstation {0}: the saved level {1} is not in the workstation table; it is now {2}.", slot, saved, repaired);
        levelSavegame.Level.Value = repaired;
    }

    /// <summary>
    /// Hands the object to the scene's disposer and returns it, so that creating and registering
    /// fit in one expression.
    /// </summary>
    private T Add<T>(T disposable) where T : IDisposable
    {
        _sceneDisposer.Add(disposable);
        return disposable;
    }
}
