/*
 * Makes the model and controller behind the level-up step choice and connects them to views that
 * callers pass in. A caller creates the model first, builds the controller on it, then gives both
 * to a Setup method together with the level model and level controller they serve. Setup only
 * assigns properties until its last step, Initialize, which receives the disposer. The workstation
 * variant fills its two extra properties and then runs the plain set-up.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.BigUpgrades;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.Workers.Abilities;
using _Scripts.Entities.FactoryFloor.Workstations;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Currencies;
using _Scripts.Entities.Ui.Panels;
using R3;

namespace _Scripts.Entities.FactoryFloor.MultiLevelUp.Init;

/// <summary>Builds the chosen-step model and controller and sets up the buying controls of level-up panels.</summary>
public sealed class MultiLevelUpFactory : AbstractViewFactory
{
    private readonly CurrencyConfig _currencyConfig;
    private readonly TimeProvider _timeProvider;
    private readonly MultiLevelUpSharedSlider _sharedSlider;
    /// <summary>
    /// Optional: when no pause stream is supplied, the views receive null here.
    /// </summary>
    private readonly Observable<bool>? _applicationPauseChanged;

    public MultiLevelUpFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot,
        CurrencyConfig currencyConfig, TimeProvider timeProvider, MultiLevelUpSharedSlider sharedSlider, Observable<bool>? applicationPauseChanged = null)
        : base(sceneDisposalService, currentScene, eventBus, sceneRoot)
    {
        _sharedSlider = sharedSlider ?? throw new ArgumentNullException(nameof(sharedSlider));
        _currencyConfig = currencyConfig ?? throw new ArgumentNullException(nameof(currencyConfig));
        _timeProvider = timeProvider ?? throw new ArgumentNullException(nameof(timeProvider));
        _applicationPauseChanged = applicationPauseChanged;
    }

    /// <summary>
    /// Pools nothing, because the views handled here are passed in by callers.
    /// </summary>
    protected override void SetupViewPools() { }

    /// <summary>
    /// Takes no disposer, unlike the controller: the model goes through AddToScene in every case.
    /// </summary>
    public MultiLevelUpModel CreateMultiLevelUpModel() => AddToScene(new MultiLevelUpModel());

    /// <summary>The controller goes into <paramref name="disposer"/> when given (a factory load's), else into the scene's.</summary>
    public MultiLevelUpController CreateMultiLevelUpController(MultiLevelUpModel model, CompositeDisposable? disposer = null)
    {
        // The caller gets the controller back already registered with a disposer, so it need not
        // dispose of it itself.
        var controller = new MultiLevelUpController(model);
        (disposer ?? SceneDisposer).Add(controller);
        return controller;
    }

    /// <summary>
    /// Returns the same view it was given. The banner, reward and panel controllers may be null and
    /// are passed on as such. A factory load should pass the disposer it used for the controller,
    /// so that view and controller end together.
    /// </summary>
    public MultiLevelUpView SetupMultiLevelUpView(MultiLevelUpView view, MultiLevelUpController controller, MultiLevelUpModel model,
        LevelModel levelModel, CashModel cashModel, PopUpBannerController? popUpBannerController,
        BigUpgradeRewardController? bigUpgradeRewardController, LevelController levelController, PanelController? panelController,
        CompositeDisposable? disposer = null)
    {
        ArgumentNullException.ThrowIfNull(view);
        view.EventBus = EventBus;
        view.CurrencyConfig = _currencyConfig;
        view.TimeProvider = _timeProvider;
        view.SharedSlider = _sharedSlider;
        view.ApplicationPauseChanged = _applicationPauseChanged;
        view.MultiLevelUpController = controller;
        view.MultiLevelUpModel = model;
        view.LevelModel = levelModel;
        view.CurrencyModel = cashModel;
        view.PopUpBannerController = popUpBannerController;
        view.BigUpgradeRewardController = bigUpgradeRewardController;
        view.LevelController = levelController;
        view.LevelUpPanelController = panelController;
        // Has to stay last: initialization can only use what is assigned by now, so a new view
        // property belongs above this call.
        view.Initialize(disposer ?? SceneDisposer);
        return view;
    }

    /// <summary>The workstation's controls: the worker slot and the ability controller first, then the same set-up as the plain controls.</summary>
    public WorkstationMultiLevelUpView SetupWorkstationMultiLevelUpView(WorkstationMultiLevelUpView view, MultiLevelUpController controller,
        MultiLevelUpModel model, LevelModel levelModel, CashModel cashModel, PopUpBannerController? popUpBannerController,
        BigUpgradeRewardController? bigUpgradeRewardController, LevelController levelController, PanelController? panelController,
        WorkstationWorkerModel workstationWorkerModel, IWorkerAbilityBundleController workerAbilityBundleController,
        CompositeDisposable? disposer = null)
    {
        ArgumentNullException.ThrowIfNull(view);
        // These two properties exist only on the workstation view and must be set before the
        // shared set-up, which ends in Initialize; assigned after it, they would still be unset
        // during initialization.
        view.WorkstationWorkerModel = workstationWorkerModel;
        view.WorkerAbilities = workerAbilityBundleController;
        // The disposer is forwarded unchanged, so null still falls back to the scene's disposer
        // inside the call.
        SetupMultiLevelUpView(view, controller, model, levelModel, cashModel, popUpBannerController, bigUpgradeRewardController, levelController, panelController, disposer);
        return view;
    }
}
