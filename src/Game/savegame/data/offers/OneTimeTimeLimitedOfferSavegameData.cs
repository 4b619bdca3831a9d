namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>A time-limited offer that is shown only once.</summary>
public class OneTimeTimeLimitedOfferSavegameData : TimeLimitedOfferSavegameData
{
    public OwnershipSavegameData? HasExpiredOfferOwnershipSavegameData;

    public OwnershipSavegameData? HasShownOfferOwnershipSavegameData;
}
