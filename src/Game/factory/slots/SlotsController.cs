using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Logging;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.Workstations;
using _Scripts.Services.Savegame.Builder;
using R3;

namespace _Scripts.Entities.FactoryFloor.Slots;

/// <summary>
/// Buys workstation slots with cash (the level controller's path) or with super cash after a confirmation, and builds
/// one workstation per unlocked slot: the saved ones when the factory loads, then each new slot as it is bought.
/// The save file is outside input: its slot level, workstation slots and records are checked and repaired before use.
/// </summary>
public sealed class SlotsController : LevelController, IConfirmableController
{
    private readonly SlotsModel _slotsModel;
    private readonly ICurrencyModel _superCashModel;
    private readonly ICurrencyController _superCashController;
    private readonly ISlotSuperCashPricing _pricing;
    private readonly IPurchaseConfirmation _confirmation;
    private readonly SlotCreationController _creation;
    private readonly SavegameBuilder _savegameBuilder;
    private readonly Func<int, bool> _slotHasResource;
    private readonly ILogger _logger;
    private int _levelsToUpgradeWhenConfirmationPanelIsCalled;
    private int _costOfSuperCashLevelUpWhenConfirmationPanelWasCalled;

    public SlotsController(SlotsModel slotsModel, ICurrencyModel cashModel, ICurrencyController cashController, LevelCostReductionModel reduction,
        IEventBus eventBus, ICurrencyModel superCashModel, ICurrencyController superCashController, ISlotSuperCashPricing pricing,
        IPurchaseConfirmation confirmation, SlotCreationController creation, SavegameBuilder savegameBuilder, Func<int, bool> slotHasResource, ILogger logger)
        : base(slotsModel, cashModel, cashController, reduction, eventBus)
    {
        _slotsModel = slotsModel;
        _superCashModel = superCashModel;
        _superCashController = superCashController;
        _pricing = pricing;
        _confirmation = confirmation;
        _creation = creation;
        _savegameBuilder = savegameBuilder;
        _slotHasResource = slotHasResource;
        _logger = logger;
        Disposer.Add(creation);
    }

    public int WorkstationCount => _slotsModel.FilledSlots.CurrentValue;

    public bool SlotExists(int workstationSlot) => workstationSlot >= 1 && workstationSlot <= WorkstationCount;

    public WorkstationParts GetWorkstation(int slot) => _slotsModel.UnlockedWorkstations[slot - 1];

    public int PendingSuperCashCost => _costOfSuperCashLevelUpWhenConfirmationPanelWasCalled;

    /// <summary>Builds the saved workstations, then follows the level: every new level builds the workstations up to it.</summary>
    public void SetupWorkstationCreation()
    {
        RepairSavegame();
        CreateWorkstationsFromSavegame();
        _slotsModel.Level.Skip(1).Subscribe(level =>
        {
            while (_slotsModel.FilledSlots.CurrentValue < level)
                CreateWorkstationFromSlotNumber(_slotsModel.FilledSlots.CurrentValue + 1);
        }).AddTo(Disposer);
        _slotsModel.LevelCostReductionFactor.Subscribe(_ => UpdateNextLevelAvailable()).AddTo(Disposer);
    }

    public void CreateWorkstationsFromSavegame()
    {
        // Slot k's workstation sits at index k - 1, so the saved workstations are built in slot order.
        foreach (var workstation in _slotsModel.GetWorkstationsSavegame().OrderBy(w => w.Slot.Value))
        {
            var record = _slotsModel.GetWorkstationsRecordSavegame().First(r => r.Slot.Value == workstation.Slot.Value);
            _slotsModel.AddWorkstation(_creation.CreateWorkstation(workstation, record));
        }
    }

    public WorkstationParts CreateWorkstationFromSlotNumber(int slot)
    {
        var workstation = _creation.CreateWorkstationFromSlot(slot);
        _slotsModel.AddWorkstation(workstation);
        EventBus.Publish(new NewWorkstationCreatedEvent(slot));
        return workstation;
    }

