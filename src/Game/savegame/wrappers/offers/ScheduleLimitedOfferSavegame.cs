/*
 * Holds the two ends of an offer's time window as separate wrappers over separate child records;
 * they are independent, so moving the start does not shift the expiration, and rescheduling means
 * setting both.
 */
using _Scripts.Services.Savegame.Data.Offers;
using _Scripts.Services.Savegame.Wrappers.Core;
using _Scripts.Services.Savegame.Wrappers.Leaves;

namespace _Scripts.Services.Savegame.Wrappers.Offers;

/// <summary>The schedule of an offer.</summary>
public sealed class ScheduleLimitedOfferSavegame : AbstractSavegame
{
    public ScheduleLimitedOfferSavegame(ScheduleLimitedOfferSavegameData? data)
        : base(data)
    {
        var d = data!;
        OfferStartTimedSavegame = new TimedSavegame(d.OfferStartTimedSavegameData);
        OfferExpirationTimedSavegame = new TimedSavegame(d.OfferExpirationTimedSavegameData);
    }

    public TimedSavegame OfferStartTimedSavegame { get; }

    public TimedSavegame OfferExpirationTimedSavegame { get; }
}
