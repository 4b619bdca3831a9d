namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>The consumable-boost offers and the event boost offer's time stamp.</summary>
public class ConsumableBoostOffersSavegameData : AbstractSavegameData
{
    public ScheduleLimitedOfferSavegameData? SmallConsumableBoostOfferSavegameData;

    public ScheduleLimitedOfferSavegameData? MediumConsumableBoostOfferSavegameData;

    public ScheduleLimitedOfferSavegameData? BigConsumableBoostOfferSavegameData;

    public TimeStampSavegameData? EventBoostOfferItemsTimestampSavegameData;
}
