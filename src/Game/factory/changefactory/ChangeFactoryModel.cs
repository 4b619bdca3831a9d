/*
 * Holds what is needed to offer one factory for purchase. The two flags are pushed in through
 * UpdateCanBuy and UpdateCanAfford and exposed read-only to subscribers, while the slot
 * requirement, condition factory, coming-soon state and name are looked up afresh at each read.
 * The model works out neither flag itself.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.FactoryTable;
using _Scripts.Services.Localization.Service;
using R3;

namespace _Scripts.Entities.FactoryFloor.ChangeFactory;

/// <summary>Whether one factory can be bought (its condition holds) and afforded, seen from the factory that is open.</summary>
public sealed class ChangeFactoryModel : AbstractModel
{
    private readonly IFactoryData _factoryData;
    private readonly IRequiredSlotData _requiredSlotData;
    /// <summary>
    /// Both flags start false, so until the first update the factory reads as neither buyable nor
    /// affordable.
    /// </summary>
    private readonly ReactiveProperty<bool> _canBuy = new(false);
    private readonly ReactiveProperty<bool> _canAfford = new(false);

    public ChangeFactoryModel(IFactoryData factoryData, IRequiredSlotData requiredSlotData, Factory selectedFactory, Factory factory)
    {
        _factoryData = factoryData ?? throw new ArgumentNullException(nameof(factoryData));
        _requiredSlotData = requiredSlotData ?? throw new ArgumentNullException(nameof(requiredSlotData));
        SelectedFactory = selectedFactory;
        ForFactory = factory;
        _canBuy.AddTo(Disposer);
        _canAfford.AddTo(Disposer);
    }

    /// <summary>The factory open in the game when the model was built.</summary>
    public Factory SelectedFactory { get; }

    /// <summary>The factory the model is about.</summary>
    public Factory ForFactory { get; }

    public ReadOnlyReactiveProperty<bool> CanBuy => _canBuy;
    public ReadOnlyReactiveProperty<bool> CanAfford => _canAfford;

    /// <summary>
    /// The slot data is keyed by the enum's integer value, so renumbering Factory members changes
    /// which requirement is found.
    /// </summary>
    public int RequiredSlots => _requiredSlotData.GetRequiredSlot((int)ForFactory);
    public Factory RequiredFactory => _factoryData.GetConditionFactory(ForFactory);
    public bool IsComingSoon => _factoryData.IsComingSoon(ForFactory);
    public string FactoryName => LocalizationService.Factory(ForFactory);

    /// <summary>
    /// Writing the value the property already holds notifies no subscriber, so repeated updates are
    /// harmless.
    /// </summary>
    public void UpdateCanBuy(bool canBuy) => _canBuy.Value = canBuy;
    public void UpdateCanAfford(bool canAfford) => _canAfford.Value = canAfford;
}
