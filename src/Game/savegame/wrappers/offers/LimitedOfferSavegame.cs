/*
 * Builds one wrapper for each child record of the offer: three points in time, the tier bought
 * last and the ownership.
 */
using _Scripts.Services.Savegame.Data.Offers;
using _Scripts.Services.Savegame.Wrappers.Core;
using _Scripts.Services.Savegame.Wrappers.Leaves;

namespace _Scripts.Services.Savegame.Wrappers.Offers;

/// <summary>The limited instant-cash and super-cash offer.</summary>
public sealed class LimitedOfferSavegame : AbstractSavegame
{
    public LimitedOfferSavegame(LimitedOfferSavegameData? data)
        : base(data)
    {
        var d = data!;
        SuperCashOfferBoughtTimestamp = new TimedSavegame(d.SuperCashOfferBoughtTime);
        LastBoughtSuperCashOfferTier = new LevelSavegame(d.LastBoughtSuperCashOfferTier);
        OfferExpirationTimeInTicks = new TimedSavegame(d.OfferExpirationTime);
        // The start is held in a TimedSavegame too, so it is read and set as a DateTime through
        // that wrapper's ExpirationTime property, although it marks a beginning and its own name
        // speaks of ticks.
        OfferStartTimeInTicks = new TimedSavegame(d.OfferStartTimeInTicks);
        SuperCashOfferOwnership = new OwnershipSavegame(d.SuperCashOfferOwnership);
    }

    public TimedSavegame SuperCashOfferBoughtTimestamp { get; }

    public LevelSavegame LastBoughtSuperCashOfferTier { get; }

    public TimedSavegame OfferExpirationTimeInTicks { get; }

    public TimedSavegame OfferStartTimeInTicks { get; }

    public OwnershipSavegame SuperCashOfferOwnership { get; }
}
