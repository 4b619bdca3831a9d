/*
 * Gathers one workstation's models and controllers into a single object of settable references,
 * with no logic beyond one forwarding property.
 */
using _Scripts.Entities.Levels;
using _Scripts.Entities.Production;
using _Scripts.Entities.Recipes;
using _Scripts.Entities.Storages;

namespace _Scripts.Entities.Workstations;

/// <summary>The parts of one workstation, reached by its 1-based slot number through the slots controller.</summary>
public sealed class Workstation
{
    /// <summary>
    /// Can be set only while the object is being created; left out, it stays 0, which matches no
    /// slot because slots count from 1.
    /// </summary>
    public int Slot { get; init; }
    /// <summary>
    /// Null until assigned, since null! only silences the compiler; reading InputStorageModel
    /// before then throws a NullReferenceException.
    /// </summary>
    public StorageController InputStorageController { get; set; } = null!;
    /// <summary>
    /// Looked up through the controller on each read, so replacing the controller also changes the
    /// model returned here.
    /// </summary>
    public StorageModel InputStorageModel => InputStorageController.Model;
    public CashStorageStandin SellStorageModel { get; set; } = null!;
    public ActiveRecipeModel ActiveRecipeModel { get; set; } = null!;
    public WorkstationOutputController WorkstationOutputController { get; set; } = null!;
    public LevelModel LevelModel { get; set; } = null!;
    public LevelController LevelController { get; set; } = null!;
    public ProductionController ProductionController { get; set; } = null!;
    public ProductionModel ProductionModel { get; set; } = null!;
    public WorkstationWorkerModel WorkerModel { get; set; } = null!;
    public WorkstationLevelCostReductionController WorkstationLevelCostReductionController { get; set; } = null!;
    public WorkstationStatsModel WorkstationStatsModel { get; set; } = null!;
    public ResourcePileViewModel InputPileViewModel { get; set; } = null!;
}
