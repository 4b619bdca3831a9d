using _Scripts.Services.Time;

namespace _Scripts.Entities.SuperGems;

/// <summary>
/// Chooses the super-gem offer of the local day of the week: the big offer on Sundays, Tuesdays, Thursdays and
/// Saturdays, the small one on the other days; nothing before the buy-super-gems tutorial is completed or once
/// today's offer was bought.
/// </summary>
public sealed class SuperGemOfferChooser(ITimeService timeService, Func<bool> tutorialCompleted, Func<BundleId, DateTime, bool> boughtOn)
{
    public static readonly TimeSpan OfferDuration = TimeSpan.FromHours(24);

    public static BundleId BundleForDay(DayOfWeek day) => day switch
    {
        DayOfWeek.Monday or DayOfWeek.Wednesday or DayOfWeek.Friday => BundleId.SuperGem_Offer_Small,
        _ => BundleId.SuperGem_Offer_Big,
    };

    /// <summary>Today's offer, or null when none is offered.</summary>
    public BundleId? ChooseOffer()
    {
        if (!tutorialCompleted()) return null;
        var now = timeService.ClientLocalNow;
        var bundle = BundleForDay(now.DayOfWeek);
        return boughtOn(bundle, now.Date) ? null : bundle;
    }
}
