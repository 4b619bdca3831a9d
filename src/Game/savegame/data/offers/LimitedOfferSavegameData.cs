/*
 * Tracks the offer's time window together with the last super-cash purchase: its time, tier and
 * ownership flag.
 */
using _Scripts.Core.Savegame.Data;
using _Scripts.Services.Savegame.Data.Leaves;

namespace _Scripts.Services.Savegame.Data.Offers;

/// <summary>The limited instant-cash and super-cash offer.</summary>
public class LimitedOfferSavegameData : AbstractSavegameData
{
    public TimedSavegameData? OfferExpirationTime;

    /// <summary>
    /// The leaf is a node, not a number; the ticks are in its ExpirationTimeInTicks.
    /// </summary>
    public TimedSavegameData? OfferStartTimeInTicks;

    public TimedSavegameData? SuperCashOfferBoughtTime;

    public LevelSavegameData? LastBoughtSuperCashOfferTier;

    public OwnershipSavegameData? SuperCashOfferOwnership;
}
