/*
 * Maps the factory save tree to JSON, from single resource amounts up to the record holding all
 * factories. Small schemas are built first and combined into workstations, slots, warehouse and
 * market, which Factory then joins with schemas for recipes, districts and workers. AllFactories
 * is the top of the tree and lists Factory twice. Since static initializers run in written order,
 * each schema must stay below those it nests. Classes read from here must not read back during
 * their own initialization, or they could receive null.
 */
using _Scripts.Services.Savegame.Data.Factories;

namespace _Scripts.Services.Savegame.Json.Schemas;

/// <summary>JSON layouts of the factories records. A layout is declared after the layouts it nests.</summary>
internal static class FactoriesJsonSchemas
{
    /// <summary>
    /// The amount is a Double, unlike the Int amount of an inventory item in the boosts schemas, so
    /// fractions of a resource can be saved.
    /// </summary>
    public static readonly RecordSchema<ResourceAmountSavegameData> ResourceAmount = new RecordSchemaBuilder<ResourceAmountSavegameData>()
        .Int("ResourceType", d => d.ResourceType, (d, v) => d.ResourceType = v)
        .Double("Amount", d => d.Amount, (d, v) => d.Amount = v)
        .Build();

    /// <summary>
    /// One entry per resource, each with its own type number, so the list's order carries no
    /// meaning of its own. Workstation uses this layout for both its input and its production
    /// storage.
    /// </summary>
    public static readonly RecordSchema<StorageSavegameData> Storage = new RecordSchemaBuilder<StorageSavegameData>()
        .List("ResourceAmounts", d => d.ResourceAmounts, (d, v) => d.ResourceAmounts = v, ResourceAmount)
        .Build();

    /// <summary>
    /// Holds the recipe level and cash amount next to the resource, so an output keeps the values
    /// it was saved with and does not rely on the current recipe level.
    /// </summary>
    public static readonly RecordSchema<ResourceOutputSavegameData> ResourceOutput = new RecordSchemaBuilder<ResourceOutputSavegameData>()
        .Int("Resource", d => d.Resource, (d, v) => d.Resource = v)
        .Int("RecipeLevel", d => d.RecipeLevel, (d, v) => d.RecipeLevel = v)
        .Double("CashAmount", d => d.CashAmount, (d, v) => d.CashAmount = v)
        .Build();

    /// <summary>
    /// Used in two places: for a single workstation's output, and for the whole factory's idle
    /// output in Factory. A change here reaches both.
    /// </summary>
    public static readonly RecordSchema<ProductionOutputSavegameData> ProductionOutput = new RecordSchemaBuilder<ProductionOutputSavegameData>()
        .List("ResourceOutputs", d => d.ResourceOutputs, (d, v) => d.ResourceOutputs = v, ResourceOutput)
        .Build();

    /// <summary>
    /// Input and production storage share the Storage schema, so only the key and accessors keep
    /// them apart; crossing them would compile and exchange their contents on load. Cash from sold
    /// output is a Currency record, separate from the resources in storage.
    /// </summary>
    public static readonly RecordSchema<WorkstationSavegameData> Workstation = new RecordSchemaBuilder<WorkstationSavegameData>()
        .Int("Slot", d => d.Slot, (d, v) => d.Slot = v)
        .Node("LevelSavegameData", d => d.LevelSavegameData, (d, v) => d.LevelSavegameData = v, LeavesJsonSchemas.Level)
        .Node("InputStorageSavegameData", d => d.InputStorageSavegameData, (d, v) => d.InputStorageSavegameData = v, Storage)
        .Node("SellOutputCashSavegameData", d => d.SellOutputCashSavegameData, (d, v) => d.SellOutputCashSavegameData = v, LeavesJsonSchemas.Currency)
        .Node("ProductionStorageSavegameData", d => d.ProductionStorageSavegameData, (d, v) => d.ProductionStorageSavegameData = v, Storage)
        .Node("ProductionOutputSavegameData", d => d.ProductionOutputSavegameData, (d, v) => d.ProductionOutputSavegameData = v, ProductionOutput)
        .Build();

