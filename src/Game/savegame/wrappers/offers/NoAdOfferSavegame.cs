/*
 * Pairs the purchase state of the offer with the time it was last opened, each wrapped from its
 * own child record.
 */
using _Scripts.Services.Savegame.Data.Offers;
using _Scripts.Services.Savegame.Wrappers.Core;
using _Scripts.Services.Savegame.Wrappers.Leaves;

namespace _Scripts.Services.Savegame.Wrappers.Offers;

/// <summary>The no-ads offer.</summary>
public sealed class NoAdOfferSavegame : AbstractSavegame
{
    public NoAdOfferSavegame(NoAdOfferSavegameData? data)
        : base(data)
    {
        var d = data!;
        HasPurchasedNoAdOfferOwnershipSavegame = new OwnershipSavegame(d.HasPurchasedNoAdOfferOwnershipSavegameData);
        // The wrapper shows its time read-only, so a new opening is recorded by calling
        // SetDateTime on it.
        LastTimeOpenedNoAdOfferTimeStampSavegame = new TimeStampSavegame(d.LastTimeOpenedNoAdOfferTimeStampSavegameData);
    }

    public OwnershipSavegame HasPurchasedNoAdOfferOwnershipSavegame { get; }

    public TimeStampSavegame LastTimeOpenedNoAdOfferTimeStampSavegame { get; }
}
