namespace _Scripts.Entities.Shop;

/// <summary>Opens the full-screen panel of an offer bundle (stand-in for the shop's offer-selection contract).</summary>
public interface IOfferSelectionController
{
    void OpenOffer(BundleId bundleId);
}
