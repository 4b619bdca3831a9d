using _Scripts.Core.Shop.Enums;
using R3;

namespace _Scripts.Entities.Shop.Offers.Choosers;

/// <summary>A one-time offer: always offerable, shown for 0.166667 hours; once a shown window is replaced it is marked expired for good.</summary>
public abstract class OneTimeOfferChooser(BundleId bundle, ReactiveProperty<bool> bought, ReactiveProperty<bool> expired) : OwnershipOfferChooser(bundle, bought)
{
    /// <summary>That decimal value (600.0012 s), not exactly a sixth of an hour.</summary>
    public const double OfferDurationInHours = 0.166667;

    public override bool HasOffer() => true;

    public override double GetOfferDurationInHours() => OfferDurationInHours;

    public override void OnOfferExpired() => expired.Value = true;
}
