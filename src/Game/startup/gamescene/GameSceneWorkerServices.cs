/*
 * Gathers the collaborators of the game scene's workers in one object that is complete once
 * constructed. Each property initializer rejects a null argument with an ArgumentNullException and
 * otherwise keeps the reference, which cannot be replaced later. It calls none of them and
 * disposes nothing, so their lifetime is managed elsewhere.
 */
using _Scripts.Entities.Confirmation.Init;
using _Scripts.Entities.Workers;
using _Scripts.Entities.Workers.Init;

namespace _Scripts.Entities.GameScene;

/// <summary>What the game scene's workers are built with: their factories, the worker table and the super-cash confirmation overlay.</summary>
public sealed class GameSceneWorkerServices(
    WorkersFactory workers,
    WorkerHiringFactory hiring,
    WorkerSelectionFactory selection,
    WorkerAssignmentFactory assignment,
    WorkerTutorialFactory tutorials,
    IWorkerTableData workerTable,
    ConfirmationOverlayFactory confirmation,
    _Scripts.Entities.Workers.Abilities.Init.WorkerAbilityFactory abilities,
    _Scripts.Entities.Workers.Abilities.Init.WorkerAbilityExecutorFactory abilityExecutors,
    _Scripts.Entities.Workers.Abilities.Init.WorkerAbilityRendererFactory abilityRenderers,
    _Scripts.Services.Dispatching.IDispatcher dispatcher)
{
    /// <summary>
    /// Checks run in property order, which matches the parameter order here: with workers and
    /// dispatcher both null, the exception names workers.
    /// </summary>
    public WorkersFactory Workers { get; } = workers ?? throw new ArgumentNullException(nameof(workers));
    public WorkerHiringFactory Hiring { get; } = hiring ?? throw new ArgumentNullException(nameof(hiring));
    public WorkerSelectionFactory Selection { get; } = selection ?? throw new ArgumentNullException(nameof(selection));
    public WorkerAssignmentFactory Assignment { get; } = assignment ?? throw new ArgumentNullException(nameof(assignment));
    public WorkerTutorialFactory Tutorials { get; } = tutorials ?? throw new ArgumentNullException(nameof(tutorials));
    /// <summary>
    /// Held as the interface, so another table implementation can be passed without changing this
    /// class.
    /// </summary>
    public IWorkerTableData WorkerTable { get; } = workerTable ?? throw new ArgumentNullException(nameof(workerTable));
    /// <summary>
    /// The same type as GameScenePanelServices.ConfirmationOverlays, but received separately, so
    /// replacing the one passed there does not change this one.
    /// </summary>
    public ConfirmationOverlayFactory Confirmation { get; } = confirmation ?? throw new ArgumentNullException(nameof(confirmation));
    /// <summary>
    /// The three ability factories are written with their full namespace, which is not imported
    /// above; the import of Workers.Init does not cover Workers.Abilities.Init.
    /// </summary>
    public _Scripts.Entities.Workers.Abilities.Init.WorkerAbilityFactory Abilities { get; } = abilities ?? throw new ArgumentNullException(nameof(abilities));
    public _Scripts.Entities.Workers.Abilities.Init.WorkerAbilityExecutorFactory AbilityExecutors { get; } = abilityExecutors ?? throw new ArgumentNullException(nameof(abilityExecutors));
    public _Scripts.Entities.Workers.Abilities.Init.WorkerAbilityRendererFactory AbilityRenderers { get; } = abilityRenderers ?? throw new ArgumentNullException(nameof(abilityRenderers));

    /// <summary>The app's pause and quit, on which a running chest pays out.</summary>
    public _Scripts.Services.Dispatching.IDispatcher Dispatcher { get; } = dispatcher ?? throw new ArgumentNullException(nameof(dispatcher));
}
