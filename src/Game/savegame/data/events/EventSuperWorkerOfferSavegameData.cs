namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>The event super-worker offer counter of one event theme.</summary>
public class EventSuperWorkerOfferSavegameData : AbstractSavegameData
{
    public int EventThemeId;

    public CountSavegameData? CountSavegameData;
}
