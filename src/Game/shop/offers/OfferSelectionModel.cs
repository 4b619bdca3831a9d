using _Scripts.Core.Mvc;
using _Scripts.Core.Shop.Enums;
using R3;

namespace _Scripts.Entities.Shop.Offers;

/// <summary>Which package the full-screen offer panel shows. Every selection reaches the observers, also of the package already selected.</summary>
public sealed class OfferSelectionModel : AbstractModel
{
    private readonly ReactiveProperty<BundleId> _selectedBundleId;

    public OfferSelectionModel(BundleId defaultBundle)
    {
        _selectedBundleId = new ReactiveProperty<BundleId>(defaultBundle, EqualityComparer<BundleId>.Create((_, _) => false));
        _selectedBundleId.AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<BundleId> SelectedBundleId => _selectedBundleId;

    public void SetBundleId(BundleId bundle) => _selectedBundleId.Value = bundle;
}
