/*
 * Holds the worker panel's state as reactive values: outside code writes through the setters, and
 * readers observe read-only views. Prices and the two affordability flags are stored as given,
 * without comparing a price with a balance here. The combined flag is the one value derived, and
 * it follows the other two.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.Workers.Enums;
using R3;

namespace _Scripts.Entities.SuperWorkers.Upgrade;

/// <summary>The worker shown in the worker panel, the two prices of its next level and whether each is affordable.</summary>
public sealed class SuperWorkerUpgradeModel : AbstractModel
{
    private readonly ReactiveProperty<WorkerId> _currentSuperWorkerId = new(WorkerId.E_Titania);
    private readonly Subject<WorkerId> _opened = new();
    private readonly ReactiveProperty<double> _cardCost = new(0);
    private readonly ReactiveProperty<bool> _canAffordCardCost = new(false);
    private readonly ReactiveProperty<double> _superGemCost = new(0);
    private readonly ReactiveProperty<bool> _canAffordSuperGemCost = new(false);

    public SuperWorkerUpgradeModel()
    {
        Disposer.Add(_currentSuperWorkerId);
        Disposer.Add(_opened);
        Disposer.Add(_cardCost);
        Disposer.Add(_canAffordCardCost);
        Disposer.Add(_superGemCost);
        Disposer.Add(_canAffordSuperGemCost);
        // Recomputed after either flag changes, so between two setter calls it can mix a new flag
        // with an old one: going from cards true, gems false to cards false, gems true is briefly
        // true if the gems are set first.
        CanAfford = _canAffordCardCost.CombineLatest(_canAffordSuperGemCost, (cards, gems) => cards && gems).ToReadOnlyReactiveProperty(false).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<WorkerId> CurrentSuperWorkerId => _currentSuperWorkerId;

    /// <summary>Every worker the panel is opened for, the same one again included.</summary>
    public Observable<WorkerId> SuperWorkerOpened => _opened;

    public ReadOnlyReactiveProperty<double> CardCost => _cardCost;
    public ReadOnlyReactiveProperty<bool> CanAffordCardCost => _canAffordCardCost;
    public ReadOnlyReactiveProperty<double> SuperGemCost => _superGemCost;
    public ReadOnlyReactiveProperty<bool> CanAffordSuperGemCost => _canAffordSuperGemCost;
    public ReadOnlyReactiveProperty<bool> CanAfford { get; }

    public void SetSuperWorkerId(WorkerId id)
    {
        // Set before the event is raised, so a subscriber to the opening already reads the new id;
        // the property stays silent when the id is unchanged, the subject does not.
        _currentSuperWorkerId.Value = id;
        _opened.OnNext(id);
    }

    public void SetCardCost(double cost) => _cardCost.Value = cost;
    public void SetCanAffordCardCost(bool canAfford) => _canAffordCardCost.Value = canAfford;
    public void SetSuperGemCost(double cost) => _superGemCost.Value = cost;
    public void SetCanAffordSuperGemCost(bool canAfford) => _canAffordSuperGemCost.Value = canAfford;
}
