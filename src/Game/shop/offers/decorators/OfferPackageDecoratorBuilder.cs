/*
 * Keeps only the outermost link, starting from the bare view, and replaces it with what each
 * factory returns, so the link appended last decorates last. Setup belongs after every Append,
 * because a decorator's constructor throws when the link it wraps is already set up.
 */
using _Scripts.Entities.Shop.Offers.Panels;
using R3;

namespace _Scripts.Entities.Shop.Offers.Decorators;

/// <summary>Builds an offer panel's decorator chain link by link, each new link around the current one.</summary>
public sealed class OfferPackageDecoratorBuilder
{
    private OfferPackageAbstractDecorable _currentDecorator;

    private OfferPackageDecoratorBuilder(OfferPackageAbstractDecorable first) => _currentDecorator = first;

    public static OfferPackageDecoratorBuilder FromView(OfferPackageView view) => new(new OfferPackageDecorable(view));

    /// <summary>The outermost link so far.</summary>
    public OfferPackageAbstractDecorable Current => _currentDecorator;

    public OfferPackageDecoratorBuilder Append(Func<OfferPackageAbstractDecorable, OfferPackageAbstractDecorable> factory)
    {
        _currentDecorator = factory(_currentDecorator);
        return this;
    }

    /// <summary>
    /// The predicate runs once, during this call; on false the factory is not invoked and the chain
    /// stays unchanged.
    /// </summary>
    public OfferPackageDecoratorBuilder AppendIf(Func<bool> predicate, Func<OfferPackageAbstractDecorable, OfferPackageAbstractDecorable> factory) =>
        predicate() ? Append(factory) : this;

    public void Setup(CompositeDisposable disposer) => _currentDecorator.Setup(disposer);
}
