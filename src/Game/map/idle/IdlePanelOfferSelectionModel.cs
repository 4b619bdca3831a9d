/*
 * Holds the result of the offer selection as two reactive properties, written by the selection
 * controller and observed by the offer view, which redraws when either changes.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.Shop.Enums;
using R3;

namespace _Scripts.Entities.Map.Idle;

/// <summary>The offer the idle panel's offer slot shows, and whether it shows one at all.</summary>
public sealed class IdlePanelOfferSelectionModel : AbstractModel
{
    /// <summary>
    /// A valid bundle from the start, but not shown until the flag below turns true.
    /// </summary>
    private readonly ReactiveProperty<BundleId> _selected = new(BundleId.Subscription_Monthly_VIP);
    private readonly ReactiveProperty<bool> _hasOffers = new(false);

    public IdlePanelOfferSelectionModel()
    {
        _selected.AddTo(Disposer);
        _hasOffers.AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<BundleId> SelectedBundleId => _selected;
    public ReadOnlyReactiveProperty<bool> HasOffersAvailable => _hasOffers;

    public void SetSelectedBundleId(BundleId bundleId) => _selected.Value = bundleId;
    public void SetHasOffersAvailable(bool value) => _hasOffers.Value = value;
}