    /// <summary>
    /// Asks to confirm buying <paramref name="levels"/> slots with super cash. Only slots the table has are bought,
    /// so a step larger than what is left buys the rest.
    /// </summary>
    public void LevelUpWithSuperCash(int levels)
    {
        var available = _slotsModel.MaxLevel - _slotsModel.Level.CurrentValue;
        levels = Math.Min(levels, available);
        var price = levels > 0 ? _pricing.SuperCashCostForUnlock(_slotsModel.GetLevelUpCost(levels)) : 0;
        _costOfSuperCashLevelUpWhenConfirmationPanelWasCalled = price;
        _slotsModel.ConfirmCost = price;
        _slotsModel.UpdateHasEnoughSuperCashToBuy(_superCashModel.Amount.CurrentValue);
        if (levels <= 0 || _slotsModel.AtMaxLevel()) return;
        _levelsToUpgradeWhenConfirmationPanelIsCalled = levels;
        _confirmation.TriggerConfirmable(_slotsModel, this);
    }

    public void ConfirmAction()
    {
        if (_superCashController.TrySpend(_costOfSuperCashLevelUpWhenConfirmationPanelWasCalled, CurrencySpendLocation.WorkstationUnlock))
            LevelUp(_levelsToUpgradeWhenConfirmationPanelIsCalled);
    }

    /// <summary>
    /// Makes the saved slots consistent before anything is built from them: the level within the slot table, one
    /// workstation per slot from 1 to the level in slot order (entries outside that range or repeated are dropped,
    /// missing ones are made fresh) and a record for every workstation. Each repair is logged.
    /// </summary>
    private void RepairSavegame()
    {
        var savegame = _slotsModel.Savegame;
        var maxLevel = Math.Max(1, _slotsModel.MaxLevel);
        var level = savegame.LevelSavegame.Level.Value;
        var repairedLevel = Math.Clamp(level, 1, maxLevel);
        if (repairedLevel != level)
        {
            _logger.Warning("The saved slot count {0} is not in the slot table; it is now {1}.", level, repairedLevel);
            savegame.LevelSavegame.Level.Value = repairedLevel;
        }

        foreach (var workstation in savegame.GetWorkstationsSavegameData())
        {
            var slot = workstation.Slot.Value;
            if (slot >= 1 && slot <= repairedLevel && _slotHasResource(slot)) continue;
            _logger.Warning("A saved workstation in slot {0} does not fit the {1} unlocked slots and is dropped.", slot, repairedLevel);
            savegame.RemoveWorkstationSavegame(workstation);
        }

        // Of two workstations saved in one slot the later is kept: removal takes the first stored entry of the slot.
        var kept = savegame.GetWorkstationsSavegameData();
        for (var i = 0; i < kept.Count; i++)
        {
            if (!kept.Skip(i + 1).Any(w => w.Slot.Value == kept[i].Slot.Value)) continue;
            _logger.Warning("Two workstations are saved in slot {0}; the first is dropped.", kept[i].Slot.Value);
            savegame.RemoveWorkstationSavegame(kept[i]);
        }

        var present = savegame.GetWorkstationsSavegameData().Select(w => w.Slot.Value).ToHashSet();
        for (var slot = 1; slot <= repairedLevel; slot++)
        {
            if (present.Contains(slot) || !_slotHasResource(slot)) continue;
            _logger.Warning("Slot {0} is unlocked but its workstation is missing from the save; it is built anew.", slot);
            _slotsModel.AddWorkstationSavegameData(_savegameBuilder.CreateWorkstationSavegameData(_creation.Factory, slot));
        }

        foreach (var workstation in savegame.GetWorkstationsSavegameData())
        {
            var slot = workstation.Slot.Value;
            if (savegame.GetWorkstationsRecordSavegameData().Any(r => r.Slot.Value == slot)) continue;
            _logger.Warning("The saved workstation in slot {0} has no record; a new record is made.", slot);
            _slotsModel.AddWorkstationRecordSavegameData(_savegameBuilder.CreateWorkstationRecordSavegameData(slot));
        }
    }
}