    /// <summary>
    /// Keeps the highest level that reached a super cash reward, apart from the workstation's
    /// current level. The slot number is repeated so that an entry can be matched to a workstation
    /// without relying on list position.
    /// </summary>
    public static readonly RecordSchema<WorkstationRecordSavegameData> WorkstationRecord = new RecordSchemaBuilder<WorkstationRecordSavegameData>()
        .Int("Slot", d => d.Slot, (d, v) => d.Slot = v)
        .Node("MaxReachedSuperCashRewardLevelSavegameData", d => d.MaxReachedSuperCashRewardLevelSavegameData, (d, v) => d.MaxReachedSuperCashRewardLevelSavegameData = v, LeavesJsonSchemas.Level)
        .Build();

    /// <summary>
    /// The level here belongs to the slots as a whole, while each workstation in the list has its
    /// own. Workstations and their records are separate lists, so a record can exist for a slot
    /// whose workstation is not in the other list.
    /// </summary>
    public static readonly RecordSchema<SlotsSavegameData> Slots = new RecordSchemaBuilder<SlotsSavegameData>()
        .Node("LevelSavegameData", d => d.LevelSavegameData, (d, v) => d.LevelSavegameData = v, LeavesJsonSchemas.Level)
        .List("WorkstationsSavegameData", d => d.WorkstationsSavegameData, (d, v) => d.WorkstationsSavegameData = v, Workstation)
        .List("WorkstationsRecordSavegameData", d => d.WorkstationsRecordSavegameData, (d, v) => d.WorkstationsRecordSavegameData = v, WorkstationRecord)
        .Build();

    /// <summary>
    /// Current level and highest level reached are separate Level records, so the first can fall
    /// without losing the second. Both use the same leaf, so take care that their accessors are not
    /// crossed.
    /// </summary>
    public static readonly RecordSchema<WarehouseSavegameData> Warehouse = new RecordSchemaBuilder<WarehouseSavegameData>()
        .Node("LevelSavegameData", d => d.LevelSavegameData, (d, v) => d.LevelSavegameData = v, LeavesJsonSchemas.Level)
        .Node("MaxReachedLevelSavegameData", d => d.MaxReachedLevelSavegameData, (d, v) => d.MaxReachedLevelSavegameData = v, LeavesJsonSchemas.Level)
        .Node("ManagerOwnershipSavegameData", d => d.ManagerOwnershipSavegameData, (d, v) => d.ManagerOwnershipSavegameData = v, LeavesJsonSchemas.Ownership)
        .Build();

    /// <summary>
    /// Repeats the three warehouse members and adds cash. The record types differ, so a member
    /// added to Warehouse does not appear here by itself.
    /// </summary>
    public static readonly RecordSchema<MarketSavegameData> Market = new RecordSchemaBuilder<MarketSavegameData>()
        .Node("LevelSavegameData", d => d.LevelSavegameData, (d, v) => d.LevelSavegameData = v, LeavesJsonSchemas.Level)
        .Node("MaxReachedLevelSavegameData", d => d.MaxReachedLevelSavegameData, (d, v) => d.MaxReachedLevelSavegameData = v, LeavesJsonSchemas.Level)
        .Node("ManagerOwnershipSavegameData", d => d.ManagerOwnershipSavegameData, (d, v) => d.ManagerOwnershipSavegameData = v, LeavesJsonSchemas.Ownership)
        .Node("CashSavegameData", d => d.CashSavegameData, (d, v) => d.CashSavegameData = v, LeavesJsonSchemas.Currency)
        .Build();

