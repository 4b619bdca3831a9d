using _Scripts.Core.Shop.Enums;

namespace _Scripts.Core.Shop.Offers;

/// <summary>Opens the panel that sells an offer bundle (the full-screen offer, or a panel of the offer's own).</summary>
public interface IOfferSelectionController
{
    void OpenOffer(BundleId bundleId);
}
