/*
 * Combines the prestige currency amount, a salvage counter and the trophies with the state of the
 * trophy offer: last shown tier, time window and number bought.
 */
using _Scripts.Core.Savegame.Data;
using _Scripts.Services.Savegame.Data.Leaves;

namespace _Scripts.Services.Savegame.Data.Districts;

/// <summary>A trophy collection with its prestige currency and trophy offers.</summary>
public class TrophiesSavegameData : AbstractSavegameData
{
    public CurrencySavegameData? PrestigeCurrencySavegameData;

    public CountSavegameData? TrophySalvageCountSavegameData;

    public AllTrophiesSavegameData? AllTrophiesSavegameData;

    public LevelSavegameData? LastShownTrophyOfferTierData;

    public OwnershipSavegameData? HasBoughtBarrierTrophyOfferSavegameData;

    /// <summary>
    /// Pairs with TrophyOfferStartTime; both leaves, the start included, store their ticks in
    /// ExpirationTimeInTicks.
    /// </summary>
    public TimedSavegameData? TrophyOfferExpirationTime;

    public TimedSavegameData? TrophyOfferStartTime;

    public CountSavegameData? TrophyOffersBoughtCountSavegameData;
}
