using _Scripts.Core.Savegame.Data;

namespace _Scripts.Services.Savegame.Data.Events;

/// <summary>The event super-worker offer counter of each event theme.</summary>
public class AllEventSuperWorkerOffersSavegameData : AbstractSavegameData
{
    [global::_Scripts.Services.Savegame.Data.KeyedList("EventThemeId")]
    public List<EventSuperWorkerOfferSavegameData>? AllEventSuperWorkerOffers;
}
