/*
 * Wraps the purchase state, start and expiration of an offer from three child records. It serves
 * as a complete wrapper for some offers and as the base of OneTimeTimeLimitedOfferSavegame, so a
 * node added here also becomes required for the one-time offers.
 */
using _Scripts.Services.Savegame.Data.Offers;
using _Scripts.Services.Savegame.Wrappers.Core;
using _Scripts.Services.Savegame.Wrappers.Leaves;

namespace _Scripts.Services.Savegame.Wrappers.Offers;

/// <summary>An offer that is shown for a time.</summary>
public class TimeLimitedOfferSavegame : AbstractSavegame
{
    public TimeLimitedOfferSavegame(TimeLimitedOfferSavegameData? data)
        : base(data)
    {
        var d = data!;
        HasPurchasedOfferOwnershipSavegame = new OwnershipSavegame(d.HasPurchasedOfferOwnershipSavegameData);
        OfferStartTimedSavegame = new TimedSavegame(d.OfferStartTimedSavegameData);
        OfferExpirationTimedSavegame = new TimedSavegame(d.OfferExpirationTimedSavegameData);
    }

    public OwnershipSavegame HasPurchasedOfferOwnershipSavegame { get; }

    public TimedSavegame OfferStartTimedSavegame { get; }

    public TimedSavegame OfferExpirationTimedSavegame { get; }
}
