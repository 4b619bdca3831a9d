namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>The regular workers of a factory.</summary>
public class AllFactoryWorkersSavegameData : AbstractSavegameData
{
    public List<WorkerSavegameData>? AllWorkersSavegameData;
}
