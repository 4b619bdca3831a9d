using _Scripts.Entities.Workers.Roster;

namespace _Scripts.Entities.Workers.Assignment;

/// <summary>
/// Opens the worker panel (the card with the worker's level, prices and reroll) for one worker. The assignment
/// panel's Info buttons call it; the panel itself is built by the super workers' upgrade feature.
/// </summary>
public interface IWorkerPanelOpener
{
    void OpenForWorker(IWorkerModel workerModel);
}
