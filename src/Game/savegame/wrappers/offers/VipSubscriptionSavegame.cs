/*
 * Pairs the purchase state of the free VIP offer with the time stamp of the offer pop-up, each
 * wrapped from its own child record.
 */
using _Scripts.Services.Savegame.Data.Offers;
using _Scripts.Services.Savegame.Wrappers.Core;
using _Scripts.Services.Savegame.Wrappers.Leaves;

namespace _Scripts.Services.Savegame.Wrappers.Offers;

/// <summary>The VIP subscription state.</summary>
public sealed class VipSubscriptionSavegame : AbstractSavegame
{
    public VipSubscriptionSavegame(VipSubscriptionSavegameData? data)
        : base(data)
    {
        var d = data!;
        HasPurchasedFreeVipSubscriptionOfferOwnershipSavegame = new OwnershipSavegame(d.HasPurchasedFreeVipSubscriptionOfferOwnershipSavegameData);
        // Building the wrapper only loads the stored time; a new one is set through SetDateTime.
        VipOfferPopUpTimeStampSavegame = new TimeStampSavegame(d.VipOfferPopUpTimeStampSavegameData);
    }

    public OwnershipSavegame HasPurchasedFreeVipSubscriptionOfferOwnershipSavegame { get; }

    public TimeStampSavegame VipOfferPopUpTimeStampSavegame { get; }
}
