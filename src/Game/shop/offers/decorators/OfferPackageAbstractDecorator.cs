using _Scripts.Entities.Shop.Offers.Panels;
using R3;

namespace _Scripts.Entities.Shop.Offers.Decorators;

/// <summary>
/// A decorator of an offer panel: wraps the previous link and, once set up, adds its own parts. Set-up runs inside out:
/// the wrapped link first (so the innermost initializes the view before anything is added), then this one's parts. No
/// decorator may be put around a link that is already set up.
/// </summary>
public abstract class OfferPackageAbstractDecorator : OfferPackageAbstractDecorable
{
    public const string AddedAfterSetupMessage = "You shouldn't add any more decorators after calling Setup.";

    protected OfferPackageAbstractDecorator(OfferPackageAbstractDecorable decorable)
    {
        ArgumentNullException.ThrowIfNull(decorable);
        if (decorable.WasSetup)
            throw new InvalidOperationException(AddedAfterSetupMessage);
        Decorable = decorable;
    }

    /// <summary>The link this decorator wraps.</summary>
    public OfferPackageAbstractDecorable Decorable { get; }

    public override OfferPackageView View => Decorable.View;

    public sealed override void Setup(CompositeDisposable disposer)
    {
        ArgumentNullException.ThrowIfNull(disposer);
        Decorable.Setup(disposer);
        WasSetup = true;
        Decorate(View, disposer);
    }

    /// <summary>Adds this decorator's parts to the view; every subscription goes to <paramref name="disposer"/>.</summary>
    protected abstract void Decorate(OfferPackageView view, CompositeDisposable disposer);
}
