using _Scripts.Core.Models;
using _Scripts.Core.Prestige.Enums;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Shop.Availability;
using _Scripts.Core.Shop.Bundles;
using _Scripts.Core.Shop.Offers.Schedules;
using _Scripts.Entities.Prestige.Trophies;
using _Scripts.Entities.Shop.Offers.Choosers;
using _Scripts.Entities.Shop.Purchases.Delivery;
using _Scripts.Entities.Shop.Purchases.Items;
using _Scripts.Services.Savegame.Wrappers.Districts;
using R3;

namespace _Scripts.Entities.Shop.Offers;

/// <summary>
/// Delivers a trophy that the trophy offers sell, as every trophy is delivered. Made with the offers' chooser and
/// schedule, it also ends the shown trophy offer at once when its trophy becomes owned by any way (the offer's purchase,
/// the trophy bought or won elsewhere): it watches the stored ownership of its trophy (changes only), and when the
/// running offer shows that trophy and it is now owned, the offer's window ends now. Marking the offer bought stays with
/// the offer's controller, so a purchase is counted once.
/// </summary>
public sealed class TrophyLimitedOfferItemProcessor : TrophyItemProcessor
{
    public TrophyLimitedOfferItemProcessor(TrophyItemModel item, IReadOnlyDictionary<Trophy, OwnershipModel> ownership, TrophyReceivedPanels? trophyPanels,
        TrophyPurchaseModel purchase, IEventBus eventBus, TrophiesOfferChooser? chooser = null, AbstractLimitedOfferScheduleModel? schedule = null,
        AllTrophiesSavegame? offeredTrophies = null)
        : base(item, ownership, trophyPanels, purchase, eventBus)
    {
        if (chooser == null || schedule == null || offeredTrophies == null) return;
        var trophy = Item.Trophy;
        foreach (var stored in offeredTrophies.AllTrophies.Where(t => t.Trophy.Value == trophy))
        {
            stored.OwnershipSavegame.IsPurchased.Skip(1).Where(owned => owned).Subscribe(_ =>
            {
                if (!schedule.IsCurrentOfferValid.CurrentValue || schedule.CurrentOfferType.CurrentValue != LimitedOfferType.Trophies) return;
                if (chooser.OfferedBefore(trophy) is { } shown && IapUtil.GetTrophyFromIapPackageName(shown) == trophy)
                    schedule.SetExpirationTimeToNow();
            }).AddTo(Disposer);
        }
    }

    /// <summary>Whether the trophy offers sell <paramref name="trophy"/>.</summary>
    public static bool IsSoldByTrophyOffers(Trophy trophy) =>
        TrophiesOfferChooser.TrophyOffers.Any(offer => IapUtil.GetTrophyFromIapPackageName(offer) == trophy);
}
