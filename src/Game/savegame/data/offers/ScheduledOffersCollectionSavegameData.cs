namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>The scheduled super-gem offers.</summary>
public class ScheduledOffersCollectionSavegameData : AbstractSavegameData
{
    [KeyedList("OfferBundleId")]
    public List<ScheduledOfferSavegameData>? AllScheduledOfferSavegames;
}
