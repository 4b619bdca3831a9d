using System.Numerics;
using _Scripts.Core.Workers.Balancing;
using _Scripts.Entities.FactoryFloor.Floor;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.Workstations;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Workers.Assignment.Init;
using _Scripts.Entities.Workers.Assignment.Panel;
using _Scripts.Entities.Workers.Assignment.Views;
using _Scripts.Entities.Workers.Roster.Init;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Workers;

/// <summary>
/// The worker buttons of a factory load (frame 36, after the assignment panel): a worker button beside each workstation
/// as its view comes onto the floor, which opens the panel for its slot; and, with the floor's tutorials (frame 37), the
/// arrows of the worker tutorials at the first workstation's worker button, the hire button and Assign. Publishes the
/// <see cref="WorkstationWorkerButtons"/>.
/// </summary>
public sealed class WorkstationWorkerButtonsLoadStep(
    WorkerAssignmentFactory assignment,
    IWorkerTableData workerTable,
    TutorialFactory tutorials) : IFactoryLoadStep
{
    private readonly Dictionary<int, WorkstationWorkerButtonView> _workerButtons = new();
    private FactoryWorkersAssembly? _workers;
    private WorkerAssignmentPanelBundle? _assignment;

    public IEnumerable<FactoryLoadPart> Parts =>
    [
        new(FactoryLoadFrame.WorkerAssignment, 0, BuildButtons),
        new(FactoryLoadFrame.ChooseRecipePanel, FactoryLoadOrder.InChooseRecipePanel.FloorTutorials, BuildWorkerTutorials),
    ];

    public IEnumerable<Type> Publishes => [typeof(WorkstationWorkerButtons)];

    /// <summary>Each worker button on the floor, by slot.</summary>
    public IReadOnlyDictionary<int, WorkstationWorkerButtonView> WorkerButtons => _workerButtons;

    private void BuildButtons(FactoryLoadingContext context)
    {
        var disposer = context.Disposer;
        _workers = context.Get<FactoryWorkersAssembly>();
        _assignment = context.Get<WorkerAssignmentPanelBundle>();
        var floor = context.Get<FactoryFloorView>();
        context.Publish(new WorkstationWorkerButtons(_workerButtons));
        context.Get<WorkstationViewsOnFloor>().Added.Subscribe(w => AddWorkerButton(floor, w, disposer)).AddTo(disposer);
    }

    /// <summary>
    /// The arrows of the worker tutorials, once the first workstation's worker button stands: the hired tutorial's at the
    /// worker button and the hire button, the assignment tutorial's at the worker button and Assign.
    /// </summary>
    private void BuildWorkerTutorials(FactoryLoadingContext context)
    {
        if (_workers is not { } workers || _assignment is not { } panel || !_workerButtons.TryGetValue(1, out var workerButton)) return;
        var hired = workers.WorkerHiredTutorial;
        var management = panel.Parts.Management;
        tutorials.CreateTutorialView(workerButton.Transform, hired.Model, hired.Controller, null).SceneObject.Name = WorkersLoadStep.WorkerHiredTutorialName;
        if (management.HireRandomWorkerButtonTutorialParent is { } hireParent)
            tutorials.SetupTutorialView(tutorials.GetPanelTutorialView(hireParent), hired.Model, hired.Controller, [workerButton.SceneObject],
                finishButton: management.HireRandomWorkerButton);
        var assigned = workers.WorkerAssignmentTutorial;
        tutorials.CreateTutorialView(workerButton.Transform, assigned.Model, assigned.Controller, null).SceneObject.Name = WorkersLoadStep.WorkerAssignmentTutorialName;
        if (panel.Parts.Popup.AssignButton is { } assign)
            tutorials.SetupTutorialView(tutorials.GetPanelTutorialView(assign.Transform), assigned.Model, assigned.Controller, null, finishButton: assign);
    }

    /// <summary>Registers the workstation's worker slot and puts its worker button beside it, which opens the assignment panel for the slot.</summary>
    private void AddWorkerButton(FactoryFloorView floor, WorkstationParts w, CompositeDisposable disposer)
    {
        if (_workers == null || _assignment == null) return;
        _workers.WorkstationAssignmentController.RegisterWorkstationWorkerModel(w.Slot, w.WorkstationWorkerModel);
        var button = WorkstationWorkerButtonView.Create(floor.Floor, w.Slot);
        button.GetComponent<RectTransform>()!.Place(new Vector2(0, 1), new Vector2(FactoryFloorView.WorkerButtonSize, FactoryFloorView.WorkerButtonSize),
            floor.WorkerButtonPosition(w.Slot), new Vector2(0, 0.5f));
        button.WorkstationWorkerModel = w.WorkstationWorkerModel;
        button.WorkerAssignmentManagementController = _assignment.Controller;
        button.WorkerData = workerTable;
        button.WorkerConfig = assignment.WorkerConfig;
        button.Initialize(disposer);
        _workerButtons[w.Slot] = button;
        // The worker figure at the workstation wears the skin and colours the configuration gives the worker.
        if (floor.WorkstationViews.TryGetValue(w.Slot, out var station)) station.Production.WorkerConfig = assignment.WorkerConfig;
    }
}
