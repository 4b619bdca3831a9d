using _Scripts.Core.Savegame.Data;

namespace _Scripts.Services.Savegame.Data.Events;

/// <summary>One objective: its id in its table and whether it was reached.</summary>
public class ObjectiveSavegameData : AbstractSavegameData
{
    public int ObjectiveId;

    public bool IsCompleted;
}
