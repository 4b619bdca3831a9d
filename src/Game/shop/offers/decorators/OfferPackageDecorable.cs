using _Scripts.Entities.Shop.Offers.Panels;
using R3;

namespace _Scripts.Entities.Shop.Offers.Decorators;

/// <summary>The innermost link of a chain: the view itself, initialized with the disposer.</summary>
public sealed class OfferPackageDecorable(OfferPackageView view) : OfferPackageAbstractDecorable
{
    private readonly OfferPackageView _packageView = view ?? throw new ArgumentNullException(nameof(view));

    public override OfferPackageView View => _packageView;

    public override void Setup(CompositeDisposable disposer)
    {
        _packageView.Initialize(disposer);
        WasSetup = true;
    }
}
