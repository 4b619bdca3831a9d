/*
 * Sells a single bundle for 24 hours at a time. Its offer check ignores ownership, so a caller
 * must also ask AlreadyBought, which the base class reads from the flag.
 */
using _Scripts.Core.Shop.Enums;
using R3;

namespace _Scripts.Entities.Shop.Offers.Choosers;

/// <summary>The super-cash conversion offer, sold once per save game.</summary>
public sealed class SuperCashConversionOfferChooser(ReactiveProperty<bool> bought) : OwnershipOfferChooser(SuperCashConversionOfferBundleId, bought)
{
    public const BundleId SuperCashConversionOfferBundleId = BundleId.SuperCash_Conversion_Bundle;
    public const double OfferDurationInHours = 24;

    public override bool HasOffer() => true;

    public override double GetOfferDurationInHours() => OfferDurationInHours;
}
