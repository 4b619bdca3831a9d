/*
 * Holds a price and an affordability flag as reactive values.
 */
using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.FactoryFloor.Purchases;

/// <summary>A price and whether the player can afford it.</summary>
public class VariablePriceModel : AbstractModel
{
    private readonly ReactiveProperty<double> _price = new(0);
    private readonly ReactiveProperty<bool> _canAfford = new(false);

    public VariablePriceModel()
    {
        _price.AddTo(Disposer);
        _canAfford.AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<double> Price => _price;
    public ReadOnlyReactiveProperty<bool> CanAfford => _canAfford;

    public void UpdatePrice(double price, double currencyAmount)
    {
        _price.Value = price;
        // Equality counts as affordable: price 100 with amount 100 gives true. The price is
        // already new when CanAfford notifies.
        _canAfford.Value = price <= currencyAmount;
    }

    /// <summary>
    /// Changes the flag alone; the next UpdatePrice computes it again.
    /// </summary>
    public void UpdateHasEnoughCashToBuy(bool canAfford) => _canAfford.Value = canAfford;
}
