/*
 * Builds the wrapper tree for one trophy collection: every nested record is passed to a wrapper
 * once, in the constructor, and the properties have no setters. A nested record replaced on the
 * data afterwards is therefore not seen here; changes have to be made through the wrappers. The
 * class holds no rules of its own about offers or salvaging.
 */
using _Scripts.Services.Savegame.Data.Districts;
using _Scripts.Services.Savegame.Wrappers.Core;
using _Scripts.Services.Savegame.Wrappers.Leaves;

namespace _Scripts.Services.Savegame.Wrappers.Districts;

/// <summary>A trophy collection with its prestige currency and trophy offers.</summary>
public sealed class TrophiesSavegame : AbstractSavegame
{
    public TrophiesSavegame(TrophiesSavegameData? data)
        : base(data)
    {
        var d = data!;
        PrestigeCurrencySavegame = new CurrencySavegame(d.PrestigeCurrencySavegameData);
        TrophySalvageCountSavegame = new CountSavegame(d.TrophySalvageCountSavegameData);
        AllTrophiesSavegame = new AllTrophiesSavegame(d.AllTrophiesSavegameData);
        // The tier is held in a level wrapper, so it is read as a level and not as an enum.
        LastShownTrophyOfferTierSavegame = new LevelSavegame(d.LastShownTrophyOfferTierData);
        HasBoughtBarrierTrophyOfferSavegame = new OwnershipSavegame(d.HasBoughtBarrierTrophyOfferSavegameData);
        // The offer's end and start are independent timers; no order between them is checked here.
        TrophyOfferExpirationTime = new TimedSavegame(d.TrophyOfferExpirationTime);
        TrophyOfferStartTime = new TimedSavegame(d.TrophyOfferStartTime);
        TrophyOffersBoughtCountSavegame = new CountSavegame(d.TrophyOffersBoughtCountSavegameData);
    }

    public CurrencySavegame PrestigeCurrencySavegame { get; }

    public CountSavegame TrophySalvageCountSavegame { get; }

    public AllTrophiesSavegame AllTrophiesSavegame { get; }

    public LevelSavegame LastShownTrophyOfferTierSavegame { get; }

    public OwnershipSavegame HasBoughtBarrierTrophyOfferSavegame { get; }

    public TimedSavegame TrophyOfferExpirationTime { get; }

    public TimedSavegame TrophyOfferStartTime { get; }

    public CountSavegame TrophyOffersBoughtCountSavegame { get; }
}
