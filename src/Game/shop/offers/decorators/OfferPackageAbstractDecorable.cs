using _Scripts.Entities.Shop.Offers.Panels;
using R3;

namespace _Scripts.Entities.Shop.Offers.Decorators;

/// <summary>One link of an offer panel's decorator chain: it sets up the view it decorates, adding its one concern.</summary>
public abstract class OfferPackageAbstractDecorable
{
    public abstract void Setup(CompositeDisposable disposer);

    public abstract OfferPackageView View { get; }

    /// <summary>True once this link was set up; nothing may wrap it then.</summary>
    public bool WasSetup { get; protected set; }
}
