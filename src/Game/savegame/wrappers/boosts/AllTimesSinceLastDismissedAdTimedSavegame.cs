/*
 * Groups three independent time stamps of one record, each exposed through its own nested wrapper.
 * The constructor builds them all at once, and the getter-only properties keep the same wrapper
 * instances for the life of this object.
 */
using _Scripts.Services.Savegame.Data.Boosts;
using _Scripts.Services.Savegame.Wrappers.Core;
using _Scripts.Services.Savegame.Wrappers.Leaves;

namespace _Scripts.Services.Savegame.Wrappers.Boosts;

/// <summary>When the video offers and the super-cash conversion offer were last dismissed.</summary>
public sealed class AllTimesSinceLastDismissedAdTimedSavegame : AbstractSavegame
{
    public AllTimesSinceLastDismissedAdTimedSavegame(AllTimesSinceLastDismissedAdTimedSavegameData? data)
        : base(data)
    {
        // The base constructor runs first and throws on a null record, so the nested records are
        // read only from an existing one.
        var d = data!;
        InstantCashTimeSinceLastDismissedAdTimedSavegame = new TimeStampSavegame(d.InstantCashTimeSinceLastDismissedAdTimedSavegameData);
        FreeChestTimeSinceLastDismissedAdTimedSavegame = new TimeStampSavegame(d.FreeChestTimeSinceLastDismissedAdTimedSavegameData);
        SuperCashConversionTimeSinceLastDimissedOfferTimedSavegame = new TimeStampSavegame(d.SuperCashConversionTimeSinceLastDismissedOfferTimedSavegameData);
    }

    public TimeStampSavegame InstantCashTimeSinceLastDismissedAdTimedSavegame { get; }

    public TimeStampSavegame FreeChestTimeSinceLastDismissedAdTimedSavegame { get; }

    public TimeStampSavegame SuperCashConversionTimeSinceLastDimissedOfferTimedSavegame { get; }
}
