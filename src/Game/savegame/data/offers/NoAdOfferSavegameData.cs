namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>The no-ads offer.</summary>
public class NoAdOfferSavegameData : AbstractSavegameData
{
    public OwnershipSavegameData? HasPurchasedNoAdOfferOwnershipSavegameData;

    public TimeStampSavegameData? LastTimeOpenedNoAdOfferTimeStampSavegameData;
}
