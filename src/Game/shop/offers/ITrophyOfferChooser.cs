using _Scripts.Core.Shop.Enums;

namespace _Scripts.Entities.Shop.Offers;

/// <summary>What the prestige scene reads of the trophy offers' current chooser: whether it has an offer, and its package.</summary>
public interface ITrophyOfferChooser
{
    bool HasOffer { get; }

    /// <summary>The package of the current offer; only asked while <see cref="HasOffer"/> is true.</summary>
    BundleId GetOfferPackageName();
}
