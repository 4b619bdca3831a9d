using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.FactoryFloor.Currencies;

/// <summary>A cash amount about to be granted (not a currency), shown and updated by the trophy-salvage views.</summary>
public sealed class CashRewardModel : AbstractModel
{
    private readonly ReactiveProperty<double> _amount;

    public CashRewardModel(double amount)
    {
        _amount = new ReactiveProperty<double>(amount).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<double> Amount => _amount;

    public void SetAmount(double amount) => _amount.Value = amount;
}
