/*
 * Gives each offer size its own time window, so the three can run independently.
 */
using _Scripts.Core.Savegame.Data;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Data.Offers;

namespace _Scripts.Services.Savegame.Data.Boosts;

/// <summary>The consumable-boost offers and the event boost offer's time stamp.</summary>
public class ConsumableBoostOffersSavegameData : AbstractSavegameData
{
    public ScheduleLimitedOfferSavegameData? SmallConsumableBoostOfferSavegameData;

    public ScheduleLimitedOfferSavegameData? MediumConsumableBoostOfferSavegameData;

    public ScheduleLimitedOfferSavegameData? BigConsumableBoostOfferSavegameData;

    /// <summary>
    /// A single moment rather than a window, so it carries no expiration of its own.
    /// </summary>
    public TimeStampSavegameData? EventBoostOfferItemsTimestampSavegameData;
}
