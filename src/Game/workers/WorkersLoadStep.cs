using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.Tutorials;
using _Scripts.Entities.FactoryFloor.Workers.Abilities;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using _Scripts.Entities.Workers.Abilities.Executors;
using _Scripts.Entities.Workers.Roster;
using _Scripts.Entities.Workers.Roster.Init;

namespace _Scripts.Entities.Workers;

/// <summary>
/// The factory's workers in a factory load, with the steps beside it (<see cref="WorkerAssignmentLoadStep"/>,
/// <see cref="WorkstationWorkerButtonsLoadStep"/>): the workers with their hiring, selection and tutorials (frame 34), the
/// assignment panel on a canvas of its own over the floor and the HUD, with the worker panel its Info buttons open (built
/// through the <see cref="global::_Scripts.Entities.Workers.Assignment.IWorkerPanelBuilder"/>) (frame 36), and a worker button beside each
/// workstation as its view comes onto the floor, which opens the panel for its slot, and, with the floor's tutorials
/// (frame 37), the arrows of the worker tutorials at the first workstation's worker button, the hire button and Assign.
/// Publishes the <see cref="global::_Scripts.Entities.Workers.Roster.Init.FactoryWorkersAssembly"/> (also as the <see cref="global::_Scripts.Entities.FactoryFloor.Tutorials.IWorkerAssignmentTutorial"/> that the
/// workstation's level tutorial follows), the <see cref="global::_Scripts.Entities.Workers.Assignment.Panel.WorkerAssignmentPanelBundle"/> (its controller also as the
/// <see cref="global::_Scripts.Entities.FactoryFloor.Workstations.IWorkerAssignmentOpener"/> of the level-up panels' worker portraits), the
/// <see cref="global::_Scripts.Entities.Workers.WorkstationWorkerButtons"/> and what the worker panel builder publishes.
/// </summary>
public sealed class WorkersLoadStep(
    FactoryWorkersBuilder builder,
    List<SuperWorkerBundle> superWorkerBundles) : IFactoryLoadStep
{
    public const string WorkerPanelsCanvasName = "Worker Panels Canvas";
    public const string WorkerHiredTutorialName = "Worker Hired Tutorial";
    public const string WorkerAssignmentTutorialName = "Worker Assignment Tutorial";

    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.RegularWorkers, 0, BuildWorkers)];

    public IEnumerable<Type> Publishes => [typeof(FactoryWorkersAssembly), typeof(IWorkerAssignmentTutorial), typeof(IWorkerAbilityBundleController)];

    public FactoryWorkersAssembly? Workers { get; private set; }

    private void BuildWorkers(FactoryLoadingContext context)
    {
        var supers = superWorkerBundles;
        var production = context.Get<ProductionFloorAssembly>();
        var diverting = BoostedOutputStorageController.Worker;
        production.RouteBoostedOutput(diverting, supers.FirstOrDefault(b => b.WorkerModel.WorkerId.CurrentValue == diverting)?.EffectDurationMcBundle.Model);
        Workers = context.Publish(builder.Build(context, production, supers));
        context.Publish<IWorkerAssignmentTutorial>(Workers);
        // The workstations' level-up panels (built in a later frame) read a slot's ability to light a running level-up discount.
        context.Publish<IWorkerAbilityBundleController>(Workers.AbilityBundleController);
    }
}
