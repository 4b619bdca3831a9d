using _Scripts.Services.Savegame.Data.Factories;
using _Scripts.Services.Savegame.Wrappers.Core;
using _Scripts.Services.Savegame.Wrappers.Leaves;

namespace _Scripts.Services.Savegame.Wrappers.Factories;

/// <summary>The workstation slots, the workstations in them and the records of every slot ever used.</summary>
public sealed class SlotsSavegame : AbstractSavegame
{
    private readonly SlotsSavegameData _data;

    public SlotsSavegame(SlotsSavegameData? data)
        : base(data)
    {
        _data = data!;
        WorkstationsSavegame = WrapList(_data.WorkstationsSavegameData, nameof(_data.WorkstationsSavegameData), e => new WorkstationSavegame(e));
        WorkstationsRecordSavegame = WrapList(_data.WorkstationsRecordSavegameData, nameof(_data.WorkstationsRecordSavegameData), e => new WorkstationRecordSavegame(e));
        LevelSavegame = new LevelSavegame(_data.LevelSavegameData);
    }

    /// <summary>The number of unlocked slots.</summary>
    public LevelSavegame LevelSavegame { get; }

    public ObservableList<WorkstationSavegame> WorkstationsSavegame { get; }

    public ObservableList<WorkstationRecordSavegame> WorkstationsRecordSavegame { get; }

    /// <summary>A new list of the workstation wrappers, in collection order.</summary>
    public List<WorkstationSavegame> GetWorkstationsSavegameData() => WorkstationsSavegame.ToList();

    /// <summary>A new list of the workstation record wrappers, in collection order.</summary>
    public List<WorkstationRecordSavegame> GetWorkstationsRecordSavegameData() => WorkstationsRecordSavegame.ToList();

    public WorkstationSavegame AddWorkstationSavegameData(WorkstationSavegameData data)
    {
        var savegame = new WorkstationSavegame(data);
        RequireList(_data.WorkstationsSavegameData, nameof(_data.WorkstationsSavegameData)).Add(data);
        WorkstationsSavegame.Add(savegame);
        return savegame;
    }

    public WorkstationRecordSavegame AddWorkstationRecordSavegameData(WorkstationRecordSavegameData data)
    {
        var savegame = new WorkstationRecordSavegame(data);
        RequireList(_data.WorkstationsRecordSavegameData, nameof(_data.WorkstationsRecordSavegameData)).Add(data);
        WorkstationsRecordSavegame.Add(savegame);
        return savegame;
    }

    /// <summary>
    /// Removes the first stored workstation whose slot is the wrapper's current slot, then the
    /// wrapper; fails without changing anything when no stored workstation has that slot.
    /// </summary>
    public void RemoveWorkstationSavegame(WorkstationSavegame workstation)
    {
        ArgumentNullException.ThrowIfNull(workstation);
        var stored = RequireList(_data.WorkstationsSavegameData, nameof(_data.WorkstationsSavegameData));
        var slot = workstation.Slot.Value;
        var index = stored.FindIndex(w => w.Slot == slot);
        if (index < 0)
        {
            throw new InvalidOperationException($"No stored workstation stands in slot {slot}.");
        }

        stored.RemoveAt(index);
        WorkstationsSavegame.Remove(workstation);
    }
}
