/*
 * Decides whether one boost bundle can be offered today. It stores no purchase flag: a purchase
 * moves the saved window's expiration to the current local time, and the availability check later
 * reads that shortened window back.
 */
using _Scripts.Core.Services.Time;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Shop.Offers;
using _Scripts.Services.Savegame.Wrappers.Offers;

namespace _Scripts.Entities.Shop.Offers.Choosers;

/// <summary>One consumable-boost offer bundle: offered once the use-boosts tutorial is finished; a purchase ends its window for the day.</summary>
public sealed class ConsumableBoostsOfferChooser(BundleId bundle, ScheduleLimitedOfferSavegame window, Func<bool> useBoostsTutorialFinished, ITimeService time)
    : AbstractOfferChooser
{
    public const double OfferDurationInHours = 24;

    public override LimitedOfferPackage GetOffer() => new(bundle);

    public override bool HasOffer() => !AlreadyBought() && useBoostsTutorialFinished();

    public override bool AlreadyBought()
    {
        var now = time.ClientLocalNow;
        // A window started today at 00:00 and bought at 10:00 expires at 10:00, so it counts as
        // bought until midnight; tomorrow the start date no longer matches.
        return window.OfferStartTimedSavegame.ExpirationTime.Value.Date == now.Date && window.OfferExpirationTimedSavegame.ExpirationTime.Value <= now;
    }

    public override void SetBought() => window.OfferExpirationTimedSavegame.ExpirationTime.OnNext(time.ClientLocalNow);

    public override double GetOfferDurationInHours() => OfferDurationInHours;
}
