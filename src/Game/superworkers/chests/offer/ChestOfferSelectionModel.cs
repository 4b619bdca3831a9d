/*
 * Carries the current pick from ChestOfferSelectionController, which writes the chest type and
 * then its price, to ChestOfferSelectionView, which redraws on either.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.SuperWorkers.Enums;
using R3;

namespace _Scripts.Entities.SuperWorkers.Chests.Offer;

/// <summary>The chest the worker-assignment panel offers and its price.</summary>
public sealed class ChestOfferSelectionModel : AbstractModel
{
    private readonly ReactiveProperty<ChestType> _selectedChestType = new(ChestType.Small);
    private readonly ReactiveProperty<double> _confirmCost = new(0);

    public ChestOfferSelectionModel()
    {
        _selectedChestType.AddTo(Disposer);
        _confirmCost.AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<ChestType> SelectedChestType => _selectedChestType;
    public ReadOnlyReactiveProperty<double> ConfirmCost => _confirmCost;

    /// <summary>
    /// Notifies subscribers before the matching price is written, so for a moment they can read the
    /// new type with the former chest's price.
    /// </summary>
    public void SetSelectedChestType(ChestType chestType) => _selectedChestType.Value = chestType;
    public void SetConfirmCost(double confirmCost) => _confirmCost.Value = confirmCost;
}
