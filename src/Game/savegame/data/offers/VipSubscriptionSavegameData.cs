/*
 * Stores whether the free subscription offer was taken and a pop-up time in ticks; it holds no
 * subscription end date.
 */
using _Scripts.Core.Savegame.Data;
using _Scripts.Services.Savegame.Data.Leaves;

namespace _Scripts.Services.Savegame.Data.Offers;

/// <summary>The VIP subscription state.</summary>
public class VipSubscriptionSavegameData : AbstractSavegameData
{
    public OwnershipSavegameData? HasPurchasedFreeVipSubscriptionOfferOwnershipSavegameData;

    public TimeStampSavegameData? VipOfferPopUpTimeStampSavegameData;
}
