/*
 * Narrows the shared workstation importer to one slot, so that code asking by level alone reads
 * that slot's rows. It keeps no rows of its own, so its answers change with the importer's table
 * after a factory switch.
 */
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.Production;

namespace _Scripts.Entities.FactoryFloor.Workstations.Init;

/// <summary>The workstation table seen from one slot: the level costs, the levels it has and its production values.</summary>
public sealed class WorkstationImporterAdapter : ICostData, IEntryCheckData, IProductionData
{
    private readonly WorkstationImporter _importer;

    public WorkstationImporterAdapter(WorkstationImporter importer, int slot)
    {
        _importer = importer ?? throw new ArgumentNullException(nameof(importer));
        Slot = slot;
    }

    public int Slot { get; }
    /// <summary>
    /// Throws KeyNotFoundException for a level the slot lacks, so ask HasEntry first.
    /// </summary>
    public double GetCost(int id) => _importer.GetCost(Slot, id);
    public bool HasEntry(int id) => _importer.HasLevel(Slot, id);
    /// <summary>
    /// This is the slot's row count, 0 for an unknown slot; it equals the highest level only while
    /// levels run from 1 without gaps.
    /// </summary>
    public int MaxEntry => _importer.MaxLevel(Slot);
    public double GetProductionTime(int level) => _importer.GetProductionTime(Slot, level);
    public double GetOutputBatchSize(int level) => _importer.GetOutputBatchSize(Slot, level);
}
