namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>When the video offers and the super-cash conversion offer were last dismissed.</summary>
public class AllTimesSinceLastDismissedAdTimedSavegameData : AbstractSavegameData
{
    public TimeStampSavegameData? InstantCashTimeSinceLastDismissedAdTimedSavegameData;

    public TimeStampSavegameData? FreeChestTimeSinceLastDismissedAdTimedSavegameData;

    public TimeStampSavegameData? SuperCashConversionTimeSinceLastDismissedOfferTimedSavegameData;
}
