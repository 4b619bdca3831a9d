using _Scripts.Services.Savegame.SavegameData;

namespace _Scripts.Services.Savegame.Savegame;

/// <summary>The VIP subscription state.</summary>
public sealed class VipSubscriptionSavegame : AbstractSavegame
{
    public VipSubscriptionSavegame(VipSubscriptionSavegameData? data)
        : base(data)
    {
        var d = data!;
        HasPurchasedFreeVipSubscriptionOfferOwnershipSavegame = new OwnershipSavegame(d.HasPurchasedFreeVipSubscriptionOfferOwnershipSavegameData);
        VipOfferPopUpTimeStampSavegame = new TimeStampSavegame(d.VipOfferPopUpTimeStampSavegameData);
    }

    public OwnershipSavegame HasPurchasedFreeVipSubscriptionOfferOwnershipSavegame { get; }

    public TimeStampSavegame VipOfferPopUpTimeStampSavegame { get; }
}
