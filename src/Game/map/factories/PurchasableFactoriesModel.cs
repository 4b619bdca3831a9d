/*
 * Holds the flag that PurchasableFactoriesController writes and the HUD's map button watches to
 * show its mark.
 */
using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.Map.Factories;

/// <summary>Whether any factory waits to be bought.</summary>
public sealed class PurchasableFactoriesModel : AbstractModel
{
    private readonly ReactiveProperty<bool> _aFactoryIsAvailableForPurchase = new(false);

    public PurchasableFactoriesModel() => _aFactoryIsAvailableForPurchase.AddTo(Disposer);

    public ReadOnlyReactiveProperty<bool> AFactoryIsAvailableForPurchase => _aFactoryIsAvailableForPurchase;

    /// <summary>
    /// Setting the value it already has notifies no subscriber, so repeated recomputations cause no
    /// extra updates.
    /// </summary>
    public void UpdateAFactoryIsAvailableForPurchase(bool value) => _aFactoryIsAvailableForPurchase.Value = value;
}
