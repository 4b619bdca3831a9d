/*
 * Wraps the per-slot record that SlotsSavegame keeps in a list apart from the workstations.
 */
using _Scripts.Services.Savegame.Data.Factories;
using _Scripts.Services.Savegame.Wrappers.Core;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using R3;

namespace _Scripts.Services.Savegame.Wrappers.Factories;

/// <summary>The record of a slot that ever held a workstation.</summary>
public sealed class WorkstationRecordSavegame : AbstractSavegame
{
    public WorkstationRecordSavegame(WorkstationRecordSavegameData? data)
        : base(data)
    {
        var d = data!;
        // The slot number ties this record to a slot, not to a workstation object:
        // RemoveWorkstationSavegame leaves the record list alone, so the reached reward level
        // outlives the workstation.
        Slot = SavegameProperty.Bind(d.Slot, v => d.Slot = v);
        MaxReachedSuperCashRewardLevelSavegame = new LevelSavegame(d.MaxReachedSuperCashRewardLevelSavegameData);
    }

    public ReactiveProperty<int> Slot { get; }

    public LevelSavegame MaxReachedSuperCashRewardLevelSavegame { get; }
}
