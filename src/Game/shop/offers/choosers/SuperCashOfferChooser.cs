/*
 * Gates a single super-cash bundle on factory progress and on stored purchase state. The check
 * reads the ownership flag and the last bought tier, and a purchase updates both, so either one
 * then closes the offer.
 */
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Shop.Offers;
using _Scripts.Entities.Shop.Purchases.Configs;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using R3;

namespace _Scripts.Entities.Shop.Offers.Choosers;

/// <summary>
/// The one-off super-cash offer (tier 1, <see cref="BundleId.Small_SuperCashOffer"/>): offered once factory 1 has more
/// than 8 unlocked workstation slots or has prestiged, until it is bought.
/// </summary>
public sealed class SuperCashOfferChooser(
    LevelSavegame lastBoughtTier,
    TimedSavegame boughtTime,
    IapConfig config,
    ReadOnlyReactiveProperty<int> factoryOneUnlockedSlots,
    ReadOnlyReactiveProperty<int> factoryOnePrestigeLevel,
    OwnershipSavegame ownership,
    ITimeService time,
    ILogger logger) : AbstractOfferChooser
{
    public const int MaxOfferTier = 1;
    /// <summary>
    /// The threshold is inclusive: 8 unlocked slots are not enough, 9 are.
    /// </summary>
    public const int WorkstationThatUnlocksSuperCashOffer = 9;

    public override LimitedOfferPackage GetOffer()
    {
        var tier = lastBoughtTier.Level.Value + 1;
        // A stored tier other than 0 is only logged; the same bundle is returned either way and
        // the stored tier stays unchanged.
        if (tier != MaxOfferTier)
            logger.Error("No offer of tier " + tier + "! Resetting to tier " + MaxOfferTier);
        return new LimitedOfferPackage(BundleId.Small_SuperCashOffer);
    }

    public override bool HasOffer() =>
        (factoryOneUnlockedSlots.CurrentValue >= WorkstationThatUnlocksSuperCashOffer || factoryOnePrestigeLevel.CurrentValue != 0)
        && !AlreadyBought()
        && lastBoughtTier.Level.Value + 1 <= MaxOfferTier;

    public override bool AlreadyBought() => ownership.IsPurchased.Value;

    /// <summary>
    /// Ownership is written last, so whatever reacts to it already reads the new time and tier.
    /// Each call raises the tier again.
    /// </summary>
    public override void SetBought()
    {
        boughtTime.ExpirationTime.Value = time.ClientLocalNow;
        lastBoughtTier.Level.Value += 1;
        ownership.IsPurchased.Value = true;
    }

    public override double GetOfferDurationInHours() => config.SuperCashOfferDurationInHours;
}
