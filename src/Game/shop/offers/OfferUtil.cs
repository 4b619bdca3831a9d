using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Shop.Offers.Choosers;

namespace _Scripts.Entities.Shop.Offers;

/// <summary>Offer helpers shared by the scenes that show offers.</summary>
public static class OfferUtil
{
    /// <summary>
    /// The trophy offer the trophy offer pop-up shows: the current chooser's package while it has an offer, else the market
    /// capacity trophy offer. The chooser is asked for its package only when it has one (during the trophy tutorial
    /// too), so a player who owns every trophy gets the default instead of a failure.
    /// </summary>
    public static BundleId GetValidIapPackageName(IOfferChooser? chooser) =>
        chooser != null && chooser.HasOffer() ? chooser.GetOffer().PackageName : FallbackTrophyOffer;

    /// <summary>The trophy offer shown when the chooser has none left to offer.</summary>
    public const BundleId FallbackTrophyOffer = BundleId.TrophyOffer_MarketCapacity;
}
