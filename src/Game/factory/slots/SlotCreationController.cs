using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Workstations;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using _Scripts.Services.Savegame.Builder;
using _Scripts.Services.Savegame.Wrappers.Factories;

namespace _Scripts.Entities.FactoryFloor.Slots;

/// <summary>Builds the workstation of a slot: from its saved data, or with fresh data for a newly unlocked slot.</summary>
public sealed class SlotCreationController : AbstractController
{
    private readonly Factory _factory;
    private readonly SavegameBuilder _savegameBuilder;
    private readonly WorkStationFactory _workstationFactory;
    private readonly SlotsModel _slotsModel;

    public SlotCreationController(Factory factory, SavegameBuilder savegameBuilder, WorkStationFactory workstationFactory, SlotsModel slotsModel)
    {
        _factory = factory;
        _savegameBuilder = savegameBuilder;
        _workstationFactory = workstationFactory;
        _slotsModel = slotsModel;
    }

    public Factory Factory => _factory;

    public WorkstationParts CreateWorkstationFromSlot(int slot)
    {
        var savegame = _slotsModel.AddWorkstationSavegameData(_savegameBuilder.CreateWorkstationSavegameData(_factory, slot));
        // Records outlive workstations: a slot unlocked again after a reset finds its old record.
        var record = _slotsModel.GetWorkstationsRecordSavegame().FirstOrDefault(r => r.Slot.Value == slot)
                     ?? _slotsModel.AddWorkstationRecordSavegameData(_savegameBuilder.CreateWorkstationRecordSavegameData(slot));
        return CreateWorkstation(savegame, record);
    }

    public WorkstationParts CreateWorkstation(WorkstationSavegame savegame, WorkstationRecordSavegame record) =>
        _workstationFactory.CreateWorkstation(savegame, record);
}
