/*
 * Wires an existing level-up panel view to one workstation's models and controllers. The panel's
 * model and controller are made first, because the multi-level-up controls and the worker portrait
 * receive that same controller. Two optional inputs choose the branches: the ability controller
 * picks the variant of the multi-level-up controls, and the reward model decides whether the
 * progress bar is set up or switched off. Nothing about a panel is kept in the factory's fields,
 * so one instance can serve several workstations, each call with its own view and disposer.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.Buffer;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.LevelViews.Init;
using _Scripts.Entities.FactoryFloor.MultiLevelUp.Init;
using _Scripts.Entities.FactoryFloor.Workers.Abilities;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Entities.Ui.WorkerVisuals;
using Engine.UI;
using R3;

namespace _Scripts.Entities.FactoryFloor.Workstations.Init;

/// <summary>
/// Sets up a workstation's level-up panel as a panel of the panel system (the floor dims behind it) with its
/// multi-level-up controls, its max-level switch, its big-upgrade progress bar and its worker portrait. Its views and
/// subscriptions go into the given disposer, the factory load's, so a factory switch takes them with it.
/// </summary>
public sealed class WorkstationLevelUpViewFactory : AbstractViewFactory
{
    private readonly MultiLevelUpFactory _multiLevelUpFactory;
    private readonly LevelUpInfoFactory _levelUpInfoFactory;
    private readonly MaxLevelFactory _maxLevelFactory;
    private readonly PanelFactory _panelFactory;
    private readonly PanelSystemModel _panelSystem;
    private readonly WorkerConfig _workerConfig;

    public WorkstationLevelUpViewFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot,
        MultiLevelUpFactory multiLevelUpFactory, LevelUpInfoFactory levelUpInfoFactory, MaxLevelFactory maxLevelFactory, PanelFactory panelFactory,
        PanelSystemModel panelSystem, WorkerConfig workerConfig)
        : base(sceneDisposalService, currentScene, eventBus, sceneRoot)
    {
        _multiLevelUpFactory = multiLevelUpFactory ?? throw new ArgumentNullException(nameof(multiLevelUpFactory));
        _levelUpInfoFactory = levelUpInfoFactory ?? throw new ArgumentNullException(nameof(levelUpInfoFactory));
        _maxLevelFactory = maxLevelFactory ?? throw new ArgumentNullException(nameof(maxLevelFactory));
        _panelFactory = panelFactory ?? throw new ArgumentNullException(nameof(panelFactory));
        _panelSystem = panelSystem ?? throw new ArgumentNullException(nameof(panelSystem));
        _workerConfig = workerConfig ?? throw new ArgumentNullException(nameof(workerConfig));
    }

    /// <summary>
    /// Nothing is pooled, as the panel's view comes in from the caller.
    /// </summary>
    protected override void SetupViewPools() { }

    /// <summary>Sets the panel's parts up; the caller then initializes the panel itself.</summary>
    public void SetupWorkstationLevelUpView(WorkstationLevelUpView view, WorkstationParts workstation, CashModel cashModel, PopUpBannerController? banner,
        IWorkerAssignmentOpener? workerAssignment, IWorkerAbilityBundleController? abilities, CurrencyBufferController? superCashBuffer,
        RectTransform? particleTarget, CompositeDisposable disposer)
    {
        // These checks run before the panel is created, so a null here leaves nothing half wired.
        // The parameters marked nullable may be null and are passed on as they are, except the
        // abilities, which choose a branch below.
        ArgumentNullException.ThrowIfNull(view);
        ArgumentNullException.ThrowIfNull(workstation);
        ArgumentNullException.ThrowIfNull(disposer);
        var panel = _panelFactory.CreatePanelMcBundle(_panelSystem, useCloseButton: false, useDarkFader: true, stackable: false);
        var visible = view.SceneObject.AddComponent<VisibleView>();
        // The model and controller must be in place before Initialize, which starts the view's
        // work with them.
        visible.VisibleModel = panel.Model;
        visible.VisibleController = panel.Controller;
        visible.Initialize(disposer);
        // The view gets its controller here but is not initialized; that is left to the caller,
        // once all the parts below are wired.
        view.PanelController = panel.Controller;

        // Made once ahead of the branch, since both variants of the controls take the same
        // controller and it has to work on the same multi-level-up model as they do.
        var step = _multiLevelUpFactory.CreateMultiLevelUpController(workstation.MultiLevelUpModel, disposer);
        // With an ability controller the controls also receive the worker model, so both must
        // belong to the same workstation. Without one the plain variant gets the same arguments
        // less those two.
        if (abilities != null)
            _multiLevelUpFactory.SetupWorkstationMultiLevelUpView(view.MultiLevelUp, step, workstation.MultiLevelUpModel, workstation.LevelModel, cashModel, banner,
                workstation.BigUpgradeRewardController, workstation.LevelController, panel.Controller, workstation.WorkstationWorkerModel, abilities, disposer);
        else
            _multiLevelUpFactory.SetupMultiLevelUpView(view.MultiLevelUp, step, workstation.MultiLevelUpModel, workstation.LevelModel, cashModel, banner,
                workstation.BigUpgradeRewardController, workstation.LevelController, panel.Controller, disposer);
        _maxLevelFactory.SetupMaxLevelView(view.MaxLevel, workstation.LevelModel, disposer);
        // A workstation without a reward model has nothing for the progress bar to show, so the
        // bar is set up only when there is one.
        if (workstation.BigUpgradeRewardModel is { } rewards)
            _levelUpInfoFactory.SetupLevelUpBoostProgressbarView(view.ProgressBar, workstation.LevelModel, workstation.MultiLevelUpModel, workstation.BigUpgradeModel,
                rewards, superCashBuffer, particleTarget, disposer);
        else
        {
            // Taking the bar off the max-level list keeps that switch from managing its
            // visibility, so that the deactivation on the next line is not undone when the switch
            // updates its objects.
            view.MaxLevel.ObjectsHiddenAtMaxLevel.Remove(view.ProgressBar.SceneObject);
            view.ProgressBar.SceneObject.SetActive(false);
        }

        // The portrait is filled in completely before its Initialize. The worker assignment may be
        // null here, and the panel's own controller is handed over so that the portrait is tied to
        // this panel and not to another workstation's.
        var avatar = view.WorkerAvatar;
        avatar.WorkstationWorkerModel = workstation.WorkstationWorkerModel;
        avatar.Slot = workstation.Slot;
        avatar.WorkerAssignment = workerAssignment;
        avatar.LevelUpPanelVisibleController = panel.Controller;
        avatar.WorkerConfig = _workerConfig;
        avatar.Initialize(disposer);
    }
}
