using _Scripts.Core.Domain;
using _Scripts.Services.Savegame.Data.Workers;
using _Scripts.Services.Savegame.Wrappers.Core;
using R3;

namespace _Scripts.Services.Savegame.Wrappers.Workers;

/// <summary>Where a worker works; it counts as assigned only while its slot is 1 or more.</summary>
public sealed class WorkerAssignmentSavegame : AbstractSavegame
{
    public const Factory UnassignFactory = _Scripts.Core.Domain.Factory.D1_F0_IronOreFactory;
    public const int UnassignWorkstationSlot = 0;

    public WorkerAssignmentSavegame(WorkerAssignmentSavegameData? data)
        : base(data)
    {
        var d = data!;
        Factory = SavegameProperty.BindEnum<Factory>(d.Factory, v => d.Factory = v);
        WorkstationSlot = SavegameProperty.Bind(d.WorkstationSlot, v => d.WorkstationSlot = v);
    }

    public ReactiveProperty<Factory> Factory { get; }

    /// <summary>The workstation's slot, counted from 1; below 1 means unassigned.</summary>
    public ReactiveProperty<int> WorkstationSlot { get; }

    /// <summary>Unassigns the worker: the factory first, then the slot.</summary>
    public void Reset()
    {
        Factory.Value = UnassignFactory;
        WorkstationSlot.Value = UnassignWorkstationSlot;
    }
}
