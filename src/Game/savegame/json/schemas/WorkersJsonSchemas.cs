/*
 * Maps worker, worker card, chest distribution and daily deal records to JSON. Two top-level
 * layouts gather the rest: AllFactoryWorkers lists plain workers, and SuperWorkerFeature combines
 * cards, workers, chest state, deals and a currency. Both use the same Worker schema, so a change
 * to it alters the saved form of factory workers and super workers alike. Fields are initialized
 * from top to bottom, which is why the combining layouts follow their parts.
 */
using _Scripts.Services.Savegame.Data.Workers;

namespace _Scripts.Services.Savegame.Json.Schemas;

/// <summary>JSON layouts of the workers records. A layout is declared after the layouts it nests.</summary>
internal static class WorkersJsonSchemas
{
    /// <summary>
    /// A factory and a slot together name one place, so both numbers have to be saved and restored
    /// as a pair.
    /// </summary>
    public static readonly RecordSchema<WorkerAssignmentSavegameData> WorkerAssignment = new RecordSchemaBuilder<WorkerAssignmentSavegameData>()
        .Int("Factory", d => d.Factory, (d, v) => d.Factory = v)
        .Int("WorkstationSlot", d => d.WorkstationSlot, (d, v) => d.WorkstationSlot = v)
        .Build();

    /// <summary>
    /// The level and the cooldown are nested records, so a level of 3 is stored as Level 3 inside
    /// LevelSavegameData, not as a number directly on the worker.
    /// </summary>
    public static readonly RecordSchema<WorkerSavegameData> Worker = new RecordSchemaBuilder<WorkerSavegameData>()
        .Int("Id", d => d.Id, (d, v) => d.Id = v)
        .Node("LevelSavegameData", d => d.LevelSavegameData, (d, v) => d.LevelSavegameData = v, LeavesJsonSchemas.Level)
        .Node("WorkerAssignmentSavegameData", d => d.WorkerAssignmentSavegameData, (d, v) => d.WorkerAssignmentSavegameData = v, WorkerAssignment)
        .Node("CooldownDurationSavegameData", d => d.CooldownDurationSavegameData, (d, v) => d.CooldownDurationSavegameData = v, LeavesJsonSchemas.Duration)
        .Node("HasSeenNewWorkerOwnershipSavegameData", d => d.HasSeenNewWorkerOwnershipSavegameData, (d, v) => d.HasSeenNewWorkerOwnershipSavegameData = v, LeavesJsonSchemas.Ownership)
        .Build();

    public static readonly RecordSchema<AllFactoryWorkersSavegameData> AllFactoryWorkers = new RecordSchemaBuilder<AllFactoryWorkersSavegameData>()
        .List("AllWorkersSavegameData", d => d.AllWorkersSavegameData, (d, v) => d.AllWorkersSavegameData = v, Worker)
        .Build();

    /// <summary>
    /// The card amount uses the Currency layout and is thus a double, although SuperWorker beside
    /// it is an int.
    /// </summary>
    public static readonly RecordSchema<SuperWorkerCardSavegameData> SuperWorkerCard = new RecordSchemaBuilder<SuperWorkerCardSavegameData>()
        .Node("CurrencySavegameData", d => d.CurrencySavegameData, (d, v) => d.CurrencySavegameData = v, LeavesJsonSchemas.Currency)
        .Int("SuperWorker", d => d.SuperWorker, (d, v) => d.SuperWorker = v)
        .Build();

    /// <summary>
    /// Stores chest type and index as a pair, which lets a list of these act as a lookup table.
    /// Nothing in the layout keeps a chest type from occurring twice.
    /// </summary>
    public static readonly RecordSchema<ChestDistributionIndexSavegameData> ChestDistributionIndex = new RecordSchemaBuilder<ChestDistributionIndexSavegameData>()
        .Int("ChestType", d => d.ChestType, (d, v) => d.ChestType = v)
        .Int("Index", d => d.Index, (d, v) => d.Index = v)
        .Build();