    /// <summary>
    /// Start and end are plain 64-bit tick values in this record, not nested time records such as
    /// those Factory uses for its other times.
    /// </summary>
    public static readonly RecordSchema<FactorySessionSavegameData> FactorySession = new RecordSchemaBuilder<FactorySessionSavegameData>()
        .Long("SessionStartTimestampTicks", d => d.SessionStartTimestampTicks, (d, v) => d.SessionStartTimestampTicks = v)
        .Long("SessionEndTimestampTicks", d => d.SessionEndTimestampTicks, (d, v) => d.SessionEndTimestampTicks = v)
        .Build();

    /// <summary>
    /// Stores the unclaimed time as a Double, not the cash; an amount has to be worked out from it
    /// elsewhere.
    /// </summary>
    public static readonly RecordSchema<FactoryIdleCashSavegameData> FactoryIdleCash = new RecordSchemaBuilder<FactoryIdleCashSavegameData>()
        .Double("TotalUnclaimedIdleCashTime", d => d.TotalUnclaimedIdleCashTime, (d, v) => d.TotalUnclaimedIdleCashTime = v)
        .Build();

    /// <summary>
    /// A rate per minute: at 120 per minute, for example, 90 seconds correspond to 180. It is kept
    /// in a record separate from the unclaimed time above.
    /// </summary>
    public static readonly RecordSchema<IdleCashCalculationSavegameData> IdleCashCalculation = new RecordSchemaBuilder<IdleCashCalculationSavegameData>()
        .Double("FactoryProductionPerMinute", d => d.FactoryProductionPerMinute, (d, v) => d.FactoryProductionPerMinute = v)
        .Build();

    /// <summary>
    /// A single flag that records whether a one-time change was applied. If its key changed, an old
    /// save would no longer carry the flag under the expected name.
    /// </summary>
    public static readonly RecordSchema<BalancingChangeFixSavegameData> BalancingChangeFix = new RecordSchemaBuilder<BalancingChangeFixSavegameData>()
        .Bool("BalancingChangeFixApplied", d => d.BalancingChangeFixApplied, (d, v) => d.BalancingChangeFixApplied = v)
        .Build();

    /// <summary>
    /// Saves a factory number, not a nested factory, so the value refers to an entry by its Factory
    /// id.
    /// </summary>
    public static readonly RecordSchema<OpenFactorySavegameData> OpenFactory = new RecordSchemaBuilder<OpenFactorySavegameData>()
        .Int("LastOpenFactory", d => d.LastOpenFactory, (d, v) => d.LastOpenFactory = v)
        .Build();

