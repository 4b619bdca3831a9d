using _Scripts.Entities.Ui.Tutorials;

namespace _Scripts.Entities.FactoryFloor.Tutorials;

/// <summary>
/// The worker assignment's tutorial of one factory, which the workstation's level tutorial follows. The workers build
/// it and their load step publishes it on the factory load before the floor's tutorials are built.
/// </summary>
public interface IWorkerAssignmentTutorial
{
    TutorialProgress WorkerAssignmentTutorial { get; }
}
