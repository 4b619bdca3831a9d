/*
 * Picks the super-gem bundle from the local weekday and tracks its purchase in that bundle's saved
 * window. The offer, the bought check and the purchase go through the same weekday mapping, so
 * they agree on the bundle within one day. No separate purchase flag exists: buying closes the
 * window early.
 */
using _Scripts.Core.Services.Time;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Shop.Offers;
using _Scripts.Services.Savegame.Wrappers.Offers;

namespace _Scripts.Entities.Shop.Offers.Choosers;

/// <summary>
/// The super-gem offers, shared by both super-gem schedules: the small bundle on Monday, Wednesday and Friday, the big
/// one on the other days; offered once the buy-super-gems tutorial is finished; a purchase ends today's window.
/// </summary>
public sealed class SuperGemOfferChooser(ITimeService time, IReadOnlyDictionary<BundleId, ScheduleLimitedOfferSavegame> windows, Func<bool> buySuperGemsTutorialFinished)
    : AbstractOfferChooser
{
    public const double OfferDurationInHours = 24;

    public override LimitedOfferPackage GetOffer() => new(GetBundleOfDay(time.ClientLocalNow.DayOfWeek));

    public override bool HasOffer() => !AlreadyBought() && buySuperGemsTutorialFinished();

    public override bool AlreadyBought()
    {
        var now = time.ClientLocalNow;
        var window = TodaysWindow(now);
        // Both conditions are needed: the small bundle's window from Monday has expired by
        // Wednesday, but its start date differs, so the offer is open again.
        return window.OfferStartTimedSavegame.ExpirationTime.Value.Date == now.Date && window.OfferExpirationTimedSavegame.ExpirationTime.Value <= now;
    }

    public override void SetBought()
    {
        // One clock reading serves both the choice of window and its new expiration, so midnight
        // cannot fall between them.
        var now = time.ClientLocalNow;
        TodaysWindow(now).OfferExpirationTimedSavegame.ExpirationTime.OnNext(now);
    }

    public override double GetOfferDurationInHours() => OfferDurationInHours;

    public static BundleId GetBundleOfDay(DayOfWeek day) => day switch
    {
        DayOfWeek.Monday or DayOfWeek.Wednesday or DayOfWeek.Friday => BundleId.SuperGem_Offer_Small,
        DayOfWeek.Sunday or DayOfWeek.Tuesday or DayOfWeek.Thursday or DayOfWeek.Saturday => BundleId.SuperGem_Offer_Big,
        _ => throw new ArgumentOutOfRangeException(nameof(day)),
    };

    /// <summary>
    /// A bundle without a stored window throws, and so do the offer check, the bought check and the
    /// purchase that call this.
    /// </summary>
    private ScheduleLimitedOfferSavegame TodaysWindow(DateTime now)
    {
        var bundle = GetBundleOfDay(now.DayOfWeek);
        return windows.TryGetValue(bundle, out var window) ? window : throw new KeyNotFoundException($"No stored window for the super-gem offer {bundle}.");
    }
}
