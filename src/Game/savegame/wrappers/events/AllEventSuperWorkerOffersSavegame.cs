/*
 * Wraps the stored offer counters, one EventSuperWorkerOfferSavegame per record, at construction.
 * It has no add or clear method, which keeps to the fixed length.
 */
using _Scripts.Services.Savegame.Data.Events;
using _Scripts.Services.Savegame.Wrappers.Core;

namespace _Scripts.Services.Savegame.Wrappers.Events;

/// <summary>The event super-worker offer counter of each event theme; the list never changes length.</summary>
public sealed class AllEventSuperWorkerOffersSavegame : AbstractSavegame
{
    public AllEventSuperWorkerOffersSavegame(AllEventSuperWorkerOffersSavegameData? data)
        : base(data)
    {
        var d = data!;
        AllEventSuperWorkerOffers = WrapList(d.AllEventSuperWorkerOffers, nameof(d.AllEventSuperWorkerOffers), CreateSavegameFromData);
    }

    public ObservableList<EventSuperWorkerOfferSavegame> AllEventSuperWorkerOffers { get; }

    /// <summary>
    /// Serves as the element factory for the list above; called directly, it returns a wrapper that
    /// joins neither the collection nor the stored list.
    /// </summary>
    public static EventSuperWorkerOfferSavegame CreateSavegameFromData(EventSuperWorkerOfferSavegameData? data) => new(data);
}
