/*
 * Creates the tutorial progress and the two controllers that drive the worker tutorials,
 * registering each with the scene through AddToScene. The controllers do their work in
 * subscriptions made by their constructors, so creating one is enough to set it going. The hired
 * tutorial's progress goes to both controllers, because its completion is what starts the
 * assignment tutorial.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.CostLadder;
using _Scripts.Entities.FactoryFloor.Production;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Services.Savegame.Wrappers.Leaves;

namespace _Scripts.Entities.Workers.Tutorials.Init;

/// <summary>Builds the two worker tutorials over their stored states.</summary>
public sealed class WorkerTutorialFactory : AbstractViewFactory
{
    public WorkerTutorialFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot)
        : base(sceneDisposalService, currentScene, eventBus, sceneRoot) { }

    protected override void SetupViewPools() { }

    /// <summary>A worker tutorial counting its own arrow, for workers built outside a game scene's tutorial factory.</summary>
    public TutorialProgress CreateTutorialModel(TutorialSavegame savegame, Factory currentFactory) =>
        AddToScene(TutorialProgress.Standalone(savegame, currentFactory, EventBus));

    public WorkerHiredTutorialController CreateWorkerHiredTutorialController(ITutorialProgress tutorial, ICurrencyModel cashModel,
        ICostLadderModel hiringLadderModel, WorkflowAutomationModel workflowAutomationModel) =>
        AddToScene(new WorkerHiredTutorialController(tutorial, cashModel, hiringLadderModel, workflowAutomationModel));

    /// <summary>
    /// Both parameters have the same type, so swapped arguments would still compile: the first is
    /// the tutorial to be started, the second the one whose completion is awaited.
    /// </summary>
    public WorkerAssignmentTutorialController CreateWorkerAssignmentTutorialController(ITutorialProgress tutorial, ITutorialProgress workerHiredTutorial) =>
        AddToScene(new WorkerAssignmentTutorialController(tutorial, workerHiredTutorial));
}
