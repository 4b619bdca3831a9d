/*
 * Binds the shared one-time offer logic to the boost bundle; the base classes answer every chooser
 * call through the two flags.
 */
using _Scripts.Core.Shop.Enums;
using R3;

namespace _Scripts.Entities.Shop.Offers.Choosers;

/// <summary>The one-time boost offer.</summary>
public sealed class BoostOneTimeOfferChooser(ReactiveProperty<bool> bought, ReactiveProperty<bool> expired)
    : OneTimeOfferChooser(BoostOneTimeOfferBundleId, bought, expired)
{
    public const BundleId BoostOneTimeOfferBundleId = BundleId.BoostOneTimeOffer;
}
