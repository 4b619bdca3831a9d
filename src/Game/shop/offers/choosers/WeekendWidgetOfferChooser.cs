using _Scripts.Core.Domain;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Shop.Offers;
using _Scripts.Services.Savegame.Wrappers.Offers;

namespace _Scripts.Entities.Shop.Offers.Choosers;

/// <summary>
/// The weekend offer of the current district, small and big in turn: each new weekend window moves the stored index on
/// (a new game stores 1, so the first weekend sells the small one). Offered once the use-boosts tutorial is finished and
/// both managers of the factory work. A purchase ends the window; the start of the window keeps the offer hidden for
/// the rest of that weekend.
/// </summary>
public sealed class WeekendWidgetOfferChooser(
    WeekendWidgetOfferSavegame savegame,
    District district,
    ITimeService time,
    Func<bool> useBoostsTutorialFinished,
    Func<bool> bothManagersActive) : AbstractOfferChooser
{
    public const double OfferDurationInHours = 39;
    public const int MaxWeekendOfferIndex = 1;

    public override LimitedOfferPackage GetOffer() => new(GetWeekendOffer(savegame.LastWeekendWidgetOfferCountSavegame.Count.Value, district));

    public override bool HasOffer() => !AlreadyBought() && useBoostsTutorialFinished() && bothManagersActive();

    public override bool AlreadyBought()
    {
        var now = time.ClientLocalNow;
        var active = savegame.WeekendWidgetOfferExpirationTimedSavegame.ExpirationTime.Value > now;
        var startDate = savegame.WeekendWidgetOfferStartTimedSavegame.ExpirationTime.Value.Date;
        return !active && (startDate == now.Date || startDate == now.Date.AddDays(-1));
    }

    public override void SetBought() => savegame.WeekendWidgetOfferExpirationTimedSavegame.ExpirationTime.OnNext(time.ClientLocalNow);

    public override double GetOfferDurationInHours() => OfferDurationInHours;

    public override void OnOfferExpired()
    {
        var count = savegame.LastWeekendWidgetOfferCountSavegame.Count;
        count.Value = (count.Value + 1) % (MaxWeekendOfferIndex + 1);
    }

    /// <summary>The weekend bundle of <paramref name="district"/> at <paramref name="index"/> (0 small, 1 big).</summary>
    public static BundleId GetWeekendOffer(int index, District district)
    {
        var big = index switch
        {
            0 => false,
            1 => true,
            _ => throw new ArgumentOutOfRangeException(nameof(index), index, "No weekend offer at this index."),
        };
        if (district.IsEventDistrict()) return big ? BundleId.FE_WeekendWidgetOffer_Big : BundleId.FE_WeekendWidgetOffer_Small;
        if (district is < District.GeneralDistrict or > District.FurnitureDistrict) throw new ArgumentOutOfRangeException(nameof(district));
        var offset = (int)district - (int)District.GeneralDistrict;
        return (big ? BundleId.D1_WeekendWidgetOffer_Big : BundleId.D1_WeekendWidgetOffer_Small) + offset;
    }
}
