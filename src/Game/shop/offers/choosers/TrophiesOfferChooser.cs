using _Scripts.Core.Prestige.Enums;
using _Scripts.Core.Shop.Bundles;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Shop.Offers;
using _Scripts.Services.Savegame.Wrappers.Districts;

namespace _Scripts.Entities.Shop.Offers.Choosers;

/// <summary>
/// The trophy offers: the six trophy bundles in a fixed order, each shown while its trophy is not owned. Each new window
/// moves the shown position on by one; the offer is the first unowned trophy from there.
/// </summary>
public sealed class TrophiesOfferChooser(
    TrophiesSavegame trophies,
    Func<bool> anyRegularFactoryPrestiged,
    Func<bool> trophyUpgradeTutorialFinished,
    Func<bool> superCashFeaturesUnlocked) : AbstractOfferChooser
{
    public const double OfferDurationInHours = 12;

    public static readonly IReadOnlyList<BundleId> TrophyOffers =
    [
        BundleId.TrophyOffer_MarketCapacity, BundleId.TrophyOffer_MarketLoadingSpeed, BundleId.TrophyOffer_MarketWalkingSpeed,
        BundleId.TrophyOffer_WarehouseCapacity, BundleId.TrophyOffer_WarehouseLoadingSpeed, BundleId.TrophyOffer_WarehouseWalkingSpeed,
    ];

    public override LimitedOfferPackage GetOffer()
    {
        var start = trophies.LastShownTrophyOfferTierSavegame.Level.Value;
        for (var step = 0; step < TrophyOffers.Count; step++)
        {
            var position = (((start + step) % TrophyOffers.Count) + TrophyOffers.Count) % TrophyOffers.Count;
            if (IsOwned(TrophyOffers[position])) continue;
            trophies.LastShownTrophyOfferTierSavegame.Level.Value = position;
            return new LimitedOfferPackage(TrophyOffers[position]);
        }
        throw new InvalidOperationException("No valid trophy offer (all offers owned)!");
    }

    /// <summary>
    /// The bundle the offer showed before <paramref name="changed"/> became owned: the first trophy from the stored
    /// position on that is not owned or is <paramref name="changed"/>; null when every other trophy is owned. Stores nothing.
    /// </summary>
    public BundleId? OfferedBefore(Trophy changed)
    {
        var start = trophies.LastShownTrophyOfferTierSavegame.Level.Value;
        for (var step = 0; step < TrophyOffers.Count; step++)
        {
            var bundle = TrophyOffers[(((start + step) % TrophyOffers.Count) + TrophyOffers.Count) % TrophyOffers.Count];
            if (IapUtil.GetTrophyFromIapPackageName(bundle) == changed || !IsOwned(bundle)) return bundle;
        }
        return null;
    }

    public override bool HasOffer() =>
        anyRegularFactoryPrestiged() && !AlreadyBought() && trophyUpgradeTutorialFinished() && superCashFeaturesUnlocked();

    public override bool AlreadyBought() => TrophyOffers.All(IsOwned);

    public override void SetBought()
    {
        trophies.TrophyOffersBoughtCountSavegame.Count.Value += 1;
        Advance();
    }

    public override double GetOfferDurationInHours() => OfferDurationInHours;

    public override void OnOfferExpired() => Advance();

    /// <summary>Whether the trophy a trophy-offer bundle stands for is owned in the stored trophies.</summary>
    public bool IsOwned(BundleId offer)
    {
        var trophy = IapUtil.GetTrophyFromIapPackageName(offer);
        return trophies.AllTrophiesSavegame.AllTrophies.Any(t => t.Trophy.Value == trophy && t.OwnershipSavegame.IsPurchased.Value);
    }

    private void Advance()
    {
        var level = trophies.LastShownTrophyOfferTierSavegame.Level;
        level.Value = (level.Value + 1) % TrophyOffers.Count;
    }
}
