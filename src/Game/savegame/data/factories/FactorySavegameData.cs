/*
 * Gathers the whole saved state of one factory under its Factory id: recipes, warehouse, slots,
 * market, workers, skills, barriers, sessions, idle income and prestige. AllFactoriesSavegameData
 * uses this same type for its normal and its event factories, keyed by Factory in both lists. Each
 * child node is nullable and may be absent.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Savegame.Data;
using _Scripts.Services.Savegame.Data.Districts;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Data.Recipes;
using _Scripts.Services.Savegame.Data.Workers;

namespace _Scripts.Services.Savegame.Data.Factories;

/// <summary>One factory.</summary>
public class FactorySavegameData : AbstractSavegameData
{
    [RowId<Factory>]
    public int Factory;

    /// <summary>
    /// A row of the District table, held beside the factory's own id; the district's cash lives in
    /// DistrictSavegameData.
    /// </summary>
    [RowId<District>]
    public int DistrictId;

    public AllRecipeCategoriesSavegameData? AllRecipeCategoriesSavegameData;

    public AllRecipesSavegameData? AllRecipesSavegameData;

    public WarehouseSavegameData? WarehouseSavegameData;

    public SlotsSavegameData? SlotsSavegameData;

    public MarketSavegameData? MarketSavegameData;

    public FactorySessionSavegameData? FactorySessionSavegameData;

    public OwnershipSavegameData? OwnershipSavegameData;

    public FactoryIdleCashSavegameData? FactoryIdleCashSavegameData;

    public SalesModifierListSavegameData? FactorySalesModifierListSavegameData;

    public AllTimedSkillsSavegameData? AllTimedSkillsSavegameData;

    public IdleCashCalculationSavegameData? IdleCashCalculationSavegameData;

    public BalancingChangeFixSavegameData? BalancingChangeFactory2Migrator12SavegameData;

    public PrestigeSavegameData? PrestigeSavegameData;

    /// <summary>
    /// A displayed flag, read through IsPurchased like the other ownership leaves.
    /// </summary>
    public OwnershipSavegameData? StarterPackageFactoryUnlockedDisplayedSavegameData;

    public TimedSavegameData? StarterPackageDisplayedLastTimeSavegameData;

    /// <summary>
    /// Same type as the output of a single workstation, but held here at factory level.
    /// </summary>
    public ProductionOutputSavegameData? IdleProductionOutputSavegameData;

    /// <summary>
    /// A past moment by name, yet stored in ExpirationTimeInTicks.
    /// </summary>
    public TimedSavegameData? LastPrestigeTimeStamp;

    public AllBarriersSavegameData? AllBarriersSavegameData;

    public AllFactoryWorkersSavegameData? AllFactoryWorkersSavegameData;
}
