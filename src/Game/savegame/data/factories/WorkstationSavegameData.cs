/*
 * Describes the workstation in one slot: its level, input and production storages, sale cash and
 * finished output.
 */
using _Scripts.Core.Savegame.Data;
using _Scripts.Services.Savegame.Data.Leaves;

namespace _Scripts.Services.Savegame.Data.Factories;

/// <summary>One built workstation.</summary>
public class WorkstationSavegameData : AbstractSavegameData
{
    public int Slot;

    public LevelSavegameData? LevelSavegameData;

    public StorageSavegameData? InputStorageSavegameData;

    public CurrencySavegameData? SellOutputCashSavegameData;

    public StorageSavegameData? ProductionStorageSavegameData;

    /// <summary>
    /// Finished output is split by resource and recipe level, unlike the storages, which hold plain
    /// resource amounts.
    /// </summary>
    public ProductionOutputSavegameData? ProductionOutputSavegameData;
}
