/*
 * Gives each offer its own field; the chest and boost offers use the subclass that adds expired
 * and shown flags.
 */
using _Scripts.Core.Savegame.Data;

namespace _Scripts.Services.Savegame.Data.Offers;

/// <summary>The time-limited offers.</summary>
public class AllTimeLimitedOffersSavegameData : AbstractSavegameData
{
    public TimeLimitedOfferSavegameData? VantorTimeLimitedOfferSavegameData;

    public OneTimeTimeLimitedOfferSavegameData? ChestOneTimeOfferTimeLimitedOfferSavegameData;

    public OneTimeTimeLimitedOfferSavegameData? BoostOneTimeOfferTimeLimitedOfferSavegameData;
}
