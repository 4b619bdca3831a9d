/*
 * Supplies only the chest bundle to the one-time chooser it extends, which keeps the purchase and
 * expiry state in the flags passed in.
 */
using _Scripts.Core.Shop.Enums;
using R3;

namespace _Scripts.Entities.Shop.Offers.Choosers;

/// <summary>The one-time chest offer.</summary>
public sealed class ChestOneTimeOfferChooser(ReactiveProperty<bool> bought, ReactiveProperty<bool> expired)
    : OneTimeOfferChooser(ChestOneTimeOfferBundleId, bought, expired)
{
    public const BundleId ChestOneTimeOfferBundleId = BundleId.ChestOneTimeOffer;
}