    /// <summary>
    /// Joins everything saved for one factory, and so needs all the schemas above except
    /// OpenFactory, directly or through another. It also pulls in recipes, timed skills, barriers
    /// and workers, which forces those classes to initialize first. The key "Factory" is the int
    /// id, and DistrictId links to a district by number without nesting it.
    /// BalancingChangeFactory2Migrator12SavegameData is an ordinary key and must keep its exact
    /// spelling. Idle output reuses the workstation's ProductionOutput layout.
    /// </summary>
    public static readonly RecordSchema<FactorySavegameData> Factory = new RecordSchemaBuilder<FactorySavegameData>()
        .Int("Factory", d => d.Factory, (d, v) => d.Factory = v)
        .Int("DistrictId", d => d.DistrictId, (d, v) => d.DistrictId = v)
        .Node("AllRecipeCategoriesSavegameData", d => d.AllRecipeCategoriesSavegameData, (d, v) => d.AllRecipeCategoriesSavegameData = v, RecipesJsonSchemas.AllRecipeCategories)
        .Node("AllRecipesSavegameData", d => d.AllRecipesSavegameData, (d, v) => d.AllRecipesSavegameData = v, RecipesJsonSchemas.AllRecipes)
        .Node("WarehouseSavegameData", d => d.WarehouseSavegameData, (d, v) => d.WarehouseSavegameData = v, Warehouse)
        .Node("SlotsSavegameData", d => d.SlotsSavegameData, (d, v) => d.SlotsSavegameData = v, Slots)
        .Node("MarketSavegameData", d => d.MarketSavegameData, (d, v) => d.MarketSavegameData = v, Market)
        .Node("FactorySessionSavegameData", d => d.FactorySessionSavegameData, (d, v) => d.FactorySessionSavegameData = v, FactorySession)
        .Node("OwnershipSavegameData", d => d.OwnershipSavegameData, (d, v) => d.OwnershipSavegameData = v, LeavesJsonSchemas.Ownership)
        .Node("FactoryIdleCashSavegameData", d => d.FactoryIdleCashSavegameData, (d, v) => d.FactoryIdleCashSavegameData = v, FactoryIdleCash)
        .Node("FactorySalesModifierListSavegameData", d => d.FactorySalesModifierListSavegameData, (d, v) => d.FactorySalesModifierListSavegameData = v, RecipesJsonSchemas.SalesModifierList)
        .Node("AllTimedSkillsSavegameData", d => d.AllTimedSkillsSavegameData, (d, v) => d.AllTimedSkillsSavegameData = v, DistrictsJsonSchemas.AllTimedSkills)
        .Node("IdleCashCalculationSavegameData", d => d.IdleCashCalculationSavegameData, (d, v) => d.IdleCashCalculationSavegameData = v, IdleCashCalculation)
        .Node("BalancingChangeFactory2Migrator12SavegameData", d => d.BalancingChangeFactory2Migrator12SavegameData, (d, v) => d.BalancingChangeFactory2Migrator12SavegameData = v, BalancingChangeFix)
        .Node("PrestigeSavegameData", d => d.PrestigeSavegameData, (d, v) => d.PrestigeSavegameData = v, RecipesJsonSchemas.Prestige)
        .Node("StarterPackageFactoryUnlockedDisplayedSavegameData", d => d.StarterPackageFactoryUnlockedDisplayedSavegameData, (d, v) => d.StarterPackageFactoryUnlockedDisplayedSavegameData = v, LeavesJsonSchemas.Ownership)
        .Node("StarterPackageDisplayedLastTimeSavegameData", d => d.StarterPackageDisplayedLastTimeSavegameData, (d, v) => d.StarterPackageDisplayedLastTimeSavegameData = v, LeavesJsonSchemas.Timed)
        .Node("IdleProductionOutputSavegameData", d => d.IdleProductionOutputSavegameData, (d, v) => d.IdleProductionOutputSavegameData = v, ProductionOutput)
        .Node("LastPrestigeTimeStamp", d => d.LastPrestigeTimeStamp, (d, v) => d.LastPrestigeTimeStamp = v, LeavesJsonSchemas.Timed)
        .Node("AllBarriersSavegameData", d => d.AllBarriersSavegameData, (d, v) => d.AllBarriersSavegameData = v, DistrictsJsonSchemas.AllBarriers)
        .Node("AllFactoryWorkersSavegameData", d => d.AllFactoryWorkersSavegameData, (d, v) => d.AllFactoryWorkersSavegameData = v, WorkersJsonSchemas.AllFactoryWorkers)
        .Build();

    /// <summary>
    /// Normal and event factories share one layout and are told apart only by their list, so each
    /// change to Factory applies to both. The last open factory is kept beside the lists as an id,
    /// and this schema comes last because it needs both Factory and OpenFactory.
    /// </summary>
    public static readonly RecordSchema<AllFactoriesSavegameData> AllFactories = new RecordSchemaBuilder<AllFactoriesSavegameData>()
        .List("AllFactories", d => d.AllFactories, (d, v) => d.AllFactories = v, Factory)
        .List("AllEventFactories", d => d.AllEventFactories, (d, v) => d.AllEventFactories = v, Factory)
        .Node("OpenFactorySavegameData", d => d.OpenFactorySavegameData, (d, v) => d.OpenFactorySavegameData = v, OpenFactory)
        .Build();
}
