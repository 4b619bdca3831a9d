/*
 * Adds shown and expired state to the purchase, start and expiration nodes of the base offer.
 */
using _Scripts.Services.Savegame.Data.Offers;
using _Scripts.Services.Savegame.Wrappers.Leaves;

namespace _Scripts.Services.Savegame.Wrappers.Offers;

/// <summary>A time-limited offer that is shown only once.</summary>
public sealed class OneTimeTimeLimitedOfferSavegame : TimeLimitedOfferSavegame
{
    /// <summary>
    /// The base constructor wraps the inherited nodes from the same record first, so this data type
    /// must stay convertible to TimeLimitedOfferSavegameData.
    /// </summary>
    public OneTimeTimeLimitedOfferSavegame(OneTimeTimeLimitedOfferSavegameData? data)
        : base(data)
    {
        var d = data!;
        HasShownOfferOwnershipSavegame = new OwnershipSavegame(d.HasShownOfferOwnershipSavegameData);
        HasExpiredOfferOwnershipSavegame = new OwnershipSavegame(d.HasExpiredOfferOwnershipSavegameData);
    }

    public OwnershipSavegame HasShownOfferOwnershipSavegame { get; }

    public OwnershipSavegame HasExpiredOfferOwnershipSavegame { get; }
}
