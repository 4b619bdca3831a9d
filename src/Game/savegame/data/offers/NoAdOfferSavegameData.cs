/*
 * Records whether the offer was bought and when it was last opened, the latter as ticks in
 * TimeInTicks.
 */
using _Scripts.Core.Savegame.Data;
using _Scripts.Services.Savegame.Data.Leaves;

namespace _Scripts.Services.Savegame.Data.Offers;

/// <summary>The no-ads offer.</summary>
public class NoAdOfferSavegameData : AbstractSavegameData
{
    public OwnershipSavegameData? HasPurchasedNoAdOfferOwnershipSavegameData;

    public TimeStampSavegameData? LastTimeOpenedNoAdOfferTimeStampSavegameData;
}
