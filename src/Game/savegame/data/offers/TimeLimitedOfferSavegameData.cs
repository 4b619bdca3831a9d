namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>An offer that is shown for a time.</summary>
public class TimeLimitedOfferSavegameData : AbstractSavegameData
{
    public OwnershipSavegameData? HasPurchasedOfferOwnershipSavegameData;

    public TimedSavegameData? OfferStartTimedSavegameData;

    public TimedSavegameData? OfferExpirationTimedSavegameData;
}
