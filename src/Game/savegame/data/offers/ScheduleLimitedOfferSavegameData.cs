namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>The schedule of an offer.</summary>
public class ScheduleLimitedOfferSavegameData : AbstractSavegameData
{
    public TimedSavegameData? OfferStartTimedSavegameData;

    public TimedSavegameData? OfferExpirationTimedSavegameData;
}
