namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>One scheduled offer: its bundle and schedule.</summary>
public class ScheduledOfferSavegameData : AbstractSavegameData
{
    public int OfferBundleId;

    public ScheduleLimitedOfferSavegameData? ScheduleLimitedOfferSavegameData;
}
