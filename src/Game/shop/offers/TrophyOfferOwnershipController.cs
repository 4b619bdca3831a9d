using _Scripts.Core.Mvc;
using _Scripts.Core.Shop.Availability;
using _Scripts.Core.Shop.Offers;
using _Scripts.Core.Shop.Offers.Schedules;
using _Scripts.Entities.Shop.Offers.Choosers;
using _Scripts.Services.Savegame.Wrappers.Districts;
using R3;

namespace _Scripts.Entities.Shop.Offers;

/// <summary>
/// Ends the shown trophy offer at once when its trophy becomes owned by any way (the offer's purchase, a trophy bought
/// or won elsewhere): it watches the ownership of every stored trophy (changes only); when the changed trophy is the one
/// the running offer showed and it is now owned, the offer's window ends now.
/// </summary>
public sealed class TrophyOfferOwnershipController : AbstractController
{
    public TrophyOfferOwnershipController(TrophiesOfferChooser chooser, AbstractLimitedOfferScheduleModel schedule, AllTrophiesSavegame trophies)
    {
        ArgumentNullException.ThrowIfNull(chooser);
        ArgumentNullException.ThrowIfNull(schedule);
        ArgumentNullException.ThrowIfNull(trophies);
        foreach (var trophy in trophies.AllTrophies)
        {
            trophy.OwnershipSavegame.IsPurchased.Skip(1).Where(owned => owned).Subscribe(_ =>
            {
                if (!schedule.IsCurrentOfferValid.CurrentValue || schedule.CurrentOfferType.CurrentValue != LimitedOfferType.Trophies) return;
                if (chooser.OfferedBefore(trophy.Trophy.Value) is { } shown && ShopOfferFacts.GetTrophyFromIapPackageName(shown) == trophy.Trophy.Value)
                    schedule.SetExpirationTimeToNow();
            }).AddTo(Disposer);
        }
    }
}
