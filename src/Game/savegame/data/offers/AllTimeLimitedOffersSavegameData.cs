namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>The time-limited offers.</summary>
public class AllTimeLimitedOffersSavegameData : AbstractSavegameData
{
    public TimeLimitedOfferSavegameData? VantorTimeLimitedOfferSavegameData;

    public OneTimeTimeLimitedOfferSavegameData? ChestOneTimeOfferTimeLimitedOfferSavegameData;

    public OneTimeTimeLimitedOfferSavegameData? BoostOneTimeOfferTimeLimitedOfferSavegameData;
}
