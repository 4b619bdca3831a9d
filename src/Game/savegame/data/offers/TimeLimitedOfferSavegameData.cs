/*
 * Combines a purchase flag with a start and an end time, and serves as the base of
 * OneTimeTimeLimitedOfferSavegameData, which inherits these fields.
 */
using _Scripts.Core.Savegame.Data;
using _Scripts.Services.Savegame.Data.Leaves;

namespace _Scripts.Services.Savegame.Data.Offers;

/// <summary>An offer that is shown for a time.</summary>
public class TimeLimitedOfferSavegameData : AbstractSavegameData
{
    public OwnershipSavegameData? HasPurchasedOfferOwnershipSavegameData;

    public TimedSavegameData? OfferStartTimedSavegameData;

    public TimedSavegameData? OfferExpirationTimedSavegameData;
}
