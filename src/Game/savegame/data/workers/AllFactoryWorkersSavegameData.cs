using _Scripts.Core.Savegame.Data;

namespace _Scripts.Services.Savegame.Data.Workers;

/// <summary>The regular workers of a factory.</summary>
public class AllFactoryWorkersSavegameData : AbstractSavegameData
{
    public List<WorkerSavegameData>? AllWorkersSavegameData;
}
