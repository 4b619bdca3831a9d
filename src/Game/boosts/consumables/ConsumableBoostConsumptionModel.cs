using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Boosts.Inventory;
using R3;

namespace _Scripts.Entities.Boosts.Consumables;

/// <summary>The boost use panel: the kind it was opened for, how many to use, and how many were owned when it opened.</summary>
public sealed class ConsumableBoostConsumptionModel : AbstractModel, IItemConsumptionModel
{
    private readonly ReactiveProperty<ConsumableBoostType> _type = new(ConsumableBoostType.None);
    private readonly ReactiveProperty<int> _toConsume = new(1);
    private readonly ReactiveProperty<int> _owned = new(0);

    public ConsumableBoostConsumptionModel()
    {
        _type.AddTo(Disposer);
        _toConsume.AddTo(Disposer);
        _owned.AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<ConsumableBoostType> CurrentBoostType => _type;
    public ReadOnlyReactiveProperty<int> AmountToConsume => _toConsume;
    public ReadOnlyReactiveProperty<int> AmountOwned => _owned;

    public void SetCurrentBoostType(ConsumableBoostType type) => _type.Value = type;
    public void SetAmountToConsume(int amount) => _toConsume.Value = amount;
    public void SetAmountOwned(int amount) => _owned.Value = amount;
}
