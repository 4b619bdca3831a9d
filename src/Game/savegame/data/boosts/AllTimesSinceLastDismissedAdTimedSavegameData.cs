using _Scripts.Core.Savegame.Data;
using _Scripts.Services.Savegame.Data.Leaves;

namespace _Scripts.Services.Savegame.Data.Boosts;

/// <summary>When the video offers and the super-cash conversion offer were last dismissed.</summary>
public class AllTimesSinceLastDismissedAdTimedSavegameData : AbstractSavegameData
{
    public TimeStampSavegameData? InstantCashTimeSinceLastDismissedAdTimedSavegameData;

    public TimeStampSavegameData? FreeChestTimeSinceLastDismissedAdTimedSavegameData;

    public TimeStampSavegameData? SuperCashConversionTimeSinceLastDismissedOfferTimedSavegameData;
}
