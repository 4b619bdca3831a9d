using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Shop.Offers;
using _Scripts.Entities.Ui.Availability;
using R3;

namespace _Scripts.Entities.Boosts.Shop;

/// <summary>
/// The full-screen offer of a factory load as the features below the shop reach it (the offer's step publishes it):
/// whether it shows a bundle, opening it at one (<see cref="IOfferSelectionController.OpenOffer"/>), and the availability
/// of the boost offers it sells.
/// </summary>
public interface IFullScreenOffers : IOfferSelectionController
{
    /// <summary>Whether the panel can show <paramref name="bundleId"/> with its price and buy button.</summary>
    bool Shows(BundleId bundleId);

    /// <summary>Whether the panel is open.</summary>
    ReadOnlyReactiveProperty<bool> IsOpen { get; }

    IReadOnlyList<IapPackageAvailabilityModel> BoostOfferAvailability { get; }
}
