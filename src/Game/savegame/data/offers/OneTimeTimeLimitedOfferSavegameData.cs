using _Scripts.Services.Savegame.Data.Leaves;

namespace _Scripts.Services.Savegame.Data.Offers;

/// <summary>A time-limited offer that is shown only once.</summary>
public class OneTimeTimeLimitedOfferSavegameData : TimeLimitedOfferSavegameData
{
    public OwnershipSavegameData? HasExpiredOfferOwnershipSavegameData;

    public OwnershipSavegameData? HasShownOfferOwnershipSavegameData;
}
