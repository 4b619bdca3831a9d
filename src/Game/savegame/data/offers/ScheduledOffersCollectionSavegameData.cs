/*
 * Holds the scheduled offers in a list keyed by the bundle id, with each entry carrying its own
 * schedule.
 */
using _Scripts.Core.Savegame.Data;

namespace _Scripts.Services.Savegame.Data.Offers;

/// <summary>The scheduled super-gem offers.</summary>
public class ScheduledOffersCollectionSavegameData : AbstractSavegameData
{
    [global::_Scripts.Services.Savegame.Data.KeyedList("OfferBundleId")]
    public List<ScheduledOfferSavegameData>? AllScheduledOfferSavegames;
}
