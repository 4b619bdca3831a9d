/*
 * Turns the stored list of scheduled offers into an observable list through WrapList, which
 * receives a factory that makes one ScheduledOfferSavegame from one stored entry, including its
 * nested schedule.
 */
using _Scripts.Services.Savegame.Data.Offers;
using _Scripts.Services.Savegame.Wrappers.Core;

namespace _Scripts.Services.Savegame.Wrappers.Offers;

/// <summary>The scheduled super-gem offers.</summary>
public sealed class ScheduledOffersCollectionSavegame : AbstractSavegame
{
    public ScheduledOffersCollectionSavegame(ScheduledOffersCollectionSavegameData? data)
        : base(data)
    {
        var d = data!;
        AllScheduledOfferSavegames = WrapList(d.AllScheduledOfferSavegames, nameof(d.AllScheduledOfferSavegames), e => new ScheduledOfferSavegame(e));
    }

    public ObservableList<ScheduledOfferSavegame> AllScheduledOfferSavegames { get; }
}