    /// <summary>
    /// IntList takes no element schema because its items are plain integers, while the indices are
    /// records and need ChestDistributionIndex. UnopenedChestTypes holds types rather than indices
    /// into the other list.
    /// </summary>
    public static readonly RecordSchema<ChestCardsDistributionSavegameData> ChestCardsDistribution = new RecordSchemaBuilder<ChestCardsDistributionSavegameData>()
        .List("DistributionIndicesByChestType", d => d.DistributionIndicesByChestType, (d, v) => d.DistributionIndicesByChestType = v, ChestDistributionIndex)
        .IntList("UnopenedChestTypes", d => d.UnopenedChestTypes, (d, v) => d.UnopenedChestTypes = v)
        .Build();

    /// <summary>
    /// Serves both the common and the rare deal, and has no member that says which; only the key in
    /// the parent record tells them apart.
    /// </summary>
    public static readonly RecordSchema<DailyDealSuperWorkerSelectionSavegameData> DailyDealSuperWorkerSelection = new RecordSchemaBuilder<DailyDealSuperWorkerSelectionSavegameData>()
        .Int("SuperWorkerId", d => d.SuperWorkerId, (d, v) => d.SuperWorkerId = v)
        .Int("ChestType", d => d.ChestType, (d, v) => d.ChestType = v)
        .Node("LastSelectionUpdateTimeStampSavegameData", d => d.LastSelectionUpdateTimeStampSavegameData, (d, v) => d.LastSelectionUpdateTimeStampSavegameData = v, LeavesJsonSchemas.TimeStamp)
        .Node("OwnershipSavegameData", d => d.OwnershipSavegameData, (d, v) => d.OwnershipSavegameData = v, LeavesJsonSchemas.Ownership)
        .Build();

    /// <summary>
    /// SuperWorkerCardSavegameData is a list despite its singular name, so it has to go through
    /// List with SuperWorkerCard as the element schema. The layout uses four earlier fields besides
    /// the shared ones: SuperWorkerCard, Worker, ChestCardsDistribution and
    /// DailyDealSuperWorkerSelection, the last of them twice. It therefore has to stay below them
    /// all.
    /// </summary>
    public static readonly RecordSchema<SuperWorkerFeatureSavegameData> SuperWorkerFeature = new RecordSchemaBuilder<SuperWorkerFeatureSavegameData>()
        .List("SuperWorkerCardSavegameData", d => d.SuperWorkerCardSavegameData, (d, v) => d.SuperWorkerCardSavegameData = v, SuperWorkerCard)
        .List("AllSuperWorkers", d => d.AllSuperWorkers, (d, v) => d.AllSuperWorkers = v, Worker)
        .Node("ChestCardsDistributionSavegameData", d => d.ChestCardsDistributionSavegameData, (d, v) => d.ChestCardsDistributionSavegameData = v, ChestCardsDistribution)
        .Node("CommonDailyDealSuperWorkerSelectionSavegameData", d => d.CommonDailyDealSuperWorkerSelectionSavegameData, (d, v) => d.CommonDailyDealSuperWorkerSelectionSavegameData = v, DailyDealSuperWorkerSelection)
        .Node("RareDailyDealSuperWorkerSelectionSavegameData", d => d.RareDailyDealSuperWorkerSelectionSavegameData, (d, v) => d.RareDailyDealSuperWorkerSelectionSavegameData = v, DailyDealSuperWorkerSelection)
        .Node("SuperGemCurrencySavegameData", d => d.SuperGemCurrencySavegameData, (d, v) => d.SuperGemCurrencySavegameData = v, LeavesJsonSchemas.Currency)
        .Node("HasSeenWorkerInformationPanelOwnershipSavegameData", d => d.HasSeenWorkerInformationPanelOwnershipSavegameData, (d, v) => d.HasSeenWorkerInformationPanelOwnershipSavegameData = v, LeavesJsonSchemas.Ownership)
        .Build();
}
