namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>The VIP subscription state.</summary>
public class VipSubscriptionSavegameData : AbstractSavegameData
{
    public OwnershipSavegameData? HasPurchasedFreeVipSubscriptionOfferOwnershipSavegameData;

    public TimeStampSavegameData? VipOfferPopUpTimeStampSavegameData;
}
