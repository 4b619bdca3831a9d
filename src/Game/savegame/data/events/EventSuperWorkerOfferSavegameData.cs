using _Scripts.Core.Savegame.Data;
using _Scripts.Services.Savegame.Data.Leaves;

namespace _Scripts.Services.Savegame.Data.Events;

/// <summary>The event super-worker offer counter of one event theme.</summary>
public class EventSuperWorkerOfferSavegameData : AbstractSavegameData
{
    public int EventThemeId;

    public CountSavegameData? CountSavegameData;
}
