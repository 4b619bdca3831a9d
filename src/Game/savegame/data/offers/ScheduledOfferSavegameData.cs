using _Scripts.Core.Savegame.Data;

namespace _Scripts.Services.Savegame.Data.Offers;

/// <summary>One scheduled offer: its bundle and schedule.</summary>
public class ScheduledOfferSavegameData : AbstractSavegameData
{
    public int OfferBundleId;

    public ScheduleLimitedOfferSavegameData? ScheduleLimitedOfferSavegameData;
}
