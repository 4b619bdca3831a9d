namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>The event super-worker offer counter of each event theme.</summary>
public class AllEventSuperWorkerOffersSavegameData : AbstractSavegameData
{
    [KeyedList("EventThemeId")]
    public List<EventSuperWorkerOfferSavegameData>? AllEventSuperWorkerOffers;
}
