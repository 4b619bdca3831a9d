/*
 * Keeps two slot counts that move separately: the unlocked slots are the inherited level, built on
 * the level part of the savegame, while the filled slots start at 0 in every new model and rise as
 * workstations are added. Adding a workstation therefore leaves the level alone. Saved
 * workstations and their records stay in the savegame wrapper, to which the savegame methods pass
 * straight through. The super-cash purchase relies on its caller to set the cost first and then
 * have the affordability worked out.
 */
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.Workstations;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Savegame.Data.Factories;
using _Scripts.Services.Savegame.Wrappers.Factories;
using R3;

namespace _Scripts.Entities.FactoryFloor.Slots;

/// <summary>
/// The workstation slots of a factory: a level whose value is the number of unlocked slots, the workstations built
/// so far in this scene (slot k's at index k − 1) and the pending super-cash purchase.
/// </summary>
public sealed class SlotsModel : LevelModel, IConfirmablePurchaseModel
{
    private readonly SlotsSavegame _savegame;
    private readonly ReactiveProperty<int> _filledSlots = new(0);
    private readonly ReactiveProperty<bool> _canAfford = new(false);
    private readonly List<WorkstationParts> _unlockedWorkstations = new();
    private readonly Subject<WorkstationParts> _workstationAdded = new();

    public SlotsModel(ICostData costData, IEntryCheckData entryCheckData, IBigUpgradeData bigUpgradeData, SlotsSavegame savegame)
        : base(costData, entryCheckData, bigUpgradeData, savegame.LevelSavegame)
    {
        _savegame = savegame;
        Disposer.Add(_filledSlots);
        Disposer.Add(_canAfford);
        Disposer.Add(_workstationAdded);
    }

    public ReadOnlyReactiveProperty<int> UnlockedSlots => Level;
    public ReadOnlyReactiveProperty<int> FilledSlots => _filledSlots;
    public IReadOnlyList<WorkstationParts> UnlockedWorkstations => _unlockedWorkstations;

    /// <summary>Each workstation as it is added to <see cref="UnlockedWorkstations"/>.</summary>
    public Observable<WorkstationParts> WorkstationAdded => _workstationAdded;

    public ReadOnlyReactiveProperty<bool> CanAfford => _canAfford;
    public double ConfirmCost { get; set; }
    public string ConfirmDescription => LocalizationService.GetLocalizedTerm(LocaKeys.BuyNewWorkstation);

    public SlotsSavegame Savegame => _savegame;

    public void IncrementFilledSlots() => _filledSlots.Value++;

    public void AddWorkstation(WorkstationParts workstation)
    {
        // The list grows before the event and the count after it, so a subscriber to
        // WorkstationAdded finds the workstation last in the list while FilledSlots does not count
        // it yet.
        _unlockedWorkstations.Add(workstation);
        _workstationAdded.OnNext(workstation);
        IncrementFilledSlots();
    }

    /// <summary>
    /// Compares with ConfirmCost as it is now, so a later change of the cost leaves CanAfford as it
    /// was until the next call. The exact amount is enough: at a cost of 50, 50 gives true and 49
    /// false.
    /// </summary>
    public void UpdateHasEnoughSuperCashToBuy(double superCash) => _canAfford.Value = superCash >= ConfirmCost;

    public List<WorkstationSavegame> GetWorkstationsSavegame() => _savegame.GetWorkstationsSavegameData();
    public List<WorkstationRecordSavegame> GetWorkstationsRecordSavegame() => _savegame.GetWorkstationsRecordSavegameData();
    public WorkstationSavegame AddWorkstationSavegameData(WorkstationSavegameData data) => _savegame.AddWorkstationSavegameData(data);
    public WorkstationRecordSavegame AddWorkstationRecordSavegameData(WorkstationRecordSavegameData data) => _savegame.AddWorkstationRecordSavegameData(data);
}
