/*
 * Bounds an offer by two tick values; the start too is stored in a field named
 * ExpirationTimeInTicks.
 */
using _Scripts.Core.Savegame.Data;
using _Scripts.Services.Savegame.Data.Leaves;

namespace _Scripts.Services.Savegame.Data.Offers;

/// <summary>The schedule of an offer.</summary>
public class ScheduleLimitedOfferSavegameData : AbstractSavegameData
{
    public TimedSavegameData? OfferStartTimedSavegameData;

    public TimedSavegameData? OfferExpirationTimedSavegameData;
}
