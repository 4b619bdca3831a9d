/*
 * Wraps the stored state of a workstation: its level, storages, finished outputs, sale cash and
 * slot. SlotsSavegame creates these wrappers and keeps them in step with its stored list.
 */
using _Scripts.Services.Savegame.Data.Factories;
using _Scripts.Services.Savegame.Wrappers.Core;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using R3;

namespace _Scripts.Services.Savegame.Wrappers.Factories;

/// <summary>One built workstation.</summary>
public sealed class WorkstationSavegame : AbstractSavegame
{
    public WorkstationSavegame(WorkstationSavegameData? data)
        : base(data)
    {
        var d = data!;
        LevelSavegame = new LevelSavegame(d.LevelSavegameData);
        // Input and production storage are two records of one type, so amounts set in one do not
        // show in the other.
        InputStorageSavegame = new StorageSavegame(d.InputStorageSavegameData);
        SellOutputCashSavegame = new CurrencySavegame(d.SellOutputCashSavegameData);
        ProductionStorageSavegame = new StorageSavegame(d.ProductionStorageSavegameData);
        ProductionOutputSavegame = new ProductionOutputSavegame(d.ProductionOutputSavegameData);
        // SlotsSavegame.RemoveWorkstationSavegame finds the stored entry by this current number
        // and takes the first match, so slot numbers need to be unique within the list.
        Slot = SavegameProperty.Bind(d.Slot, v => d.Slot = v);
    }

    public LevelSavegame LevelSavegame { get; }

    public StorageSavegame InputStorageSavegame { get; }

    public CurrencySavegame SellOutputCashSavegame { get; }

    public StorageSavegame ProductionStorageSavegame { get; }

    public ProductionOutputSavegame ProductionOutputSavegame { get; }

    public ReactiveProperty<int> Slot { get; }
}
