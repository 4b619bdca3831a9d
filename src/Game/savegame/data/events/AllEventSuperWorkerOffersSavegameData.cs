namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>The event super-worker offer counter of each event theme.</summary>
public class AllEventSuperWorkerOffersSavegameData : AbstractSavegameData
{
    public List<EventSuperWorkerOfferSavegameData>? AllEventSuperWorkerOffers;
}
